using Korvath.Content.Crew;
using Korvath.Content.Sounds;

namespace Korvath.Lab.Sound;

/// <summary>Records the mixer's output for each engine, voice and tune and for the effects, and checks the levels.</summary>
internal sealed class ListenCommand : ILabCommand
{
    private const float Clipping = 0.99f;
    private const float Silence = 0.001f;
    private const float GapSeconds = 0.05f;

    public string Name => "listen";
    public string[] Options => ["--out", "--only"];

    public void Run(Arguments arguments, Report report)
    {
        string folder = Directory.CreateDirectory(arguments.Required("--out")).FullName;
        string only = arguments.Text("--only") ?? "";
        using var studio = new Studio();
        foreach (var (name, unbroken, record) in Takes(studio).Where(take => take.Name.Contains(only)))
        {
            float[] sound = record();
            string file = Path.Combine(folder, $"{name}.wav");
            WavFile.Write(file, sound);
            var (peak, rms) = (MathF.Round(Levels.Peak(sound), 3), MathF.Round(Levels.Rms(sound), 3));
            report.Line(
                new
                {
                    file,
                    peak,
                    rms,
                    faults = Faults(sound, unbroken),
                }
            );
        }
    }

    private static IEnumerable<(string Name, bool Unbroken, Func<float[]> Record)> Takes(Studio studio)
    {
        Catalogue catalogue = studio.Catalogue;
        foreach (CarPreset car in catalogue.Cars.cars)
            yield return ($"engine-{car.carID:00}", true, () => studio.RevUp(EngineCharacters.Of(car)));
        foreach (var (codriver, clips) in Codrivers.All.Zip(catalogue.Codrivers.voices))
            yield return ($"voice-{codriver.Language}", false, () => studio.Play(clips));
        foreach (AudioClip tune in catalogue.Music.All)
            yield return ($"tune-{tune.Name}", true, () => studio.Loop(tune));
        yield return ("effects", false, () => studio.Play(catalogue.Sounds.All));
        yield return ("interface", false, () => studio.Play(InterfaceSounds.Clips.Values));
    }

    private static List<string> Faults(float[] sound, bool unbroken)
    {
        List<string> faults = [];
        if (!sound.All(sample => MathF.Abs(sample) < Clipping))
            faults.Add("clips");
        if (Levels.Rms(sound) < Silence)
            faults.Add("silent");
        var windows = sound.Chunk(2 * (int)(GapSeconds * Mixer.SampleRate));
        if (unbroken && windows.SkipWhile(IsSilent).Any(IsSilent))
            faults.Add("has a gap");
        return faults;
    }

    private static bool IsSilent(float[] window) => Levels.Peak(window) < Silence;
}
