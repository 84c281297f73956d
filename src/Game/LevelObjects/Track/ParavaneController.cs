using static TrigLoom.Game.PlayerMovementController;

namespace TrigLoom.Game;

/// <summary>A divider that keeps the character on the side where it entered.</summary>
public sealed class ParavaneController : TrackObject
{
    private bool _isHit;

    protected override void OnPlayerContact(Collider hitBox)
    {
        if (_isHit) return;

        _isHit = true;
        ParavaneSide = Player.Node.Position.X <= 0 ? ParavaneSides.Left : ParavaneSides.Right;
    }

    protected override void OnPlayerExit() => ParavaneSide = ParavaneSides.None;
}
