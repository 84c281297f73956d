/*
 * Builds the whole file in memory, a 44-byte little-endian header followed by the samples, and
 * writes it in one go.
 */
using System.Buffers.Binary;

namespace TrigLoom.Tools;

/// <summary>Writes one channel of sound as a WAV file of 32-bit floats, so that a sample past full scale stays one.</summary>
internal static class WaveFile
{
    private const int HeaderBytes = 44;
    private const short FloatFormat = 3;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(float);

    public static void Write(string path, ReadOnlySpan<float> samples)
    {
        var bytes = new byte[HeaderBytes + samples.Length * BytesPerSample];
        var header = bytes.AsSpan();
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own tag and size field, 8 bytes together: two samples make
        // a file of 52 bytes and a value of 44 here.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(header[8..]);
        // The length of the format fields that follow, from offset 20 up to the "data" tag at 36.
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], FloatFormat);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], SoundClip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], SoundClip.SampleRate * BytesPerSample * Channels);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], BytesPerSample * Channels);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 8 * BytesPerSample);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], samples.Length * BytesPerSample);
        // Sample i starts at 44 + 4 * i and is stored without clamping.
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(header[(HeaderBytes + i * BytesPerSample)..], samples[i]);

        // GetFullPath gives a bare file name a parent folder; without it the directory would be an
        // empty string, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
    }
}
