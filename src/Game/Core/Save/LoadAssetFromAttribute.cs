namespace TrigLoom.Game;

/// <summary>Makes a saved record start from the resource named after its type, and not from its fields' defaults.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LoadAssetFromAttribute : Attribute;
