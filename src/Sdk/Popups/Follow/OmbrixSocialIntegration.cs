/*
 * Follows a visit to a social page from click to reward. SocialButtonClick stores the network as
 * the pending visit and opens its page; CheckSocialRewardOnFocus, run when the game regains focus
 * or a grant handler is added, pays through OnSocialPopupRewardGrant, records the reward and
 * clears the visit. Both the visit and the rewards are kept in KeyValues, so they outlast a
 * restart. Buttons, addresses and amounts come from the remote config.
 */
namespace TrigLoom.Sdk;

/// <summary>Rewards the player, once for each network, when they come back from the game's page there.</summary>
public static class OmbrixSocialIntegration
{
    private const string LogTag = nameof(OmbrixSocialIntegration);
    private const string PendingFlagKey = "vannic_social_pending_opened";
    private const string PendingPlatformKey = "vannic_social_pending_platform";

    private static readonly AppLocal<SocialButtonList?> Config = new(() =>
        RemoteJson.Read<SocialButtonList>("vannic_social_popup_config", LogTag, "social media config", Json.FieldsOnly));

    /// <summary>
    /// Creating the handlers also hooks the focus check, so it is hooked by the first use of
    /// Subscribers and not once for each subscriber.
    /// </summary>
    private static readonly AppLocal<Handlers> Subscribers = new(() =>
    {
        Ombrix.OnApplicationFocusTrue += CheckSocialRewardOnFocus;
        return new Handlers();
    });

    /// <summary>The game pays the coins. A visit waits for a subscriber, who hears of it on subscribing.</summary>
    public static event Action<SocialMediaType>? OnSocialPopupRewardGrant
    {
        add
        {
            // Added before the check, which leaves a visit pending while Grant is null.
            Subscribers.Value.Grant += value;
            if (!HasReceivedSocialReward(PendingVisit)) CheckSocialRewardOnFocus();
        }
        remove => Subscribers.Value.Grant -= value;
    }

    public static event Action<SocialMediaType>? OnSocialRewardClaimed
    {
        add => Subscribers.Value.Claimed += value;
        remove => Subscribers.Value.Claimed -= value;
    }

    /// <summary>The network whose page was opened and not yet rewarded, or <see cref="SocialMediaType.Unknown"/>.</summary>
    private static SocialMediaType PendingVisit
    {
        // A flag other than 1 gives a null name, which parses to Unknown.
        get => ParsePlatform(KeyValues.GetInt(PendingFlagKey) == 1 ? KeyValues.GetString(PendingPlatformKey) : null);
        set
        {
            // The name is written before the flag, so that a raised flag does not point at an
            // earlier network. Flushing matters because the game may be ended while the player is
            // away.
            KeyValues.SetString(PendingPlatformKey, $"{value}");
            KeyValues.SetInt(PendingFlagKey, value == SocialMediaType.Unknown ? 0 : 1);
            KeyValues.Flush();
        }
    }

    /// <summary>
    /// Null entries, inactive buttons and unknown names are left out. A missing config gives an
    /// empty sequence.
    /// </summary>
    private static IEnumerable<SocialButtonData> SwitchedOnButtons => GetConfig()?.buttons.OfType<SocialButtonData>()
        .Where(button => button.active && ParsePlatform(button.name) != SocialMediaType.Unknown) ?? [];

    /// <summary>Read once in a run.</summary>
    public static SocialButtonList? GetConfig() => Config.Value;

    public static List<SocialButtonData> GetActiveButtons() => [.. SwitchedOnButtons.Where(button => button.url.Length > 0)];

    public static RewardInfo GetRewardInfo(IEnumerable<SocialButtonData> buttons)
    {
        // Negative rewards count as 0, and the set keeps distinct amounts: 50, 50 and 100 give a
        // maximum of 100 and AllSame false. No buttons give 0 and true.
        var rewards = buttons.Select(button => Math.Max(button.reward, 0)).ToHashSet();
        return new RewardInfo(rewards.DefaultIfEmpty().Max(), rewards.Count <= 1);
    }

    public static bool IsSocialEnabled(SocialMediaType type) => !string.IsNullOrEmpty(GetUrl(type));

    public static int GetReward(SocialMediaType type) => Math.Max(ButtonOf(type)?.reward ?? 0, 0);

    public static string? GetUrl(SocialMediaType type) => ButtonOf(type)?.url;

