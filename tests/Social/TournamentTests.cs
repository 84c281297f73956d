using static OmbrixSocial.Tests.SocialSteps;

namespace OmbrixSocial.Tests;

public sealed class TournamentTests
{
    private const string QueueKey = "OfflineScores_Tournament_1_7";
    private const string Scores = "/tournament/scores";
    private const int RunSeconds = 3600;

    private static Tournament Current => TournamentManager.GetTournamentById(1)!;

    [Fact]
    public void Scores_made_while_the_service_is_down_are_counted_once_when_it_returns()
    {
        using var first = Joined();
        Assert.Null(Add(first, 100));
        first.Service.Stop();

        Assert.Null(Add(first, 10));
        Assert.Null(Add(first, 20));
        Assert.Equal(130, MyScore(first));
        Assert.Equal([10, 20],
            Json.Read<TournamentDataStore.OfflineScore[]>(KeyValues.GetString(QueueKey))!.Select(queued => queued.Score));

        first.Service.Start();
        var game = Opened(first.Close().Scripted(Api + Scores, Fault.Delay(1)));
        game.Run(65);

        var sent = Assert.Single(game.Requests(Scores)).Data["player_scores"]!.AsArray();
        Assert.Equal([false, false], sent.Select(score => (bool)score!["online"]!));
        Assert.Equal((true, 130), (Current.HasJoined, MyScore(game)));
        Assert.False(KeyValues.Has(QueueKey));
    }

    [Fact]
    public void A_score_queued_while_the_queue_is_under_way_waits_for_the_next_send()
    {
        using var game = Joined().Scripted(Api + "/tournament/score", Fault.Answer(500)).Scripted(Api + Scores, Fault.Delay(3));
        Add(game, 10);
        game.RunUntil(() => game.Requests(Scores).Count == 1, within: 31);

        Add(game, 20);
        game.Run(65);

        Assert.Equal([[10], [20]],
            game.Requests(Scores).Select(sent => sent.Data["player_scores"]!.AsArray().Select(s => (int)s!["score"]!)));
        Assert.Equal(30, MyScore(game));
    }

    [Fact]
    public void A_delivered_score_reaches_the_cached_board_once_and_is_not_queued_by_a_throwing_callback()
    {
        using var game = Joined().Scripted(Api + "/tournament/get_board", Fault.Drop, times: 1);
        game.ExpectsFaults = true;
        Add(game, 5);
        Assert.Equal(5, TournamentDataStore.Instance.GetTournamentBoardResponse(1, 7)!.boardPlayers![0].score);

        new TournamentRepository().AddScore(1, 7, 10, _ => throw new InvalidOperationException(), Assert.Fail);
        game.Deliver();

        Assert.Equal((15, false), (MyScore(game), KeyValues.Has(QueueKey)));
    }

    [Theory]
    [InlineData(400, """{"error_code": 4005}""", "Tournament has ended", 0)]
    [InlineData(4003, "", "Tournament has ended", 0)]
    [InlineData(4006, "", null, 2)]
    [InlineData(400, """{"error_code": 4006}""", null, 2)]
    [InlineData(400, """{"error_code": 4001}""", null, 2)]
    [InlineData(201, "", null, 2)]
    [InlineData(200, "garbage", null, 2)]
    public void Only_an_ended_run_costs_a_score(int status, string body, string? error, int queued)
    {
        using var game = Joined().Scripted(Api + "/tournament/score", Fault.Answer(status, body));
        TournamentDataStore.Instance.SaveOfflineScore(1, 7, 1);

        Assert.Equal(error, Add(game, 2));

        Assert.Equal(queued, TournamentDataStore.Instance.GetOfflineScores(1, 7).Count);
    }

    [Theory]
    [InlineData(4005, 0)]
    [InlineData(500, 1)]
    public void A_queue_is_dropped_only_when_its_run_has_ended(int status, int queued)
    {
        using var game = Joined().Scripted(Api + Scores, Fault.Answer(status));
        TournamentDataStore.Instance.SaveOfflineScore(1, 7, 1);

        new TournamentRepository().SyncOfflineScores(1, 7);
        game.Deliver();

        Assert.Single(game.Requests(Scores));
        Assert.Equal(queued, TournamentDataStore.Instance.GetOfflineScores(1, 7).Count);
    }

