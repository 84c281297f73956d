/*
 * Sets the player's speed multiplier on contact with the strip and puts it back to 1 on leaving.
 * The multiplier is assigned, not compounded, so repeated contact does not build up speed. The
 * arrows are tinted, turned and set scrolling once at the start, so a later change of direction
 * would alter the speed but not the look.
 */
namespace TrigLoom.Game;

/// <summary>A strip that speeds the character up, or slows it down, while it is on it.</summary>
public sealed class SpeedPathController : TrackObject
{
    private const float ScrollSeconds = 0.65f;
    private static readonly Color BackwardColor = new(0.78f, 0.24f, 0.24f);

    internal SpeedDirections _speedDirection;
    internal float _forwardSpeedBoostMultiplier = 1.5f;
    internal float _backwardSpeedBoostMultiplier = 0.5f;
    internal MeshRenderer _arrowMesh = null!;

    public enum SpeedDirections
    {
        Forward,
        Backward,
    }

    protected override void OnStart()
    {
        var arrows = _arrowMesh.OwnMaterial;
        if (_speedDirection == SpeedDirections.Backward)
            (arrows.Color, _arrowMesh.Node.LocalEuler) = (BackwardColor, new Vector3(0, 180, 0));
        // Incremental loops carry on from the last offset and linear easing keeps the pace even,
        // so the arrows scroll without a jump.
        Tweens.Value(this, () => arrows.TextureOffset, offset => arrows.TextureOffset = offset, -Vector2.UnitY, ScrollSeconds)
            .Eased(Ease.Linear).Loops(Tween.Forever, LoopKind.Incremental);
    }

    protected override void OnPlayerContact(Collider hitBox) => PlayerMovement.SpeedMultiplier = _speedDirection switch
    {
        SpeedDirections.Forward => _forwardSpeedBoostMultiplier,
        SpeedDirections.Backward => _backwardSpeedBoostMultiplier,
        _ => 1,
    };

    protected override void OnPlayerExit() => PlayerMovement.SpeedMultiplier = 1;
}
