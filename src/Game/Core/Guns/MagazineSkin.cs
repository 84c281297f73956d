namespace TrigLoom.Game;

/// <summary>A look for the cylinder: one model for each of its slots, placed about the cylinder's axis.</summary>
public sealed record MagazineSkin(IReadOnlyList<Model> Slots);
