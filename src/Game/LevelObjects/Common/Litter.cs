namespace TrigLoom.Game;

/// <summary>Clears a loose piece away once it is far behind the character, so that a long run does not slow down.</summary>
public sealed class Litter : Component
{
    /// <summary>Beyond what the camera sees, also after a knock-back.</summary>
    private const float OutOfSight = 15;

    protected override void OnUpdate()
    {
        if (LevelManager.Instance.PlayerController.Node.Position.Z - Node.Position.Z > OutOfSight) Node.Destroy();
    }
}
