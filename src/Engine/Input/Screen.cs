namespace TrigLoom.Engine;

/// <summary>The reference space of the UI and the pointer, whatever the window's size: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Center = Size / 2;
}
