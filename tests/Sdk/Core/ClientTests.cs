/*
 * Pins how three ways of posting to the health check report the same outcome: a good answer, an
 * empty one, an error status, a body that is not JSON, a dropped connection and a time-out.
 * SendInEveryForm starts all three on the core and returns at once with a list that their
 * callbacks fill later, so a test must advance the game before reading it.
 */
using TrigLoom.Service;

namespace TrigLoom.Sdk.Tests;

public sealed class ClientTests
{
    private const string Path = "/health_check";

    /// <summary>
    /// Status 204 is an answer to the first two forms but a failure to PostWithoutResponse. With
    /// "&lt;html&gt;" it is the other way round: that form ignores the body and reports done, while
    /// the two that parse it report an error.
    /// </summary>
    [Theory]
    [InlineData(200, """{"retry_count": 9}""", "answer 200 9", "answer 200 9", "done 200")]
    [InlineData(204, "", "answer 204 ", "answer 204 ", "failed 204 False")]
    [InlineData(404, "gone", "error Request Error", "refused 404 gone", "failed 404 False")]
    [InlineData(200, "<html>", "error '<' is an invalid", "error '<' is an invalid", "done 200")]
    [InlineData(0, "", "error Request Error", "error", "failed 0 True")]
    public void Each_form_of_request_reports_an_outcome_once_and_in_its_own_way(
        int status, string body, string plain, string social, string forgetful)
    {
        using var game = TestGame.Create().StartSdk().Scripted(Path, status == 0 ? Fault.Drop : Fault.Answer(status, body));

        var outcomes = SendInEveryForm(timeout: 30);
        game.Deliver();

        // Collection demands exactly three entries, so a form that reported twice or not at all
        // would fail here.
        Assert.Collection(outcomes, StartsWith(plain), StartsWith(social), StartsWith(forgetful));
    }

    [Fact]
    public void Only_the_social_time_out_runs_while_the_game_is_paused()
    {
        using var game = TestGame.Create().StartSdk().Scripted(Path, Fault.Hang);
        // At scale zero the game clock stands still, so the one outcome after two seconds comes
        // from a time-out that ignores the scale. The other two need 1.1 seconds of running game
        // to pass their limit of one.
        Time.Scale = 0;

        var outcomes = SendInEveryForm(timeout: 1);
        game.Run(2);
        Assert.Single(outcomes);

        Time.Scale = 1;
        game.Run(1.1);
        Assert.Equal(["error Request timed out.", "failed 0 False"], outcomes.Skip(1));
    }

    /// <summary>
    /// The text comes first and the key second; the result is 32 bytes written as lower-case hex.
    /// </summary>
    [Fact]
    public void The_signature_is_the_standard_keyed_hash() => Assert.Equal(
        "5bdcc146bf60754e6a042426089575c75a003f089d2739839dec58b964ec3843",
        Utils.SignString("what do ya want for nothing?", "Jefe"));

    private static Action<string> StartsWith(string start) => outcome => Assert.StartsWith(start, outcome);

    private static List<string> SendInEveryForm(int timeout)
    {
        var outcomes = new List<string>();
        var (core, client, url, body) =
            (OmbrixCore.Required, new GenericNetworkManager<HealthCheckResponse>(), Endpoints.HealthCheck, OmbrixData.Wrap(null));
        core.StartRoutine(client.PostWithResponse(url, body, OnResponse, OnError, timeout));
        core.StartRoutine(client.PostWithResponseSocial(
            url, body, OnResponse, OnError, timeout, isPut: false, call => outcomes.Add($"refused {call.Status} {call.Text}")));
        core.StartRoutine(client.PostWithoutResponse(
            url, body, status => outcomes.Add($"done {status}"),
            (status, isOffline, _) => outcomes.Add($"failed {status} {isOffline}"), timeout));
        return outcomes;

        void OnResponse(GenericResponse<HealthCheckResponse> response) =>
            outcomes.Add($"answer {response.responseCode} {response.data?.retry_count}");

        void OnError(string error) => outcomes.Add("error " + error);
    }
}
