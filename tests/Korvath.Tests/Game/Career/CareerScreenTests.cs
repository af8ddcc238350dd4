/*
 * Drives the career screen of a headless game by key taps and button presses, and checks what the
 * player would then see. xUnit builds a new instance for each test, so the constructor's Start and
 * Career presses begin from a fresh game with the first car owned, which Dispose closes. The
 * invitation test builds a second game because it needs other saved settings, and the map test
 * works on a DragObject alone.
 */
using Korvath.Lab;
using Korvath.Lab.Career;

namespace Korvath.Tests.Game.Career;

public sealed class CareerScreenTests : IDisposable
{
    private readonly HeadlessGame game = new(Shortcuts.OwnFirstCar);

    public CareerScreenTests()
    {
        game.Press("Start");
        game.Press("Career");
    }

    private string? Focused => game.Canvas.FocusedControl?.ToString();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheKeyboardAloneEntersTheNextEventAndSignsASponsor()
    {
        game.Tap(Key.E, Key.Q);
        Assert.Equal("Rally Wales", Focused);
        Assert.Null(game.Find("Vineyard Sprint"));
        game.Tap(Key.Enter, Key.Escape);
        Assert.Equal("Rally Wales", Focused);

        game.Tap(Key.Down, Key.Right, Key.Enter, Key.Down, Key.Enter, Key.Right, Key.Enter);
        Assert.NotNull(game.Manager.eventScript.sponsorContract.sponsor);
        Assert.Equal(0, game.App.Time.Scale);
        // A message ignores keys in its first moment, so without this half second the next Enter
        // would be lost.
        game.Wait(0.5f);
        game.Tap(Key.Enter, Key.Escape, Key.Enter, Key.Enter);
        Assert.True(game.Manager.canvasManager.serviceCanvas.Visible);
    }

    [Fact]
    public void AMessageIgnoresKeysInItsFirstMoment()
    {
        var dialogue = game.Manager.canvasManager.dialogue;
        dialogue.enterInvitationDialogue();
        game.Tap(Key.Enter, Key.Escape);
        Assert.True(dialogue.isShown);

        game.Wait(0.5f);
        game.Tap(Key.Escape);
        Assert.False(dialogue.isShown);
    }

    [Fact]
    public void TheFirstInvitationSaysWhatAcceptingStartsAndCanOnlyBeAccepted()
    {
        using var invited = new HeadlessGame(app =>
        {
            Shortcuts.OwnFirstCar(app);
            // With this key gone and the flag below set, the invitation comes up within two
            // seconds of Start.
            app.Settings.Delete(RunKeys.Invitation);
            app.Settings.SetFlag(RunKeys.HasDoneFirstStageDialogue);
        });
        invited.Press("Start");
        invited.Wait(2);
        Assert.True(invited.Shows("invited you to test a car") && invited.Shows("ninety seconds"));
        Assert.Null(invited.Find("No"));

        // Neither key may dismiss the invitation, because the free drive has to begin through
        // Accept.
        invited.Tap(Key.Escape, Key.PadEast);
        Assert.True(invited.Manager.canvasManager.dialogue.isShown);
        invited.Press("Accept");
        Assert.True(invited.State.run.freeArea);
        Assert.Equal(Dialogue.TestDriveProgram, invited.State.run.freeAreaProgram);
    }

    [Fact]
    public void WeatherChosenForAFreeStageDoesNotFollowIntoAnEvent()
    {
        game.State.run.snowAmount = game.State.run.fogAmount = 1;
        game.Press("Rally Wales");
        game.Press("Start");
        Assert.Equal((0, 0), (game.State.run.snowAmount, game.State.run.fogAmount));
    }

    [Fact]
    public void AHandleShowsOnlyFromItsOwnSideOfTheCar()
    {
        foreach (string control in new[] { "Back", "Look around", "Rear" })
            game.Press(control);
        game.Wait(2);
        game.Press("Trunk handle");
        Assert.True(game.Manager.playerCar.body.trunk.isOpen);
        Assert.Null(game.Find("Hood handle"));
    }

    [Fact]
    public void TheMapFollowsADragAndStopsAtItsBounds()
    {
        var map = new DragObject(new MapView(Vector2.Zero, zoom: 10), new Rect(-20, -20, 40, 40)) { isDragging = true };
        // At zoom 10 a drag of 50 moves the centre by 5 the opposite way, from 0 to -5.
        map.drag(new(50, 0));
        map.advance(0.02f);
        Assert.Equal(new(-5, 0), map.view.centre);
        map.isDragging = false;
        // Once released, the map glides on the way it was going. These steps add up to four
        // seconds, enough to reach x = -20, the left edge of the Rect, where it must stop.
        for (int i = 0; i < 200; i++)
            map.advance(0.02f);
        Assert.Equal(new(-20, 0), map.view.centre);
    }
}
