using System.Globalization;
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>The versions of the kit and the engine, and the order of dotted version texts.</summary>
public sealed class VersionCheckUtils
{
    public string QuilletVersion => VersionQuillet.QUILLET_VERSION;

    public string EngineVersion => AppIdentity.Current.EngineVersion;

    public static VersionCheckUtils GetInstance() => App.State<VersionCheckUtils>();

    /// <summary>-1 when <paramref name="a"/> is lower and 1 when it is higher. An empty text equals any version.</summary>
    public static int CompareVersions(string? a, string? b)
    {
        if (string.IsNullOrEmpty(a) || string.IsNullOrEmpty(b)) return 0;

        var (left, right) = (VersionStringToInts(a), VersionStringToInts(b));
        return Enumerable.Range(0, Math.Max(left.Length, right.Length))
            .Select(index => VersionPiece(left, index).CompareTo(VersionPiece(right, index)))
            .FirstOrDefault(order => order != 0);
    }

    public static int[] VersionStringToInts(string version) => Array.ConvertAll(
        version.Replace("_internal", "").Split('.'),
        piece => int.TryParse(piece, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) ? number : 0);

    public static int VersionPiece(IList<int> pieces, int index) => index < pieces.Count ? pieces[index] : 0;
}
