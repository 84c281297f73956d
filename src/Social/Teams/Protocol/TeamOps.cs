/*
 * Posts team requests and checks the server's health, on top of the shared GenericResponseOps.
 * MakeRequestAsync supplies two ways to build a TeamOperationException: from a bare error, or
 * through Refusal from an error answer.
 */
namespace OmbrixSocial;

/// <summary>Runs the team requests. Every failure is a <see cref="TeamOperationException"/> from the task.</summary>
internal sealed class TeamOps : GenericResponseOps
{
    private static readonly TaggedLog Logger = new("TEAM");

    /// <summary>
    /// The timeout is looked up for each request, not held in a field.
    /// </summary>
    public Task<T?> MakeRequestAsync<T>(string url, SocialBaseData data) =>
        PostAsync<T>(url, data, RemoteSeconds("team_base_timeout", 30), error => new TeamOperationException(error), Refusal);

    public Task<bool> IsServerHealthyAsync() => Logger.OrElse("Health check exception: ", async () =>
    {
        // Disposed only after ReportHealth has read the call.
        using var call = await Http.SendAsync(HealthCheck(RemoteSeconds("team_health_check_timeout", 5)));
        return ReportHealth(call, Logger);
    }, false);

    private static TeamOperationException Refusal(HttpCall request)
    {
        var body = SocialUtils.GetTournamentErrorResponse(request);
        // An error body without a message gives an empty one, while the status and raw text are
        // still kept for diagnosis.
        return new TeamOperationException(body.Message ?? "", body.ErrorCode, request.Status, request.Text);
    }
}
