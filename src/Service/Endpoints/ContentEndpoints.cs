using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace TrigLoom.Service;

/// <summary>The answers that are the same for every user: sections of the scenario, pages, pictures and the time.</summary>
internal sealed class ContentEndpoints(Backend backend)
{
    private static readonly FileExtensionContentTypeProvider ContentTypes = new();

    public void Map(Routes routes)
    {
        routes.Get("/", _ => Reply.Ok);
        routes.Get("/v2/time", _ => Reply.Ok); // The time is in the "Date" header of every answer.
        routes.Get("/files/{name}", call => FileNamed(call.Route("name")));
        routes.Post("/health_check", _ => backend.Section<JsonObject>("health"));
        routes.Post("/v3/settings", Settings);
        routes.Post("/v3/gdpr/pin", call => Section(call, "pin"));
        routes.Post("/v3/user/iap/status", call => Section(call, "purchase_ban"));
        routes.Post("/v3/event/retrieve", call => Section(call, "attribution"));
        routes.Post("/api/v2/offers/assets", call => Section(call, "offer_assets"));
    }

    // The name is looked for among the files and never becomes part of a path.
    private static Reply FileNamed(string name)
    {
        var file = Directory.EnumerateFiles(Path.Combine(Scenario.Folder, "files"))
            .FirstOrDefault(candidate => Path.GetFileName(candidate) == name) ?? throw Refusal.NotFound("No such file");
        ContentTypes.TryGetContentType(name, out var contentType);
        return new Reply(StatusCodes.Status200OK, File.ReadAllBytes(file), contentType);
    }

    private JsonObject Section(Call call, string name)
    {
        call.Read<JsonObject>();
        return backend.Section<JsonObject>(name);
    }

    /// <summary>A scenario writes each payload as an object; on the wire it is JSON text.</summary>
    private JsonObject Settings(Call call)
    {
        var settings = Section(call, "settings");
        foreach (var action in settings["actions"]?.AsArray() ?? [])
        {
            if (action?["payload"] is JsonObject payload) action["payload"] = payload.ToJsonString();
        }

        return settings;
    }
}
