using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LastIsle.Desktop;

/// <summary>Plays what a world sounds like on the machine's speakers. Without a device the game runs silent.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>The mixer's samples: floats, left and right in turn.</summary>
    const int SampleBits = 32, Channels = 2;

    /// <summary>The device's callback carries no context, and a process has one device.</summary>
    static readonly Mixer Mixer = new();

    readonly AudioStream? stream;

    public SoundDevice(Log log)
    {
        SilenceDriverComplaints();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("No sound device: the game runs silent.");
            return;
        }
        var opened = Raylib.LoadAudioStream(AudioClip.SampleRate, SampleBits, Channels);
        Raylib.SetAudioStreamCallback(opened, &Fill);
        Raylib.PlayAudioStream(opened);
        stream = opened;
    }

    /// <summary>After a step: takes over what the world is sounding.</summary>
    public void Play(World world)
    {
        if (stream != null)
            Mixer.Follow(world);
    }

    public void Dispose()
    {
        if (stream is not { } opened)
            return;
        Raylib.UnloadAudioStream(opened);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a machine without a sound card ALSA would fill the terminal with what one log line says.</summary>
    static void SilenceDriverComplaints()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setter))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setter)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Render(new Span<float>(buffer, (int)frames * Channels));
}
