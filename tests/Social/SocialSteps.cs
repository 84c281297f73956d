using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace OmbrixSocial.Tests;

/// <summary>Steps for tests of the social layer.</summary>
internal static class SocialSteps
{
    public const string Api = "/proxy/api/v1";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>A game, not started, that logs and never leaves its first scene.</summary>
    public static TestGame NewGame() =>
        TestGame.Create().WithRemote("ombrix_logs_enabled", true).WithRemote("ombrix_minimum_time_to_load_gamescene", 1e6);

    /// <summary>Another player at the same service, signed in.</summary>
    public static TestGame Friend(this TestGame game) =>
        TestGame.Create(options => options with { SharedService = game.Service }).SignIn();

    public static TestGame SignIn(this TestGame game)
    {
        Assert.Null(game.StartSdk().InitSocial());
        return game;
    }

    /// <returns>The error, or null for success.</returns>
    public static string? InitSocial(this TestGame game, OmbrixEnvironment environment = OmbrixEnvironment.Production) =>
        game.Do(() =>
        {
            var outcome = new TaskCompletionSource<string?>();
            Social.Instance.OnInitializeCallback = () => outcome.SetResult(null);
            Social.Instance.OnInitializeFailedCallback = outcome.SetResult;
            Social.Instance.Init(new SocialConfig(environment));
            return outcome.Task;
        });

    public static string SocialId(this TestGame game) => game.In(() => Social.Instance.GetPlayer().socialId!);

    public static T In<T>(this TestGame game, Func<T> read)
    {
        game.App.MakeCurrent();
        return read();
    }

    /// <summary>Starts an operation in this game and waits for it, in no game time.</summary>
    public static T Do<T>(this TestGame game, Func<Task<T>> operation)
    {
        var task = game.In(operation);
        game.Settle(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Do{T}"/>
    public static void Do(this TestGame game, Func<Task> operation) => game.Do(async () =>
    {
        await operation();
        return true;
    });

    /// <summary>Runs an operation of the callback style, which must answer exactly once.</summary>
    public static (T? Value, string? Error) Ask<T>(this TestGame game, Action<Action<T>, Action<string>> operation)
    {
        var outcomes = new List<(T?, string?)>();
        game.App.MakeCurrent();
        operation(value => outcomes.Add((value, null)), error => outcomes.Add((default, error)));
        game.RunUntil(() => outcomes.Count > 0);
        return Assert.Single(outcomes);
    }

    /// <returns>The error, or null for success.</returns>
    public static string? Tell(this TestGame game, Action<Action, Action<string>> operation) =>
        game.Ask<bool>((done, error) => operation(() => done(true), error)).Error;

    /// <summary>
    /// Runs frames at time scale 0 until the condition holds. The virtual clock does not stand still for a socket as it does for
    /// a request, and this keeps the chat's time-outs from passing on a slow machine.
    /// </summary>
    public static void Settle(
        this TestGame game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var since = Stopwatch.GetTimestamp();
        game.App.Clock.Scale = 0;
        while (!condition())
        {
            Assert.True(Stopwatch.GetElapsedTime(since) < Patience, $"Waited in vain for {what}.");
            Thread.Sleep(1);
            game.Step();
        }

        game.App.Clock.Scale = 1;
    }

    public static List<ReceivedRequest> Requests(this TestGame game, string path) => game.Service.Received.To(Api + path);

    public static Team Found(this TestGame game, TeamType type = TeamType.OPEN) =>
        game.Do(() => TeamManager.CreateTeam("Sharpshooters", 3, "We aim to please.", type, 0));

    /// <summary>Joins the team, or asks to, and gives it as this player sees it.</summary>
    public static Team Join(this TestGame game, Team team)
    {
        var view = game.Do(() => TeamManager.GetTeam(team.id));
        game.Do(view.JoinAsync);
        return view;
    }
}
