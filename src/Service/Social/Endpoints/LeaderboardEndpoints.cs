namespace TrigLoom.Service;

/// <summary>Leaderboards, of the world and of the caller's country. A scheduled one starts afresh with each run.</summary>
internal sealed class LeaderboardEndpoints(Community community)
{
    public const int BoardLength = 100;

    public static string Sheet(int leaderboardId, int run) => $"leaderboard/{leaderboardId}/{run}";

    public void Map()
    {
        community.Post<BoardRequest>("/leaderboard/get_user", (me, request) => EntryOf(me, Current(request.LeaderboardId).Sheet));
        community.Post<BoardRequest>("/leaderboard/get_board_ext", Board);
        community.Post<ScoreRequest>("/leaderboard/{id:int}/score", Score);
    }

    private (string Sheet, long End) Current(int leaderboardId)
    {
        var schedule = community.World.Leaderboards.Find(leaderboardId, "leaderboard");
        var run = schedule.RunAt(community.Now);
        return (Sheet(leaderboardId, run), schedule.EndOf(run));
    }

    private object EntryOf(Profile me, string sheet) => community.BoardRecord(me, community.Tallies.Of(sheet, me.SocialId) ?? 0);

    private object Board(Profile me, BoardRequest request)
    {
        var (sheet, end) = Current(request.LeaderboardId);
        object ListOf(Func<Profile, bool> belongs) => new
        {
            Next = end,
            Records = community.Standings(sheet).Where(entry => belongs(entry.Player)).Take(BoardLength)
                .Select(entry => community.BoardRecord(entry.Player, entry.Value)),
        };
        return new { me.Country, Global = ListOf(_ => true), Local = ListOf(player => player.Country == me.Country) };
    }

    private object Score(Profile me, ScoreRequest request)
    {
        var sheet = Current(request.LeaderboardId).Sheet;
        community.Tallies.Apply(request.Operation, sheet, me.SocialId, request.Score);
        return EntryOf(me, sheet);
    }

    private sealed record BoardRequest(int LeaderboardId);

    private sealed record ScoreRequest(int LeaderboardId, int Score, string Operation);
}
