namespace TrigLoom.Simulator;

/// <summary>
/// What makes one simulated phone the same phone at the next launch. It is made at first use, in the data folder.
/// </summary>
internal sealed record PhoneIdentity(string DeviceId, string AdvertisingId, string PushToken, long FirstInstallTime)
{
    private const string FileName = "simulated-phone.json";

    private static readonly AppLocal<PhoneIdentity> Loaded = new(LoadOrCreate);

    public static PhoneIdentity Current => Loaded.Value;

    private static PhoneIdentity LoadOrCreate()
    {
        PhoneIdentity? stored = null;
        DataFiles.LoadOrSetAside(FileName, text => stored = Json.ReadRequired<PhoneIdentity>(text));
        if (stored is { DeviceId: not null, AdvertisingId: not null, PushToken: not null }) return stored;

        // Not from the seeded source: two players in one test must not be one phone.
        var identity =
            new PhoneIdentity($"{Guid.NewGuid():N}", $"{Guid.NewGuid()}", $"{Guid.NewGuid():N}", Time.UnixMilliseconds);
        DataFiles.WriteText(FileName, Json.Write(identity));
        return identity;
    }
}
