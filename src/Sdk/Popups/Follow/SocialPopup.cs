using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>Invites the player to follow the game, with a button for each network.</summary>
public sealed class SocialPopup() : MessagePopup(nameof(SocialPopup), "Closing")
{
    internal Template? _buttonTemplate;
    internal Button? _closeButton;
    internal Node? _topContainer;
    internal Node? _bottomContainer;
    internal List<SocialIconData> _iconList = [];

    private const int ButtonsInTopRow = 2;

    public void Initialize(string content)
    {
        Note("Initializing");
        ApplyStyle(PopupType.Social);
        SetContent(content, "Content set: " + content);
        _closeButton?.Running(() => Finish("Close button clicked"));

        var buttons = OmbrixSocialIntegration.GetActiveButtons();
        if (buttons.Count == 0) NoteError("No active social buttons found in config");
        foreach (var (index, button) in buttons.Index())
            AddButton(button, index < ButtonsInTopRow ? _topContainer : _bottomContainer);
    }

    private void AddButton(SocialButtonData data, Node? row)
    {
        if (Expected(_buttonTemplate)?.Instantiate(row ?? Node) is not { } button) return;
        if (!button.TryGet<SocialButtonItem>(out var item))
        {
            NoteError("The button template has no SocialButtonItem");
            button.Destroy();
            return;
        }

        var platform = OmbrixSocialIntegration.ParsePlatform(data.name);
        var logo = _iconList.Find(icon => icon.platform == platform)?.logo;
        if (logo is null) NoteError($"Icon not found for platform: {platform}");

        button.Name = $"{platform}";
        item.Initialize(logo, data.reward, platform, OmbrixSocialIntegration.HasReceivedSocialReward(platform));
        item._buttonBackground?.Recolor(PopupStyleApplier.PrimaryColor(PopupType.Social));
        Note($"Button created for platform: {platform} with reward: {data.reward}");
    }
}

internal sealed record SocialIconData(SocialMediaType platform, Sprite logo);
