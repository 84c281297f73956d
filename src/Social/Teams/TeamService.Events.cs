/*
 * Keeps the handlers of the team events, raises them, and fills Team objects from server records.
 * Each public event stores its handlers in a private AppEvent field, and its Trigger method
 * invokes what is stored there; events that carry a message go through Raise. FromTeamResponse
 * sets the fields that a later update leaves alone and hands the rest to UpdateFromResponse, so a
 * new team and a refreshed one are filled by the same code.
 */
namespace OmbrixSocial;

/// <summary>The team events, which the chat raises for what the server pushes, and the making of teams from records.</summary>
public static partial class TeamService
{
    private static readonly AppEvent<Action> TeamJoined = new();
    private static readonly AppEvent<Action> PlayerKicked = new();
    private static readonly AppEvent<Action> Disposed = new();
    private static readonly AppEvent<Action<JoinAcceptMessage>> MemberJoined = new();
    private static readonly AppEvent<Action<MemberLeftMessage>> MemberLeft = new();
    private static readonly AppEvent<Action<MemberRoleUpdatedMessage>> RoleUpdated = new();

    public static event Action? OnTeamJoined { add => TeamJoined.Add(value); remove => TeamJoined.Remove(value); }

    public static event Action? OnPlayerKicked { add => PlayerKicked.Add(value); remove => PlayerKicked.Remove(value); }

    /// <summary>The player has left the team or was kicked from it.</summary>
    public static event Action? OnDispose { add => Disposed.Add(value); remove => Disposed.Remove(value); }

    public static event Action<JoinAcceptMessage>? OnMemberJoined
    {
        add => MemberJoined.Add(value);
        remove => MemberJoined.Remove(value);
    }

    public static event Action<MemberLeftMessage>? OnMemberLeft
    {
        add => MemberLeft.Add(value);
        remove => MemberLeft.Remove(value);
    }

    public static event Action<MemberRoleUpdatedMessage>? OnMemberRoleUpdated
    {
        add => RoleUpdated.Add(value);
        remove => RoleUpdated.Remove(value);
    }

    /// <summary>
    /// Handlers can be null, and raising the event then does nothing.
    /// </summary>
    public static void TriggerTeamJoined() => TeamJoined.Handlers?.Invoke();

    public static void TriggerPlayerKicked() => PlayerKicked.Handlers?.Invoke();

    /// <summary>
    /// LeaveTeamAsync calls this once the server has answered without a failure.
    /// TriggerPlayerKicked does not raise this event, so a caller that needs both must trigger
    /// both.
    /// </summary>
    public static void TriggerDispose() => Disposed.Handlers?.Invoke();

    public static void TriggerMemberJoined(JoinAcceptMessage? message) => Raise(MemberJoined, message);

    public static void TriggerMemberLeft(MemberLeftMessage? message) => Raise(MemberLeft, message);

    public static void TriggerMemberRoleUpdated(MemberRoleUpdatedMessage? message) => Raise(RoleUpdated, message);

    public static Team FromTeamResponse(TeamResponse? response)
    {
        var record = SocialUtils.Required(response, "team");
        var team = new Team
        {
            id = record.TeamId,
            count = record.OnlineCount,
            country = record.Country,
            TeamStat = record.TeamStat,
        };
        UpdateFromResponse(record, team);
        return team;
    }

    /// <summary>Takes the settings and the members; the id, the online count, the country and the objectives stay.</summary>
    public static void UpdateFromResponse(TeamResponse? response, Team ombrixTeam)
    {
        // Checked before the first assignment, so that a null response is caught while the team
        // still has its old values.
        var record = SocialUtils.Required(response, "team");
        (ombrixTeam.name, ombrixTeam.description, ombrixTeam.badgeId) = (record.Name, record.Description, record.Badge);
        (ombrixTeam.capacity, ombrixTeam.size) = (record.Capacity, record.Size);
        (ombrixTeam.requiredLevel, ombrixTeam.type) = (record.RequiredLevel, (TeamType)record.TeamType);
        // Refills the same list object, so code that holds the members list sees the new members.
        // A record without members leaves it empty.
        ombrixTeam.members.Clear();
        ombrixTeam.members.AddRange((record.TeamMembers ?? []).Select(TeamMember.FromServerModel));
    }

    /// <summary>
    /// Drops a null message, so that handlers can read their argument without a check.
    /// </summary>
    private static void Raise<T>(AppEvent<Action<T>> memberEvent, T? message) where T : ChatMessage
    {
        if (message is not null) memberEvent.Handlers?.Invoke(message);
    }
}
