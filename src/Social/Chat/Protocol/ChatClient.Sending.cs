/*
 * Sends messages over the transport and keeps those that could not go out. SendMessageAsync gives
 * a message its id, then either passes it to SendAsync or queues it when the socket is not open.
 * Once the socket opens, ProcessPendingMessagesAsync replays the queue from its head, through
 * Replay and the same SendAsync. The queue lives in memory, so what is still in it at Dispose is
 * lost.
 */
using System.Text.Json;

namespace OmbrixSocial;

/// <summary>Sending: the wait for an acknowledgement, and the queue of what could not be sent.</summary>
public sealed partial class ChatClient
{
    private const double AckSeconds = 10;
    private const double ReplayGapSeconds = 0.05;
    private const int MaxReplayTries = 3;
    private const int LargeQueue = 50;
    private const string SendError = "Send Error";

    private readonly Queue<Outgoing> _pendingMessages = new();
    /// <summary>
    /// Set while a replay runs: a second one, started by another open, would peek at the same head
    /// and send it twice.
    /// </summary>
    private bool _processingPendingMessages;

    /// <returns>The acknowledgement; null when none was waited for, and when the message was queued.</returns>
    /// <exception cref="TimeoutException">No acknowledgement came within ten seconds of game time.</exception>
    public async Task<AckPayloadWrapper?> SendMessageAsync(
        string channelId, string messageType, object payload, bool waitForAck = false,
        CancellationToken cancellationToken = default)
    {
        ArgumentException.ThrowIfNullOrEmpty(channelId);
        ArgumentException.ThrowIfNullOrEmpty(messageType);
        ArgumentNullException.ThrowIfNull(payload);

        // The id is the message's for good: a copy sent again after a failure is the same message to the server.
        var message = new Outgoing(channelId, messageType, payload, Guid.NewGuid().ToString());
        // On a failure other than a timeout, a cancellation or a serialization error this throws
        // and queues the message as well, so a caller that sends it again makes a second message
        // with another id.
        if (IsOpen) return await SendAsync(message, waitForAck, requeuesOnFailure: true, cancellationToken);

        QueueForLater(message);
        return null;
    }

    /// <summary>Asks the server for a channel's messages. Nothing answers it.</summary>
    internal Task JoinChannelAsync(string channelId) => SendMessageAsync(channelId, "connect", new { });

    private static async Task<AckPayloadWrapper> WaitForAck(Task<AckPayloadWrapper> ack, string id, CancellationToken caller)
    {
        using var timeout = new GameTimeout(AckSeconds, caller);
        try
        {
            await ack.WaitAsync(timeout.Token);
        }
        catch (OperationCanceledException) when (!caller.IsCancellationRequested)
        {
            // The caller has not cancelled, so the timer did; a caller's own cancellation passes
            // through as it is.
            Logger.Error("Acknowledgment timed out for message ID: " + id);
            throw new TimeoutException("Server acknowledgment timed out");
        }

        Logger.Info("Successfully received ack for message ID: " + id);
        return await ack;
    }

    private void QueueForLater(Outgoing message)
    {
        _pendingMessages.Enqueue(message);
        Logger.Info($"WebSocket not open, message queued: {message.Type} to {message.Channel}");
        if (_pendingMessages.Count > LargeQueue)
            Logger.Info($"Pending messages queue is large: {_pendingMessages.Count} messages");
        // Other states, such as Connecting, queue without an error event.
        if (ConnectionState == WebSocketState.Closed)
            RaiseError(SendError, "Not connected to the server. Message queued for delivery after reconnection.");
    }

    private async Task<AckPayloadWrapper?> SendAsync(
        Outgoing message, bool waitForAck, bool requeuesOnFailure, CancellationToken caller)
    {
        var id = message.Id;
        var ack = new TaskCompletionSource<AckPayloadWrapper>();
        void OnAck(object? sender, MessageAcknowledgedEventArgs args)
        {
            Logger.Info(
                $"Received ack for channel {args.ChannelId}, client message ID: {args.AckInfo.SourceEventId}, message ID: {id}");
            // Sends that wait at the same time see each other's acknowledgements, so both channel
            // and id must match.
            if (args.ChannelId == message.Channel && args.AckInfo.SourceEventId == id) ack.TrySetResult(args.AckInfo);
        }

        // Hooked before the send, as the acknowledgement may come before SendTextAsync returns.
        if (waitForAck) MessageAcknowledged += OnAck;
        try
        {
            var frame = Json.Write(
                new { id, type = message.Type, channel = message.Channel, payload = message.Payload }, Json.WithoutNulls);
            Logger.Info($"Sending {message.Type} to {message.Channel} with ID: {id}");
            await _webSocketClient.SendTextAsync(frame);
            return waitForAck ? await WaitForAck(ack.Task, id, caller) : null;
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException)
        {
            // Not queued, since the same payload would fail to serialize again.
            Report("JSON Serialization Error - ", "Serialization Error", failure);
            throw;
        }
        catch (TimeoutException)
        {
            // WaitForAck gives up after the frame has left, so queueing it here could send it
            // twice.
            Logger.Error("Timeout waiting for acknowledgment for message ID: " + id);
            throw;
        }
        catch (Exception failure)
        {
            Report("Failed to send message - ", SendError, failure);
            // Replay passes false, because its message is still at the head of the queue and would
            // end up there twice.
            if (requeuesOnFailure && failure is not OperationCanceledException) _pendingMessages.Enqueue(message);
            throw;
        }
        finally
        {
            MessageAcknowledged -= OnAck;
        }
    }

    /// <summary>A message stays at the head until it is sent or given up, so a drop keeps the order for the next open.</summary>
    private async Task ProcessPendingMessagesAsync()
    {
        if (_processingPendingMessages) return;

        _processingPendingMessages = true;
        while (_pendingMessages.TryPeek(out var message) && await Replay(message))
        {
            _pendingMessages.TryDequeue(out _);
            await FrameTasks.Delay(ReplayGapSeconds);
        }

        _processingPendingMessages = false;
    }

    /// <returns>False when the connection is gone and the message has to wait.</returns>
    private async Task<bool> Replay(Outgoing message)
    {
        for (var attempt = 1; attempt <= MaxReplayTries && IsOpen; attempt++)
        {
            Logger.Info($"Attempt {attempt}: Sending queued message: {message.Type} to {message.Channel}");
            // No acknowledgement is waited for: handing the frame to the transport counts as sent.
            if (await Logger.Succeeds($"Retry {attempt} failed: ", () => SendAsync(message, false, false, default))) return true;

            // Waits 2, 4 and 8 seconds after the first, second and third failure, the last one
            // before giving up.
            await FrameTasks.Delay(1 << attempt);
        }

        // A drop also ends the loop; the message then gets three fresh tries at the next open.
        if (!IsOpen) return false;

        Logger.Error($"Message dropped after {MaxReplayTries} retries: {message.Type}");
        RaiseError(SendError, "Failed to send message after multiple retries.");
        // True means done with, not delivered: the loop must take the message off, or it would
        // block those behind it.
        return true;
    }

    private sealed record Outgoing(string Channel, string Type, object Payload, string Id);
}
