/*
 * Maps the server's JSON to classes by field name. Text, list and payload fields are nullable, as
 * a frame may lack them, so readers must check first.
 */
using System.Text.Json;

namespace OmbrixSocial;

/// <summary>A frame from the server. Its payload is read once the type is known.</summary>
public sealed class IncomingMessageWrapper
{
    [JsonPropertyName("id")] public string? Id;
    [JsonPropertyName("type")] public string? Type;
    [JsonPropertyName("channel")] public string? Channel;
    [JsonPropertyName("payload")] public JsonElement? Payload;
}

/// <summary>
/// Comes as the payload of an acked frame and has a type and payload of its own, such as
/// history_delivered with a page of messages.
/// </summary>
public sealed class AckPayloadWrapper
{
    [JsonPropertyName("payload_type")] public string? PayloadType;
    [JsonPropertyName("payload")] public JsonElement? Payload;
    /// <summary>
    /// The id that SendAsync put in the frame this answers.
    /// </summary>
    [JsonPropertyName("source_event_id")] public string? SourceEventId;
}

public sealed class DeniedPayload
{
    [JsonPropertyName("reason")] public string? Reason;
    [JsonPropertyName("source_event_id")] public string? SourceEventId;
}

public sealed class DeletedMessagePayload
{
    [JsonPropertyName("id")] public string? Id;
}

public sealed class HistoryDeliveredPayload
{
    [JsonPropertyName("messages")] public List<MessageContentPayload>? Messages;
    [JsonPropertyName("has_more")] public bool HasMore;
}
