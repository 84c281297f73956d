/*
 * Tests the popup that invites players to follow social accounts, and the rewards for doing so.
 * Inviting feeds a remote configuration with two usable and several unusable buttons into a
 * started SDK and opens the popup. The tests then compare the words, buttons, events and granted
 * rewards with that configuration.
 */
namespace TrigLoom.Sdk.Tests;

public sealed class SocialFollowTests
{
    /// <summary>
    /// Two equal rewards are named as they are, different ones as "up to" the higher, and without a
    /// positive reward the coins aren't mentioned.
    /// </summary>
    [Theory]
    [InlineData(50, 50, "giveaways, and 50 coins")]
    [InlineData(50, 100, "giveaways, and up to 100 coins")]
    [InlineData(0, -5, "Follow us for updates and giveaways.")]
    public void The_invitation_names_the_rewards_of_the_usable_buttons(int first, int second, string words)
    {
        using var game = Inviting(first, second);

        Assert.True(game.Shows(words));
        Assert.Equal(["Close", "Instagram", "TikTok"], game.Buttons().Order());
        Assert.Equal("INSTAGRAM,tiktok", (string?)game.SentEvents("vannic_socials_show_popup")[0].Parameter("socialButtons"));
    }

    [Fact]
    public void A_visit_waits_for_a_subscriber_and_is_rewarded_once()
    {
        using var game = Inviting(50, 100);
        var granted = new List<SocialMediaType>();
        var item = game.Popup!.InChildren<SocialButtonItem>()!;

        // Nobody listens yet, so this visit opens the address but leaves the reward and its coin
        // icon pending. The icon goes as soon as a handler is added, and the second visit to
        // Instagram grants nothing more: three addresses opened, two rewards.
        Visit("Instagram");
        Assert.True(item._coinIcon!.Active);
        OmbrixSocialIntegration.OnSocialPopupRewardGrant += granted.Add;
        Assert.False(item._coinIcon.Active);
        Visit("Instagram");
        Visit("TikTok");

        Assert.Equal([SocialMediaType.Instagram, SocialMediaType.TikTok], granted);
        Assert.Equal([50, 100], game.SentEvents("vannic_socials_reward_grant").Select(sent => (int)sent.Parameter("reward")!));
        Assert.Equal(3, game.OpenedAddresses.Count);

        void Visit(string network)
        {
            game.Tap(network);
            game.Run(0.2);
        }
    }

    /// <summary>
    /// Only the first and last buttons are usable. The others are null, lack an address, aren't
    /// marked active or have an unknown name, and their 900 would show up in the text if they were
    /// counted.
    /// </summary>
    private static TestGame Inviting(int first, int second)
    {
        var game = TestGame.Create().WithRemote("vannic_social_popup_config", $$"""
            {"buttons": [
              {"name": "INSTAGRAM", "url": "https://example.com/i", "active": true, "reward": {{first}} }, null,
              {"name": "reddit", "url": "", "active": true, "reward": 900},
              {"name": "facebook", "url": "https://example.com/f", "reward": 900},
              {"name": "unknown", "url": "https://example.com/u", "active": true, "reward": 900},
              {"name": "tiktok", "url": "https://example.com/t", "active": true, "reward": {{second}} }]}
            """).StartSdk();
        OmbrixSocialIntegration.ShowSocialPopup();
        game.Read<SocialPopup>();
        return game;
    }
}
