namespace OmbrixSocial;

/// <summary>
/// Lists the game's honors and grants them to the local player. Every failure arrives at the one error callback.
/// </summary>
public sealed class HonorWall
{
    private readonly HonorWallInternal _honorWallInternal = HonorWallInternal.GetInstance();

    private HonorWall()
    {
    }

    public static HonorWall Instance { get; } = new();

    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onError) =>
        _honorWallInternal.GetHonors(onSuccess, onError, onError);

    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onError) =>
        _honorWallInternal.GrantHonor(honorId, onSuccess, onError, onError);
}
