namespace Korvath.Platform.Audio;

/// <summary>An endless mono sound that is synthesised while it plays.</summary>
public interface ISignal
{
    /// <summary>Writes the next samples, at <see cref="Mixer.SampleRate"/>. Called on the mixer's thread.</summary>
    void Render(Span<float> samples);
}
