/*
 * Checks the cool-down after an unavailable age range, whose start is kept in a file as a time in
 * milliseconds, and the popup for a blocked age. The cool-down is set up by writing that file
 * directly, after the SDK has started.
 */
namespace TrigLoom.Sdk.Tests;

public sealed class AgeGateTests
{
    /// <summary>
    /// Within this class the name hides System.IO.File.
    /// </summary>
    private const string File = "AGE_RANGE_UNAVAILABLE_COOLDOWN";

    /// <summary>
    /// A part of a day counts as a whole one: 29.5 of 30 days leaves 1. A start in the future is
    /// capped, so -0.1 gives 30 and not 31, and a start that is not a number counts as over.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 20)]
    [InlineData(30, 29.5, 1)]
    [InlineData(30, 31, 0)]
    [InlineData(30, -0.1, 30)]
    [InlineData(0, 0, 0)]
    [InlineData(30, double.NaN, 0)]
    public void The_cool_down_lasts_its_days_and_is_then_forgotten(int days, double startedDaysAgo, int remaining)
    {
        using var game = TestGame.Create().WithRemote("age_range_unavailable_cooldown_days", days).StartSdk();
        Utils.SaveToFile(File, $"{Math.Round(Utils.Timestamp() - startedDaysAgo * TimeSpan.MillisecondsPerDay)}");

        var isActive = AgeRangeManager.IsUnavailableCooldownActive();
        AgeRangeManager.SendAgeRangeSkippedEvent();

        Assert.Equal((remaining > 0, remaining > 0), (isActive, Utils.IsFileExists(File)));
        Assert.Equal(remaining, (int)Assert.Single(game.SentEvents("age_range_skipped")).Parameter("remaining_days")!);
    }

    [Fact]
    public void The_blocked_popup_offers_the_links_it_has_and_quits()
    {
        using var game = TestGame.Create().StartSdk();
        // The privacy address is empty, so its link must not be tappable.
        OmbrixPopupManager.Instance.ShowPopup<AgeBlockedPopup>(PopupPaths.AgeBlocked)!
            .Initialize("https://example.com/terms", "");
        game.Read<AgeBlockedPopup>();

        Assert.False(game.CanTap("Privacy Policy"));
        game.Tap("Terms of Service");
        game.Tap("OK");

        Assert.Equal(["https://example.com/terms"], game.OpenedAddresses);
        Assert.True(game.App.IsQuitRequested);
    }
}
