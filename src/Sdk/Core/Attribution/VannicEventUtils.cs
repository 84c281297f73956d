/*
 * Sends tokens to the attribution adapter when the player reaches a milestone. The milestone
 * methods pick a built-in token from a count, a time or an amount; CheckDynamicEvents, which they
 * call after sending, tests the fetched rules against current statistics through ExpressionParser.
 * There are no rules until FetchTokenLogicsFromEndpoint has had its answer. Play-time progress and
 * the tokens of unique rules are kept in KeyValues, while the rules and the new-session mark live
 * only in memory.
 */
namespace TrigLoom.Sdk;

/// <summary>Tells the attribution SDK of the player's milestones: the built-in ones, and those of the service's rules.</summary>
public sealed class VannicEventUtils
{
    private const string LogTag = "[VannicEventUtils]";
    private const string SentTokensKey = "VN_Sent_Tokens";
    private const string PlayTimeIndexKey = "VN_PlayTime_Counter_v2";
    private const string UnfilledTokenMarker = "TEMP_QUILLET";

    private readonly ExpressionParser _parser = new();
    /// <summary>
    /// A comma separates the tokens in the stored text, so a token must not contain one.
    /// </summary>
    private readonly HashSet<string> _sentTokens =
        [.. KeyValues.GetString(SentTokensKey).Split(',', StringSplitOptions.RemoveEmptyEntries)];
    private List<Events> _dynamicEvents = [];
    private bool _dynamicEventsLoggedOnce;
    private bool _hasProcessedAppLaunch;

    private static MetaDataUtils Statistics => MetaDataUtils.GetInstance();

    /// <summary>
    /// Kept in rising order. The stored index points into this list, so an entry put in the middle
    /// would shift the progress of existing players.
    /// </summary>
    private static (int Minutes, string Token)[] PlayTimes =>
    [
        (30, AttributionTokens.Timespend_30), (60, AttributionTokens.Timespend_60),
        (120, AttributionTokens.Timespend_120), (210, AttributionTokens.Timespend_210),
    ];

    public static VannicEventUtils GetInstance() => App.State<VannicEventUtils>();

    public IEnumerator<Wait> FetchTokenLogicsFromEndpoint() => DirectRequest.Post<EventLogicResponse>(
        Endpoints.EventRules,
        BaseData.Filled(new BaseData()),
        response =>
        {
            if (response.data is null) OmbrixLog.Log(LogTag, "No logic received from the server");
            _dynamicEvents = [.. response.data?.events.OfType<Events>() ?? []];
        },
        error =>
        {
            OmbrixLog.LogError(LogTag, "Error parsing JSON: " + error);
            _dynamicEvents = [];
        });

    /// <summary>
    /// Only an exact level has a token. Level 51 gives an empty one, which SendToAttribution logs
    /// and does not send, and the rules are checked all the same.
    /// </summary>
    public void SendLevelEvents(int currentLevel) => SendAndCheckRules(currentLevel switch
    {
        20 => AttributionTokens.Level_20,
        50 => AttributionTokens.Level_50,
        100 => AttributionTokens.Level_100,
        200 => AttributionTokens.Level_200,
        300 => AttributionTokens.Level_300,
        500 => AttributionTokens.Level_500,
        1000 => AttributionTokens.Level_1000,
        _ => "",
    });

    public void SendInterstitialEvents() => SendAndCheckRules(
        CountAd(MetaDataKeys.KeyInterstitialWatchCounter, MetaDataKeys.KeySessionInterstitialWatchCounter) switch
        {
            10 => AttributionTokens.FullScreenWatched_10,
            25 => AttributionTokens.FullScreenWatched_25,
            50 => AttributionTokens.FullScreenWatched_50,
            _ => "",
        });

    public void SendRewardedEvents() => SendAndCheckRules(
        CountAd(MetaDataKeys.KeyRewardedAdWatchCounter, MetaDataKeys.KeySessionRewardedAdWatchCounter) switch
        {
            10 => AttributionTokens.RewardedWatched_10,
            25 => AttributionTokens.RewardedWatched_25,
            50 => AttributionTokens.RewardedWatched_50,
            _ => "",
        });

    /// <summary>Passes at most one milestone in a call.</summary>
    public void SendTimeSpendEvents(long timeSpendInMinutes)
    {
        var index = KeyValues.GetInt(PlayTimeIndexKey);
        if (index < 0 || index >= PlayTimes.Length) return;

        // At 130 minutes with index 0, three calls send the tokens for 30, 60 and 120 in turn, and
        // 210 then waits.
        var (minutes, token) = PlayTimes[index];
        if (minutes <= timeSpendInMinutes)
        {
            SendToAttribution(token);
            // The index is moved on and flushed at once, so that a restart does not send the same
            // milestone again.
            KeyValues.SetInt(PlayTimeIndexKey, index + 1);
            KeyValues.Flush();
        }

        CheckDynamicEvents();
    }

