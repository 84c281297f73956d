namespace TrigLoom.Engine.UI;

/// <summary>A direction on the screen; also the index of its element in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
