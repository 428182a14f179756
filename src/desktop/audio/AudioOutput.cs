using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Vornikade.Engine.Sound;

namespace Vornikade.Desktop;

/// <summary>Feeds the mixer to the sound device. With no device it does nothing, and the game runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    // The device's callback carries no argument of ours, and a process has just the one device.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream? stream;

    public AudioOutput()
    {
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(void* buffer, uint frames) => Mixer.Fill(new Span<float>(buffer, (int)frames));
}
