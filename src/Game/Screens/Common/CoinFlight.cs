namespace TrigLoom.Game;

/// <summary>Coins that burst out on the screen and then fly to a counter.</summary>
internal static class CoinFlight
{
    private const float Lift = 100;
    private const float HomingSeconds = 0.7f;

    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    public static Node SpawnCoin(this Template coin, Node parent, Vector3 position, float tilt)
    {
        var node = coin.Instantiate(position, Rotations.FromEuler(new Vector3(0, 0, tilt)), parent);
        node.LocalScale = Mirrored;
        return node;
    }

    /// <summary>Draws the place that a coin bursts out to.</summary>
    public static Vector3 Scatter(Vector3 origin, (int From, int To) up, (int From, int To) across)
    {
        var rise = Rng.Range(up.From, up.To);
        return origin + new Vector3(Rng.Range(across.From, across.To), Lift + rise, 0);
    }

    public static void ThenHome(this Tween burst, Node coin, Node counter) =>
        burst.OnComplete(() => coin.TweenMove(counter.Position, HomingSeconds).OnComplete(coin.Destroy));
}
