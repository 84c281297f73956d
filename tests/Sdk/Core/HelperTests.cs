/*
 * Pins helpers that interpret text: remote values, versions, addresses and the support mail,
 * together with the table of language codes. RemoteConfig is filled by Init and read through typed
 * getters that fall back to the caller's default. Versions and languages are plain calls without
 * an app, while addresses go through the Ombrix facade and are checked in SimulatedAddressOpener.
 */
using TrigLoom.Platform;
using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The defaults are 5 and true. Each getter parses by itself: "2,5" is no whole number, but as
    /// a float the comma counts as a group separator and gives 25, and brackets make "(1e2)"
    /// negative. "0" is not read as a truth value. A null gives even the text getter its default,
    /// while an empty text is returned as it is.
    /// </summary>
    [Theory]
    [InlineData("12", 12, 12f, true)]
    [InlineData(" -3 ", -3, -3f, true)]
    [InlineData("2.5", 5, 2.5f, true)]
    [InlineData("2,5", 5, 25f, true)]
    [InlineData("(1e2)", 5, -100f, true)]
    [InlineData("0", 0, 0f, true)]
    [InlineData(" False ", 5, 5f, false)]
    [InlineData("", 5, 5f, true)]
    [InlineData(null, 5, 5f, true)]
    public void A_remote_text_that_does_not_parse_gives_the_callers_default(string? text, int whole, float real, bool truth)
    {
        using var app = new TestApp();
        var config = RemoteConfig.GetInstance();

        config.Init(Json.Write(new { tag = "a", data = new { keys = (string[])["key"], values = (string?[])[text] } }));

        Assert.Equal((text ?? "none", whole, real, truth), (
            config.Get("key", "none"), config.GetInt("key", 5), config.GetFloat("key", 5), config.GetBool("key", true)));
    }

    [Fact]
    public void Remote_configuration_only_ever_gains_keys_and_counts_up_to_a_fault()
    {
        using var app = new TestApp();
        var config = RemoteConfig.GetInstance();

        config.Init("""{"tag": "a", "data": {"keys": ["w", "x"], "values": ["1", "1"]}}""");
        // Three keys meet two values: x and y become 2, z gets nothing and reads as 0, and w keeps
        // its 1 from the first call, hence "1220". The tag is taken all the same. The text that is
        // not JSON changes nothing, and each of the two faults logs one line.
        config.Init("""{"tag": "b", "data": {"keys": ["x", "y", "z"], "values": ["2", "2"]}}""");
        config.Init("not JSON");

        Assert.Equal(("b", "1220"), (config.GetTag(), string.Concat("wxyz".Select(key => config.GetInt($"{key}", 0)))));
        Assert.Equal(2, app.Logged.Count);
    }

    /// <summary>
    /// Pieces compare as numbers, so 10 is above 9, and a missing piece counts as 0. An empty
    /// version gives 0 instead of ranking below 1.0, so a result of 0 does not prove that two
    /// versions are equal.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.10", "1.9.5", 1)]
    [InlineData("1.2", "1.10", -1)]
    [InlineData("2.1_internal", "2.1", 0)]
    [InlineData("1.a", "1.0", 0)]
    [InlineData("", "1.0", 0)]
    public void Versions_compare_piece_by_piece(string a, string b, int order) =>
        Assert.Equal(order, VersionCheckUtils.CompareVersions(a, b));

    /// <summary>
    /// Hebrew and Indonesian keep the older codes IW and IN, not HE and ID, and Simplified Chinese
    /// comes out as EN.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Hebrew, "IW")]
    [InlineData(DeviceLanguage.Indonesian, "IN")]
    [InlineData(DeviceLanguage.Vietnamese, "VI")]
    [InlineData(DeviceLanguage.SimplifiedChinese, "EN")]
    public void The_language_table_lines_up_with_the_phones_languages(DeviceLanguage language, string code) =>
        Assert.Equal(code, Utils.GetISOCODE(language));

    [Theory]
    [InlineData("https://example.com/a?b=c&d", true)]
    [InlineData("market://details?id=a.b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_mail_and_store_addresses_are_opened(string address, bool isOpened)
    {
        using var game = TestGame.Create();

        Ombrix.OpenURL(address);

        Assert.Equal(isOpened, game.App.Get<SimulatedAddressOpener>().Opened.Contains(address));
    }

    [Fact]
    public void The_support_mail_carries_its_texts_escaped_and_the_players_id()
    {
        using var game = TestGame.Create().StartSdk();

        Ombrix.ShowSupportView("A + B & C", "Hi");

        // Escaping keeps the "&" from starting a new mail field and the "+" from being read as a
        // space. Only the beginning is compared, so more text may follow the id.
        Assert.StartsWith(
            $"mailto:{SdkSettings.Current.SupportMail}?subject=A%20%2B%20B%20%26%20C"
                + $"&body=Hi%0A%0AOmbrix%20ID%3A%20{OmbrixCore.Required.userId}",
            Assert.Single(game.App.Get<SimulatedAddressOpener>().Opened));
    }
}
