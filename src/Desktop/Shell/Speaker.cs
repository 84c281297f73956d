using System.Runtime.InteropServices;
using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>
/// Plays the current App's sound. The device asks for it from a thread of its own, so a slow frame is not heard.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;

    private readonly SoundMixer _mixer = new();
    private readonly AudioStream _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, channels: 1);
    private readonly Filler _filler;

    private Speaker()
    {
        _filler = (samples, count) => _mixer.Mix(new Span<float>(samples, (int)count));
        var callback = Marshal.GetFunctionPointerForDelegate(_filler);
        Raylib.SetAudioStreamCallback(_stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)callback);
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Filler(void* samples, uint count);

    /// <summary>Null where there is no sound device: the game then plays in silence.</summary>
    public static Speaker? Open()
    {
        if (OperatingSystem.IsLinux()) SilenceAlsaComplaints();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_filler);
    }

    /// <summary>Without a sound card it would fill the console with them.</summary>
    private static void SilenceAlsaComplaints()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;

        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
