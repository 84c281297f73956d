namespace TrigLoom.Game;

/// <summary>An object that is settled once, when the character touches it or draws level with it.</summary>
public abstract class PassByCollectable : Movementable
{
    private const float Reach = 2;

    private bool _isPlayerCollected;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (DistanceAhead < Reach) CollectOnce();
    }

    protected override void OnPlayerContact(Collider hitBox) => CollectOnce();

    private protected abstract void PlayerCollect();

    private void CollectOnce()
    {
        if (_isPlayerCollected) return;

        _isPlayerCollected = true;
        PlayerCollect();
    }
}
