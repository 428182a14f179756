using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Vornikade.Engine.Sound;

namespace Vornikade.Desktop;

/// <summary>Feeds the mixer to the sound device. With no device it does nothing, and the game runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    // The device's callback carries no argument of ours, and a process has just the one device.
    // A tune takes a moment to synthesise, which must not hold up a frame.
    private static readonly Mixer Mixer = new(sound => Task.Run(() => sound.Samples));

    private readonly AudioStream? stream;

    public AudioOutput()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            stream = Raylib.LoadAudioStream(Sound.SampleRate, sizeof(float) * 8, channels: 1);
            Raylib.SetAudioStreamCallback(stream.Value, &Supply);
            Raylib.PlayAudioStream(stream.Value);
        }
    }

    public void Follow(World world)
    {
        if (stream is not null)
        {
            Mixer.Follow(SoundSource.PlayingIn(world));
        }
    }

    public void Dispose()
    {
        if (stream is { } open)
        {
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
        }
    }

    // On a Linux machine with no sound card it would print a page of errors while the devices are tried.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&IgnoreError);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreError()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(void* buffer, uint frames) => Mixer.Fill(new Span<float>(buffer, (int)frames));
}
