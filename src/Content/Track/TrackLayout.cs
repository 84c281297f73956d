using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The heights and widths that templates, levels and the world all go by.</summary>
public static class TrackLayout
{
    /// <summary>The y of the track's surface, and so of every object whose origin is at its feet.</summary>
    public const float Surface = -0.64f;

    public const float HalfWidth = 3.2f;

    /// <summary>The x of the middle of the right lane.</summary>
    public const float Lane = 1.55f;

    /// <summary>The y of a platform. The character runs 1.16 above it, at 0.</summary>
    public const float PlatformHeight = -1.16f;

    /// <summary>How far an unscaled platform reaches forward from its origin.</summary>
    public const float PlatformLength = 20;

    /// <summary>The y of a block collectable, whose origin is in the middle of its cubes.</summary>
    public const float BlockHeight = Surface + PedestalCollectable.CollectableHeight;

    /// <summary>The y of a portal and of a mouth at track level: the character's own.</summary>
    public const float PortalHeight = 0;

    /// <summary>How far before their gate guards stand, so that their heads leave its number in view.</summary>
    public const float GuardLead = 3.2f;

    /// <summary>The x of the belt that carries collected pieces to the shredder.</summary>
    public const float BeltX = -3.78f;

    /// <summary>The x of the belt's outer side.</summary>
    public const float LeftEdge = -4.5f;

    /// <summary>How far above the track a whole staircase leads.</summary>
    public static readonly float LandingRise = StairGateController.Step.Y * (StairGateController.StepCount - 1);

    /// <summary>How far beyond its gate the landing begins.</summary>
    public static readonly float LandingStart = FirstStep + StairGateController.Step.Z * (StairGateController.StepCount - 1);

    public const float LandingLength = 30;

    internal const float FirstStep = 0.6f;

    /// <summary>The y at which such an object stands on the track.</summary>
    public static float HeightOf(PlacedRecord record) => record switch
    {
        CollectableData => BlockHeight,
        PortalData => PortalHeight,
        PlatformData => PlatformHeight,
        _ => Surface,
    };
}
