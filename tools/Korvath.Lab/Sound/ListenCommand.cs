/*
 * Records takes through Studio and whole stages through RunTake, writes each as a WAV file and
 * reports a line with its levels and faults. Takes lists the studio recordings as names with
 * delegates, and Run calls only those whose name matches --only. Keep saves and measures a take of
 * either kind; for a stage, Run then adds to the Row the faults that only a drive can show, before
 * it reports the line.
 */
using Korvath.Content.Cars;
using Korvath.Content.Crew;
using Korvath.Content.Sounds;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Sound;

/// <summary>Records the mixer's output for each engine, voice and tune, the effects and a run, and checks it.</summary>
internal sealed class ListenCommand : ILabCommand
{
    private const float Clipping = 0.99f;
    private const float Silence = 0.001f;
    private const float GapSeconds = 0.05f;
    private const float LeastVoiceOverCar = 3;
    private const float LeastShareCalledInTime = 0.9f;

    public string Name => "listen";
    public string[] Options => ["--out", "--only", "--car", .. StageChoice.Options];

    public void Run(Arguments arguments, Report report)
    {
        string folder = Directory.CreateDirectory(arguments.Required("--out")).FullName;
        string only = arguments.Text("--only") ?? "";
        using var studio = new Studio();
        foreach (var (name, unbroken, record) in Takes(studio).Where(take => take.Name.Contains(only)))
            report.Line(Keep(Path.Combine(folder, name), record(), unbroken));
        // Here the filter is sought in "run", not in a numbered file name: "ru" or no filter
        // records the stages, "engine" or "run-0" skips them.
        if (!"run".Contains(only))
            return;

        List<StageChoice> stages = arguments.Flag("--seeds") ? StageChoice.From(arguments) : [new(Region: 0, "listen")];
        foreach (var (turn, stage) in stages.Index())
        {
            RunTake run = RunTake.Record(stage, arguments.Number<int>("--car") ?? 1, turn % Codrivers.All.Count);
            Row row = Keep(Path.Combine(folder, $"run-{turn}"), run.Sound, unbroken: false);
            // Negated so that NaN, which fails such comparisons, counts as a fault too.
            if (!(run.VoiceOverCar >= LeastVoiceOverCar))
                row.Faults.Add("the car drowns the co-driver");
            // With no corners the share test would be 0 < 0 and find nothing, hence the first
            // check. Of 20 corners, 18 must be called in time.
            if (run.Corners == 0 || run.CalledInTime < LeastShareCalledInTime * run.Corners)
                row.Faults.Add("corners are called late or wrongly");
            double voiceOverCar = Math.Round(run.VoiceOverCar, 1);
            report.Line(
                new
                {
                    row.File,
                    row.Peak,
                    row.Rms,
                    voiceOverCar,
                    run.Corners,
                    run.CalledInTime,
                    row.Faults,
                }
            );
        }
    }

    private static Row Keep(string path, float[] sound, bool unbroken)
    {
        WavFile.Write($"{path}.wav", sound);
        // Only the reported levels are rounded; Faults tests the raw sound, so a peak of 0.9896
        // shows as 0.99 and still passes.
        var (peak, rms) = (MathF.Round(Levels.Peak(sound), 3), MathF.Round(Levels.Rms(sound), 3));
        return new($"{path}.wav", peak, rms, Faults(sound, unbroken));
    }

    private static IEnumerable<(string Name, bool Unbroken, Func<float[]> Record)> Takes(Studio studio)
    {
        Catalogue catalogue = studio.Catalogue;
        foreach (CarPreset car in catalogue.Cars.cars)
            yield return ($"engine-{car.carID:00}", true, () => studio.RevUp(CarList.Of(car).Engine));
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
        // Two floats per frame, as the channels are interleaved: at 48000 Hz a window is 4800
        // floats.
        var windows = sound.Chunk(2 * (int)(GapSeconds * Mixer.SampleRate));
        // Silence before the first sound is allowed; a silent window after it is a gap, even at
        // the very end.
        if (unbroken && windows.SkipWhile(IsSilent).Any(IsSilent))
            faults.Add("has a gap");
        return faults;
    }

    private static bool IsSilent(float[] window) => Levels.Peak(window) < Silence;

    private sealed record Row(string File, float Peak, float Rms, List<string> Faults);
}
