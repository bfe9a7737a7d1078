/*
 * Plays the mixer's sound through an SDL stream that calls Feed whenever it wants more. The
 * constructor hands SDL a handle to the mixer, and Feed turns it back into the object. A null
 * stream stands for having no device, and SetPaused tests for it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TenthDoor.Desktop;

/// <summary>The audio device, which pulls from the mixer on a thread of its own. With no device it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> source;

    public Speaker(Mixer mixer)
    {
        // Native code holds only a number, so this handle is what keeps the mixer from being
        // collected on SDL's behalf.
        source = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(source));
        if (stream is null)
            Journal.Warning($"There is no audio device, so the game runs silent: {SDL_GetError()}");
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed may use the handle for as long as the stream lives.
        SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int frameBytes = sizeof(float) * Mixer.Channels;
        var samples = stackalloc float[SamplesAtOnce];
        // Rounds up to whole frames. With two channels a frame is 8 bytes, so 4100 bytes wanted
        // give 513 frames, or 1026 samples.
        for (var left = (bytesWanted + frameBytes - 1) / frameBytes * Mixer.Channels; left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(source).Target.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
