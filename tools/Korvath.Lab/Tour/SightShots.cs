using Korvath.Content;
using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>
/// A stage of every region, driven with an off to each side, and its replay, through every camera that looks at the car
/// from outside it: how much of the car each frame hides, and pictures of the first frames that hide most and half of it.
/// </summary>
internal sealed class SightShots : ITourStop
{
    /// <summary>A camera may hide more than this of the car in at most so many of its frames, and never for longer.</summary>
    private const float MostlyHidden = 0.5f;
    private const float MostFrames = 0.02f;
    private const float LongestSeconds = 1;

    // Shares of the stage at which the driver swerves off, to the right and to the left, and for how long.
    private static readonly (float Share, float Steering)[] Offs = [(0.3f, 1), (0.65f, -1)];
    private const float SwerveSeconds = 0.6f;

    /// <summary>The seeds of the stages driven, which the tour's "--seeds" replaces.</summary>
    public static IReadOnlyList<string> Seeds { get; set; } = ["1", "2", "3", "4"];

    public IEnumerable<Shot> Shots() =>
        [
            .. from region in GameContent.Catalogue.Roads.biomGroups.Index()
            from seed in Seeds
            select new Shot(
                $"sight-{region.Item.name.ToLowerInvariant()}-{seed}",
                studio => Watch(studio, new StageChoice(region.Index, seed) { Length = 12 })
            ),
        ];

    private static void Watch(Studio studio, StageChoice stage)
    {
        int cameras = 1;
        for (int camera = 0; camera < cameras; camera++)
        {
            HeadlessGame game = Start(studio, stage, camera);
            CarManager car = game.Manager.playerCar;
            cameras = car.camerasGameplay.Count;
            var film = new Film(studio, stage, $"driving-{camera}");
            Autopilot autopilot = Swerving(game);
            bool drove = autopilot.DriveUntil(() => film.Frame(game) || car.timer.finished);
            film.End(drove);
            // A run that never reaches its result has no replay of its own to watch.
            if (camera > 0 || !drove || !autopilot.Finish())
                continue;
            for (int replay = 0; replay < car.camerasReplay.Count; replay++)
            {
                car.actionReplay.replaySlider(0);
                car.selectCamera(replay);
                var replayFilm = new Film(studio, stage, $"replay-{replay}");
                int frames = (int)(
                    car.actionReplay.actionReplayRecords.Count * Clock.FixedStep / HeadlessGame.FrameSeconds
                );
                for (int frame = 0; frame < frames; frame++)
                {
                    game.Frame();
                    if (replayFilm.Frame(game))
                        break;
                }
                replayFilm.End();
            }
        }
    }

    private static HeadlessGame Start(Studio studio, StageChoice stage, int camera)
    {
        HeadlessGame game = studio.Game(app =>
        {
            app.Settings.SetInt(RunKeys.SelectedCar, 1);
            app.Settings.SetFlag(RunKeys.HasDoneFirstStageDialogue);
            app.Settings.SetInt("SelectedGameplayCam", camera);
        });
        stage.Open(game);
        return game;
    }

    /// <summary>
    /// An autopilot that steers hard to one side for a moment at each of the offs, once: a car that is put back on the
    /// road short of an off's end drives on, or it would go off there again and again.
    /// </summary>
    internal static Autopilot Swerving(HeadlessGame game)
    {
        Autopilot? autopilot = null;
        float length = game.Manager.roadGenerator!.stageLength;
        CarManager car = game.Manager.playerCar;
        // How often the car had been put back when each off began.
        var began = new int?[Offs.Length];
        var hands = new SwervingHands(
            new GamepadHands(game.App.Input),
            () =>
            {
                float at = autopilot!.Distance / length;
                for (int off = 0; off < Offs.Length; off++)
                {
                    (float share, float steering) = Offs[off];
                    if (at <= share || at >= share + SwerveSeconds * 50 / length)
                        continue;
                    began[off] ??= car.respawns;
                    if (began[off] == car.respawns)
                        return steering;
                }
                return null;
            }
        );
        return autopilot = new Autopilot(game) { Hands = hands };
    }