    /// <param name="revenue">One amount, not the total.</param>
    public void SendRevenueEvents(float revenue)
    {
        // The largest limit comes first because the first match wins: 7.5 sends Revenue_5 alone.
        // Below 1 nothing is sent and the rules are not checked.
        var token = revenue switch
        {
            >= 10 => AttributionTokens.Revenue_10,
            >= 5 => AttributionTokens.Revenue_5,
            >= 2 => AttributionTokens.Revenue_2,
            >= 1 => AttributionTokens.Revenue_1,
            _ => "",
        };
        if (token.Length > 0) SendAndCheckRules(token);
    }

    public void CheckDynamicEvents()
    {
        if (OmbrixCore.Instance is not { } core) return;

        if (!core.openResponse.internal_config.dynamic_events_enabled)
        {
            if (!_dynamicEventsLoggedOnce) OmbrixLog.Log("<ATTRIBUTIONEVENTS>", "Dynamic Events Disabled");
            _dynamicEventsLoggedOnce = true;
        }
        else if (_dynamicEvents.Count == 0)
        {
            OmbrixLog.Log(LogTag, "No dynamic events to check");
        }
        else
        {
            ApplyRules(RuleContext());
            // Set after the rules have run, so the whole first pass sees newSession as true.
            // Checks made while there are no rules do not use it up.
            _hasProcessedAppLaunch = true;
        }
    }

    public void SaveSentTokens()
    {
        KeyValues.SetString(SentTokensKey, string.Join(',', _sentTokens));
        KeyValues.Flush();
    }

    /// <summary>
    /// The file holds milliseconds, and the division drops a part minute: 119,999 gives 1.
    /// </summary>
    public long GetTimeSpentInMinutes() => Utils.ReadLongFromFile(OmbrixConstants.TimeSpend, 0) / TimeSpan.MillisecondsPerMinute;

    public void SendToAttribution(string? token)
    {
        if (string.IsNullOrEmpty(token))
            OmbrixLog.Log(LogTag, "Token is not filled, no condition is matched");
        else if (token.Contains(UnfilledTokenMarker))
            OmbrixLog.LogError(LogTag, "Token is not injected. Make sure you imported the quillet correctly.");
        else
            OmbrixCore.Instance?.AttributionOmbrixAdapter?.TrackAttributionEvent(token);
    }

    /// <summary>Gives the total from before this ad, so the milestone of ten ads is reached with the eleventh.</summary>
    private static int CountAd(string totalKey, string sessionKey)
    {
        var watched = Statistics.GetFromPrefs(totalKey, 0);
        Statistics.IncrementByOne(totalKey);
        Statistics.IncrementByOne(sessionKey);
        return watched;
    }

    private void SendAndCheckRules(string token)
    {
        SendToAttribution(token);
        CheckDynamicEvents();
    }

    /// <summary>
    /// These keys are the names a rule can use, case included; another name makes the rule false.
    /// One context serves a whole check, so its rules see the same values.
    /// </summary>
    private Dictionary<string, object?> RuleContext() => new()
    {
        ["level"] = Statistics.GetCurrentLevel(),
        ["levelCompleteCount"] = Statistics.GetLevelCompleteCount(),
        ["totalInterstitialCount"] = Statistics.GetTotalInterstitialCount(),
        ["totalRewardedCount"] = Statistics.GetTotalRewardedCount(),
        ["timespend"] = GetTimeSpentInMinutes(),
        ["ltv"] = LtvManager.GetInstance().LifeTimeRevenue,
        ["newSession"] = !_hasProcessedAppLaunch,
    };

    private void ApplyRules(Dictionary<string, object?> context)
    {
        foreach (var rule in _dynamicEvents)
        {
            // The sent tokens are looked up first, so a finished rule is not evaluated. A second
            // unique rule with the same token is skipped too, even within one pass.
            if ((rule.unique && _sentTokens.Contains(rule.token)) || !_parser.EvaluateExpression(context, rule.condition))
                continue;

            SendToAttribution(rule.token);
            // Rules not marked unique are not recorded, so they send again at each check while
            // their condition holds.
            if (rule.unique && _sentTokens.Add(rule.token)) SaveSentTokens();
        }
    }
}
