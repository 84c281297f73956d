/*
 * Builds the answer that opens a session from the scenario's "open" section and the consent
 * answers stored for the user. Open and RestoreUser both return what AnswerFor assembles, while
 * the consent routes only store an answer, which shapes the next one built. A hash over the
 * content lets a game that already holds the same answer get an empty 204 instead.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace TrigLoom.Service;

/// <summary>The answer that starts a session, and the consent answers that change it.</summary>
internal sealed class OpenEndpoints(Backend backend, Users users)
{
    private const string Blocked = "blocked";

    public void Map(Routes routes)
    {
        routes.Post("/v3/open", Open);
        routes.Post("/v4/user", RestoreUser);
        routes.Post("/v3/tos/accept", call => Remember(call, "tos", true));
        routes.Post("/v3/vppa/accept", call => Remember(call, "vppa", true));
        routes.Post("/v3/ccpa/status", call => Remember(call, "ccpa", call.Read<Status>().Accepted));
        routes.Post("/v3/gdpr/status", call => Remember(call, "gdpr_ad_consent", call.Read<Status>().Accepted));
    }

    private object Open(Call call)
    {
        // A request without a hash never matches, so it gets the full answer.
        var answer = AnswerFor(users.Admit(call));
        return (string?)answer["hash"] == call.Read<OpenRequest>().Hash ? Reply.NoContent : answer;
    }

    /// <summary>A block stands for a pending deletion, which asking for the user again withdraws.</summary>
    private JsonObject RestoreUser(Call call)
    {
        var userId = users.Admit(call);
        // Stored only if the user is blocked now; the second AnswerFor then finds the key and
        // clears the flag.
        if ((bool?)AnswerFor(userId)["compliance"]?[Blocked]?["is_blocked"] == true) users.Remember(userId, Blocked, false);
        return AnswerFor(userId);
    }

    private Reply Remember(Call call, string question, bool accepted)
    {
        users.Remember(users.Admit(call), question, accepted);
        return Reply.Ok;
    }

    private JsonObject AnswerFor(string userId)
    {
        var answer = backend.Section<JsonObject>("open");
        var consents = users.AnswersOf(userId);
        foreach (var question in consents.Keys)
        {
            // Only the key counts here: a refused consent also stops the question from being
            // required.
            if (answer["compliance"]?[question] is { } block) block[question == Blocked ? "is_blocked" : "required"] = false;
        }

        answer["user_id"] = userId;
        answer.TryAdd("remote_config_json", RemoteConfiguration());
        // Hashed before the time is added, or no two answers would match; the stored values count
        // too, so a changed consent changes the hash.
        answer["hash"] = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Wire.Write(new { answer, consents }))));
        answer["server_time"] = backend.Clock.UnixMilliseconds;
        return answer;
    }

    private string RemoteConfiguration()
    {
        var remote = backend.Section<JsonObject>("remote").Where(entry => entry.Value != null).ToList();
        // Keys and values are parallel lists, so both must come from the same filtered entries.
        var data = new { Keys = remote.Select(entry => entry.Key), Values = remote.Select(entry => AsText(entry.Value!)) };
        return Wire.Write(new { Tag = backend.Scenario.Name, data });
    }

    /// <summary>
    /// Text goes out without quotes, while objects and arrays become JSON text.
    /// </summary>
    private static string AsText(JsonNode value) => value is JsonValue ? value.ToString() : value.ToJsonString();

    private sealed record OpenRequest(string? Hash = null);

    /// <summary>
    /// Accepted has no default, so a body without it is answered 400.
    /// </summary>
    private sealed record Status(bool Accepted);
}
