/*
 * Starts a retry loop when the client reports a loss and ends it when a connection is reported.
 * The status handler and the loop share _reconnectionCts: it is set while a loop runs, which keeps
 * a second one from starting. Each round waits, checks whether it is still needed, and calls
 * ConnectAsync in the other half of the class. The loop ends on success, on cancellation, when
 * another connect makes it needless, or after five failed attempts.
 */
namespace OmbrixSocial;

/// <summary>Reconnecting after a loss, with waits of game time that double. Nothing ever disconnects on purpose.</summary>
internal sealed partial class ChatConnection
{
    private const int MaxReconnectionAttempts = 5;
    private const int ReconnectionBaseDelayMs = 2000;
    private const int ReconnectionMaxDelayMs = 30000;

    private CancellationTokenSource? _reconnectionCts;

    public bool IsAttemptingReconnection => _reconnectionCts is not null;

    /// <summary>
    /// A connect that someone else has under way counts too: the loop then gives way rather than
    /// compete with it.
    /// </summary>
    private bool IsReconnectionNeedless => IsOpen || _isConnecting;

    private void HandleChatClientConnectionStatusChanged(object? sender, ConnectionStatusEventArgs args)
    {
        Logger.Info($"HandleChatClientConnectionStatusChanged: IsConnected={args.IsConnected}, Reason='{args.Reason}'. "
            + $"Current State: {State}, ExplicitDisconnect: False");

        // A listener's exception must not cost the reconnection.
        Logger.Guard("Error in ConnectionStatusChanged handler: ", () => StatusChanged?.Invoke(args.IsConnected));
        if (args.IsConnected)
        {
            // Wakes a loop that is still waiting, which then ends through
            // OperationCanceledException.
            _reconnectionCts?.Cancel();
            _reconnectionCts = null;
            Logger.Info("Connection established. Reconnection process reset.");
        }
        else if (_isConnecting || IsAttemptingReconnection)
        {
            Logger.Info("Skipping reconnection. "
                + $"Initialized=True, Connecting={_isConnecting}, AttemptingRec={IsAttemptingReconnection}, ExplicitDisc=False");
        }
        else
        {
            Logger.Info("Connection lost. Initiating reconnection process due to ChatClient status change.");
            StartReconnectionLoopAsync().Forget();
        }
    }

    private async Task StartReconnectionLoopAsync()
    {
        // The finally block clears the field before the using disposes the source, so the handler
        // never cancels a disposed one through it.
        using var loop = _reconnectionCts = new CancellationTokenSource();
        Logger.Info("Starting Reconnection Loop.");
        try
        {
            for (var attempt = 1; attempt <= MaxReconnectionAttempts; attempt++)
            {
                // Returns either because the attempt is no longer needed or because it succeeded.
                // Only a failed attempt leads to the next round.
                if (!await WaitBefore(attempt, loop.Token) || await Reconnect(attempt)) return;
            }

            Logger.Error("Max reconnection attempts reached. Stopping reconnection process.");
        }
        catch (OperationCanceledException)
        {
            Logger.Info("Reconnection delay task was cancelled.");
        }
        finally
        {
            // The handler may have cleared the field already, and a newer loop may have set its
            // own source, which must stay.
            if (_reconnectionCts == loop) _reconnectionCts = null;
        }
    }

    /// <returns>Whether the attempt is still needed.</returns>
    private async Task<bool> WaitBefore(int attempt, CancellationToken cancellation)
    {
        if (IsReconnectionNeedless)
        {
            Logger.Info($"Reconnection loop stopping: Open={IsOpen}, ExplicitDisconnect=False, IsConnecting={_isConnecting}");
            return false;
        }

        // Attempts 1 to 5 wait 2000, 4000, 8000, 16000 and 30000 ms; the last would be 2000 << 4 =
        // 32000 without the cap.
        var delayMs = Math.Min(ReconnectionBaseDelayMs << (attempt - 1), ReconnectionMaxDelayMs);
        Logger.Info($"Reconnection attempt {attempt}/{MaxReconnectionAttempts}. Waiting {delayMs}ms.");
        await FrameTasks.Delay(delayMs / 1000.0, cancellation);
        // Asked again, because the game may have connected during the wait.
        if (!IsReconnectionNeedless) return true;

        Logger.Info("Reconnection loop stopping after delay: "
            + $"Cancelled=False, Open={IsOpen}, ExplicitDisconnect=False, IsConnecting={_isConnecting}");
        return false;
    }

    private async Task<bool> Reconnect(int attempt)
    {
        Logger.Info($"Reconnection Loop: Attempting ConnectAsync (attempt {attempt}).");
        var isConnected = await ConnectAsync();
        Logger.Info(isConnected
            ? "Reconnection Loop: ConnectAsync reported success."
            : $"Reconnection Loop: ConnectAsync attempt {attempt} failed.");
        return isConnected;
    }
}
