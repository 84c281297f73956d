namespace TrigLoom.Tools;

/// <summary>
/// Encodes frames as a looping GIF. One palette of the frames' own colours serves them all, and whatever a frame leaves as
/// it was is transparent, which is what keeps a film of the game small.
/// </summary>
internal static class AnimatedGif
{
    private const int Colours = 64;
    private const byte Unchanged = 255;
    private const int CodeBits = 8;
    private const int LongestCode = 12;
    private const int SubBlock = 255;

    // In the weighted squared distance of the palette: about three steps of eight levels on one channel.
    private const int LeastVisibleChange = 600;

    public static byte[] Encode(IReadOnlyList<Pixels> frames, float secondsPerFrame)
    {
        var (width, height) = (frames[0].Width, frames[0].Height);
        var palette = FilmPalette.Of(frames, Colours);
        using var stream = new MemoryStream();
        using var gif = new BinaryWriter(stream);
        gif.Write("GIF89a"u8);
        gif.Write((ushort)width);
        gif.Write((ushort)height);
        gif.Write([0xF7, 0, 0]); // A global table of 256 colours, of 8 bits each.
        foreach (var colour in palette.Colours) gif.Write([colour.R, colour.G, colour.B]);
        gif.Write(new byte[3 * (256 - palette.Colours.Length)]);
        gif.Write([0x21, 0xFF, 11, .. "NETSCAPE2.0"u8, 3, 1, 0, 0, 0]); // Loops for ever.

        var delay = (ushort)Math.Round(secondsPerFrame * 100);
        byte[]? showing = null;
        foreach (var frame in frames)
        {
            var indices = palette.Map(frame);
            var shown = showing is null ? indices : Changes(indices, showing, palette.Colours);
            showing ??= indices;
            gif.Write([0x21, 0xF9, 4, 0b101]); // Each frame is drawn over the last, and one index is transparent.
            gif.Write(delay);
            gif.Write([Unchanged, 0, 0x2C, 0, 0, 0, 0]);
            gif.Write((ushort)width);
            gif.Write((ushort)height);
            gif.Write((byte)0);
            WriteCompressed(gif, shown);
        }

        gif.Write((byte)0x3B);
        gif.Flush();
        return stream.ToArray();
    }

    /// <summary>
    /// What differs visibly from what is showing, and so is worth drawing; the rest is left transparent. The showing picture is
    /// brought up to date.
    /// </summary>
    private static byte[] Changes(byte[] indices, byte[] showing, FilmPalette.Rgb[] colours)
    {
        var changes = new byte[indices.Length];
        for (var i = 0; i < changes.Length; i++)
        {
            if (FilmPalette.Distance(colours[indices[i]], colours[showing[i]]) <= LeastVisibleChange) changes[i] = Unchanged;
            else changes[i] = showing[i] = indices[i];
        }

        return changes;
    }

    /// <summary>Variable-length LZW codes, least significant bit first, in sub-blocks.</summary>
    private static void WriteCompressed(BinaryWriter gif, byte[] indices)
    {
        const int clear = 1 << CodeBits;
        const int end = clear + 1;
        var output = new List<byte>();
        var (buffer, bufferBits) = (0, 0);
        var codes = new Dictionary<int, int>();
        var (bits, next) = (CodeBits + 1, end + 1);

        Emit(clear);
        int prefix = indices[0];
        for (var i = 1; i < indices.Length; i++)
        {
            var key = prefix << 8 | indices[i];
            if (codes.TryGetValue(key, out var known))
            {
                prefix = known;
                continue;
            }

            Emit(prefix);
            prefix = indices[i];
            if (next == 1 << LongestCode)
            {
                Emit(clear);
                codes.Clear();
                (bits, next) = (CodeBits + 1, end + 1);
                continue;
            }

            codes[key] = next++;
            if (next > 1 << bits) bits++;
        }

        Emit(prefix);
        Emit(end);
        if (bufferBits > 0) output.Add((byte)buffer);

        gif.Write((byte)CodeBits);
        foreach (var block in output.Chunk(SubBlock))
        {
            gif.Write((byte)block.Length);
            gif.Write(block);
        }

        gif.Write((byte)0);

        void Emit(int code)
        {
            buffer |= code << bufferBits;
            for (bufferBits += bits; bufferBits >= 8; bufferBits -= 8, buffer >>= 8) output.Add((byte)buffer);
        }
    }
}
