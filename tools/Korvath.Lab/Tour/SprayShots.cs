/*
 * Builds one shot for each kind of ground, all through Slide, which differs only in stage,
 * particle setting and wetness. Slide lets the autopilot drive until the car is turning fast,
 * works the gamepad to make the wheels throw something up, and takes two pictures of the same
 * moment: the player's view, then one from in front.
 */
using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>What the wheels throw up in a slide, on each kind of ground.</summary>
internal sealed class SprayShots : ITourStop
{
    /// <summary>
    /// Region numbers as StageChoice takes them, so they depend on the order of the regions.
    /// </summary>
    private const int Finland = 1;
    private const int Sweden = 2;
    private const int Mexico = 4;
    private const int Spain = 7;

    public IEnumerable<Shot> Shots() =>
        [
            Slide("gravel", new StageChoice(Finland, "7")),
            Slide("dust", new StageChoice(Mexico, "7"), particles: 2),
            Slide("snow", new StageChoice(Sweden, "7") { Snow = 0.4f }),
            Slide("wet", new StageChoice(Spain, "7") { Weather = Weather.Cloudy }, wet: 1),
            Slide("smoke", new StageChoice(Spain, "7")),
        ];

    private static Shot Slide(string name, StageChoice stage, int particles = 1, float wet = 0) =>
        new(
            $"spray-{name}",
            studio =>
            {
                HeadlessGame game = studio.Game(app =>
                {
                    app.Settings.SetInt(RunKeys.SelectedCar, 1);
                    app.Settings.SetInt(OptionKeys.Particles, particles);
                });
                // Set before the stage is opened, so that it is already wet when it is built.
                game.State.run.wetAmount = wet;
                stage.Open(game);
                CarManager car = game.Manager.playerCar;
                // Math.Abs accepts a turn to either side, and the first 5 seconds are left out.
                new Autopilot(game).DriveUntil(() =>
                    car.timer.time > 5 && Math.Abs(car.vc.body.AngularVelocity.Y) > 0.4f
                );
                game.App.Input.SetKey(Key.PadSouth, true);
                game.Wait(0.45f);
                game.App.Input.SetKey(Key.PadSouth, false);
                game.App.Input.RightTrigger = 1;
                game.Wait(0.25f);
                studio.Snap(game.App.Scene);
                // The direction of travel, not the way the car points, since the two differ in a
                // slide. With travel along +Z the camera stands at (3, 2.6, 7) from the car and
                // looks 2 m behind it, into the spray.
                Vector3 ahead = car.vc.body.Velocity.Normalized();
                game.Manager.canvasManager.root.Hide();
                studio.SnapFrom(
                    game.App.Scene,
                    car.Owner.Position + ahead * 7 + Vector3.Cross(Vector3.Up, ahead) * 3 + Vector3.Up * 2.6f,
                    car.Owner.Position - ahead * 2,
                    "front"
                );
            }
        );
}
