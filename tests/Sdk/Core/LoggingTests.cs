/*
 * Runs the SDK against a simulated game and service to check what its log lets through and when.
 * The first test plants one secret in the served PIN, a purchase and a device token, then searches
 * log lines and breadcrumbs for it. The other two cover the switch: off, it silences the game's
 * log but not the crash reporter; on, it is remembered for the next launch.
 */
using TrigLoom.Service;
using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

public sealed class LoggingTests
{
    [Fact]
    public void No_secret_reaches_the_log_or_the_crash_reporter_but_all_reach_the_service()
    {
        const string secret = "S3CRET";
        using var game = TestGame.Create().WithNativeDialogs().WithRemote("ombrix_logs_enabled", true)
            .Serving($$$"""{"pin": {"content": "PIN {{{secret}}}"}}""").StartSdk();
        // Waiting here means that breadcrumbs are being recorded before the secrets go in.
        game.RunUntil(() => OmbrixLog.IsCrashReporterReady);

        // The token's event fails, so that it also passes through the queue's file.
        game.Service.Script("/v3/event", Fault.Answer(500));
        var receipt = $$"""{"store": "simulated", "payload": "{{secret}}"}""";
        Ombrix.VerifyPurchase(
            new IapVerifyRequest.Builder().ProductId("pack").Receipt(receipt).JwsRepresentation(secret).Build(), _ => { });
        OmbrixCore.Required.SetDeviceToken(secret);
        Ombrix.ShowComplianceDialog();
        game.Run(0.5);
        game.LeaveFor(TimeSpan.FromSeconds(1));
        game.Deliver();

        var settings = SdkSettings.Current;
        List<string> lines = [.. game.Logged, .. game.App.Get<SimulatedAnalytics>().Breadcrumbs];
        // Proves that the token's event was logged, so the searches below do not pass on an empty
        // log.
        Assert.Contains(lines, line => line.StartsWith("INFO|APP STATE|QUEUE <- ") && line.Contains("ombrix_send_device_token"));
        Assert.All(
            [secret, settings.GameSecret, settings.SocialClientToken, settings.AttributionAppToken],
            hidden => Assert.DoesNotContain(lines, line => line.Contains(hidden)));
        // The secret must be in what was sent, or its absence from the log would prove nothing.
        Assert.All(
            ["/v3/iap/verify", "/api/v1/register"], path => Assert.Contains(secret, game.Service.Received.To(path)[0].Body));
        Assert.True(game.Shows("PIN " + secret));
    }

    [Fact]
    public void With_logging_off_lines_and_keys_still_reach_the_crash_reporter()
    {
        using var game = TestGame.Create();
        var reporter = game.App.Get<SimulatedAnalytics>();
        // Both calls come before the SDK starts. The key is kept and arrives later, with null
        // turned into "", but the error raises no exception report.
        OmbrixLog.LogCustomKey("early", null);
        OmbrixLog.LogError("TEST", "too early", isCritical: true);

        game.StartSdk().RunUntil(() => OmbrixLog.IsCrashReporterReady);
        OmbrixLog.LogCustomKey("late", "1");
        OmbrixLog.LogError("TEST", "in time", isCritical: true);
        OmbrixLog.OnCrashReporterUnavailable("in time");

        Assert.Equal(
            ("", "1", "1.0.0"), (reporter.CrashKeys["early"], reporter.CrashKeys["late"], reporter.CrashKeys["sdk_version"]));
        Assert.Equal("[TEST] in time", Assert.Single(reporter.Exceptions).Message);
        Assert.Contains("ERROR|TEST|in time", reporter.Breadcrumbs);
        Assert.DoesNotContain(game.Logged, line => line.Contains("in time"));
    }

    [Fact]
    public void The_cached_switch_turns_logging_on_before_the_open_answer()
    {
        // At a first launch the switch arrives with the open answer, after the initializing line
        // would have been written. The restart finds it in the cache.
        using var first = TestGame.Create().WithRemote("ombrix_logs_enabled", true).StartSdk();
        Assert.DoesNotContain("<OMBRIX> Initializing SDK...", first.Logged);

        Assert.Contains("<OMBRIX> Initializing SDK...", first.Restart().Logged);
    }
}
