using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HueGarden.Engine;
using SDL;
using static SDL.SDL3;

namespace HueGarden.Desktop;

/// <summary>Feeds the default audio device from the mixer, on SDL's audio thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private AudioOutput(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
    }

    /// <summary>Without a device the game is silent, and only the log says so.</summary>
    public static AudioOutput Open(Mixer mixer, EngineLog log)
    {
        // Asked on a machine without a sound card, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire");
        var output = new AudioOutput(mixer);
        if (output.stream is null || !SDL_ResumeAudioStreamDevice(output.stream)) log.Info($"No sound: {SDL_GetError()}");
        return output;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        float* samples = stackalloc float[ChunkSamples];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            mixer.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
