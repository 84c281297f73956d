using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>Greets the character with confetti at the finish line, and keeps fireworks going ahead of it from there on.</summary>
internal sealed class Celebration : Component
{
    private const float ConfettiLead = 7;
    private const float FireworksLead = 24;

    private Node? _fireworks;

    private static float CharacterZ => LevelManager.Instance.PlayerController.Node.Position.Z;

    protected override void OnEnable() => EventManager.OnFinishWall += Begin;

    protected override void OnDisable() => EventManager.OnFinishWall -= Begin;

    protected override void OnLateUpdate() => _fireworks?.SetZ_Pos(CharacterZ + FireworksLead);

    private void Begin()
    {
        FinishEffects.Cannons.Instantiate(Node).SetZ_Pos(CharacterZ + ConfettiLead);
        _fireworks ??= FinishEffects.Fireworks.Instantiate(Node);
    }
}
