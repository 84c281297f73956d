/*
 * Follows a game's model between the copy on the device, the remote save and the collectibles that
 * change single members of it. Tests script the service, sometimes write a device copy before
 * StartSdk so that start-up finds it, and then hand a model to Ombrix.LoadStorage, which fills
 * that same object. Results are read from the model and from the requests and events that the
 * service received.
 */
using System.Text.Json.Serialization;
using TrigLoom.Service;

namespace TrigLoom.Sdk.Tests;

public sealed class CloudSaveTests
{
    [Fact]
    public void A_newer_copy_is_restored_a_gift_is_added_and_the_result_is_uploaded()
    {
        // Remote version 5 beats the device's 3, and the gift is applied on top: Health becomes
        // 100 + 10, and the upload carries version 6. The restored badges replace the default
        // "tin" instead of joining it, which is why one badge is expected.
        using var game = TestGame.Create().WithNativeDialogs().Serving("""
            {"storage": {"version": 5, "storage_data": "{\"Name\": \"Remote\", \"Badges\": [\"gold\"]}"},
             "collectibles": [{"id": 7, "message": "A tonic!", "button_name": "Take it",
                               "payload": [{"key": "Stats/Health", "value": 10}]}]}
            """);
        new Storage(3, """{"Name": "Local"}""").SaveLocalStorage();
        var model = new Model();

        game.StartSdk();
        Ombrix.LoadStorage(model, autoClaim: true);
        game.WaitAndTap("Take it");
        // The upload is held back: none may have left 29 seconds after the claim, but one must
        // have by 61 seconds.
        game.Run(29);
        Assert.Empty(game.Service.Received.To("/v3/storage/sync"));
        game.Run(32);

        Assert.Equal(("Remote", "gold", 110), (model.Name, Assert.Single(model.Badges), model.Stats.Health));
        Assert.All(["storage_restored", "collectible_claimed"], type => Assert.Single(game.SentEvents(type)));
        Assert.Single(game.Service.Received.To("/api/v2/collectibles/7/claim"));
        var upload = Assert.Single(game.Service.Received.To("/v3/storage/sync"));
        Assert.Equal(("PUT", 6, 200), (upload.Method, (int)upload.Data["version"]!, upload.Status));
    }

    [Fact]
    public void Of_the_saves_made_during_an_upload_only_the_newest_follows_it()
    {
        // Only the first upload is delayed, which leaves time for the later saves to pile up
        // behind it.
        using var game = TestGame.Create().Scripted("/v3/storage/sync", Fault.Delay(2), times: 1).StartSdk();
        var model = new Model();
        Ombrix.LoadStorage(model);

        // The saves carry versions 1 to 4. Version 1 goes out at once, 2 and 3 are overtaken while
        // it is under way, and 4 follows.
        for (var save = 1; save <= 4; save++)
        {
            model.Stats.Health++;
            Ombrix.SaveStorage();
        }

        game.Run(3);
        Assert.Equal([1, 4], game.Service.Received.To("/v3/storage/sync").Select(request => (int)request.Data["version"]!));
    }

    [Fact]
    public void With_remote_storage_off_the_model_is_kept_on_the_device_alone()
    {
        using var first = TestGame.Create()
            .Serving("""{"open": {"internal_config": {"storage_remote_enabled": false}}}""").StartSdk();
        // SaveStorage is not called, so loading the model or closing the game has to be enough to
        // keep it.
        Ombrix.LoadStorage(new Model { Name = "Changed" });

        var game = first.Close().StartSdk();
        var model = new Model();
        Ombrix.LoadStorage(model);

        Assert.Equal("Changed", model.Name);
        Assert.DoesNotContain(
            game.Service.Received, request => request.Path.Contains("storage") || request.Path.Contains("collectibles"));
    }

    [Theory]
    [InlineData(204)]
    [InlineData(500)]
    [InlineData(0)]
    public void A_failed_or_empty_download_keeps_the_device_copy_and_start_up_goes_on(int status)
    {
        // Status 0 stands for a request that is never answered, so start-up has to give up waiting
        // by itself.
        var fault = status == 0 ? Fault.Hang : Fault.Answer(status);
        using var game = TestGame.Create().Scripted("/v3/storage/download", fault).Scripted("/api/v2/collectibles", fault);
        new Storage(3, """{"Name": "Local"}""").SaveLocalStorage();
        game.StartSdk();
        var (model, late) = (new Model(), new Model { Name = "Late" });

        // The device copy goes to the first model that is loaded; the second keeps its own "Late".
        Ombrix.LoadStorage(model);
        Ombrix.LoadStorage(late);

        Assert.Equal(("Local", "Late", 0), (model.Name, late.Name, Ombrix.GetPendingCollectiblesCount()));
        Assert.Empty(game.SentEvents("storage_restored"));
    }

