namespace TrigLoom.Simulator;

/// <summary>What the store remembers of the player. It has a file of its own, so it outlasts the game's save.</summary>
internal sealed class StoreAccount
{
    public int Orders { get; set; }

    public List<string> Owned { get; init; } = [];

    /// <summary>By product, the transaction that was paid for and never confirmed.</summary>
    public Dictionary<string, string> Unfinished { get; init; } = [];

    public static StoreAccount Load()
    {
        var account = new StoreAccount();
        DataFiles.LoadOrSetAside(SimulatedStore.AccountFile, text => account = Json.ReadRequired<StoreAccount>(text));
        return account;
    }

    public void Save() => DataFiles.WriteText(SimulatedStore.AccountFile, Json.Write(this));
}
