/*
 * Starts the honor wall's requests from one shared instance and sorts the outcomes: answers pass
 * through HandleResponse, and failed calls go to onFailed.
 */
namespace OmbrixSocial;

/// <summary>The honor wall with the server's refusals told apart from other errors.</summary>
internal sealed class HonorWallInternal : SocialDataStore
{
    private static readonly HonorWallInternal Single = new();

    private readonly HonorWallOps _honorWallOps = new();

    public static HonorWallInternal GetInstance() => Single;

    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        Start(_honorWallOps.GetHonors(response => HandleResponse(response, onSuccess, onError), MessageTo(onFailed), onError));

    /// <summary>
    /// The grant's response type has no members, so its value is dropped and onSuccess is called
    /// without an argument.
    /// </summary>
    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        Start(_honorWallOps.GrantHonor(
            honorId, response => HandleResponse(response, _ => onSuccess?.Invoke(), onError), MessageTo(onFailed), onError));
}
