using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SweetShift.Desktop.Sound;

/// <summary>The sound device, playing one mixer.</summary>
internal sealed class Speaker : IDisposable
{
    /// <summary>The device's callback carries no argument to find its speaker by.</summary>
    private static Speaker? _open;

    private readonly Raylib_cs.AudioStream _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);

    private Speaker()
    {
    }

    public Mixer Mixer { get; } = new();

    /// <summary>None on a machine without a sound device.</summary>
    public static unsafe Speaker? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return null;
        }

        _open = new Speaker();
        Raylib.SetAudioStreamCallback(_open._stream, &OnSamplesWanted);
        Raylib.PlayAudioStream(_open._stream);
        return _open;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _open = null;
    }

    /// <summary>Linux's sound library would print a screenful about every device that it fails to find.</summary>
    private static unsafe void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&IgnoreError);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreError()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnSamplesWanted(void* samples, uint count) => _open?.Mixer.Fill(new Span<float>(samples, (int)count));
}
