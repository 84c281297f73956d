using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace TrigLoom.Service;

/// <summary>
/// One listening socket from the service's creation to its disposal, so that no other program can take the port while the
/// service is stopped. The server accepts from it while running; in between, every caller is cut off at once.
/// </summary>
internal sealed class HeldPort : IDisposable
{
    private readonly Socket _socket;
    private readonly Lock _gate = new(); // A server that fails to start refuses from its own thread.

    // Callers taken by the refusal after it was lifted: they came after Admit, so the server has them first.
    private readonly ConcurrentQueue<Socket> _admittedEarly = new();
    private CancellationTokenSource? _refusing;
    private Task _refusal = Task.CompletedTask;

    public HeldPort(int preferred)
    {
        _socket = LoopbackPort.ListenPreferring(preferred);
        Port = LoopbackPort.Of(_socket);
    }

    public int Port { get; }

    public EndPoint EndPoint => _socket.LocalEndPoint!;

    /// <summary>Cuts off every caller from now until <see cref="Admit"/>, as a closed port would.</summary>
    public void Refuse()
    {
        lock (_gate)
        {
            if (_refusing != null) return;

            while (_admittedEarly.TryDequeue(out var caller)) caller.Dispose();
            var refusing = _refusing = new CancellationTokenSource();
            _refusal = Task.Run(() => CutOffCallers(refusing.Token));
        }
    }

    /// <summary>Lets callers wait in the backlog again, for a server about to accept them, from the moment of the call.</summary>
    /// <returns>A task that ends when no caller can be cut off any more.</returns>
    public async Task Admit()
    {
        CancellationTokenSource refusing;
        Task refusal;
        lock (_gate)
        {
            if (_refusing == null) return;

            (refusing, refusal, _refusing) = (_refusing, _refusal, null);
            refusing.Cancel(); // Here, not on another thread: a caller that comes after this call must be kept.
        }

        await refusal;
        refusing.Dispose();
    }

    /// <summary>What the server accepts through; stopping the server leaves the socket open.</summary>
    public IConnectionListenerFactory ForServer() => new ListenerFactory(this);

    public void Dispose()
    {
        lock (_gate) _refusing?.Cancel();
        _socket.Dispose();
        while (_admittedEarly.TryDequeue(out var caller)) caller.Dispose();
    }

    private async Task CutOffCallers(CancellationToken admitted)
    {
        while (true)
        {
            try
            {
                var caller = await _socket.AcceptAsync(admitted);
                if (!admitted.IsCancellationRequested)
                {
                    caller.Dispose(); // Closed at once and gently: the caller reads an end, where a reset could come first.
                    continue;
                }

                // A cancelled accept can still finish, with a caller that came after it was cancelled.
                _admittedEarly.Enqueue(caller);
                return;
            }
            catch (Exception ended) when (IsEnd(ended))
            {
                return; // Admitted again, or disposed.
            }
            catch (SocketException)
            {
                // One caller that could not be taken, as one that gave up in the backlog: the next still must be.
            }
        }
    }

    private static bool IsEnd(Exception ended) =>
        ended is OperationCanceledException or ObjectDisposedException
            || ended is SocketException { SocketErrorCode: SocketError.OperationAborted };

    private sealed class ListenerFactory(HeldPort port) : IConnectionListenerFactory
    {
        public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken) =>
            ValueTask.FromResult<IConnectionListener>(new Listener(port));
    }

    /// <summary>Hands the server what the held socket accepts, until the server unbinds.</summary>
    private sealed class Listener(HeldPort port) : IConnectionListener
    {
        private readonly SocketConnectionContextFactory _connections = new(new(), NullLogger.Instance);
        private readonly CancellationTokenSource _unbound = new();

        public EndPoint EndPoint => port.EndPoint;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(_unbound.Token, cancellationToken);
            while (true)
            {
                try
                {
                    var accepted = port._admittedEarly.TryDequeue(out var early)
                        ? early
                        : await port._socket.AcceptAsync(either.Token);
                    accepted.NoDelay = true; // Answers and chat frames go out as written, not held back to be joined.
                    return _connections.Create(accepted);
                }
                catch (Exception ended) when (IsEnd(ended))
                {
                    return null;
                }
                catch (SocketException)
                {
                    // The caller left before it was accepted, or could not be: the server goes on with the next.
                }
            }
        }

        public async ValueTask UnbindAsync(CancellationToken cancellationToken = default) => await _unbound.CancelAsync();

        public ValueTask DisposeAsync()
        {
            _unbound.Cancel();
            _unbound.Dispose();
            _connections.Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
