using System.Net;
using System.Net.Sockets;

namespace TrigLoom.Service;

/// <summary>Binds sockets that no other machine can reach.</summary>
internal static class LoopbackPort
{
    private const int AnyFree = 0;

    public static int Of(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;

    /// <summary>Takes the port if it is free, and any free one if not, or if there is no such port.</summary>
    public static Socket BindPreferring(int port)
    {
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort) port = AnyFree;
        try
        {
            return Bind(port);
        }
        catch (SocketException) when (port != AnyFree)
        {
            return Bind(AnyFree);
        }
    }

    public static Socket Bind(int port)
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
}
