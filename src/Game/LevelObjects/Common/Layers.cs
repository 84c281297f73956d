namespace TrigLoom.Game;

/// <summary>The physics layers of the level scene, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Used up: it has no contacts any more, but still rests on the ground.</summary>
    public const int Spent = 0;

    public const int Ground = 6;
    public const int Player = 8;

    /// <summary>Meets the character and its shots, but neither blasts nor portals.</summary>
    public const int Fixture = 10;

    public const int Collectable = 11;
    public const int Bullet = 12;
    public const int Portal = 13;

    /// <summary>For movable objects only: a portal sends on whatever is on it.</summary>
    public const int Gate = 14;

    public const int Shredder = 15;
    public const int EndGameGun = 17;
    public const int Debris = 18;

    /// <summary>Tells the current App's physics which layers have contacts.</summary>
    public static void Configure()
    {
        foreach (var layer in (int[])[Fixture, Collectable, Portal, Gate, Shredder])
        {
            Physics.SetContact(Player, layer);
            Physics.SetContact(Bullet, layer);
        }

        Physics.SetContact(Player, EndGameGun);
        Physics.SetContact(Portal, Collectable);
        Physics.SetContact(Portal, Gate);
        Physics.SetContact(Shredder, Debris);
        Physics.GroundLayers = LayerMask.Of(Ground);
    }
}
