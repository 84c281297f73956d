/*
 * Defines the inbox's JSON shapes: two requests that extend SocialBaseData, the response and its
 * items, with the attributes fixing the names on the wire.
 */
namespace OmbrixSocial;

/// <summary>Something that waits for the local player.</summary>
public sealed class InboxItem
{
    [JsonPropertyName("id")] public int Id;
    [JsonPropertyName("owner_social_id")] public string? OwnerSocialId;
    [JsonPropertyName("sender_social_id")] public string? SenderSocialId;
    [JsonPropertyName("sender_player_info")] public PlayerInfo? SenderPlayerInfo;
    [JsonPropertyName("metadata")] public string? Metadata;
    [JsonPropertyName("created_at")] public string? CreatedAt;
}

public sealed class InboxResponse
{
    /// <summary>
    /// May be null when the answer has no list; InboxService then returns an empty one.
    /// </summary>
    [JsonPropertyName("items")] public InboxItem[]? Items;
}

internal sealed class GetInboxRequest : SocialBaseData;

internal sealed class MarkAsReadRequest : SocialBaseData
{
    [JsonPropertyName("id")] public int Id;
}
