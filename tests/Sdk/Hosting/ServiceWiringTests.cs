/*
 * Checks what a GameHost makes of its data folder: the settings file, the secret in it, the local
 * service with its database, and the lock against a second copy. Most tests prepare a temporary
 * folder, build a host on it and then read SdkSettings.Current, which belongs to the host built
 * last, so it has to be read after that host exists. Failures fall into three kinds: those the
 * host mends, those it plays on without, and those that stop the start with a StartupException.
 * BuildWhile is tested for giving back the folder and the window when either side fails.
 */
using TrigLoom.Host;
using TrigLoom.Service;

namespace TrigLoom.Sdk.Tests;

public sealed class ServiceWiringTests
{
    [Fact]
    public void A_data_folder_keeps_its_secret_to_itself_and_its_service_answers_inside_the_process()
    {
        using var folder = new TemporaryFolder();
        var options = new HostOptions(new AppOptions(folder.Path));
        string secret;
        // The first host is disposed before the second is built, because a folder in use is
        // refused to another copy. The secret must then come back from the file, not be made
        // again.
        using (new GameHost(options)) secret = SdkSettings.Current.GameSecret;

        using var host = new GameHost(options);
        var page = Http.Get(SdkSettings.Current.TermsUrl);
        // A single step is enough for the page to arrive, since no outside connection is involved.
        host.App.Step();

        Assert.Contains("Terms of Service", page.Text);
        Assert.Matches("^[0-9a-f]{64}$", secret);
        Assert.Equal(secret, SdkSettings.Current.GameSecret);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder[SettingsFile.Name]));
    }

    [Fact]
    public void A_service_elsewhere_is_reached_with_the_settings_of_the_file_and_none_is_started()
    {
        using var folder = new TemporaryFolder();
        // The live-ops address comes from the file, the service address from the option, which
        // loses its trailing slash on the way.
        File.WriteAllText(
            folder[SettingsFile.Name], """{"gameId": "id", "gameSecret": "s", "sdk": {"liveOpsUrl": "http://ops.localhost"}}""");

        using var host = new GameHost(
            new HostOptions(new AppOptions(folder.Path)) { ServiceUrl = new Uri("http://127.0.0.1:9/") });

        var settings = SdkSettings.Current;
        Assert.Equal(
            ("http://127.0.0.1:9", "http://ops.localhost", "id"), (settings.ServiceUrl, settings.LiveOpsUrl, settings.GameId));
        // The absence of a database is the sign that no local service was started.
        Assert.False(File.Exists(folder["service.db"]));
    }

    [Fact]
    public void A_database_that_cannot_be_opened_leaves_the_game_without_its_service_and_says_why()
    {
        using var folder = new TemporaryFolder();
        // A directory under the database's name cannot be opened as a file, which forces the
        // failure on any system.
        Directory.CreateDirectory(folder["service.db"]);
        using var host = new GameHost(new HostOptions(new AppOptions(folder.Path)));
        host.App.Start();

        var (page, driver) = (Http.Get(SdkSettings.Current.TermsUrl), new AppDriver(host.App));
        // The request has to end instead of hanging, with whatever status but 200.
        driver.RunUntil(() => page.IsDone);
        driver.Step(2); // For the news of the failure, which comes from the server's own thread.

        Assert.NotEqual(200, page.Status);
        Assert.Equal(0, host.App.Log.FaultCount);
        Assert.Contains("The local service cannot store anything", File.ReadAllText(folder[LogBook.FileName]));
    }

    /// <summary>
    /// Text that is not JSON, the empty file included, counts as torn: it is copied aside word for
    /// word and new settings take its place. A port of -1 stands in well-formed JSON, so nothing is
    /// set aside, yet the service must still answer.
    /// </summary>
    [Theory]
    [InlineData("{ damaged", true)]
    [InlineData("", true)]
    [InlineData("""{"gameId": "id", "gameSecret": "s", "localServicePort": -1}""", false)]
    public void Settings_torn_by_the_disk_are_kept_aside_and_made_anew_and_an_impossible_port_is_replaced(
        string settings, bool isTorn)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[SettingsFile.Name], settings);

        using (var host = new GameHost(new HostOptions(new AppOptions(folder.Path))))
        {
            var page = Http.Get(SdkSettings.Current.TermsUrl);
            host.App.Step();
            Assert.Contains("Terms of Service", page.Text);
        }

        // Either file may be missing when nothing was torn. A null log makes the comparison with
        // true come out false, as that row expects.
        var (log, aside) = (TextOrNull(folder[LogBook.FileName]), TextOrNull(folder["settings.json.damaged-1"]));
        Assert.Equal(isTorn, log?.Contains("kept as settings.json.damaged-1") == true);
        Assert.Equal(isTorn ? settings : null, aside);
    }

    /// <summary>
    /// Unlike torn text, these files are valid JSON: one lacks the secret, one has a list where an
    /// address belongs, and one is sound but paired with a scenario name that is a path. Replacing
    /// them could lose something the owner wrote, so the file must stay as it was.
    /// </summary>
    [Theory]
    [InlineData("""{"gameId": "id"}""", "default", "gameSecret")]
    [InlineData("""{"gameId": "id", "gameSecret": "s", "sdk": {"termsUrl": []}}""", "default", "settings.json")]
    [InlineData("""{"gameId": "id", "gameSecret": "s"}""", "../nonsense", "plain")]
    public void What_cannot_be_used_stops_the_start_with_a_message_and_is_left_alone(
        string settings, string scenario, string hint)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[SettingsFile.Name], settings);

        var refusal = Assert.Throws<StartupException>(
            () => new GameHost(new HostOptions(new AppOptions(folder.Path)) { Scenario = scenario }));

        Assert.Contains(hint, refusal.Message);
        Assert.Equal(settings, File.ReadAllText(folder[SettingsFile.Name]));
    }

    [Fact]
    public void A_host_built_beside_the_window_is_current_here_and_a_failure_of_either_lets_go_of_the_other()
    {
        using var folder = new TemporaryFolder();
        var options = new HostOptions(new AppOptions(folder.Path));
        // The exception of the window's function comes out unchanged. That the next build on the
        // same folder succeeds shows that the failed one gave up its lock.
        Assert.Throws<InvalidOperationException>(
            () => GameHost.BuildWhile<Made>(options, () => throw new InvalidOperationException("No window.")));

        var (host, made) = GameHost.BuildWhile(options, () => new Made());
        using (host)
        {
            // The folder is held by the first host, so this build is refused, and neither window
            // is disposed: the first is still in use, and the second was never taken over.
            var second = new Made();
            var refusal = Assert.Throws<StartupException>(() => GameHost.BuildWhile(options, () => second));
            Assert.Contains("Another copy", refusal.Message);
            Assert.Same(host.App, App.Current);
            Assert.Equal((false, false), (made.IsDisposed, second.IsDisposed));
        }

        // Here the window had been made when the scenario proved unknown, so it must be disposed.
        // The last build then shows that the folder is free again.
        var unmet = new Made();
        Assert.Throws<StartupException>(() => GameHost.BuildWhile(options with { Scenario = "nonesuch" }, () => unmet));
        Assert.True(unmet.IsDisposed);
        using var again = new GameHost(options);
    }

    /// <summary>
    /// The delay of 3 must end between step 178 and step 182 after the call. At 60 steps a second
    /// that is 2.97 and 3.03 seconds, so the wait follows the steps and not the wall clock, also in
    /// the game that Kill returns.
    /// </summary>
    [Fact]
    public void A_delay_passes_in_game_time_also_after_a_restart()
    {
        using var first = TestGame.Create();
        first.Step(100);
        var game = first.Kill();
        game.Service.Script("/v2/time", Fault.Delay(3));

        var call = Http.Get(game.Service.Address + "/v2/time");
        game.Step(178);
        Assert.False(call.IsDone);
        game.Step(4);
        Assert.Equal(200, call.Status);
    }

    private static string? TextOrNull(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>
    /// Takes the place of the window and records whether BuildWhile disposed it.
    /// </summary>
    private sealed class Made : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
