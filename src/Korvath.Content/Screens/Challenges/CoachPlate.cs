using Korvath.Content.Courses;

namespace Korvath.Content.Screens;

/// <summary>The instructor's hints on the driving screen, and the warning of a missed gate.</summary>
internal static class CoachPlate
{
    private static readonly Hint MissedGate = new(0, "Go back to the gate that is lit", "R", "Back");

    public static void Build(GameManager gameManager, FreeArea area, Programme programme)
    {
        var plate = new HintPlate();
        Widget screen = gameManager.canvasManager.gameplayCanvas;
        screen.Add(plate.Plate.At(Anchors.Top, 0, 212));
        Hint? lastHint = null;
        int cameraAtHint = 0;
        screen.Ticked += _ =>
        {
            Hint? hint = area.follower.missedGate ? MissedGate : Due(programme, area.follower.place);
            int camera = gameManager.playerCar.activeCamera;
            if (hint != lastHint)
                (lastHint, cameraAtHint) = (hint, camera);
            bool done = hint is { AsksForCamera: true } && camera != cameraAtHint;
            // A car that is stuck is told how to go back to the road instead; a missed gate says so itself.
            bool stuck = gameManager.playerCar.headway.isStuck && hint != MissedGate;
            if (hint is not { Text.Length: > 0 } || done || stuck || gameManager.canvasManager.dialogue.isShown)
            {
                plate.Hide();
                return;
            }
            plate.Show(hint.Text, screen.Canvas!.UsesGamepad ? hint.Pad : hint.Keys);
        };
    }

    /// <summary>The last hint that the car has come to, while its moment lasts.</summary>
    private static Hint? Due(Programme programme, int place)
    {
        float metres = programme.Route.Spots[place].Metres;
        Hint? due = programme.Hints.LastOrDefault(hint => hint.From <= metres);
        return metres <= due?.Until(programme.Route) ? due : null;
    }
}
