namespace TrigLoom.Sdk;

/// <summary>Fetches the gifts that wait for the player, and reports those taken.</summary>
public sealed class CollectibleOps
{
    private const string LogTag = "OMBRIX-CollectibleOps";

    public IEnumerator<Wait> GetCollectibles(Action<List<Collectible?>> onComplete, Action<string> onError) =>
        CloudRequest.Fetch(LogTag, Endpoints.Collectibles, BaseData.Filled(new BaseData()), onComplete, onError);

    public IEnumerator<Wait> NotifyClaimed(string id) =>
        CloudRequest.Tell<object>(LogTag, Endpoints.ClaimCollectible(id), BaseData.Filled(new BaseData()));
}
