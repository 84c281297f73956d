namespace TrigLoom.Game;

/// <summary>Marks a piece of track, so that the export tool can find it.</summary>
public sealed class PlatformController : Component;
