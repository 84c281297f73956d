namespace TrigLoom.Sdk;

/// <summary>A few numbers of the game's own choosing that every event carries.</summary>
public sealed class UserStateManager
{
    private const string KeyUserState = "OmbrixSDK_UserState";
    private const int MaxItemCount = 16;
    private const int MaxKeyLength = 40;

    private readonly Dictionary<string, int> _items =
        WireJson.TryRead<Dictionary<string, int>>(KeyValues.GetString(KeyUserState)) ?? [];
    private string? _cachedJson;

    public static UserStateManager GetInstance() => App.State<UserStateManager>();

    public void Set(string? key, int value)
    {
        if (key is not { Length: > 0 and <= MaxKeyLength })
        {
            Log.Error($"User state keys must be between 1 and {MaxKeyLength} characters.");
        }
        else if (!_items.ContainsKey(key) && _items.Count >= MaxItemCount)
        {
            Log.Error($"You cannot set more than {MaxItemCount} user state fields.");
        }
        else if (!_items.TryGetValue(key, out var present) || present != value)
        {
            _items[key] = value;
            Save();
        }
    }

    public void Remove(string? key)
    {
        if (key is not null && _items.Remove(key)) Save();
    }

    public void Clear()
    {
        _items.Clear();
        Save();
    }

    /// <summary>Null while no field is set.</summary>
    public string? GetUserStateJson() => _items.Count == 0 ? null : _cachedJson ??= Json.Write(_items);

    private void Save()
    {
        _cachedJson = null;
        KeyValues.SetString(KeyUserState, GetUserStateJson());
        KeyValues.Flush();
    }
}
