using System.Net;
using System.Net.Sockets;

namespace TrigLoom.Service;

/// <summary>Binds sockets that no other machine can reach.</summary>
internal static class LoopbackPort
{
    private const int AnyFree = 0;

    public static int Of(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;

    /// <summary>Listens on the port if it is free, and on any free one if not, or if there is no such port.</summary>
    /// <remarks>
    /// Only a listener has a port to itself: two processes may bind the same one at once, and then the later to listen is
    /// refused. So whichever listens first keeps the port, and the other moves to a free one.
    /// </remarks>
    public static Socket ListenPreferring(int port)
    {
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort) port = AnyFree;
        try
        {
            return Listen(port);
        }
        catch (SocketException) when (port != AnyFree)
        {
            return Listen(AnyFree);
        }
    }

    private static Socket Bind(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private static Socket Listen(int port)
    {
        var socket = Bind(port);
        try
        {
            socket.Listen();
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
