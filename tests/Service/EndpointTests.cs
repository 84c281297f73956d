/*
 * Checks what the service's endpoints answer and remember, over real HTTP. Each test starts a
 * ServiceUnderTest, shapes its scenario where needed, posts bodies and reads the answer by dotted
 * field name, as text, or whole. What a user does is stored per user and laid over what the
 * scenario says, so several tests use two users or repeat a call after a change. The tests of
 * stored data give a second service the same database file, once the first has been disposed.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace TrigLoom.Service.Tests;

public sealed class EndpointTests
{
    [Fact]
    public async Task The_hash_holds_until_the_scenario_or_an_answer_changes()
    {
        using var peer = new ServiceUnderTest("default");
        // Opens with a blank user id and hash; the id and hash in the answer are what the later
        // calls send back.
        var first = await peer.Post("/v3/open", new { user_id = "", hash = "" });
        var user = first["user_id"];
        Assert.Equal("true", first["compliance.tos.required"]);
        // The answer holds a full URL, so the service's own address is cut from its front to leave
        // the path that Get takes.
        Assert.Equal(
            200, (int)(await peer.Get(first["compliance.tos.privacy_policy_url"]![peer.Service.Address.Length..])).StatusCode);

        // An hour passes and nothing else changes. The hash still matches, which gives 204, so the
        // time must not be part of it.
        peer.Service.Clock.AdvanceTo(TimeSpan.FromHours(1));
        Assert.Equal(204, (await peer.Post("/v3/open", new { user_id = user, hash = first["hash"] })).Status);

        await peer.Post("/v3/tos/accept", new { user_id = user });
        // Accepting the terms changes this user's answer, so the old hash no longer fits and a
        // full answer comes back.
        var second = await peer.Post("/v3/open", new { user_id = user, hash = first["hash"] });
        Assert.Equal((user, "false"), (second["user_id"], second["compliance.tos.required"]));
        // A post that does not name this user is still asked to accept: acceptance belongs to one
        // user.
        Assert.Equal("true", (await peer.Post("/v3/open"))["compliance.tos.required"]);

        // A changed remote value must also spoil the newer hash, giving 200 with a body where 204
        // would hide the change from the game.
        peer.Service.Scenario = peer.Service.Scenario.WithRemote("Inter_Display_Period", 45);
        Assert.Equal(200, (await peer.Post("/v3/open", new { user_id = user, hash = second["hash"] })).Status);
    }

    [Fact]
    public async Task Remote_values_of_any_kind_go_out_as_text()
    {
        using var peer = new ServiceUnderTest();
        // Clears the scenario's own remote values first; merging alone would keep them, and the
        // exact list of keys below would fail.
        peer.Service.Scenario = peer.Service.Scenario.With("remote", null)
            .With("""{"remote": {"a": 1.5, "b": true, "c": "x-y", "d": {"IsActive": true}, "gone": null}}""");

        // The remote config is JSON inside a JSON string, so it is parsed a second time here.
        var remote = JsonNode.Parse((await peer.Post("/v3/open"))["remote_config_json"]!)!["data"]!;

        // Keys and values are parallel arrays. "gone" is missing because a null in a change
        // removes the key.
        Assert.Equal(["a", "b", "c", "d"], remote["keys"]!.AsArray().GetValues<string>());
        // GetValues throws on an element that is not a JSON string, so this also proves that 1.5
        // and true were turned into text.
        Assert.Equal(["1.5", "true", "x-y", """{"IsActive":true}"""], remote["values"]!.AsArray().GetValues<string>());
    }

    [Fact]
    public async Task Asking_for_the_user_again_lifts_a_block_for_good()
    {
        using var peer = new ServiceUnderTest();
        var user = new { user_id = "ann" };
        // Makes the user known before the block is set, so that the later call to the same path is
        // the second one.
        await peer.Post("/v4/user", user);
        peer.Service.Change("""{"open": {"compliance": {"blocked": {"is_blocked": true}}}}""");

        Assert.Equal("true", (await peer.Post("/v3/open", user))["compliance.blocked.is_blocked"]);
        Assert.Equal("false", (await peer.Post("/v4/user", user))["compliance.blocked.is_blocked"]);
        // The scenario still says blocked, so the lift must have been stored for the user and must
        // outrank the scenario.
        Assert.Equal("false", (await peer.Post("/v3/open", user))["compliance.blocked.is_blocked"]);
    }

    [Fact]
    public async Task The_newest_save_wins_and_a_gift_is_given_once_to_each_user()
    {
        using var peer = new ServiceUnderTest();
        // Version 5 is the save that a user without one of their own receives.
        peer.Service.Change("""{"storage": {"version": 5, "storage_data": "five"}, "collectibles": [{"id": 7}, {"id": 8}]}""");
        var (ann, bob) = (new { user_id = "ann" }, new { user_id = "bob" });

        Assert.Equal(
            "6", (await peer.Post("/v3/storage/sync", new { ann.user_id, version = 6, storage_data = "six" }, "PUT"))["version"]);
        // Version 2 is older than the stored 6, so it is not kept, and the answer names the
        // version that won.
        Assert.Equal(
            "6", (await peer.Post("/v3/storage/sync", new { ann.user_id, version = 2, storage_data = "old" }, "PUT"))["version"]);
        Assert.Equal("six", (await peer.Post("/v3/storage/download", ann))["storage_data"]);
        // Bob has saved nothing and still gets the scenario's save, so Ann's did not replace it
        // for others.
        Assert.Equal("five", (await peer.Post("/v3/storage/download", bob))["storage_data"]);

        Assert.Equal(200, (await peer.Post("/api/v2/collectibles/7/claim", ann)).Status);
        // No gift has id 9, so there is nothing to claim. Gift 7 then leaves Ann's list but stays
        // in Bob's.
        Assert.Equal(404, (await peer.Post("/api/v2/collectibles/9/claim", ann)).Status);
        Assert.Equal("""[{"id":8}]""", (await peer.Post("/api/v2/collectibles", ann)).Text);
        Assert.Equal("""[{"id":7},{"id":8}]""", (await peer.Post("/api/v2/collectibles", bob)).Text);
    }

    /// <summary>
    /// The first row meets all the conditions: the trigger is listed, level 3 reaches the minimum
    /// of 3, 1 showing is below the limit of 2, and it has not been bought. Each later row breaks
    /// one of them; a count of 2, for example, has used up both showings.
    /// </summary>
    [Theory]
    [InlineData("level_loaded", 3, 1, "", "starter")]
    [InlineData("rw_tapped", 3, 1, "", null)]
    [InlineData("level_loaded", 2, 1, "", null)]
    [InlineData("level_loaded", 3, 2, "", null)]
    [InlineData("level_loaded", 3, 1, "starter", null)]
    public async Task An_offer_shows_only_while_its_conditions_hold(
        string trigger, int level, int shown, string bought, string? offer)
    {
        using var peer = new ServiceUnderTest();
        peer.Service.Change(
            """{"offers": {"starter": {"trigger_points": ["level_loaded"], "min_level": 3, "max_shows": 2, "offer": {}}}}""");

        var answer = await peer.Post("/api/v2/offers", new
        {
            trigger_point = trigger,
            level = new { current = level },
            offer_counts = new[] { new { key = "starter", count = shown } },
            purchased_offers = new[] { bought },
        });

        // When no offer fits, the body is the JSON text null, so it is compared whole and not by
        // field.
        if (offer is null) Assert.Equal("null", answer.Text);
        else Assert.Equal((offer, "true"), (answer["offer_name"], answer["show"]));
    }

    /// <summary>
    /// With no change to the scenario, the receipt decides "verified" and the price sent comes
    /// back. In the last row the scenario overrides both, so a good receipt is refused and 2.99
    /// becomes 1.5.
    /// </summary>
    [Theory]
    [InlineData("{}", "receipt", "true", "2.99")]
    [InlineData("{}", "", "false", "2.99")]
    [InlineData("""{"purchases": {"verified": false, "usd_price": 1.5}}""", "receipt", "false", "1.5")]
    public async Task A_purchase_needs_a_receipt_and_the_scenario_has_the_last_word(
        string change, string receipt, string verified, string price)
    {
        using var peer = new ServiceUnderTest();
        peer.Service.Change(change);

        var answer = await peer.Post("/v3/iap/verify", new { receipt, price = 2.99 });

        Assert.Equal((verified, price), (answer["verified"], answer["usd_price"]));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("noise")]
    public async Task A_damaged_database_is_kept_aside_and_the_service_starts_afresh(string damage)
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "service.db");
        // Two hundred padded events make the file large enough that half of it is a real loss.
        // Disposing the service ends its writing before the file is read.
        using (var peer = new ServiceUnderTest(configure: options => options with { DatabaseFile = file }))
            for (var i = 0; i < 200; i++) await peer.Post("/v3/event", new { order = i, padding = new string('x', 200) });
        var whole = await File.ReadAllBytesAsync(file);
        // "cut" keeps the start of the file, so its header still looks valid while later pages are
        // missing. "noise" overwrites the header too: byte i becomes i * 7 modulo 256, so byte 37
        // is 259 - 256 = 3.
        byte[] damaged = damage == "cut" ? whole[..(whole.Length / 2)] : [.. whole.Select((_, i) => (byte)(i * 7))];
        await File.WriteAllBytesAsync(file, damaged);

        using (var peer = new ServiceUnderTest(configure: options => options with { DatabaseFile = file }))
            Assert.Equal("", (await peer.Post("/v3/storage/download", new { user_id = "any" }))["storage_data"]);

        // The damaged file must survive byte for byte under the new name, while a new database
        // takes its old place.
        Assert.Equal(damaged, await File.ReadAllBytesAsync(file + ".damaged-1"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task What_is_stored_outlasts_the_process_and_stays_bounded()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "service.db");
        using (var peer = new ServiceUnderTest(configure: options => options with { DatabaseFile = file }))
        {
            // The oldest user. The MaxUsers others added next are one more than fit beside it, so
            // this one is dropped.
            await peer.Post("/v3/storage/sync", new { user_id = "first", version = 1, storage_data = "lost" }, "PUT");
            for (var i = 0; i < Users.MaxUsers; i++) await peer.Post("/v3/tos/accept", new { user_id = $"user {i}" });
            // The <= posts one event too many, numbered 0 to MaxRecords, so that event 0 has to
            // go.
            for (var i = 0; i <= RecordEndpoints.MaxRecords; i++) await peer.Post("/v3/event", new { order = i });
            await peer.Post("/v3/storage/sync", new { user_id = "last", version = 1, storage_data = "kept" }, "PUT");
        }

        using (var peer = new ServiceUnderTest(configure: options => options with { DatabaseFile = file }))
        {
            // A dropped user gets the same empty save as one who was never known.
            Assert.Equal("", (await peer.Post("/v3/storage/download", new { user_id = "first" }))["storage_data"]);
            Assert.Equal("kept", (await peer.Post("/v3/storage/download", new { user_id = "last" }))["storage_data"]);
        }

        // Without pooling, disposing the connection lets go of the file, which has to be free
        // before the folder is deleted.
        using (var database = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            database.Open();
            // Joins the number of records and the lowest order left into one text. "from 1" shows
            // that the oldest record was the one removed.
            using var count = new SqliteCommand("SELECT count(*) || ' from ' || min(data ->> 'order') FROM records", database);
            Assert.Equal($"{RecordEndpoints.MaxRecords} from 1", count.ExecuteScalar());
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task The_web_shop_pages_fit_a_phone_and_wear_the_shop_style()
    {
        using var peer = new ServiceUnderTest("default");
        // The two checkout pages are asked for with a code, so a checkout is started first to get
        // a real one.
        var code = (await peer.Post("/v3/direct_store/start_checkout", new { user_id = "buyer", product_id = "money_bag" }))
            ["escrow_code"];
        string[] pages =
        [
            $"/checkout-v3?code={code}&webview_type=system_v2", $"/checkoutnow?code={code}", "/terms",
            "/checkout-completed-successfully",
        ];

        foreach (var page in pages)
        {
            using var answer = await peer.Get(page);
            var html = await answer.Content.ReadAsStringAsync();
            Assert.Contains("""<meta name="viewport" content="width=device-width, initial-scale=1">""", html);
            Assert.Contains("<style>", html);
        }
    }
}
