/*
 * Posts both inbox requests through MakeRequestAsync, so that they share one timeout setting and
 * one way of turning failures into exceptions.
 */
namespace OmbrixSocial;

/// <summary>The inbox's requests.</summary>
internal sealed class InboxOps : GenericResponseOps
{
    public Task<InboxResponse?> GetInboxAsync(GetInboxRequest request) =>
        MakeRequestAsync<InboxResponse>(Urls.GetInboxEp, request);

    public Task<object?> MarkAsReadAsync(MarkAsReadRequest request) => MakeRequestAsync<object>(Urls.InboxReadEp, request);

    /// <summary>
    /// Reads the error body with the tournament helper; code 7 with the message Full becomes "Error
    /// 7: Full".
    /// </summary>
    private static Exception Refusal(HttpCall request)
    {
        var body = SocialUtils.GetTournamentErrorResponse(request);
        return new Exception($"Error {body.ErrorCode}: {body.Message}");
    }

    private Task<T?> MakeRequestAsync<T>(string url, SocialBaseData data) =>
        PostAsync<T>(url, data, RemoteSeconds("inbox_base_timeout", 30), error => new Exception(error), Refusal);
}
