namespace TrigLoom.Game;

/// <summary>Turns collected capacity into magazines.</summary>
public sealed class GunEvolutionGateController : Component
{
    public bool IsMainGate { get; set; }

    public bool IsFirstGate { get; set; }
}
