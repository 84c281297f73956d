namespace TrigLoom.Game;

/// <summary>Lookups in tuning tables, which may be shorter than the player's progress.</summary>
public static class Tables
{
    /// <summary>The last entry stands for all that are missing.</summary>
    public static T AtOrLast<T>(this IReadOnlyList<T> table, int index) => table[Math.Min(index, table.Count - 1)];
}
