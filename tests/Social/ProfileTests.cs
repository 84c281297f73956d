using System.Buffers.Text;
using System.Text;
using TrigLoom.Simulator;
using static OmbrixSocial.Tests.SocialSteps;

namespace OmbrixSocial.Tests;

public sealed class ProfileTests
{
    private const string StoreKey = "SocialDataStorePlayerDataStoreKey";

    [Fact]
    public void Start_up_stores_the_profile_and_runs_once_and_the_next_launch_does_without_the_service()
    {
        using var first = NewGame().SignIn();
        var id = first.SocialId();
        Assert.Contains($"\"social_id\":\"{id}\"", KeyValues.GetString(StoreKey));
        Assert.True(Social.Instance.Internal.IsInitialized);

        Assert.Equal("Multiple init requested", first.InitSocial(OmbrixEnvironment.Development));
        Assert.Equal(OmbrixEnvironment.Development, Social.Instance.SocialConfig.ombrixEnvironment);
        Assert.Single(first.Requests("/player"));

        var game = first.Close();
        game.Service.Stop();
        Assert.Equal(id, game.SignIn().SocialId());
        Assert.False(Social.Instance.Internal.IsInitialized);
    }

    [Theory]
    [InlineData(0, "", null)]
    [InlineData(500, """{"error_code": 1, "msg": "Down for repairs"}""", "Down for repairs")]
    [InlineData(500, "", "Error code is null")]
    [InlineData(502, "<html>", "Error parsing response, error: ")]
    [InlineData(204, "", "Response is null")]
    [InlineData(200, "[]", null)]
    public void A_bad_answer_fails_a_fresh_device_and_leaves_a_stored_profile_alone(int status, string body, string? error)
    {
        var fault = status == 0 ? Fault.Drop : Fault.Answer(status, body);
        using var game = NewGame().Scripted(Api + "/player", fault, times: 1).StartSdk();
        Assert.StartsWith(error ?? "", Assert.IsType<string>(game.InitSocial()));
        Assert.Null(game.InitSocial());
        var stored = KeyValues.GetString(StoreKey);

        game.Close().Scripted(Api + "/player", fault).SignIn();

        Assert.Equal(stored, KeyValues.GetString(StoreKey));
    }

    [Fact]
    public void A_success_callback_that_throws_runs_only_once()
    {
        using var game = NewGame().StartSdk();
        game.ExpectsFaults = true;
        var calls = 0;
        Social.Instance.OnInitializeCallback = () => throw new InvalidOperationException($"Call {++calls}");

        Social.Instance.Init(new SocialConfig(OmbrixEnvironment.Production));
        game.Step(3);

        Assert.Equal((1, true), (calls, Social.Instance.Internal.IsInitialized));
    }

    [Fact]
    public void An_update_takes_the_servers_profile_and_keeps_the_old_one_when_none_comes()
    {
        using var game = NewGame().SignIn();
        var edit = Social.Instance.GetPlayer();
        edit.playerName = "Ann";
        string? Save() => game.Tell((done, error) => Social.Instance.UpdatePlayer(edit, done, error, error));

        Assert.NotEqual("Ann", Social.Instance.GetPlayer().playerName);
        Assert.Null(Save());
        edit.playerName = "Lost";
        game.Service.Script(Api + "/player/save", Fault.Answer(201, "{}"));
        Assert.Null(Save());

        Assert.Equal("Ann", Social.Instance.GetPlayer().playerName);
        Assert.Contains("\"Ann\"", KeyValues.GetString(StoreKey));
    }

    [Fact]
    public void A_lookup_is_cached_and_its_id_cannot_reach_another_endpoint()
    {
        using var game = NewGame().SignIn();
        (Player? Value, string? Error) Look(string id, bool refresh = false) =>
            game.Ask<Player?>((done, error) => Social.Instance.GetPlayer(id, done, error, error, refresh));

        var hal = Look("1").Value;
        Assert.Equal(("Hammer Hal", "Top Brass"), (hal?.playerName, hal?.team?.Name));
        Assert.Same(hal, Look("1").Value);
        Assert.NotSame(hal, Look("1", refresh: true).Value);
        Assert.Equal("No such player", Look("../team?").Error);

        game.Service.Received.Clear();
        Assert.All([".", ".."], id => Assert.NotNull(Look(id).Error));
        game.Deliver();
        Assert.DoesNotContain(game.Service.Received, request => request.Path.StartsWith(Api));
    }

