/*
 * Serves the download and upload of a user's save, and the listing and claiming of gifts. The
 * database holds uploaded saves and claims, while the scenario supplies the gifts and a save that
 * competes with the user's own. SaveOf picks the higher version of the two, and both download and
 * upload rely on it.
 */
using System.Text.Json.Nodes;

namespace TrigLoom.Service;

/// <summary>Each user's versioned save, and the gifts that wait to be claimed into it.</summary>
internal sealed class CloudSaveEndpoints(Backend backend, Users users)
{
    private Database Db => backend.Database;

    private List<JsonObject> Gifts => backend.Section<List<JsonObject>>("collectibles");

    public void Map(Routes routes)
    {
        Db.Define("""
            CREATE TABLE IF NOT EXISTS saves (
                user_id TEXT PRIMARY KEY REFERENCES users ON DELETE CASCADE, version INTEGER, data TEXT);
            CREATE TABLE IF NOT EXISTS claims (
                user_id TEXT REFERENCES users ON DELETE CASCADE, gift TEXT, PRIMARY KEY (user_id, gift));
            """);
        routes.Post("/v3/storage/download", call => SaveOf(call.UserId));
        routes.Put("/v3/storage/sync", Upload);
        routes.Post("/api/v2/collectibles", PendingGifts);
        routes.Post("/api/v2/collectibles/{id}/claim", Claim);
    }

    private static string IdOf(JsonObject gift) => $"{gift["id"]}";

    /// <summary>The user's own save, unless the scenario has a newer one.</summary>
    private Save SaveOf(string userId) =>
        Db.Query($"SELECT version, data FROM saves WHERE user_id = {userId}", row => new Save(row.GetInt32(0), row.GetString(1)))
            .Append(backend.Section<Save>("storage")).MaxBy(save => save.Version)!;

    private object Upload(Call call)
    {
        var userId = users.Admit(call);
        var save = call.Read<Save>();
        // Only a higher version is stored. If the current one is 5, an upload of 5 or 4 is ignored
        // and 6 replaces it.
        if (save.Version > SaveOf(userId).Version)
            Db.Execute($"REPLACE INTO saves VALUES ({userId}, {save.Version}, {save.StorageData})");
        // Read again, so the reply names the version that now counts, even when the upload was
        // ignored.
        return new { Version = $"{SaveOf(userId).Version}" };
    }

    /// <summary>
    /// ExceptBy compares ids as a set, so gifts that share an id are listed once.
    /// </summary>
    private List<JsonObject> PendingGifts(Call call) =>
        [.. Gifts.ExceptBy(Db.Texts($"SELECT gift FROM claims WHERE user_id = {call.UserId}"), IdOf)];

    private Reply Claim(Call call)
    {
        var id = call.Route("id");
        // Also refuses when there are no gifts, since All is true for an empty list.
        if (Gifts.All(gift => IdOf(gift) != id)) throw Refusal.NotFound("No such collectible");

        // The key is user and gift together, so a repeated claim leaves one row and is answered
        // with Ok again.
        Db.Execute($"REPLACE INTO claims VALUES ({users.Admit(call)}, {id})");
        return Reply.Ok;
    }

    private sealed record Save(int Version = 0, string StorageData = "");
}
