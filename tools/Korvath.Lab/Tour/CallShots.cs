using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>A corner call on the driving screen, and the signs above the road as the car comes up to them.</summary>
internal sealed class CallShots : ITourStop
{
    private const int ScreenSigns = 1;
    private const int WorldSigns = 2;
    private const float WorldSeconds = 25;

    public IEnumerable<Shot> Shots() => [new("call", Take), new("call-world", TakeWorld)];

    private static void Take(Studio studio)
    {
        HeadlessGame game = studio.Game(app => app.Settings.SetInt(OptionKeys.VisualPacenoteMode, ScreenSigns));
        new StageChoice(Region: 1, "calls") { Length = 10 }.Open(game);
        bool called = false;
        game.Manager.pacenoteReader!.Spoke += code => called = Calls.AsBend(code) != null;
        new Autopilot(game).DriveUntil(() => called);
        game.Wait(0.3f);
        studio.Snap(game.App.Scene);
    }

    /// <summary>Drives on past several signs, and photographs the moment that one is largest on the screen.</summary>
    private static void TakeWorld(Studio studio)
    {
        HeadlessGame game = studio.Game(app => app.Settings.SetInt(OptionKeys.VisualPacenoteMode, WorldSigns));
        new StageChoice(Region: 1, "calls") { Length = 10 }.Open(game);
        var driver = new Autopilot(game);
        HashSet<string> faults = [];
        float largest = 0;
        double until = game.App.Time.RealNow + WorldSeconds;
        bool shot = false;
        driver.DriveUntil(() =>
        {
            var (cut, size) = SignSight.Inspect(game);
            faults.UnionWith(cut);
            // The picture is taken as the sign that has grown the most begins to fade.
            if (!shot && size < largest * 0.9f && largest > 0.15f)
            {
                studio.Snap(game.App.Scene, faults: faults);
                shot = true;
            }
            largest = Math.Max(largest, size);
            return game.App.Time.RealNow > until;
        });
        if (!shot)
            studio.Snap(game.App.Scene, faults: [.. faults, "No sign above the road came close."]);
    }
}
