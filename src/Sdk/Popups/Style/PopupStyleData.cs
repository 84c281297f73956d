namespace TrigLoom.Sdk;

/// <summary>The service's colours for one kind of popup. One that is absent or unreadable stays the template's.</summary>
public sealed class PopupStyleData
{
    public string? background;
    public string? titleBackground;
    public string? title;
    public string? titleOutline;
    public bool? titleOutlineLinearCorrected;
    public string? buttonContainer;
    public string? buttonPrimary;
    public string? divider;
    public PopupStyleLayout? layout;
}

/// <summary>The colours of parts that only some popups have.</summary>
public sealed class PopupStyleLayout
{
    public string? panel;
    public string? buttonSecondary;
    public string? toggleOnBackground;
    public string? toggleOffBackground;
}