    /// <summary>
    /// Compares with the enum's member names, ignoring case. Null or an unmatched name gives
    /// Unknown.
    /// </summary>
    public static SocialMediaType ParsePlatform(string? name) => Enum.GetValues<SocialMediaType>()
        .FirstOrDefault(type => $"{type}".Equals(name, StringComparison.OrdinalIgnoreCase), SocialMediaType.Unknown);

    public static bool HasReceivedSocialReward(SocialMediaType platform) => KeyValues.GetInt(RewardKey(platform)) == 1;

    public static void MarkSocialRewardReceived(SocialMediaType platform)
    {
        KeyValues.SetInt(RewardKey(platform), 1);
        KeyValues.Flush();
    }

    public static void ShowSocialPopup()
    {
        if (PopupFlows.Show<SocialPopup>(PopupPaths.Social) is not { } popup) return;

        var buttons = GetActiveButtons();
        popup.Initialize(Invitation(GetRewardInfo(buttons)));
        // The popup still shows without buttons, but the event is sent only when there are some to
        // name.
        if (buttons.Count == 0) return;

        var names = string.Join(',', buttons.Select(button => button.name));
        Ombrix.Event("vannic_socials_show_popup", OmbrixLevel.None, Params.New().Set("socialButtons", names));
    }

    public static void SocialButtonClick(SocialMediaType type)
    {
        if (GetUrl(type) is not { Length: > 0 } url) return;

        // Stored before the page opens, so that the visit is on record when focus returns. There
        // is one slot, so a second click replaces a visit still pending.
        PendingVisit = type;
        Ombrix.Event("vannic_socials_button_click", OmbrixLevel.None, Params.New().Set("socialApp", $"{type}"));
        OmbrixLog.Log(LogTag, $"Opening social media URL for {type}: {url}");
        Ombrix.OpenURL(url);
    }

    /// <summary>From its first call on, it also runs at every return to the game.</summary>
    public static void CheckSocialRewardOnFocus()
    {
        // Reading Subscribers first sets up the focus hook even if the next line returns. Until
        // the SDK is ready, the visit stays pending.
        var (subscribers, platform) = (Subscribers.Value, PendingVisit);
        if (OmbrixCore.Instance is not { sdkIsReady: true } || platform == SocialMediaType.Unknown) return;

        if (HasReceivedSocialReward(platform))
        {
            OmbrixLog.Log(LogTag, $"Reward already received for {platform}");
        }
        else if (subscribers.Grant is null)
        {
            OmbrixLog.Log(LogTag, $"Reward pending for {platform} — no subscribers yet");
            return;
        }
        else
        {
            Reward(platform, subscribers);
        }

        // Reached after a payment or for a network already paid. The branch without subscribers
        // returns earlier to keep the visit.
        PendingVisit = SocialMediaType.Unknown;
    }

    /// <summary>
    /// The member's name is part of the stored key, so renaming a network would lose the record of
    /// its reward.
    /// </summary>
    private static string RewardKey(SocialMediaType platform) => $"social_reward_{platform}";

    private static SocialButtonData? ButtonOf(SocialMediaType type) =>
        SwitchedOnButtons.FirstOrDefault(button => ParsePlatform(button.name) == type);

    /// <summary>
    /// Zero is tested first, because all-zero rewards are also all the same and would promise "0
    /// coins".
    /// </summary>
    private static string Invitation(RewardInfo rewards) => rewards switch
    {
        { MaxReward: 0 } => "Follow us for updates and giveaways.",
        { AllSame: true } => $"Follow us for updates, giveaways, and {rewards.MaxReward} coins just for hopping on board.",
        _ => $"Follow us for updates, giveaways, and up to {rewards.MaxReward} coins just for hopping on board.",
    };

    private static void Reward(SocialMediaType platform, Handlers subscribers)
    {
        // The grant runs before the reward is recorded. If a handler throws, the network stays
        // unpaid and pending, and the next check tries again.
        subscribers.Grant?.Invoke(platform);
        MarkSocialRewardReceived(platform);
        subscribers.Claimed?.Invoke(platform);

        // The amount is only logged and reported here; handlers receive the network and can look
        // it up with GetReward.
        var coins = GetReward(platform);
        OmbrixLog.Log(LogTag, $"Reward granted for {platform}: {coins} coins");
        Ombrix.Event(
            "vannic_socials_reward_grant", OmbrixLevel.None, Params.New().Set("platform", $"{platform}").Set("reward", coins));
    }

    private sealed class Handlers
    {
        public Action<SocialMediaType>? Grant;
        public Action<SocialMediaType>? Claimed;
    }
}
