namespace Korvath.Content.Screens;

/// <summary>What lies over the title flight: its fades, the credits and the invitation to start.</summary>
internal static class TitleScreen
{
    private const float BarHeight = 96;

    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        var start = new Button("Press any key", gameManager.tapToStart, Icons.Play).Primary().Named("Start");
        var anywhere = new DragArea();
        anywhere.Touched += _ => gameManager.tapToStart();
        var wordmark = Kit.Wordmark(132).At(Anchors.BottomLeft, 72, -BarHeight - 40);
        var listening = false;
        hub.tapToStartCanvas.Ticked += _ =>
        {
            wordmark.Visible = !hub.korvathLogo.Visible;
            if (listening && gameManager.App.Input.PressedKeys.Count > 0)
                gameManager.tapToStart();
            // The keys that work a dialog over the title, the one that closes it included, are not "any key".
            listening = gameManager.Scene.Canvas.TopModal == null;
        };

        var credit = Theme.Title with { Shadow = true };
        var maker = new Row(20, new Image(Icons.Flag, 84).Tinted(Theme.Accent), new Label("Velmora Racing", credit));
        hub.tapToStartCanvas.With(
            hub.titleCover.With(new Drawing((painter, area) => painter.Fill(area, Color.Black))),
            Kit.Shade(Anchors.Bottom, 520, 0.9f),
            wordmark,
            hub.aGameByText.With(Backdrop(), new Label("A game by", credit).At(Anchors.Top, 0, 2 * BarHeight)),
            hub.velmoraRacingLogo.With(Backdrop(), maker.At(Anchors.Top, 0, 2 * BarHeight)),
            hub.korvathLogo.With(Backdrop(), Kit.Wordmark(220).At(Anchors.Top, 0, 1.3f * BarHeight)),
            Bar().At(Anchors.Top),
            Bar().At(Anchors.Bottom),
            anywhere,
            start.At(Anchors.BottomRight, -72, -BarHeight - 56)
        );
    }

    /// <summary>Keeps the workshop's own signs from reading as part of a credit.</summary>
    private static Widget Backdrop() => Kit.Shade(Anchors.Top, 760, 1.25f);

    private static Panel Bar() => new Panel { Color = Color.Black, Radius = 0 }.Sized(Length.Fill, BarHeight);
}
