namespace TrigLoom.Game;

/// <summary>Keeps one record for the life of the program: read at first use, changed in place, written only on request.</summary>
public abstract class PersistManager<T> where T : PersistManager<T>, new()
{
    public const string PersistFileName = "Persist Drovane";

    private static readonly AppLocal<T?> Live = new();

    public static T Instance => Live.Value ?? Load();

    public void Save() => DataFiles.WriteText(PersistFileName, Json.Write(this, Json.FieldsOnly));

    /// <summary>Deletes the file. The live record stays as it is.</summary>
    public void Clear() => DataFiles.Delete(PersistFileName);

    /// <summary>Reads the file, if there is one. What it lacks keeps its default.</summary>
    protected virtual void OnInitialize() => DataFiles.LoadOrSetAside(PersistFileName, Fill);

    protected void OverwriteWith(T other) => Fill(Json.Write(other, Json.FieldsOnly));

    private static T Load()
    {
        var record = Live.Value = Create();
        record.OnInitialize();
        return record;
    }

    private static T Create() => typeof(T).IsDefined(typeof(LoadAssetFromAttribute), inherit: true)
        ? Resources.Find<T>(typeof(T).Name)
            ?? throw new InvalidOperationException($"Could not create the saved record of type {typeof(T)}!")
        : new T();

    private void Fill(string json) => Json.Fill(this, json, Json.FieldsOnly);
}
