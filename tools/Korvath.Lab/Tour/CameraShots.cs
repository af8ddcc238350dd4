/*
 * Drives the game by key presses, button names and waits, and takes a picture at each stop. Each
 * of the three shots asks the studio for a game of its own setup and names its pictures by a
 * suffix.
 */
namespace Korvath.Lab.Tour;

/// <summary>The title flight, and a stage through every driving and replay camera.</summary>
internal sealed class CameraShots : ITourStop
{
    public IEnumerable<Shot> Shots() =>
        [new("title-flight", TitleFlight), new("camera", Cameras), new("look-around", LookAround)];

    private static void LookAround(Studio studio)
    {
        HeadlessGame game = studio.Game(HeadlessGame.Owning(1));
        game.Tap(Key.Enter);
        game.Press("Look around");
        game.Press("Open all");
        foreach (string view in (string[])["Front", "Left", "Top"])
        {
            game.Press(view);
            game.Wait(1);
            studio.Snap(game.App.Scene, view.ToLowerInvariant());
        }
    }

    private static void TitleFlight(Studio studio)
    {
        HeadlessGame game = studio.Game();
        // Each wait counts from the picture before, so the pictures fall at about 3, 15, 27, 38
        // and 49 seconds.
        foreach ((int shot, float wait) in new[] { (1, 3f), (2, 12), (3, 12), (4, 11), (5, 11) })
        {
            game.Wait(wait);
            studio.Snap(game.App.Scene, $"{shot}");
        }
    }

    private static void Cameras(Studio studio)
    {
        HeadlessGame game = studio.Game(app => app.Settings.SetInt(RunKeys.SelectedCar, 1));
        (game.State.run.seed, game.State.run.selectedBiomGroup, game.State.run.stageLength) = ("4242", 1, 12);
        game.Open(SceneIndex.Stage);
        CarManager car = game.Manager.playerCar;
        // The key is not released here, so the car is still under throttle while the driving
        // cameras are gone through.
        game.App.Input.SetKey(Key.Up, true);
        game.Wait(6);
        for (int camera = 0; camera < car.camerasGameplay.Count; camera++)
            Through(camera, "driving");
        car.timer.stopCar();
        game.Wait(4);
        game.Manager.canvasManager.playReplay();
        for (int camera = 0; camera < car.camerasReplay.Count; camera++)
            Through(camera, "replay");

        // Only the index is passed on, so the replay must be playing before the second loop, or
        // its pictures would bear the wrong list's name. The wait lets the chosen camera take over
        // before the picture.
        void Through(int camera, string list)
        {
            car.selectCamera(camera);
            game.Wait(0.4f);
            studio.Snap(game.App.Scene, $"{list}-{camera}");
        }
    }
}
