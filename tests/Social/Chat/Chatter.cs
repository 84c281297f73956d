namespace OmbrixSocial.Tests;

/// <summary>A player whose team chat is open, and all that it has raised.</summary>
internal sealed class Chatter
{
    public Chatter(TestGame game)
    {
        Game = game;
        Chat = game.Do(TeamChatManager.GetCurrentTeamChatAsync)!;
        Chat.OnNewMessage += New.Add;
        Chat.OnMessageUpdate += Updated.Add;
        Chat.OnMessageDelete += Deleted.Add;
        Chat.OnChatError += (title, text) => Errors.Add((title, text));
        Chat.OnChatAvailableStatusChanged += isAvailable => IsAvailable = isAvailable;
        CatchUp();
    }

    public TestGame Game { get; }

    public TeamChatManager Chat { get; }

    public bool IsAvailable { get; private set; } = true;

    public List<ChatMessage> New { get; } = [];

    public List<ChatMessage> Updated { get; } = [];

    public List<ChatMessage> Deleted { get; } = [];

    public List<(string Title, string Text)> Errors { get; } = [];

    public IEnumerable<string?> Texts => New.OfType<TextMessage>().Select(message => message.Text);

    /// <summary>A round trip: after it the service has all that was sent, and the game all that the service had sent.</summary>
    public Chatter CatchUp()
    {
        var channel = OmbrixChat.PersonalChannel(Game.SocialId());
        Game.Do(() => OmbrixChat.Client!.SendMessageAsync(channel, "new_message", new { body = "ping" }, waitForAck: true));
        return this;
    }

    public Chatter Do(Func<TeamChatManager, Task> operation)
    {
        Game.Do(() => operation(Chat));
        return CatchUp();
    }
}
