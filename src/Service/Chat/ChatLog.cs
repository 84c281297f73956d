using System.Text.Json;
using System.Text.Json.Nodes;

namespace TrigLoom.Service;

/// <summary>A message as it is stored and sent. Its ids sort by time, and its times are Unix milliseconds.</summary>
internal sealed record ChatMessage(
    string Id, string Sender, string SenderName, string SenderProfilePicture, int SenderStatus, int SenderBadge, int SenderLevel,
    string PayloadType, JsonObject Payload, long CreatedAt, long UpdatedAt, long Version);

/// <summary>
/// The messages of the channels. Each change goes, once it is committed, to those who have joined and may still read.
/// </summary>
internal sealed class ChatLog
{
    public const string HelpRequest = "help_request";

    private const int MaxMessages = 5000;
    private const int FramesRemembered = 5000;
    private static readonly Profile System = new("system-admin", "", "");

    private readonly Backend _backend;
    private readonly Community _community;

    public ChatLog(Backend backend, Community community)
    {
        (_backend, _community) = (backend, community);
        Db.Define(
            "CREATE TABLE IF NOT EXISTS messages (id INTEGER PRIMARY KEY AUTOINCREMENT, channel TEXT NOT NULL, message TEXT)");
        Db.Define("CREATE TABLE IF NOT EXISTS frames (sender TEXT NOT NULL, id TEXT NOT NULL, PRIMARY KEY (sender, id))");
    }

    private Database Db => _backend.Database;

    public static string TeamChannel(string teamId) => "team_" + teamId;

    public static string Frame(string type, string channel, object payload) =>
        Wire.Write(new { Id = Guid.NewGuid(), type, channel, payload });

    public bool MayRead(string socialId, string channel) =>
        channel == PersonalChannel(socialId)
        || (_community.Teams.MembershipOf(socialId) is { } seat && channel == TeamChannel(seat.TeamId));

    /// <summary>
    /// Notes a player's frame by its id. False when it came before: a client sends a frame again when it cannot tell whether
    /// the first one arrived, and it is carried out once.
    /// </summary>
    public bool IsFirst(string sender, string? frameId)
    {
        if (string.IsNullOrEmpty(frameId)) return true;

        var isFirst = Db.Execute($"INSERT OR IGNORE INTO frames (sender, id) VALUES ({sender}, {frameId})") == 1;
        Db.KeepNewest("frames", FramesRemembered);
        return isFirst;
    }

    /// <param name="member">The content's name in the payload, where that is not the type.</param>
    public void Post(string channel, Profile sender, string type, object content, string? member = null)
    {
        var id = Db.Number($"INSERT INTO messages (channel) VALUES ({channel}) RETURNING id");
        var now = _backend.Clock.UnixMilliseconds;
        var payload = new JsonObject { [member ?? type] = JsonSerializer.SerializeToNode(content, Wire.Options) };
        Store("message_created", channel, new ChatMessage(
            $"{id:D12}", sender.SocialId, sender.PlayerName, sender.ProfilePicture, sender.Status, sender.Badge,
            int.CreateSaturating(sender.Level), type, payload, now, now, Version: 1));
        Db.KeepNewest("messages", MaxMessages);
    }

    public void Update(string channel, ChatMessage message) =>
        Store("message_updated", channel,
            message with { UpdatedAt = _backend.Clock.UnixMilliseconds, Version = message.Version + 1 });

    public ChatMessage? Find(string channel, string id) =>
        Read($"SELECT message FROM messages WHERE channel = {channel} AND id = {id}").FirstOrDefault();

    /// <summary>The latest messages before one, or before none; newest first.</summary>
    public List<ChatMessage> Before(string channel, string id, int count) =>
        Read($"""
            SELECT message FROM messages WHERE channel = {channel} AND ({id} = '' OR id < {id}) ORDER BY id DESC LIMIT {count}
            """);

    /// <summary>Tells a team of a change in its membership. Without an actor the change came by itself.</summary>
    public void Announce(string teamId, string type, Profile? actor, Seat? target = null, Role? newRole = null) =>
        Post(TeamChannel(teamId), System, type, Notice(actor, target?.SocialId, teamId, target?.Role, newRole));

    public void Notify(string socialId, string type, Profile actor) =>
        Post(PersonalChannel(socialId), System, type, Notice(actor, socialId));

    public void WithdrawHelpRequests(Seat seat)
    {
        var channel = TeamChannel(seat.TeamId);
        var withdrawn = Read($"""
            DELETE FROM messages WHERE channel = {channel} AND message ->> 'sender' = {seat.SocialId}
                AND message ->> 'payload_type' = {HelpRequest} RETURNING message
            """);
        foreach (var message in withdrawn) Broadcast("message_deleted", channel, new { message.Id });
    }

    private static string PersonalChannel(string socialId) => "player_" + socialId;

    private object Notice(Profile? actor, string? targetId, string? teamId = null, Role? oldRole = null, Role? newRole = null)
    {
        var target = _community.Players.Find(targetId);
        return new
        {
            actor?.SocialId,
            actor?.PlayerName,
            actor?.ProfilePicture,
            TargetSocialId = targetId,
            TargetPlayerName = target?.PlayerName,
            TargetProfilePicture = target?.ProfilePicture,
            teamId,
            OldRole = oldRole ?? 0,
            NewRole = newRole ?? 0,
        };
    }

    private List<ChatMessage> Read(FormattableString sql) => Db.Texts(sql).ConvertAll(Wire.Read<ChatMessage>);

    private void Store(string news, string channel, ChatMessage message)
    {
        Db.Execute($"UPDATE messages SET message = {Wire.Write(message)} WHERE id = {message.Id}");
        Broadcast(news, channel, message);
    }

    private void Broadcast(string type, string channel, object payload)
    {
        var frame = Frame(type, channel, payload);
        var readers = _backend.Chat.Connections.FindAll(
            reader => reader.Channels.Contains(channel) && MayRead(reader.SocialId, channel));
        Db.AfterCommit(() => readers.ForEach(reader => reader.Send(frame)));
    }
}
