namespace TrigLoom.Game;

/// <summary>What becomes of the bits that are shot off an object.</summary>
internal static class Pieces
{
    private const float FlightSeconds = 0.7f;
    private const float LandingHeight = -0.45f;
    private const float ScatterWidth = 1.2f;
    private const float ScatterBack = 0.55f;

    /// <summary>Hops towards the character, to either side.</summary>
    public static void Scatter(Node piece) => Spill(piece, Rng.Range(-ScatterWidth, ScatterWidth), -ScatterBack);

    /// <summary>Tumbles onto the track, where it lies loose.</summary>
    public static void Spill(Node piece, float sideways, float forward)
    {
        piece.Add<Litter>();
        var landing = (piece.Position + new Vector3(sideways, 0, forward)).WithY(LandingHeight);
        piece.TweenRotate(new Vector3(90, Rng.Range(-45, 45), Rng.Range(-45, 56)), FlightSeconds).Relative();
        piece.TweenJump(landing, 1, 1, FlightSeconds).Eased(Ease.Linear).OnComplete(() => piece.Get<Body>().IsKinematic = false);
    }

    /// <summary>Takes a piece off its object and leaves it to gravity.</summary>
    public static Body Loosen(this Body body)
    {
        body.Node.SetParent(null);
        body.Node.Add<Litter>();
        body.IsKinematic = false;
        return body;
    }

    /// <summary>Breaks a piece off, up and towards the character.</summary>
    public static void KnockOut(this Body body)
    {
        var push = new Vector3(Rng.Range(-1, 1), Rng.Range(1, 3), Rng.Range(-4, -1));
        body.Loosen().AddImpulse(push);
        body.AddTorque(push * 3);
    }

    /// <summary>Gives each piece one of the first two block colours.</summary>
    public static void PaintAtRandom(Node holder)
    {
        var materials = LevelManager.Instance.CollectableMatsOnAsset;
        foreach (var renderer in holder.AllInChildren<MeshRenderer>())
            renderer.SetAllMaterials(materials[Rng.Range(0, 2) % materials.Length]);
    }
}
