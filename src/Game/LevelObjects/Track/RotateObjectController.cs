/*
 * Turns the table and its riders by the same angle each frame, so they stay in step at any frame
 * rate. The riders are listed once at the start, and objects added to the holder later do not go
 * round.
 */
namespace TrigLoom.Game;

/// <summary>A carousel, whose objects go round without turning away from the character.</summary>
public sealed class RotateObjectController : Component
{
    /// <summary>In degrees a second.</summary>
    internal float _rotationSpeed;

    internal Node _rotateObjectsHolder = null!;
    internal Node _turntable = null!;

    private Node[] _rotateObjects = [];

    protected override void OnStart() => _rotateObjects = [.. _rotateObjectsHolder.Children];

    protected override void OnUpdate()
    {
        var (centre, turn) = (Node.Position, Rotations.FromEuler(0, _rotationSpeed * Time.Delta, 0));
        // Normalised because rounding errors would otherwise build up over many small turns.
        _turntable.LocalRotation = Quaternion.Normalize(_turntable.LocalRotation * turn);
        foreach (var rider in _rotateObjects)
        {
            // A rider may be destroyed during play but stays in the array.
            if (!rider.IsAlive) continue;

            rider.Position = centre + Vector3.Transform(rider.Position - centre, turn);
            rider.LocalEuler = rider.LocalEuler.WithY(0);
        }
    }
}
