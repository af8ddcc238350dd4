using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Sound;

/// <summary>A stage as a player hears it at the default volumes, from the countdown to the result's music.</summary>
/// <param name="VoiceOverCar">Decibels by which the co-driver, while speaking, is louder than all the rest.</param>
internal sealed record RunTake(float[] Sound, float VoiceOverCar, int Corners, int CalledInTime)
{
    private const float SpeechRms = 0.03f;
    private const int WindowSamples = 2 * Mixer.SampleRate / 20;

    public static RunTake Record(StageChoice stage, int carId, int codriver)
    {
        // A run repeats exactly, so a second one without the car gives the voice alone.
        (float[] mix, CallTiming timing, int untilFinish) = Drive(stage, carId, codriver, muteCar: false);
        float[] voice = Drive(stage, carId, codriver, muteCar: true).Sound[..untilFinish];

        var spoken = voice
            .Chunk(WindowSamples)
            .Zip(mix.Chunk(WindowSamples))
            .Where(w => Levels.Rms(w.First) > SpeechRms);
        float speech = Levels.Rms([.. spoken.SelectMany(w => w.First)]);
        float rest = Levels.Rms([.. spoken.SelectMany(w => w.First.Zip(w.Second, (alone, all) => all - alone))]);
        return new(mix, Levels.ToDecibels(speech / rest), timing.Corners, timing.CalledInTime);
    }

    private static (float[] Sound, CallTiming Timing, int UntilFinish) Drive(
        StageChoice stage,
        int carId,
        int codriver,
        bool muteCar
    )
    {
        using var game = new HeadlessGame(app => app.Settings.SetInt(RunKeys.CodriverIndex, codriver));
        game.App.Settings.SetInt(RunKeys.SelectedCar, carId);
        stage.Open(game);
        if (muteCar)
            game.App.Audio.SetVolume(AudioGroup.Car, float.NegativeInfinity);
        var recorder = new Recorder(game.App);
        var timing = new CallTiming(game.Manager);
        new Autopilot(game).DriveUntil(() =>
        {
            recorder.CatchUp();
            timing.Watch();
            return false;
        });
        float[] run = recorder.Take();
        recorder.Run(5);
        return ([.. run, .. recorder.Take()], timing, run.Length);
    }
}
