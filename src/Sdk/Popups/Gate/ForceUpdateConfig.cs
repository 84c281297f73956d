namespace TrigLoom.Sdk;

/// <summary>The texts of the forced-update popup.</summary>
public sealed class ForceUpdateConfig
{
    public string content =
        "A new version is available for a better gameplay experience.\nPlease update the game to continue playing.";
    public string buttonText = "Update";
    public string parlowText = "Contact Support";

    internal ForceUpdateConfig WithDefaultsForEmptyTexts()
    {
        var defaults = new ForceUpdateConfig();
        return new ForceUpdateConfig
        {
            content = content is "" ? defaults.content : content,
            buttonText = buttonText is "" ? defaults.buttonText : buttonText,
            parlowText = parlowText is "" ? defaults.parlowText : parlowText,
        };
    }
}
