namespace TrigLoom.Game;

/// <summary>Two linked mouths.</summary>
public sealed class PortalController : Component
{
    internal Node _secondPortalSpawnPos = null!;
    internal Node _firstPortalSpawnPos = null!;
}
