/*
 * Opens the default output and lets SDL pull the sound: when its stream wants more, it calls Feed,
 * which reads samples from the mixer and puts them in the stream. The callback gets the mixer as a
 * GC handle, since native code cannot hold a managed reference. That handle has to outlive the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dearloom.Desktop.Windowing;

/// <summary>Plays a mixer on the system's default output.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counts single floats, not frames, so the buffer in Feed takes 8192 bytes of stack.
    /// </summary>
    private const int SamplesAtOnce = 2048;

    private readonly GCHandle<Mixer> mixer = new(new());
    private SDL_AudioStream* stream;

    private AudioDevice() { }

    public Mixer Mixer => mixer.Target;

    /// <summary>Null when there is no output to open.</summary>
    public static AudioDevice? TryOpen()
    {
        HushLinuxSound();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new AudioDevice();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        device.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(device.mixer));
        // SDL opens the stream paused, so nothing plays until it is resumed.
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;

        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, because its callback uses the handle that is freed next.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // On a machine with no sound card, the system's sound library fills the terminal with complaints.
    private static void HushLinuxSound()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        var samples = stackalloc float[SamplesAtOnce];
        // Rounds up to whole frames: with two channels, 10 bytes wanted become 2 frames, or 4
        // samples. A need of 5000 samples goes out as 2048, 2048 and 904.
        for (var left = (bytesWanted + FrameBytes - 1) / FrameBytes * Mixer.Channels; left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
