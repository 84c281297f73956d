namespace TrigLoom.Game;

/// <summary>The far end of a landing, where the character comes down again.</summary>
public sealed class UpPlatformWallCheck : TrackObject
{
    protected override void OnPlayerContact(Collider hitBox)
    {
        PlayerMovement.StairDown();
        InParents<StairGateController>()!.Node.Active = false;
    }
}
