namespace TrigLoom.Engine.UI;

/// <summary>Hides, from the eye and from taps, whatever below its node lies outside the node's rectangle.</summary>
public sealed class Clip : Widget;
