namespace TrigLoom.Game;

/// <summary>The physics layers of the level scene.</summary>
public static class Layers
{
    /// <summary>Used up: it has no contacts any more, but still rests on the ground.</summary>
    public const int Spent = 0;

    public const int Ground = 6;
    public const int Player = 8;
    public const int Collectable = 11;
    public const int Bullet = 12;
    public const int Gate = 14;
    public const int EndGameGun = 17;
    public const int Debris = 18;
}
