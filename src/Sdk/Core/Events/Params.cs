/*
 * Collects an event's parameters in three ordered dictionaries, one for each kind of value, plus
 * one free text. The public Set overloads all end in the generic Set, which enforces the limit,
 * and return the same object so that calls can be chained. FillFrom merges a second set into this
 * one, and EventData.FillSlots later reads the dictionaries by position.
 */
namespace TrigLoom.Sdk;

/// <summary>An event's free parameters: up to eight texts, integers and doubles each, in the order they were first set.</summary>
public sealed class Params
{
    /// <summary>
    /// Must match the number of slots of each kind in EventData; entries past the eighth would not
    /// be copied.
    /// </summary>
    public const int MaxParameterCount = 8;

    public OrderedDictionary<string, string?> stringVals { get; } = [];

    public OrderedDictionary<string, int> intVals { get; } = [];

    public OrderedDictionary<string, double> doubleVals { get; } = [];

    public string? customData { get; private set; }

    public static Params New() => new();

    public Params Set(string key, string? value) => Set(stringVals, "string", key, value);

    public Params Set(string key, int value) => Set(intVals, "int", key, value);

    /// <summary>
    /// Also takes long and float arguments, which convert to double. The kinds are stored apart, so
    /// one key can exist as a text and as a number at once.
    /// </summary>
    public Params Set(string key, double value) => Set(doubleVals, "double", key, value);

    public Params CustomString(string? data)
    {
        customData = data;
        return this;
    }

    /// <summary>The form for log lines, in which secrets are masked.</summary>
    public override string ToString()
    {
        List<string> entries = [.. Describe(stringVals), .. Describe(intVals), .. Describe(doubleVals)];
        if (!string.IsNullOrEmpty(customData)) entries.Add("customData: " + LogMask.Apply(customData));
        return entries.Count == 0 ? "no parameters" : string.Join(", ", entries);
    }

    /// <summary>Takes over whatever <paramref name="other"/> has and this set lacks.</summary>
    internal Params FillFrom(Params other)
    {
        // ExceptBy copies the present keys before it yields the first entry, so Set may add to the
        // same dictionary inside the loop. With 3 own texts and 7 new ones, the first 5 fit and
        // the other 2 are logged and dropped.
        foreach (var (key, value) in other.stringVals.ExceptBy(stringVals.Keys, entry => entry.Key)) Set(key, value);
        foreach (var (key, value) in other.intVals.ExceptBy(intVals.Keys, entry => entry.Key)) Set(key, value);
        foreach (var (key, value) in other.doubleVals.ExceptBy(doubleVals.Keys, entry => entry.Key)) Set(key, value);
        if (string.IsNullOrEmpty(customData) && !string.IsNullOrEmpty(other.customData)) customData = other.customData;
        return this;
    }

    private static IEnumerable<string> Describe<T>(OrderedDictionary<string, T> entries) => entries.Select(entry =>
        FormattableString.Invariant($"{entry.Key}: {(LogMask.IsSecret(entry.Key) ? LogMask.Mask : entry.Value)}"));

    private Params Set<T>(OrderedDictionary<string, T> entries, string kind, string key, T value)
    {
        // A key that is already present can still be changed when the set is full, and it keeps
        // its position.
        if (entries.Count < MaxParameterCount || entries.ContainsKey(key)) entries[key] = value;
        else Log.Error($"You cannot set more than {MaxParameterCount} {kind} values for event parameters.");
        return this;
    }
}
