namespace TrigLoom.Game;

/// <summary>A marker that scenes may carry. Each component that needs input reads it for itself.</summary>
public sealed class InputManager : Component;
