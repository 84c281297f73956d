namespace TrigLoom.Game;

/// <summary>Adds the additive scene to the level scene.</summary>
public sealed class AdditiveManager : Component
{
    protected override void OnCreate() => Scenes.LoadAdditive(GameScenes.Additive);
}
