/*
 * Carries what ChatClient tells its listeners; the records made from a server frame also name the
 * channel, since one client serves several.
 */
namespace OmbrixSocial;

/// <summary>
/// Reason is empty on opening; otherwise it holds the close reason or what failed.
/// </summary>
public sealed record ConnectionStatusEventArgs(bool IsConnected, string Reason);

public sealed record ErrorEventArgs(string Title, string Message);

public sealed record MessageCreatedEventArgs(string ChannelId, MessageContentPayload Message);

public sealed record MessageUpdatedEventArgs(string ChannelId, MessageContentPayload Message);

public sealed record MessageDeletedEventArgs(string ChannelId, DeletedMessagePayload DeletionInfo);

public sealed record HistoryReceivedEventArgs(string ChannelId, HistoryDeliveredPayload History);

public sealed record MessageAcknowledgedEventArgs(string ChannelId, AckPayloadWrapper AckInfo);

public sealed record RequestDeniedEventArgs(string ChannelId, DeniedPayload DenialInfo);
