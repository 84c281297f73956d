namespace TrigLoom.Engine;

/// <summary>
/// The current App's small stored settings. A key holds one value of one type; asked for as another type it gives the default.
/// Changes reach the disk at <see cref="Flush"/>, at a focus loss and at quit.
/// </summary>
public static class KeyValues
{
    public const string FileName = "key-values.json";

    private static Store Values => App.State<Store>();

    public static bool Has(string key) => Values.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Values.Find(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.Find(key)?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.Find(key)?.String ?? fallback;

    public static void SetInt(string key, int value) => Values.Set(key, new Entry(Int: value));

    public static void SetFloat(string key, float value) => Values.Set(key, new Entry(Float: value));

    public static void SetString(string key, string? value) => Values.Set(key, new Entry(String: value ?? ""));

    public static void Delete(string key) => Values.Set(key, null);

    public static void Clear() => Values.Clear();

    /// <summary>Tells whether all changes are now on the disk.</summary>
    public static bool Flush() => Values.Flush();

    /// <summary>
    /// Reads and writes a store of one entry, on whatever thread calls: the first of each builds what all later ones need, and
    /// takes long.
    /// </summary>
    public static void Prepare() => Json.Read<Dictionary<string, Entry?>>(
        Json.Write(new Dictionary<string, Entry?> { [FileName] = new Entry(Int: 0) }, Json.WithoutNulls));

    private sealed record Entry(int? Int = null, float? Float = null, string? String = null);

    private sealed class Store
    {
        private Dictionary<string, Entry?> _entries = [];
        private bool _isDirty;

        public Store()
        {
            DataFiles.LoadOrSetAside(FileName, text => _entries = Json.ReadRequired<Dictionary<string, Entry?>>(text));
            App.Current.Suspending += () => Flush();
        }

        public Entry? Find(string key) => _entries.GetValueOrDefault(key);

        public void Set(string key, Entry? entry)
        {
            _isDirty |= entry != Find(key);
            if (entry is null) _entries.Remove(key);
            else _entries[key] = entry;
        }

        public void Clear()
        {
            _entries.Clear();
            _isDirty = true;
        }

        public bool Flush()
        {
            if (_isDirty) _isDirty = !DataFiles.WriteText(FileName, Json.Write(_entries, Json.WithoutNulls));
            return !_isDirty;
        }
    }
}
