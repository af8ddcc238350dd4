/*
 * Plays each chosen stage from the menus to the result screen in a fresh headless game and reports
 * one row per stage. Run picks the car and writes the settings, GoToTheStart works the menus until
 * the stage scene is up, and Drive lets an Autopilot take the car to the finish while a Strain and
 * a RoadTrips watch it. GoToTheStart must come before Drive, which reads the player's car and the
 * road from the running stage.
 */
using System.Diagnostics;
using Korvath.Content;
using Korvath.Lab.Career;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Driving;

/// <summary>
/// Drives stages to their result screens. Without "--car" the classes take turns. "--late S" drives the keys as a
/// person does, S seconds late and with taps of 0.1 s at the least, and must finish with at most a trip off the road
/// a kilometre.
/// </summary>
internal sealed class DriveCommand : ILabCommand
{
    private const float PersonsShortestTap = 0.1f;
    /// <summary>
    /// Scaled by the stage's length and held against the run only when "--late" is given.
    /// </summary>
    private const float MostTripsPerKm = 1;

    public string Name => "drive";
    public string[] Options => [.. StageChoice.Options, "--car", "--keys", "--late", "--damage", "--difficulty"];

    public void Run(Arguments arguments, Report report)
    {
        CarCatalogue roster = GameContent.Catalogue.Cars;
        foreach ((int turn, StageChoice stage) in StageChoice.From(arguments).Index())
        {
            CarPreset[] ofClass = [.. roster.cars.Where(car => car.carClassID == turn % roster.classes.Count)];
            // The class changes with every turn, and the car within it once all classes have had
            // theirs: with 4 classes, turn 9 takes class 1 and its car at index 9 / 4 = 2,
            // wrapping round if the class has fewer. Without "--car" this needs at least one car
            // in the class.
            int car = arguments.Number<int>("--car") ?? ofClass[turn / roster.classes.Count % ofClass.Length].carID;
            using var game = new HeadlessGame(
                app =>
                {
                    Shortcuts.OwnFirstCar(app);
                    app.Settings.SetFlag(RunKeys.HasDoneFirstStageDialogue);
                    app.Settings.SetInt(RunKeys.SelectedCar, car);
                    app.Settings.SetFlag(OptionKeys.Damage, arguments.Flag("--damage"));
                    if (arguments.Number<int>("--difficulty") is int difficulty)
                        app.Settings.SetInt(OptionKeys.Difficulty, difficulty);
                },
                firstTick: turn
            );
            GoToTheStart(game, stage);
            float? late = arguments.Number<float>("--late");
            if (late != null && !arguments.Flag("--keys"))
                throw new UsageException("--late drives the keys: give --keys too.");
            report.Line(Drive(game, stage, arguments.Flag("--keys"), late));
        }
    }

    private static void GoToTheStart(HeadlessGame game, StageChoice stage)
    {
        // Each press needs the screen that the one before it opened, so the order is fixed.
        game.Tap(Key.Enter);
        game.Press("Free stage");
        game.Press(game.State.catalogue.Roads.biomGroups[stage.Region].name);
        // The picker has no field for a seed.
        stage.Choose(game);
        game.Press("Drive");
        game.Press("Start");
        game.WaitUntil(() => game.App.Scene.Index == SceneIndex.Stage);
    }

    private static object Drive(HeadlessGame game, StageChoice stage, bool keys, float? late)
    {
        CarManager car = game.Manager.playerCar;
        var autopilot = new Autopilot(game, keys)
        {
            Hands = late is float seconds ? new KeyboardHands(game.App.Input, seconds, PersonsShortestTap) : null,
        };
        // Keeps the first second on the stage clock out of the strain, trip, speed and memory
        // figures, whose counting starts below.
        autopilot.DriveUntil(() => car.timer.time > 1);

        var strain = new Strain(car.vc);
        var trips = new RoadTrips(car);
        (long frames, long bytes) = (game.App.Time.Frame, GC.GetAllocatedBytesForCurrentThread());
        var watch = Stopwatch.StartNew();
        autopilot.DriveUntil(() =>
        {
            strain.Read();
            trips.Read();
            return car.timer.finished;
        });
        (frames, bytes) = (Math.Max(game.App.Time.Frame - frames, 1), GC.GetAllocatedBytesForCurrentThread() - bytes);
        // Simulated seconds over real ones: 600 frames of 0.02 s run in 0.5 s would give 24.
        double timesRealTime = frames * HeadlessGame.FrameSeconds / watch.Elapsed.TotalSeconds;
        // Finish is called only once the clock has stopped at the line; a run cut short counts as
        // unfinished without it.
        bool finished = car.timer.finished && autopilot.Finish();

        List<string> faults = [.. strain.Faults()];
        if (!finished)
            faults.Add($"The run ended after {autopilot.Distance:0} m, short of the result screen.");
        float km = game.Manager.roadGenerator!.stageLength / 1000;
        // A stage of 3.5 km passes with 3 trips and fails with 4.
        if (late != null && trips.Count > MostTripsPerKm * km)
            faults.Add($"{trips.Count} trips off the road in {km:0.0} km.");
        return new
        {
            region = stage.Region,
            seed = stage.Seed,
            car = car.carID,
            @class = car.carClassID,
            finished,
            seconds = MathF.Round(car.timer.time, 2),
            metres = MathF.Round(game.Manager.roadGenerator!.stageLength),
            car.respawns,
            tripsOffRoad = trips.Count,
            fastestOpponent = MathF.Round(car.timer.targetSplits.Sum(), 2),
            timesRealTime = Math.Round(timesRealTime),
            bytesPerFrame = bytes / frames,
            strain,
            faults,
        };
    }
}
