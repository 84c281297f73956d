namespace TrigLoom.Game;

/// <summary>A swing that carries another object across the track, and leaves once its block is collected.</summary>
public sealed class CylinderCollectableController : Component
{
    private const float RiseSpeed = 10;

    internal Node _cylinderRotateObject = null!;
    internal float swingSpeed = 2;
    internal float maxAngle = 30;

    private CollectableController? _collectableController;

    protected override void OnCreate() => _collectableController = InChildren<CollectableController>();

    protected override void OnUpdate()
    {
        _cylinderRotateObject.Euler = new Vector3(0, 0, maxAngle * (float)Math.Sin(Time.Scaled * swingSpeed));
        if (_collectableController.Exists() && _collectableController.Node.LocalScale == Vector3.Zero)
            Node.Position += Vector3.UnitY * RiseSpeed * Time.Delta;
    }
}
