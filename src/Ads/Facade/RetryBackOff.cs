using System.Globalization;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>One format's place in the list of waits between failed loads, which starts over after its last entry.</summary>
internal sealed class RetryBackOff(AdSystem ads)
{
    private int _index;

    public static int[] ReadWaits(AdConfig config) =>
    [
        .. config.GetList("retry_periods", ["2", "4", "8", "16"])
            .Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0),
    ];

    public void Reset() => _index = 0;

    public IEnumerator<Wait> WaitThen(Action retry)
    {
        var waits = ads.RetryWaits ?? throw new InvalidOperationException("VNAdvertisementManager has not been initialized!");

        // A new configuration may have brought a shorter list.
        yield return Wait.RealSeconds(waits[_index % waits.Count]);
        _index = (_index + 1) % waits.Count;
        retry();
    }
}
