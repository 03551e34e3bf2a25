namespace HueGarden.Engine;

/// <summary>
/// Plays sounds by id. The main thread only leaves requests; the audio thread picks them up in <see cref="Read"/>,
/// finds the clips and mixes them. Requests are bounded, so a mixer that nobody reads costs nothing.
/// </summary>
public sealed class Mixer(ISoundBank bank)
{
    public const int SampleRate = 44100;

    private const int MaxVoices = 24;
    private const float VolumeStepPerSample = 1 / (0.02f * SampleRate);

    private readonly Lock requestLock = new();
    private Requests waiting = new();
    private volatile float volume = 1;

    // The audio thread's own.
    private readonly List<Voice> voices = new(2 * MaxVoices);
    private readonly Limiter limiter = new();
    private Requests taken = new();
    private float heardVolume = 1;

    /// <summary>Raised by every <see cref="Play"/>, also at volume 0.</summary>
    public event Action<string>? Played;

    /// <summary>From 0 to 1. A sound started at 0 stays silent when the volume comes back.</summary>
    public float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>Starts a sound over whatever is playing. A loop that already plays just carries on.</summary>
    /// <exception cref="ArgumentException">The bank has no such sound.</exception>
    public void Play(string id)
    {
        if (!bank.Has(id))
            throw new ArgumentException($"There is no sound \"{id}\".", nameof(id));

        if (volume > 0)
        {
            lock (requestLock)
                waiting.Start(id);
        }
        Played?.Invoke(id);
    }

    /// <summary>Fades out every playing instance of a sound.</summary>
    public void Stop(string id)
    {
        if (bank.Has(id))
        {
            lock (requestLock)
                waiting.Stop(id);
        }
    }

    /// <summary>Fades out every loop and lets the other sounds ring out.</summary>
    public void StopLoops()
    {
        lock (requestLock)
            waiting.StopLoops();
    }

    /// <summary>Fills <paramref name="mono"/> with the next samples, all within ±1. For one thread only.</summary>
    public void Read(Span<float> mono)
    {
        TakeRequests();

        float target = volume;
        if (voices.Count == 0)
            heardVolume = target;

        mono.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(mono))
                voices.RemoveAt(i);
        }

        foreach (ref float sample in mono)
        {
            heardVolume += Math.Clamp(target - heardVolume, -VolumeStepPerSample, VolumeStepPerSample);
            sample = limiter.Next(sample * heardVolume);
        }
    }

    private void TakeRequests()
    {
        lock (requestLock)
            (taken, waiting) = (waiting, taken);

        foreach (Voice voice in voices)
            voice.Fading |= taken.Stops.Contains(voice.Id) || (taken.StopsLoops && voice.Clip.Loops);

        foreach ((string id, bool unlessLoop) in taken.Starts)
        {
            if (bank.Find(id) is { Samples.Length: > 0 } clip && !(clip.Loops && (unlessLoop || IsPlaying(id))))
                StartVoice(id, clip);
        }
        taken.Clear();
    }

    private bool IsPlaying(string id)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Id == id && !voice.Fading)
                return true;
        }
        return false;
    }

    // The oldest one-off sound makes room. It needs a moment to fade, so there are spare voices for that.
    private void StartVoice(string id, Clip clip)
    {
        if (voices.Count >= MaxVoices && voices.Find(static voice => !voice.Fading && !voice.Clip.Loops) is { } oldest)
            oldest.Fading = true;
        if (voices.Count < 2 * MaxVoices)
            voices.Add(new Voice(id, clip));
    }

    /// <summary>What was asked for since the last read. Stops apply to what was playing before these starts.</summary>
    private sealed class Requests
    {
        public readonly List<(string Id, bool UnlessLoop)> Starts = new(MaxVoices);
        public readonly HashSet<string> Stops = new(MaxVoices);
        public bool StopsLoops;

        // Two copies that start on the same sample would only be one sound twice as loud.
        public void Start(string id)
        {
            Withdraw(id);
            if (Starts.Count == MaxVoices)
                Starts.RemoveAt(0);
            Starts.Add((id, false));
        }

        public void Stop(string id)
        {
            Withdraw(id);
            Stops.Add(id);
        }

        public void StopLoops()
        {
            StopsLoops = true;
            for (int i = 0; i < Starts.Count; i++)
                Starts[i] = (Starts[i].Id, true);
        }

        public void Clear()
        {
            Starts.Clear();
            Stops.Clear();
            StopsLoops = false;
        }

        private void Withdraw(string id)
        {
            for (int i = Starts.Count - 1; i >= 0; i--)
            {
                if (Starts[i].Id == id)
                    Starts.RemoveAt(i);
            }
        }
    }
}
