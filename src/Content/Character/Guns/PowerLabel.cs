using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>
/// Keeps a loaded bullet's number on its base. An outer bullet that only repeats the power of its chamber's innermost one
/// says so quietly, so that in a full cylinder the numbers that differ stand out.
/// </summary>
internal sealed class PowerLabel(WorldText text) : Component
{
    private const float QuietScale = 0.8f;

    /// <summary>Towards the camera, so that the number is clear of the cylinder and yet seems to lie on the bullet.</summary>
    private const float Lift = 0.3f;

    private static readonly Vector3 Base = -Vector3.UnitZ;
    private static readonly Color Quiet = Palette.Ink.WithAlpha(0.7f);

    private RevolverFakeBulletController _bullet = null!;
    private RevolverFakeBulletController? _innermost;

    protected override void OnStart()
    {
        _bullet = Get<RevolverFakeBulletController>();
        var loaded = InParents<PlayerAttackController>()?.LoadedBullets.ToList() ?? [];

        // A spent shell is in no gun, and its number would only litter the track.
        Enabled = text.Enabled = loaded.Count > 0;
        if (loaded.IndexOf(_bullet) is >= PlayerAttackController.ChambersPerLayer and var slot)
            _innermost = loaded[slot % PlayerAttackController.ChambersPerLayer];
    }

    protected override void OnLateUpdate()
    {
        var isRepeat = _innermost?.Power == _bullet.Power;
        (text.Color, text.OutlineColor) = isRepeat ? (Quiet, Color.Clear) : (Color.White, Palette.Ink);
        text.Node.LocalScale = new Vector3(isRepeat ? QuietScale : 1);

        // A bullet that has just been fired has no size, and so no space to place anything in.
        if (Camera.Main is not { } camera || Node.LocalScale.X == 0) return;

        var onBase = Node.ToWorld(Base);
        var lifted = onBase + Lift * (camera.Node.Position - onBase).Normalized();

        // The number is the bullet's own child: its place below the bullet comes from the one pose that the bullet has just
        // worked out, not from every node up to the scene again, which three full cylinders a frame would feel.
        if (Matrix4x4.Invert(Node.WorldMatrix, out var toBullet)) text.Node.LocalPosition = Vector3.Transform(lifted, toBullet);
        else text.Node.Position = lifted;
    }
}
