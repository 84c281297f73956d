namespace TrigLoom.Game;

/// <summary>How the game's scenes are asked for.</summary>
public static class GameScenes
{
    public const int Loader = 1;
    public const int Level = 2;
    public const string Additive = "Additive Scene";
}
