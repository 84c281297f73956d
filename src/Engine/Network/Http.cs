namespace TrigLoom.Engine;

/// <summary>The current App's way to the network. Nothing here blocks a frame.</summary>
public static class Http
{
    public static HttpGateway Gateway => App.State<HttpGateway>();

    public static HttpCall Send(HttpRequest request) => Gateway.Send(request);

    public static HttpCall Get(string url) => Send(new HttpRequest(url));

    /// <summary>The finished call, on the main thread.</summary>
    public static async Task<HttpCall> SendAsync(HttpRequest request)
    {
        var call = Send(request);
        await FrameTasks.For(call.Finished);
        return call;
    }
}
