/*
 * Builds the honor wall's two posts, plain base data for the list and an added id for a grant, and
 * returns them as Wait sequences that HonorWallInternal passes to Start.
 */
namespace OmbrixSocial;

/// <summary>The honor wall's requests.</summary>
internal sealed class HonorWallOps : GenericResponseOps
{
    public IEnumerator<Wait> GetHonors(
        Action<GenericResponse<HonorWallResponse>> onResponse, Action<HttpCall> onFailedResponse, Action<string>? onError) =>
        Post(Urls.HonorWallEp, new SocialBaseData(), onResponse, onFailedResponse, onError);

    public IEnumerator<Wait> GrantHonor(
        int honorId, Action<GenericResponse<HonorWallGrantResponse>> onResponse, Action<HttpCall> onFailedResponse,
        Action<string>? onError) =>
        Post(Urls.HonorWallGrantEp, new HonorWallGrantRequest { id = honorId }, onResponse, onFailedResponse, onError);
}
