namespace TrigLoom.Game;

/// <summary>The belt beside the track, which carries collected pieces to the next shredder, or else to the finish.</summary>
internal static class Belt
{
    /// <summary>How far to each side of the belt's middle a whole heap spreads.</summary>
    public const float HeapSpread = 0.5f;

    /// <summary>The belt keeps pace with the character, so with no shredder ahead its load would only ever grow.</summary>
    public const int MostRiders = 96;

    private const float MiddleX = -3.78f;
    private const float Height = -0.4f;
    private const float Lead = 6;
    private const float JumpHeight = 2;
    private const float JumpSeconds = 0.7f;
    private const float Speed = 4.3f;
    private const float LongestRide = 1000;
    private const float VanishSeconds = 0.2f;

    private static readonly AppLocal<Queue<Node>> Riders = new(() => []);

    /// <summary>The pieces jump onto the belt and ride along. Those that have ridden longest make room for them.</summary>
    public static void Carry(IReadOnlyCollection<Node> pieces, float spread = 0)
    {
        if (pieces.Count == 0) return;

        var beltEnd = Scenes.Find<EndGameController>()?.Node.Position.Z ?? float.PositiveInfinity;
        foreach (var piece in pieces.Where(piece => piece.IsAlive)) Board(piece, Rng.Range(-spread, spread), beltEnd);
        while (Riders.Value.Count > MostRiders) Vanish(Riders.Value.Dequeue());
    }

    private static void Board(Node piece, float offset, float beltEnd)
    {
        Riders.Value.Enqueue(piece);
        piece.StopTweens();
        piece.Get<Body>().IsKinematic = true;

        var landing = new Vector3(MiddleX + offset, Height, piece.Position.Z + Lead);
        var end = Math.Clamp(beltEnd, landing.Z, landing.Z + LongestRide);
        piece.TweenJump(landing, JumpHeight, 1, JumpSeconds).Eased(Ease.Linear)
            .OnComplete(() => piece.TweenMoveZ(end, Speed).Steady().OnComplete(() => Vanish(piece)));
    }

    private static void Vanish(Node piece) => piece.IfAlive()?.TweenScale(0, VanishSeconds).OnComplete(piece.Destroy);
}
