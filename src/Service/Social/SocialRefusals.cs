using Microsoft.AspNetCore.Http;

namespace TrigLoom.Service;

/// <summary>The social API's own error codes and texts.</summary>
internal static class SocialRefusals
{
    public static Refusal NotInTeam => Rule(10, "Player is not in a team");

    public static Refusal AlreadyInTeam => Rule(11, "Player is already in a team");

    public static Refusal NameTaken => Rule(12, "Team name is taken");

    public static Refusal TeamFull => Rule(13, "Team is full");

    public static Refusal LevelTooLow => Rule(14, "Player level is too low");

    public static Refusal NothingToClaim => Rule(15, "Nothing to claim");

    public static Refusal NotJoined => Rule(16, "Player has not joined");

    public static Refusal NotRunning => Rule(17, "Not running");

    public static Refusal NotAllowed => Refusal.Forbidden("Not allowed");

    public static Refusal TournamentEnded => Rule(4002, "Tournament has ended");

    public static T Find<TKey, T>(this Dictionary<TKey, T> kinds, TKey id, string what) where TKey : notnull =>
        kinds.GetValueOrDefault(id) ?? throw Refusal.NotFound($"No such {what}");

    private static Refusal Rule(int code, string reason) => new(StatusCodes.Status400BadRequest, reason, code);
}