    /// <summary>
    /// Without an operation, int and decimal members are added to, while long and string members
    /// are replaced: gold goes from 1.5 to 1.75, but Experience from 5 to 10. Adding to a long or a
    /// string changes nothing. The operation's case does not matter, and 10.0 passes as a whole
    /// number. An unknown operation or member, text for a number, a char member, or a sum beyond
    /// int, such as 100 + 2147483647, leaves the model as it was.
    /// </summary>
    [Theory]
    [InlineData("Stats/Health", "10.0", "ADD", "One 110 5 1.5")]
    [InlineData("Stats/Health", "10", "Set", "One 10 5 1.5")]
    [InlineData("Stats/Experience", "10", "", "One 100 10 1.5")]
    [InlineData("Stats/Experience", "10", "add", "One 100 5 1.5")]
    [InlineData("gold", "0.25", "", "One 100 5 1.75")]
    [InlineData("Name", "\"Two\"", "", "Two 100 5 1.5")]
    [InlineData("Name", "\"Two\"", "add", "One 100 5 1.5")]
    [InlineData("Stats/Health", "10", "double", "One 100 5 1.5")]
    [InlineData("Stats/Mana", "10", "", "One 100 5 1.5")]
    [InlineData("Stats/Health", "\"lots\"", "", "One 100 5 1.5")]
    [InlineData("Stats/Health", "2147483647", "", "One 100 5 1.5")]
    [InlineData("Stats/Grade", "10", "", "One 100 5 1.5")]
    public void A_gift_changes_what_it_can_and_is_reported_as_claimed_either_way(
        string key, string value, string operation, string result)
    {
        // The value goes in bare, so a row with text has to bring its own quotation marks.
        using var game = TestGame.Create().Serving($$"""
            {"collectibles": [{"id": 1, "payload": [{"key": "{{key}}", "value": {{value}}, "operation": "{{operation}}"}]}]}
            """).StartSdk();
        var model = new Model();
        // With autoClaim off the gift stays pending until ClaimNextCollectible takes it.
        Ombrix.LoadStorage(model, autoClaim: false);
        Assert.Equal(key, Assert.Single(Assert.Single(Ombrix.GetPendingCollectibles()).Payload).Key);

        Ombrix.ClaimNextCollectible();
        game.Deliver();

        Assert.Equal(result, $"{model.Name} {model.Stats.Health} {model.Stats.Experience} {model.Coins}");
        Assert.Single(game.Service.Received.To("/api/v2/collectibles/1/claim"));
    }

    [Fact]
    public void A_gift_taken_before_the_game_has_a_model_changes_nothing_and_is_still_reported()
    {
        using var game = TestGame.Create().WithRemote("ombrix_logs_enabled", true).Serving("""
            {"collectibles": [{"id": 3, "payload": [{"key": "Stats/Health", "value": 10}]}]}
            """).StartSdk();

        // The argument ends up as the event's custom data. As LoadStorage was not called, the path
        // fails at its first step, "Stats", and the log line checked below needs the logging
        // switch set above.
        OmbrixCore.Required.ReceiveCollectibleResponse("OK");
        game.Deliver();

        Assert.Contains(game.Logged, line => line.EndsWith("Member 'Stats' not found."));
        Assert.Equal("OK", Assert.Single(game.SentEvents("collectible_claimed")).Data["custom_data"]?.ToString());
        Assert.Single(game.Service.Received.To("/api/v2/collectibles/3/claim"));
        Assert.Equal(0, Ombrix.GetPendingCollectiblesCount());
    }

    private sealed class Model : IOmbrixStorage
    {
        public string Name { get; set; } = "One";

        /// <summary>
        /// Gifts find this member by its JSON name, so their key is "gold" and not "Coins".
        /// </summary>
        [JsonPropertyName("gold")]
        public decimal Coins { get; set; } = 1.5m;

        public List<string> Badges { get; set; } = ["tin"];

        public Stats Stats { get; set; } = new();
    }

    /// <summary>
    /// These are fields, not properties, so a gift's path has to resolve both kinds. Their types
    /// matter too: the rows above rely on int, long and char being treated differently.
    /// </summary>
    private sealed class Stats
    {
        public int Health = 100;
        public long Experience = 5;
        public char Grade = 'B';
    }
}
