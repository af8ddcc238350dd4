using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>A corner call on the driving screen.</summary>
internal sealed class CallShots : ITourStop
{
    public IEnumerable<Shot> Shots() => [new("call", Take)];

    private static void Take(Studio studio)
    {
        HeadlessGame game = studio.Game(app => app.Settings.SetInt(OptionKeys.VisualPacenoteMode, 1));
        new StageChoice(Region: 1, "calls") { Length = 10 }.Open(game);
        bool called = false;
        game.Manager.pacenoteReader!.Spoke += code => called = Calls.AsBend(code) != null;
        new Autopilot(game).DriveUntil(() => called);
        game.Wait(0.3f);
        studio.Snap(game.App.Scene);
    }
}
