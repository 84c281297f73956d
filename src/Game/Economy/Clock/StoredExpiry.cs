using System.Globalization;

namespace TrigLoom.Game;

/// <summary>When something that lasts for a time runs out, kept in the key-value store as a count of ticks.</summary>
internal sealed class StoredExpiry(string key)
{
    /// <summary>Null for none, and for anything that is not a number.</summary>
    public DateTime? Read() =>
        long.TryParse(KeyValues.GetString(key), CultureInfo.InvariantCulture, out var ticks) && ticks > 0
            ? new DateTime(Math.Min(ticks, DateTime.MaxValue.Ticks))
            : null;

    public void Write(DateTime? expiry)
    {
        KeyValues.SetString(key, (expiry?.Ticks ?? 0).ToString(CultureInfo.InvariantCulture));
        KeyValues.Flush();
    }
}