    [Fact]
    public void Polling_follows_real_time_quickens_before_the_end_and_speaks_only_of_changes()
    {
        using var game = Opened(InRunSeven(NewGame(), secondsLeft: 73));
        var (tournament, updates, polls) = (Current, 0, new List<double>());
        TournamentManager.OnTournamentsUpdated += () => updates++;
        Time.Scale = 0;
        game.Deliver();

        while (tournament.TournamentData.scheduleID == 7)
        {
            Assert.Equal(0, updates);
            var before = game.Requests("/tournament/all").Count;
            polls.Add(game.RunUntil(() => game.Requests("/tournament/all").Count > before, within: 31));
            game.Step(4);
        }

        Assert.Equal([30, 30, 5, 5, 5], polls.Select(seconds => Math.Round(seconds)));
        Assert.Equal(1, updates);
        Assert.Same(tournament, Current);
        Assert.InRange(tournament.GetRemainingSeconds(), RunSeconds - 3, RunSeconds - 1);
    }

    [Fact]
    public void An_interval_of_zero_polls_once_a_frame()
    {
        using var game = Opened(InRunSeven(NewGame().WithRemote("tournament_update_interval", 0)));
        game.Service.Received.Clear();

        game.Step(10);

        Assert.InRange(game.Requests("/tournament/all").Count, 9, 11);
    }

    [Fact]
    public void A_finished_run_refuses_scores_and_is_claimed_after_a_restart_with_no_tournament_left()
    {
        using var first = Joined().Serving("""{"social": {"tournaments": {"1": {"last_run": 7}}}}""");
        first.Service.Clock.UtcNow += TimeSpan.FromSeconds(RunSeconds);
        Assert.Equal("Tournament has ended", Add(first, 10));

        var game = Opened(first.Close());
        var result = TournamentManager.GetTournamentResultById(1)!;
        Assert.Empty(TournamentManager.GetTournaments()!);
        Assert.Null(game.Tell(result.Claim));
        game.Deliver();

        Assert.Null(TournamentManager.GetTournamentResultById(1));
        Assert.Equal("Error 15: Nothing to claim", game.Tell(result.Claim));
    }

    [Fact]
    public void Matches_are_listed_and_need_a_join_like_scores()
    {
        using var game = Opened(InRunSeven(NewGame()));
        string? Play() => game.Tell((done, error) => Current.AddMatch([new(game.SocialId(), 3), new("1", 2)], done, error));
        Assert.Equal("Cannot add match to this tournament.", Play());
        Assert.Equal("Cannot add score to this tournament.", Add(game, 1));

        game.Ask<List<BoardPlayer>>((done, error) => Current.Join(done, error));
        Assert.Null(Play());

        var match = Assert.Single(game.Ask<List<TournamentMatchItem>>(Current.ListMatches).Value!);
        Assert.Equal((2, "Hammer Hal"), (match.ScoreUpdates![1].Score, match.ScoreUpdates[1].PlayerInfo?.PlayerName));
    }

    [Theory]
    [InlineData("""{"tournaments": null}""")]
    [InlineData("""{"tournaments": [null]}""")]
    [InlineData("<html>")]
    public void Garbage_from_the_service_and_on_the_device_leaves_an_empty_list(string garbage)
    {
        using var game = NewGame().Scripted(Api + "/tournament/*", Fault.Answer(200, garbage));
        KeyValues.SetString("TournamentResponseStoreKey", garbage);
        KeyValues.SetString(
            "OfflineScores_KeyIndex", $"""["OfflineScores_Tournament_1", "OfflineScores_Tournament_1_x", null, "{QueueKey}"]""");

        Opened(game).Run(31);

        Assert.Empty(TournamentManager.GetTournaments()!);
        Assert.Equal("[]", KeyValues.GetString("OfflineScores_KeyIndex"));
    }

    private static TestGame InRunSeven(TestGame game, int secondsLeft = RunSeconds / 2)
    {
        var schedule = new
        {
            run_seconds = RunSeconds,
            first_start = game.Service.Clock.UnixSeconds + secondsLeft - 7 * RunSeconds,
        };
        game.Service.Scenario = game.Service.Scenario.With("social.tournaments.1", schedule);
        return game;
    }

    private static TestGame Opened(TestGame game)
    {
        game.SignIn().Tell((done, _) => TournamentManager.Init(done));
        return game;
    }

    private static TestGame Joined()
    {
        var game = Opened(InRunSeven(NewGame()));
        Assert.Single(game.Ask<List<BoardPlayer>>((done, error) => Current.Join(done, error)).Value!);
        game.Step(4);
        return game;
    }

    private static string? Add(TestGame game, int score) => game.Tell((done, error) => Current.AddScore(score, done, error));

    private static int MyScore(TestGame game) =>
        Assert.Single(game.Ask<List<BoardPlayer>>((done, _) => Current.GetBoard(done)).Value!).score;
}
