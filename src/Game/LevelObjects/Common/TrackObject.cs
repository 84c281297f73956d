namespace TrigLoom.Game;

/// <summary>Something on the track that answers to the character and to its shots.</summary>
public abstract class TrackObject : Component
{
    /// <summary>Whether it has been used up, and so has no more contacts.</summary>
    public bool IsSpent => Node.Layer == Layers.Spent;

    private protected static PlayerController Player => LevelManager.Instance.PlayerController;

    private protected static PlayerMovementController PlayerMovement => Player.Movement;

    private protected static ParticleManager Particles => ParticleManager.Instance;

    private protected static SoundEffectController Sounds => SoundEffectController.Instance;

    private protected static RemoteController Tuning => RemoteController.Instance;

    private protected static PersistData Save => PersistData.Instance;

    /// <summary>How far it lies ahead of the character; negative once that has passed.</summary>
    private protected float DistanceAhead => Node.Position.Z - Player.Node.Position.Z;

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Player) OnPlayerContact(other);
        else if (other.Layer == Layers.Bullet) OnBulletContact(other.Get<BulletController>());
        else OnOtherContact(other);
    }

    // By kind and not by layer: a portal takes the character off its layer, and that ends its contacts too.
    protected sealed override void OnTriggerExit(Collider other)
    {
        if (other.InParents<PlayerController>() is not null) OnPlayerExit();
    }

    protected virtual void OnPlayerContact(Collider hitBox)
    {
    }

    protected virtual void OnPlayerExit()
    {
    }

    protected virtual void OnBulletContact(BulletController bullet)
    {
    }

    protected virtual void OnOtherContact(Collider other)
    {
    }

    private protected void Spend() => Node.Layer = Layers.Spent;

    private protected void SinkAway(float depth = Reactions.SinkDepth, float seconds = Reactions.SinkSeconds)
    {
        Spend();
        Node.Sink(depth, seconds).OnComplete(Node.Destroy);
    }

    /// <summary>Where a shot leaves its mark: just before the object's own face.</summary>
    private protected Vector3 MarkOf(BulletController bullet) => bullet.Position.WithZ(Node.Position.Z - Reactions.Standoff);
}
