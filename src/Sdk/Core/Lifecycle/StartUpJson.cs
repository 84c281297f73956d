namespace TrigLoom.Sdk;

/// <summary>
/// The records that the SDK reads and writes as it starts, each read once from empty text on whatever thread calls: the first
/// reading of each builds what all later ones need, and would otherwise take long in the first frame.
/// </summary>
public static class StartUpJson
{
    public static void Prepare()
    {
        Json.Read<ConfigResponse>("{}");
        Json.Read<LogoEditorSettingsModel>("{}", Json.FieldsOnly);
        Json.Read<EventData>("{}");
        WireJson.Read<QueueData>("{}");
        WireJson.Read<OpenResponse>("{}");
    }
}
