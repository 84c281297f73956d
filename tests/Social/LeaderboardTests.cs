using static OmbrixSocial.Tests.SocialSteps;

namespace OmbrixSocial.Tests;

public sealed class LeaderboardTests
{
    private const string BoardPath = "/leaderboard/get_board_ext";
    private const int Plain = 1;
    private const int Weekly = 2;

    [Fact]
    public void Reads_are_free_for_thirty_seconds_and_then_share_one_request()
    {
        using var game = NewGame().SignIn();
        var board = Ready(game, Plain);
        var filledAt = Time.UtcNow;
        var first = Read(game, board).Value;

        game.App.Clock.UtcNow = filledAt.AddSeconds(30);
        Assert.Same(first, Read(game, board).Value);
        Assert.Single(game.Requests(BoardPath));

        game.App.Clock.UtcNow = filledAt.AddSeconds(30.001);
        var served = new List<int>();
        foreach (var caller in Enumerable.Range(0, 4)) board.GetLeaderboard(_ => served.Add(caller), Assert.Fail);
        game.Deliver();
        Assert.Equal([0, 1, 2, 3], served);
        Assert.Equal(2, game.Requests(BoardPath).Count);
    }

    [Fact]
    public void A_scheduled_board_takes_only_increments()
    {
        using var game = NewGame().SignIn();
        var board = Ready(game, Weekly);

        Assert.Equal("Can not set score to scheduled tournament!",
            game.Ask<BoardPlayer>((done, error) => board.SetScore(9, done, error)).Error);
        game.Ask<BoardPlayer>((done, error) => board.AddScore(2, done, error));
        Assert.Equal(7, game.Ask<BoardPlayer>((done, error) => board.AddScore(5, done, error)).Value?.score);

        var sent = game.Requests("/leaderboard/2/score")[^1].Data;
        Assert.Equal(("incr", 5), ((string?)sent["operation"], (int)sent["score"]!));
        Assert.Equal(7, Assert.Single(Read(game, board).Value!.global.records).score);
    }

    [Fact]
    public void A_new_score_moves_a_listed_player_at_once_but_does_not_list_a_missing_one()
    {
        using var game = NewGame().SignIn();
        var board = Ready(game, Plain);
        int Place() => Read(game, board).Value!.global.records.FindIndex(record => record.socialId == game.SocialId());

        game.Ask<BoardPlayer>((done, error) => board.SetScore(1000, done, error));
        Assert.Equal(-1, Place());
        game.App.Clock.UtcNow += TimeSpan.FromMinutes(1);
        Assert.Equal(3, Place());
        game.Ask<BoardPlayer>((done, error) => board.SetScore(7400, done, error));
        Assert.Equal(2, Place());
        Assert.Equal([9200, 7400, 3100], Read(game, board).Value!.local.records.Select(record => record.score));
    }

    [Theory]
    [InlineData(500, """{"msg": "Busy"}""", "Busy")]
    [InlineData(200, "", "Response is null")]
    [InlineData(204, "", "")]
    public void A_failed_fill_tells_its_starter_and_the_next_one_serves_all_who_waited(int status, string body, string error)
    {
        using var game = NewGame().SignIn();
        var heard = new List<string>();
        var board = new Leaderboard(Plain);
        game.Service.Script(Api + BoardPath, Fault.Answer(status, body), times: 2);

        board.Init(() => heard.Add("init"), Assert.Fail);
        game.Step(4);
        board.GetLeaderboard(_ => heard.Add("first"), heard.Add);
        board.GetLeaderboard(_ => heard.Add("second"), Assert.Fail);
        game.Deliver();
        board.GetLeaderboard(_ => heard.Add("third"), Assert.Fail);
        game.Deliver();

        Assert.Equal([error, "init", "first", "second", "third"], heard);
    }

    [Fact]
    public void A_refusal_of_the_entry_or_of_a_score_reaches_the_error_callback()
    {
        using var game = NewGame().SignIn();
        Assert.Equal("No such leaderboard", game.Tell(new Leaderboard(99).Init));

        var board = Ready(game, Plain);
        game.Service.Script(Api + "/leaderboard/1/score", Fault.Answer(500, """{"msg": "Busy"}"""));
        Assert.Equal("Busy", game.Ask<BoardPlayer>((done, error) => board.AddScore(5, done, error)).Error);
        Assert.Equal(5, board.GetBoardPlayer()?.score);
    }

    private static Leaderboard Ready(TestGame game, int id)
    {
        var board = new Leaderboard(id);
        Assert.Null(game.Tell(board.Init));
        return board;
    }

    private static (LeaderboardContainer? Value, string? Error) Read(TestGame game, Leaderboard board) =>
        game.Ask<LeaderboardContainer>(board.GetLeaderboard);
}
