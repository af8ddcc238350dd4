/*
 * Fills the gameplay canvas with the widgets that the canvas manager owns and with instruments,
 * buttons and messages made here. Most of what changes during a run is not pushed to these
 * widgets: handlers on the canvas's tick read the game's state and set what is visible. Build
 * attaches such handlers and adds children, so running it twice on one canvas manager would double
 * both.
 */
namespace Korvath.Content.Screens;

/// <summary>All that is on screen while driving. Nothing here takes the focus: the arrow keys steer.</summary>
internal static class DrivingScreen
{
    private const float Margin = 36;
    private const float AbovePedals = 308;

    /// <summary>
    /// Shared by the button and the hint for a stuck car, so that both answer to the same key.
    /// </summary>
    private static readonly Shortcut BackToTheRoad = new(Key.R, Key.PadBack);

    public static void Build(GameManager gameManager, CanvasDash dash)
    {
        var hub = gameManager.canvasManager;
        var strip = Instruments.Strip(dash).At(Anchors.BottomRight, -Margin, -AbovePedals);
        // The cockpit has a display of its own, which the strip would cover in a narrow window.
        hub.gameplayCanvas.Ticked += _ =>
        {
            // The strip gives way to the dial, which sits inside controllerDash. With no view set
            // the pattern still matches, so the strip shows.
            strip.Visible = !hub.controllerDash.Visible && gameManager.playerCar.view is not { interior: true };
            hub.buttonMapper.follow(gameManager.App.Input);
        };
        hub.gameplayCanvas.With(
            new Widget(hub.buttonMapper.controls),
            strip,
            hub.controllerDash.With(Instruments.Dial(dash).At(Anchors.BottomRight, -Margin, -Margin)),
            Clock(hub).At(Anchors.TopLeft, Margin, Margin),
            Buttons(hub).At(Anchors.TopRight, -Margin, Margin),
            Messages.Build(hub).At(Anchors.Top, 0, 204),
            StuckHint.Build(gameManager, BackToTheRoad),
            Countdown(hub.countDownText, hub.gameplayCanvas).At(Anchors.Centre, 0, -100)
        );
    }

    private static Widget Clock(CanvasManager hub)
    {
        var figure = Theme.Figure with { Shadow = true };
        // One line of the target times: a medal in its colour, then the time, whose label belongs
        // to the canvas manager.
        Row Target(Label time, Color medal) =>
            new(12, new Image(Icons.Medal, 28).Tinted(medal), time.Styled(Theme.Figure with { Size = 30 }));

        hub.stopWatchText.Styled(Theme.Figure with { Size = 58 }).Sized(250, 64);
        var targets = new Column(
            2,
            Target(hub.goldTime, Theme.Gold),
            Target(hub.silverTime, Theme.Silver),
            Target(hub.bronzeTime, Theme.Bronze),
            new Row(12, hub.timerTrophy.Sized(28, 28).Tinted(Theme.Track), hub.playerBestTime.Styled(Theme.Figure))
        );
        var crates = Glass(
            new Row(
                14,
                new Image(Icons.Target, 40).Tinted(Theme.Accent),
                hub.smashAmountText.Styled(figure with { Size = 52 })
            )
        );
        // The glass panel would stay behind as an empty box if only the text inside it were
        // hidden.
        hub.gameplayCanvas.Ticked += _ => crates.Visible = hub.smashAmountText.Visible;
        return new Column(
            8,
            Glass(new Row(14, Kit.Stripes(52), hub.stopWatchText)),
            hub.penaltyText.Styled(figure with { Color = Theme.Bad }),
            crates,
            hub.targetTimes.Sized(Length.Auto, Length.Auto).With(Glass(targets))
        )
        {
            Align = Align.Start,
        };
    }

    private static Panel Glass(Widget content) => new Panel(content) { Color = Theme.Ink.Faded(0.6f) }.Padded(18, 8);

    private static Widget Buttons(CanvasManager hub)
    {
        hub.timeAttackContinueButton.Clicked += hub.timeAttackContinue;
        hub.timeAttackContinueButton.Focusable = hub.reckyButton.Focusable = false;
        var wipers = Kit.KeyButton(
            "Wipers",
            Icons.Drop,
            () => hub.gameManager.playerCar.body.toggleWipers(),
            new(Key.V, Key.PadUp)
        );
        // The opposite case to the strip: with no view set this does not match, and the button
        // stays hidden.
        hub.gameplayCanvas.Ticked += _ => wipers.Visible = hub.gameManager.playerCar.view is { interior: true };
        var pause = Kit.KeyButton("Pause", Icons.Pause, hub.pause, new(Key.Escape, Key.PadStart));
        // A player whose pad has come unplugged can't drive on, nor reach Start: the run waits for them.
        hub.gameplayCanvas.Ticked += _ =>
        {
            // GamepadLost is tested on each tick, so IsShown limits the call to times when the
            // pause button itself is on screen.
            if (hub.gameManager.App.Input.GamepadLost && pause.IsShown)
                hub.pause();
        };
        return new Row(
            10,
            hub.timeAttackContinueButton.Primary().On(Key.Enter, Key.PadWest),
            hub.reckyButton.On(Key.N, Key.PadWest),
            wipers,
            Kit.KeyButton("Back to the road", Icons.Restart, hub.respawn, BackToTheRoad),
            Kit.KeyButton("Camera", Icons.Camera, hub.nextCamera, new(Key.C, Key.PadNorth)),
            pause
        );
    }

    /// <summary>Every new figure lands with a small bounce, on a dark disc that sets it off from a pale car or snow.</summary>
    private static Panel Countdown(Label label, Widget screen)
    {
        const float Diameter = 200;
        var disc = new Panel(label) { Color = Theme.Ink.Faded(0.72f), Radius = Diameter / 2 };
        // Remembers the last text, so that a bounce starts only when the text changes and not on
        // each tick.
        var shown = "";
        // Hangs on the screen's tick and not the disc's own, so that showing the disc again does
        // not depend on a hidden one being ticked.
        screen.Ticked += _ => disc.Visible = label.Visible;
        disc.Ticked += _ =>
        {
            if (label.Text == shown)
                return;
            shown = label.Text;
            // An empty text yields the null character, which is no digit. "3" is drawn at 160 in
            // the text colour, "GO!" at 92 in the accent colour.
            bool counting = char.IsDigit(shown.FirstOrDefault());
            label.Style = Theme.Display with
            {
                Size = counting ? 160 : 92,
                Color = counting ? Theme.Text : Theme.Accent,
            };
            // Zoom runs from 1.25 down to 1 within a quarter of a second.
            disc.Animate(0.25f, t => disc.Zoom = float.Lerp(1.25f, 1, Animation.EaseOut(t)));
        };
        // Label and disc share one square size, and the radius of half of it makes the panel
        // round.
        label.Aligned(Align.Centre).Sized(Diameter, Diameter);
        return disc.Sized(Diameter, Diameter);
    }
}
