using Korvath.Content.Courses;

namespace Korvath.Content.Screens;

/// <summary>The instructor's hints on the driving screen, and the warning of a missed gate.</summary>
internal static class CoachPlate
{
    private static readonly Hint MissedGate = new(0, "Go back to the gate that is lit", "R", "Back");

    public static void Build(GameManager gameManager, FreeArea area, Programme programme)
    {
        Label keys = new("", Theme.Action with { Size = 34, Color = Theme.Ink }),
            text = new("", Theme.Strong with { Size = 34 });
        Panel cap = new Panel(keys) { Color = Theme.Accent }.Padded(18, 6);
        Panel plate = new Panel(new Row(20, cap, text)) { Entrance = Entrance.FromBelow }
            .Padded(22, 14)
            .Hidden();
        Widget screen = gameManager.canvasManager.gameplayCanvas;
        screen.Add(plate.At(Anchors.Top, 0, 212));
        Hint? lastHint = null;
        int cameraAtHint = 0;
        screen.Ticked += _ =>
        {
            Hint? hint = area.follower.missedGate ? MissedGate : Due(programme, area.follower.place);
            int camera = gameManager.playerCar.activeCamera;
            if (hint != lastHint)
                (lastHint, cameraAtHint) = (hint, camera);
            bool done = hint is { AsksForCamera: true } && camera != cameraAtHint;
            if (hint is not { Text.Length: > 0 } || done || gameManager.canvasManager.dialogue.isShown)
            {
                plate.Hide();
                return;
            }
            (text.Text, keys.Text) = (hint.Text, screen.Canvas!.UsesGamepad ? hint.Pad : hint.Keys);
            cap.Visible = keys.Text.Length > 0;
            if (!plate.Visible)
                plate.Show();
        };
    }

    private static Hint? Due(Programme programme, int place)
    {
        Hint? due = null;
        foreach (Hint hint in programme.Hints)
            if (hint.From <= programme.Route.Spots[place].Metres)
                due = hint;
        return due;
    }
}
