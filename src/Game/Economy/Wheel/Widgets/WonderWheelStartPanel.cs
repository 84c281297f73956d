/*
 * Shows the popup that leads to the wheel, and reports when it is shown and by which button it is
 * left. Initialize connects the buttons and opens the panel if the stored flag is not yet set. The
 * close button just hides it, while the other one also has the manager open the main panel.
 */
using TrigLoom.Engine.UI;

namespace Halvora.WonderWheel;

/// <summary>Introduces the wheel, once in an installation's life, however it is left.</summary>
public sealed class WonderWheelStartPanel : Component
{
    private const float PopScale = 1.03f;
    private const float PopSeconds = 0.125f;

    internal Button _closeButton = null!;
    internal Button _letsGoButton = null!;

    private IWonderWheelAPI _wonderWheelAPI = null!;
    private WonderWheelManager _manager = null!;

    public void Initialize(WonderWheelManager manager, IWonderWheelAPI wonderWheelAPI)
    {
        (_manager, _wonderWheelAPI) = (manager, wonderWheelAPI);
        _closeButton.Clicked += OnCloseButtonClicked;
        _letsGoButton.Clicked += OnLetsGoButtonClicked;
        // The buttons are connected before this return, so they also work if ShowPanel is called
        // later.
        if (WonderWheelSettingsStore.GetWonderWheelShownIntroduction()) return;

        ShowPanel();
        // Saved on showing, not on closing, so quitting with the panel open still counts as having
        // seen it.
        WonderWheelSettingsStore.SetWonderWheelShownIntroduction(true);
    }

    public void ShowPanel()
    {
        _letsGoButton.Node.Active = Node.Active = true;
        Node.TweenScale(PopScale, PopSeconds).OnComplete(() => Node.TweenScale(1, PopSeconds));
        _wonderWheelAPI.TrackWonderWheelPopupShown();
    }

    public void HidePanel() => Node.Active = false;

    public void OnCloseButtonClicked()
    {
        HidePanel();
        _wonderWheelAPI.TrackWonderWheelPopupClosed();
    }

    public void OnLetsGoButtonClicked()
    {
        _manager.ShowMainPanel();
        HidePanel();
        _wonderWheelAPI.TrackWonderWheelPopupContinuePressed();
    }
}
