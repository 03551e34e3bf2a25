namespace HueGarden.Engine;

/// <summary>Mono samples at <see cref="Mixer.SampleRate"/>. A clip that loops plays until it is stopped.</summary>
public sealed record Clip(float[] Samples, bool Loops);

/// <summary>The sounds that a <see cref="Mixer"/> can play, by id.</summary>
public interface ISoundBank
{
    /// <summary>Asked on the main thread, so it must answer at once.</summary>
    bool Has(string id);

    /// <summary>Asked on the audio thread. Null when there is no such sound.</summary>
    Clip? Find(string id);
}
