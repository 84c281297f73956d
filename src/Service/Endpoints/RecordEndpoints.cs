using System.Text.Json.Nodes;

namespace TrigLoom.Service;

/// <summary>Takes what the game reports, and keeps the latest of it for whoever wants to look.</summary>
internal sealed class RecordEndpoints(Backend backend)
{
    public const int MaxRecords = 2000;

    private static readonly string[] Kinds = ["event", "ad_event", "transaction", "session", "monitoring"];

    public void Map(Routes routes)
    {
        backend.Database.Define("CREATE TABLE IF NOT EXISTS records (kind TEXT, user_id TEXT, received_at INTEGER, data TEXT)");
        foreach (var kind in Kinds) routes.Post("/v3/" + kind, call => Store(kind, call));
        routes.Post("/api/v1/register", TakePushToken);
    }

    // Nothing here sends notifications, so the token is not kept.
    private static Reply TakePushToken(Call call)
    {
        call.Read<JsonObject>();
        return Reply.Ok;
    }

    private Reply Store(string kind, Call call)
    {
        var now = backend.Clock.UnixMilliseconds;
        backend.Database.Execute($"INSERT INTO records VALUES ({kind}, {call.UserId}, {now}, {call.Record})");
        backend.Database.KeepNewest("records", MaxRecords);
        return Reply.Ok;
    }
}
