/*
 * Plays the user interface through keys, pointer and typing on a headless game, and checks which
 * controls react and in what order. Each test puts its controls on one modal page, which the
 * constructor adds to the popup layer. Callbacks append to a shared log, and most tests send a
 * whole run of keys and then compare the log once. A wrong step of the focus anywhere in the run
 * therefore shows up as a wrong or missing entry.
 */
using Korvath.Lab;

namespace Korvath.Tests.Platform.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<string> log = [];
    private readonly Widget page;

    public ControlTests() => page = game.Canvas.Add(new Widget { Modal = true, Layer = Layers.Popup });

    public void Dispose() => game.Dispose();

    [Fact]
    public void KeysMoveTheFocusByPositionAndSkipWhatIsDisabled()
    {
        var (first, locked) = (Logged("b"), Logged("d"));
        (first.DefaultFocus, locked.Interactable) = (true, false);
        page.Add(new Grid(2, 10, Logged("a"), first, Logged("c"), locked, Logged("e"), Logged("f")));

        // The rows are a b, c d and e f, and the focus starts on b. Left and down lead to c, then
        // down and right to f, past the disabled d.
        game.Tap(Key.Enter, Key.Left, Key.PadDown, Key.PadSouth, Key.Down, Key.Right, Key.Space);

        Assert.Equal(["b", "c", "f"], log);
        Assert.Throws<InvalidOperationException>(() => game.Press("d", timeoutSeconds: 0));
    }

    [Fact]
    public void LeftAndRightReachTheirTakerWhereverTheMouseLeftTheFocus()
    {
        var selector = new ArrowSelector("", step => log.Add($"{step}")) { TakesLeftAndRight = true };
        var beside = Logged("beside");
        page.Add(new Grid(2, 10, Logged("above"), Logged("corner"), beside, selector));
        game.App.Input.Pointer(InputState.Mouse, PointerPhase.Move, beside.Bounds.Centre * game.Canvas.Scale);
        game.Frame();
        Assert.Equal(beside, game.Canvas.FocusedControl);

        // With the focus left by the mouse, the first Right goes straight to the selector and
        // steps it. Up, Left and Down then lead by way of corner and above to beside. From there
        // the last Right only moves the focus, so no second "1" is logged.
        game.Tap(Key.Right, Key.Up, Key.Enter, Key.Left, Key.Down, Key.Enter, Key.Right);

        Assert.Equal(["1", "corner", "beside"], log);
        Assert.Equal(selector, game.Canvas.FocusedControl);
    }

    [Fact]
    public void KeysPressedWithinOneSlowFrameEachCountInOrder()
    {
        var slider = new Slider(0, 10, value => log.Add($"{value}")) { Step = 1 };
        page.Add(new Column(8, Logged("a"), Logged("b"), Logged("c"), slider));

        // Each key goes down and up before the frame runs, so reading just the final key state
        // would miss them all. The focus starts on a, two steps reach c, and one more reaches the
        // slider.
        foreach (var key in new[] { Key.Down, Key.Down, Key.Enter, Key.Down, Key.Right, Key.Right })
        {
            game.App.Input.SetKey(key, true);
            game.App.Input.SetKey(key, false);
        }
        game.Frame();

        Assert.Equal(["c", "1", "2"], log);
    }

    [Fact]
    public void AControlLyingOnAnotherIsReachedFromItInDrawingOrder()
    {
        var wide = page.Add(Logged("wide").Sized(500, 130));
        wide.DefaultFocus = true;
        page.Add(Logged("on it").Sized(116, 116));
        page.Add(Logged("below").Sized(500, 130)).Offset = new(0, 300);

        // Down goes first to the small button lying on the wide one, and only from there to the
        // one below. Up leads back the same way.
        game.Tap(Key.Down, Key.Enter, Key.Up, Key.Enter, Key.Down, Key.Down, Key.Enter);

        Assert.Equal(["on it", "wide", "below"], log);
        Assert.Empty(LayoutInspector.OutOfKeysReach(game.Canvas));
    }

    [Fact]
    public void AnOpenDropdownTakesAllInputAndGivesTheFocusBack()
    {
        var dropdown = new Dropdown(["x", "y", "z"], index => log.Add($"chose {index}"));
        page.Back = () => log.Add("back");
        page.Add(new Column(8, Logged("below").On(Key.R), dropdown));

        // While the list is open, R doesn't reach its button and Escape closes the list without
        // calling Back. After "y", index 1, is chosen, both work on the page again.
        game.Tap(Key.Down, Key.Enter, Key.R, Key.Escape, Key.Enter, Key.Down, Key.Enter, Key.R, Key.Escape);

        Assert.Equal(["chose 1", "below", "back"], log);
    }

    [Fact]
    public void AListFollowsTheFocusAndADragScrollsItWithoutClicking()
    {
        var entries = Enumerable.Range(0, 20).Select(i => Logged($"{i}")).ToList();
        var list = page.Add(new ScrollView(new Column(0, entries)).Sized(400, 300));

        // The drag begins and ends over entries, which would log their number if it counted as a
        // click.
        game.Drag(new(100, 200), new(100, 50));
        Assert.Empty(log);
        game.Tap([.. Enumerable.Repeat(Key.Down, 12)]);
        Assert.True(list.Position > 0 && list.Bounds.Contains(game.Canvas.FocusedControl!.Bounds));
    }

    [Fact]
    public void AHeldButtonIsLetGoWhenItDisappears()
    {
        var button = page.Add(new Button("hold").On(Key.W));
        button.Held += held => log.Add($"{held}");
        game.App.Input.SetKey(Key.W, true);
        game.Frame();
        // W is still down here, so the "False" can come only from hiding the button.
        button.Hide();
        game.Frame();

        Assert.Equal(["True", "False"], log);
    }

    [Fact]
    public void ASliderSnapsAndReportsOnlyThePlayersChanges()
    {
        var slider = page.Add(new Slider(0, 10, value => log.Add($"{value}")) { Step = 2, Value = 4 });

        // 0.83 of the range is 8.3, which snaps to 8 in steps of 2. The first Right gives 10 and
        // the second changes nothing, so it isn't reported, and neither is the 4 set in code.
        game.Press(slider, along: 0.83f);
        game.Tap(Key.Right, Key.Right);

        Assert.Equal(["8", "10"], log);
    }

    [Fact]
    public void TypingKeepsKeysFromShortcutsAndStopsAtTheLimit()
    {
        var field = new TextField("Name") { MaxLength = 5, Value = "old" };
        field.Submitted += log.Add;
        page.Add(new Column(8, field, Logged("shortcut").On(Key.Backspace)));

        // The old value is replaced, the line break is dropped and the sixth letter onwards is
        // refused. The shortcut on Backspace would add to the log if a key meant for the field
        // reached it.
        game.Type("Name", "Ka\ntrina");

        Assert.Equal(["Katri"], log);
    }

    /// <summary>
    /// The text is both the label by which a test can press the button and the entry it logs.
    /// </summary>
    private Button Logged(string text) => new(text, () => log.Add(text));
}
