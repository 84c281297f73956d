namespace TrigLoom.Engine;

/// <summary>The files that ship beside the program, by their path below "assets".</summary>
public static class Assets
{
    public static string PathOf(string asset) => Path.Combine(AppContext.BaseDirectory, "assets", asset);

    public static bool Exists(string asset) => File.Exists(PathOf(asset));

    public static string ReadText(string asset) => File.ReadAllText(PathOf(asset));
}