    [Fact]
    public void The_development_configuration_takes_the_development_addresses()
    {
        using var game = NewGame().StartSdk();
        game.App.Provide(SdkSettings.Current with { DevSocial = new SocialAddresses(Api: game.Service.Address + "/dev") });

        Assert.NotNull(game.InitSocial(OmbrixEnvironment.Development));

        Assert.Single(game.Service.Received.To("/dev/player"));
    }

    [Fact]
    public void An_honor_goes_on_the_wall_and_an_unknown_one_is_refused()
    {
        using var game = NewGame().SignIn();

        Assert.Null(game.Tell((done, error) => HonorWall.Instance.GrantHonor(2, done, error)));
        Assert.Equal("No such honor", game.Tell((done, error) => HonorWall.Instance.GrantHonor(99, done, error)));

        Assert.Equal([null, game.SocialId()],
            game.Ask<HonorWallResponse?>(HonorWall.Instance.GetHonors).Value!.Select(honor => honor.social_id));
    }

    [Fact]
    public void An_inbox_item_goes_once_it_is_read_and_a_refusal_is_logged_twice()
    {
        using var game = NewGame().SignIn();
        var item = Assert.Single(game.Do(InboxManager.GetInbox));
        Assert.Equal("Quickdraw Quin", item.SenderPlayerInfo?.PlayerName);

        game.Service.Script(Api + "/inbox/mark_as_read", Fault.Answer(400, """{"error_code": 7, "msg": "gone"}"""), times: 1);
        Assert.False(game.Do(() => InboxManager.MarkAsRead(item.Id)));
        Assert.Contains("<InboxService> Error marking inbox item as read: Error 7: gone", game.Logged);
        Assert.Contains("<InboxManager> Error marking inbox item as read: Failed to mark inbox item as read", game.Logged);

        Assert.True(game.Do(() => InboxManager.MarkAsRead(item.Id)));
        Assert.Empty(game.Do(InboxService.GetInboxAsync));
    }

    [Fact]
    public void A_report_opens_a_page_that_only_its_token_unlocks()
    {
        using var game = NewGame().SignIn();
        var opened = game.App.Get<SimulatedAddressOpener>().Opened;
        HttpCall Fetch(string url) => game.Do(() => Http.SendAsync(new HttpRequest(url)));

        ReportManager.ReportPlayer("");
        Assert.Empty(opened);
        Assert.Single(game.SentEvents("player_report_null_id"));

        ReportManager.ReportMessage("<b> é!", null);
        var url = Assert.Single(opened);
        Assert.Contains("?message_id=%3cb%3e+%c3%a9%21&channel=&type=message&token=", url);
        Assert.Single(game.SentEvents("message_reported"));
        Assert.Contains("Message &lt;b&gt;", Fetch(url).Text);
        Assert.Equal(401, Fetch(url[..^6]).Status);
        Assert.DoesNotContain(game.Logged, line => line.Contains(url.Split("token=")[1]));
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("42", ",\"social_id\":\"42\"")]
    public void A_token_has_its_claims_in_order_also_after_2038(string? socialId, string lastClaim)
    {
        using var app = new TestApp();
        app.App.Clock.UtcNow = DateTime.UnixEpoch.AddSeconds(2_200_000_000.9);

        var segments = JwtHelper.GenerateJwtToken("user", "game", "secret", socialId).Split('.');

        Assert.Equal(
            ["""{"alg":"HS256","typ":"JWT"}""",
                $$"""{"sub":"user","iss":"game","iat":2200000000,"exp":2231104000{{lastClaim}}}"""],
            segments[..2].Select(segment => Encoding.UTF8.GetString(Base64Url.DecodeFromChars(segment))));
    }
}
