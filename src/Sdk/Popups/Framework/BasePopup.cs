using System.Runtime.CompilerServices;
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>A popup that the service can restyle. Its template may leave any part out, and it then shows what it has.</summary>
/// <param name="closingNote">What it writes to the log when it closes itself.</param>
public abstract class BasePopup(string logTag, string? closingNote = null) : Component
{
    internal Image? gameImage;
    internal Image? popupBackgroundImage;
    internal Image? titleBackgroundImage;
    internal Label?[] titleTexts = [];
    internal Image?[] dividers = [];
    internal Image? buttonAreaImage;
    internal Image? buttonImage;

    public virtual void ApplyStyle(PopupType popupType)
    {
        PopupStyleApplier.ApplyToBasePopup(
            popupType, popupBackgroundImage, buttonAreaImage, buttonImage, titleBackgroundImage, titleTexts, dividers);
        PopupGameImageLoader.SetupGameImage(popupType, gameImage);
    }

    /// <summary>Closes whichever popup is current, which may be one that has replaced this.</summary>
    public void Close()
    {
        if (closingNote is not null) Note(closingNote);
        PopupFlows.CloseCurrent();
    }

    /// <summary>Runs the action of the popup's last tap, and then closes.</summary>
    protected void Finish(string clickNote, Action? action = null)
    {
        Note(clickNote);
        action?.Invoke();
        Close();
    }

    protected void Note(string message) => OmbrixLog.Log(logTag, message);

    protected void NoteError(string message) => OmbrixLog.LogError(logTag, message);

    /// <summary>Gives back a part that the template should have, and logs it if it has not.</summary>
    protected T? Expected<T>(T? part, [CallerArgumentExpression(nameof(part))] string name = "") where T : class
    {
        if (part is null) NoteError(name + " is null!");
        return part;
    }
}
