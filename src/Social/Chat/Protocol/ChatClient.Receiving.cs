/*
 * Turns raw bytes from the transport into typed events. HandleWebSocketMessage decodes and screens
 * the bytes, HandleFrame demands a type and a channel, and Dispatch picks the payload class by
 * type and raises the matching event. Acknowledgements take one more step through HandleAck, as a
 * history page arrives in that envelope too. Handlers run within this call chain, so a slow one
 * holds up the transport's callback.
 */
using System.Text;
using System.Text.Json;

namespace OmbrixSocial;

/// <summary>Receiving: each frame becomes an event, and one that is malformed is logged and dropped.</summary>
public sealed partial class ChatClient
{
    private const int BytesLogged = 10;
    private const int LongestLoggedGarbage = 50;
    private const int LongestLoggedFrame = 200;

    public event EventHandler<MessageCreatedEventArgs>? MessageCreated;

    public event EventHandler<MessageUpdatedEventArgs>? MessageUpdated;

    public event EventHandler<MessageDeletedEventArgs>? MessageDeleted;

    public event EventHandler<HistoryReceivedEventArgs>? HistoryReceived;

    public event EventHandler<MessageAcknowledgedEventArgs>? MessageAcknowledged;

    public event EventHandler<RequestDeniedEventArgs>? RequestDenied;

    /// <summary>
    /// The dots count towards the limit: at 50, a text of 60 characters becomes its first 47 and
    /// three dots.
    /// </summary>
    private static string Cut(string text, int longest) =>
        text.Length > longest ? text[..(longest - "...".Length)] + "..." : text;

    /// <summary>
    /// A payload that is missing or reads as null is skipped without an event; one of the wrong
    /// shape throws, and the guard in HandleFrame logs it with the frame's type.
    /// </summary>
    private static void With<T>(JsonElement? payload, Action<T> handle) where T : class
    {
        if (payload?.Deserialize<T>(Json.WithoutNulls) is { } record) handle(record);
    }

    private void HandleWebSocketMessage(byte[]? messageBytes)
    {
        if (messageBytes is null or [])
        {
            Logger.Error("Received empty message");
            return;
        }

        // A message shorter than ten bytes is logged whole; asking for ten would throw.
        var head = BitConverter.ToString(messageBytes, 0, Math.Min(messageBytes.Length, BytesLogged));
        Logger.Info("Received message bytes (first 10): " + head);
        var text = Encoding.UTF8.GetString(messageBytes);
        // A cheap look at both ends before parsing: {} passes, while a lone brace, an array or a
        // trailing newline fails.
        if (text is not ['{', .., '}'])
        {
            Logger.Error("Received non-JSON message: " + Cut(text, LongestLoggedGarbage));
            return;
        }

        Logger.Info("Received: " + Cut(text, LongestLoggedFrame));
        try
        {
            HandleFrame(Json.ReadRequired<IncomingMessageWrapper>(text, Json.WithoutNulls));
        }
        catch (JsonException failure)
        {
            Report("JSON Deserialization Error - ", "Message Parse Error", failure);
        }
        catch (Exception failure)
        {
            Report("Error handling received message - ", "Message Handling Error", failure);
        }
    }

    private void HandleFrame(IncomingMessageWrapper frame)
    {
        if (string.IsNullOrEmpty(frame.Type)) Logger.Error("Received message with missing type");
        else if (string.IsNullOrEmpty(frame.Channel)) Logger.Error("Received message with missing channel");
        else Logger.Guard(
            $"Error processing message of type {frame.Type}: ", () => Dispatch(frame.Type, frame.Channel, frame.Payload));
    }

    private void Dispatch(string type, string channel, JsonElement? payload)
    {
        // Lower-cased, so ACKED and acked take the same case.
        switch (type.ToLowerInvariant())
        {
            case "message_created":
                With<MessageContentPayload>(payload, message => MessageCreated?.Invoke(this, new(channel, message)));
                break;
            case "message_updated":
                With<MessageContentPayload>(payload, message => MessageUpdated?.Invoke(this, new(channel, message)));
                break;
            case "message_deleted":
                With<DeletedMessagePayload>(payload, deletion => MessageDeleted?.Invoke(this, new(channel, deletion)));
                break;
            case "acked":
                With<AckPayloadWrapper>(payload, ack => HandleAck(channel, ack));
                break;
            case "denied":
                With<DeniedPayload>(payload, denial => RequestDenied?.Invoke(this, new(channel, denial)));
                break;
            default:
                Logger.Info("Received unhandled message type: " + type);
                break;
        }
    }

    private void HandleAck(string channel, AckPayloadWrapper ack)
    {
        // A history page is raised as HistoryReceived alone, so a sender waiting on
        // MessageAcknowledged does not see it; whoever asks for history has to listen for the page
        // instead.
        if (ack.PayloadType?.ToLowerInvariant() == "history_delivered")
            With<HistoryDeliveredPayload>(ack.Payload, history => HistoryReceived?.Invoke(this, new(channel, history)));
        else
            Logger.Guard("Error invoking MessageAcknowledged: ", () => MessageAcknowledged?.Invoke(this, new(channel, ack)));
    }
}
