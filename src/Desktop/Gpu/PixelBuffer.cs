namespace TrigLoom.Desktop;

/// <summary>
/// One array that pictures are drawn into in turn before they go to the graphics card. A new one for each would be large and
/// short-lived, and drawing many for the first time would then fill the large-object heap with garbage fast enough to bring on
/// full collections.
/// </summary>
internal sealed class PixelBuffer
{
    private byte[] _bytes = [];

    /// <summary>At least four bytes for each pixel; what it held before is left in it.</summary>
    public byte[] For(int width, int height)
    {
        var length = width * height * 4;

        // Grown at least twofold, so that pictures drawn larger and larger leave little behind.
        if (_bytes.Length < length) _bytes = new byte[Math.Max(length, 2 * _bytes.Length)];
        return _bytes;
    }

    /// <summary>Takes over an array that its owner is done with, where it is the larger.</summary>
    public void Keep(byte[] bytes)
    {
        if (bytes.Length > _bytes.Length) _bytes = bytes;
    }
}
