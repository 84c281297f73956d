using System.Diagnostics.CodeAnalysis;

namespace TrigLoom.Engine;

/// <summary>Something that can be destroyed while references to it are still held.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

public static class Mortals
{
    /// <summary>False for null and for a destroyed object alike.</summary>
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsAlive: true };

    /// <summary>Null in place of a destroyed object.</summary>
    public static T? IfAlive<T>(this T? mortal) where T : class, IMortal => mortal.Exists() ? mortal : null;
}
