namespace TrigLoom.Sdk;

/// <summary>What its node's image shows once a style colours it: a sprite with hues of its own would muddy the tint.</summary>
public sealed class ColorlessForm(Sprite sprite) : Component
{
    public Sprite Sprite => sprite;
}
