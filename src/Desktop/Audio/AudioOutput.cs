using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvia.Desktop;

/// <summary>Feeds the mix to the default audio device, on SDL's audio thread so that a slow frame is not heard.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int ChunkSamples = 512;

    readonly ILog log;
    readonly Mixer mixer = new();
    readonly GCHandle mixerHandle;
    readonly SDL_AudioStream* stream;

    public AudioOutput(ILog log)
    {
        this.log = log;
        mixerHandle = GCHandle.Alloc(mixer);

        // With no sound card only a sound server can play, and asking ALSA would fill the console with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        stream = OpenStream();
        if (stream is null)
        {
            // The dummy driver plays to nowhere at the right speed, so clips still end when they should.
            log.Write("There is no audio device, so the game is silent.");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = OpenStream();
        }

        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Play(Playback playback)
    {
        try
        {
            mixer.Add(playback);
        }
        catch (InvalidDataException failure)
        {
            log.WriteError($"The clip {playback.Clip} cannot be played: {failure.Message}");
            playback.Ended = true;
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    SDL_AudioStream* OpenStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Clip.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle))
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (var wanted = bytesWanted / sizeof(float); wanted > 0; wanted -= ChunkSamples)
        {
            var count = Math.Min(wanted, ChunkSamples);
            mixer.Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
