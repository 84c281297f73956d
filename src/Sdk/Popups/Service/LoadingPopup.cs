using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>Covers the wait for an answer. It has no button, so it gives up by itself.</summary>
public sealed class LoadingPopup : Component
{
    internal Label? loadingText;
    internal Image? popupBackgroundImage;

    private const string LogTag = nameof(LoadingPopup);

    private Routine? _autoCloseRoutine;

    /// <param name="timeoutSeconds">Real seconds, because the game is often paused meanwhile.</param>
    public void Initialize(string message, float timeoutSeconds)
    {
        OmbrixLog.Log(LogTag, "Showing loading");
        loadingText?.Text = message;
        if (timeoutSeconds > 0)
        {
            _autoCloseRoutine?.Stop();
            _autoCloseRoutine = this.After(Wait.RealSeconds(timeoutSeconds), () =>
            {
                OmbrixLog.Log(LogTag, FormattableString.Invariant($"Auto-closing after {timeoutSeconds} seconds"));
                Close();
            });
        }

        PopupStyleApplier.ApplyBackground(PopupType.Loading, popupBackgroundImage);
    }

    public void Close()
    {
        OmbrixLog.Log(LogTag, "Closing");
        PopupFlows.CloseCurrent();
    }

    protected override void OnDisable() => _autoCloseRoutine?.Stop();
}
