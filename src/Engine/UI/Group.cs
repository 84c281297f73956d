namespace TrigLoom.Engine.UI;

/// <summary>Fades, greys or silences its node and everything below it.</summary>
public sealed class Group : Widget
{
    /// <summary>What has faded away still takes taps.</summary>
    public float Alpha { get; set; } = 1;

    public bool IsGrey { get; set; }

    /// <summary>When false, the controls below still swallow taps but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, taps fall through to what lies behind.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>
    /// Over how many seconds its last look fades away once it is hidden or gone, on unscaled time; 0 is at once. The look only
    /// shows: it takes no taps, and the node is as hidden as before.
    /// </summary>
    public float FadeOutSeconds { get; set; }
}
