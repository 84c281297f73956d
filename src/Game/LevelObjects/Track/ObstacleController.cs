namespace TrigLoom.Game;

/// <summary>Knocks the character back, twice.</summary>
public sealed class ObstacleController : TrackObject
{
    private const int Contacts = 2;

    private int _counter;

    /// <summary>Which of the obstacle templates it is.</summary>
    public int ObstacleMeshIndex { get; set; }

    protected override void OnPlayerContact(Collider hitBox)
    {
        PlayerMovement.BounceBackGate();
        if (++_counter == Contacts) Node.Destroy();
    }
}