    private sealed class SwervingHands(IHands hands, Func<float?> swerve) : IHands
    {
        public float Delay => hands.Delay;
        public float Precision => hands.Precision;
        public float YawGain => hands.YawGain;

        public void Work(float throttle, float brake, float steering)
        {
            float? off = swerve();
            hands.Work(off is null ? throttle : 1, off is null ? brake : 0, off ?? steering);
        }

        public void LetGo() => hands.LetGo();
    }

    /// <summary>One camera's frames: the hidden share of each, and the pictures that show what hides the car.</summary>
    private sealed class Film(Studio studio, StageChoice stage, string camera)
    {
        // A camera whose eye is this close to the car's box rides on the car, and is not asked to show it.
        private const float Aboard = 0.5f;
        private const int FramesToKnow = 30;

        private readonly List<float> hidden = [];
        private CarSight? sight;
        private int aboard;
        private bool pictured;
        private bool clearPictured;
        private bool halfPictured;

        /// <summary>Measures the frame that was drawn last; true when this camera has been seen to ride on the car.</summary>
        public bool Frame(HeadlessGame game)
        {
            CarManager car = game.Manager.playerCar;
            if (car.timer.countDownTime > 0 && !game.Manager.doneEndRoutine)
                return false;
            Camera eye = game.Manager.camera;
            sight ??= new CarSight(car);
            // Only a camera that starts on the car rides on it; a chase camera that draws in is still watched.
            if (aboard >= 0 && sight.Aboard(eye.Owner.Position, Aboard))
            {
                if (++aboard >= FramesToKnow)
                    return true;
            }
            else
                aboard = -1;
            float share = sight.HiddenShare(eye.Owner.Position, eye.Subject);
            hidden.Add(share);
            if (share >= 0.6f && !pictured)
                pictured = Picture(game, $"{camera}-hidden-{share * 100:0}");
            else if (share is >= 0.4f and <= 0.6f && !halfPictured)
                halfPictured = Picture(game, $"{camera}-half-{share * 100:0}");
            else if (share == 0 && !clearPictured && hidden.Count > 120)
                clearPictured = Picture(game, $"{camera}-clear");
            return false;
        }

        private bool Picture(HeadlessGame game, string suffix)
        {
            studio.Snap(game.App.Scene, suffix);
            return true;
        }

        /// <param name="drove">Whether the driver got as far as it was asked to, or gave up, stuck or a wreck.</param>
        public void End(bool drove = true)
        {
            if (aboard >= FramesToKnow)
            {
                studio.Figures(
                    new
                    {
                        region = stage.Region,
                        seed = stage.Seed,
                        camera,
                        onBoard = true,
                        faults = Array.Empty<string>(),
                    }
                );
                return;
            }
            int mostly = hidden.Count(share => share > MostlyHidden);
            int run = 0,
                longest = 0;
            foreach (float share in hidden)
                longest = Math.Max(longest, run = share > MostlyHidden ? run + 1 : 0);
            float frames = hidden.Count == 0 ? 0 : mostly / (float)hidden.Count;
            float seconds = longest * HeadlessGame.FrameSeconds;
            List<string> faults = [];
            if (!drove)
                faults.Add(
                    $"The driver gave up short of the finish, so the {camera} camera was watched over part of the stage."
                );
            if (frames > MostFrames)
                faults.Add($"The {camera} camera hides most of the car in {frames:P1} of its frames.");
            if (seconds > LongestSeconds)
                faults.Add($"The {camera} camera hides most of the car for {seconds:0.0} s on end.");
            studio.Figures(
                new
                {
                    region = stage.Region,
                    seed = stage.Seed,
                    camera,
                    frames = hidden.Count,
                    mostlyHiddenPercent = MathF.Round(frames * 100, 2),
                    longestHiddenSeconds = MathF.Round(seconds, 2),
                    meanHidden = MathF.Round(hidden.Count == 0 ? 0 : hidden.Average(), 3),
                    faults,
                }
            );
        }
    }
}
