namespace TrigLoom.Simulator;

/// <summary>The sort orders of what the phone draws, all of it over the game.</summary>
internal enum PhoneLayer
{
    Banner = 8000,
    Page = 31000,
    Dialog = 32000,
    FullScreenAd = 33000,
}
