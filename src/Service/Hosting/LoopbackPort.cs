using System.Net;
using System.Net.Sockets;

namespace TrigLoom.Service;

/// <summary>Binds sockets that no other machine can reach.</summary>
internal static class LoopbackPort
{
    private const int AnyFree = 0;

    public static int Of(Socket socket) => ((IPEndPoint)socket.LocalEndPoint!).Port;

    public static Socket BindPreferring(int port)
    {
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
