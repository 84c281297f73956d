namespace TrigLoom.Sdk;

/// <summary>Decides for each kind of popup whether the engine draws it or the plug-in does.</summary>
public static class PopupUIConfig
{
    public static bool UseNewPopupSystem(PopupType popupType) => false;
}
