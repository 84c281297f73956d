/*
 * Composes the addresses that the request classes post to, from the base addresses of one
 * environment. Request classes reach it through GenericResponseOps.Urls, which reads Current. Most
 * paths grow from Api through a private prefix for each area, so changing a prefix moves the paths
 * built on it.
 */
namespace OmbrixSocial;

/// <summary>The addresses of the social API in one environment.</summary>
public sealed class SocialEndpoints(SocialAddresses addresses)
{
    /// <summary>
    /// Each read makes a new instance from the settings current at that moment; nothing is kept
    /// between reads.
    /// </summary>
    public static SocialEndpoints SocialConst => new(SdkSettings.Current.Social);

    public static SocialEndpoints SocialConstDev => new(SdkSettings.Current.DevSocial);

    /// <summary>
    /// These three come whole from the settings and do not depend on Api.
    /// </summary>
    public string HealthCheckEp => addresses.HealthCheck;
    public string ChatEp => addresses.Chat;
    public string ReportURL => addresses.LiveOpsPage;

    public string PlayerEp => PlayerApi;
    public string PlayerUp => PlayerApi + "/save";
    /// <summary>
    /// The placeholder is literal text here, and the caller must replace it with an escaped id
    /// before posting, as SocialIdPlayerCache does.
    /// </summary>
    public string GetPlayerWithSocialIDEp => PlayerApi + "/{socialId}/detail";
    public string UpdatePlayerStatEp => PlayerApi + "/update_stat";
    public string PlayerTopStatEp => PlayerApi + "/top_stat";

    /// <summary>
    /// LeaderboardOps.UpdateScore replaces "{id}" with the board's number.
    /// </summary>
    public string PlayerScoreEp => LeaderboardEp + "/{id}/score";
    public string BoardEp => LeaderboardEp + "/get_board_ext";
    public string EventGroupEp => LeaderboardEp + "/get_group";
    public string UserEp => LeaderboardEp + "/get_user";

    public string TournamentsAll => TournamentEp + "/all";
    public string TournamentsMine => TournamentEp + "/mine";
    public string TournamentsResult => TournamentEp + "/result";
    public string TournamentAddScoreEp => TournamentEp + "/score";
    public string TournamentAddScoresEp => TournamentEp + "/scores";
    public string TournamentInit => TournamentEp + "/init";
    public string TournamentGetBoardEp => TournamentEp + "/get_board";
    public string TournamentJoinEp => TournamentEp + "/join";
    /// <summary>
    /// Lies below the result path, unlike its neighbours, which sit directly under the tournament
    /// prefix.
    /// </summary>
    public string TournamentClaimEp => TournamentEp + "/result/claim";
    public string TournamentRefreshEp => TournamentEp + "/refresh";
    public string TournamentGetStatesEp => TournamentEp + "/states";
    public string TournamentAddMatchEp => TournamentEp + "/add_match";
    public string TournamentListMatchesEp => TournamentEp + "/list_matches";

    public string HonorWallEp => Api + "/honorwall";
    public string HonorWallGrantEp => HonorWallEp + "/grant";
    public string GetInboxEp => Api + "/inbox/get";
    public string InboxReadEp => Api + "/inbox/mark_as_read";

    public string GetTeamsEp => TeamEp + "/suggest";
    public string SearchTeamsEp => TeamEp + "/search";
    public string GetTeamDetailEp => TeamEp + "/detail";
    public string JoinTeamEp => TeamEp + "/join";
    public string CreateTeamEp => TeamEp + "/create";
    public string UpdateTeamEp => TeamEp + "/update";
    public string LeaveTeamEp => TeamEp + "/leave";
    public string PromoteTeamMemberEp => TeamEp + "/promote_member";
    public string DemoteTeamMemberEp => TeamEp + "/demote_member";
    public string KickTeamMemberEp => TeamEp + "/kick_member";
    public string AcceptJoinEp => TeamEp + "/accept";
    public string RejectJoinEp => TeamEp + "/reject";
    public string JoinRequestsEp => TeamEp + "/join_requests";
    public string PlayerJoinRequestsEp => TeamEp + "/player_join_requests";
    /// <summary>
    /// Adding to a stat has a path of its own, "/team/stat/increment", beside the
    /// "/team/update_stat" of the next address.
    /// </summary>
    public string IncrementStatEp => TeamEp + "/stat/increment";
    public string UpdateTeamStatEp => TeamEp + "/update_stat";
    public string TeamTopStatEp => TeamEp + "/top_stat";

    /// <summary>
    /// The event and war paths hang on Api, not on TeamEp: "/team_coop_event" and "/team_war" stand
    /// beside "/team", so a change to TeamEp leaves them alone.
    /// </summary>
    public string TeamCoopEventEp => Api + "/team_coop_event";
    public string TeamCoopEventIncrementEp => TeamCoopEventEp + "/increment";
    public string TeamCoopEventSetClaimedEp => TeamCoopEventEp + "/set_claimed";
    public string TeamCoopEventCheckRewardsEp => TeamCoopEventEp + "/check_rewards";

    public string TeamWarEp => Api + "/team_war";
    public string TeamWarStateEp => TeamWarEp + "/state";
    public string TeamWarRankingEp => TeamWarEp + "/ranking";
    public string TeamWarPhaseRankingEp => TeamWarEp + "/phase_ranking";
    public string TeamWarAddScoreEp => TeamWarEp + "/add_score";

    /// <summary>
    /// Only Production selects the live addresses; any other environment gets the development ones.
    /// The choice is made anew on each read, so a changed configuration counts from the next
    /// address read.
    /// </summary>
    internal static SocialEndpoints Current =>
        Social.Instance.SocialConfig.ombrixEnvironment == OmbrixEnvironment.Production ? SocialConst : SocialConstDev;

    /// <summary>
    /// The paths add their own leading slash, so this must come without one at its end: a base
    /// ending in "/v" gives "/v/player", while one ending in "/v/" would give "/v//player".
    /// </summary>
    private string Api => addresses.Api;
    private string PlayerApi => Api + "/player";
    private string LeaderboardEp => Api + "/leaderboard";
    private string TournamentEp => Api + "/tournament";
    private string TeamEp => Api + "/team";
}
