namespace TrigLoom.Platform;

/// <summary>The phone's clipboard.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
