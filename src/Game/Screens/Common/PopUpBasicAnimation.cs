namespace TrigLoom.Game;

/// <summary>Marks a popup that needs no motion beyond its layout's own.</summary>
public sealed class PopUpBasicAnimation : Component;
