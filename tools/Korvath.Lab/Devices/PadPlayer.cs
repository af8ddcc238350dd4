using Korvath.Desktop.Windowing;

namespace Korvath.Lab.Devices;

/// <summary>Works the screens with a plugged-in pad's buttons alone: the D-pad takes the focus to a control, A presses it.</summary>
internal sealed class PadPlayer(HeadlessGame game)
{
    private const int MostSteps = 40;

    public VirtualGamepad? Pad { get; set; }

    /// <summary>Steps of the focus in which it was not to be seen.</summary>
    public List<string> Faults { get; } = [];

    public int Steps { get; private set; }

    public void Tap(Key button)
    {
        var pad = Pad ?? throw new InvalidOperationException("No pad is plugged in.");
        pad.Press(button, true);
        game.Frame();
        pad.Press(button, false);
        game.Frame();
    }

    /// <summary>Takes the focus to a control by the D-pad and presses A on it.</summary>
    public void Choose(string nameOrText)
    {
        game.WaitUntil(() => game.Find(nameOrText) != null, 5);
        Control target =
            game.Find(nameOrText) ?? throw new InvalidOperationException($"No \"{nameOrText}\" on the screen.");
        Key? blocked = null;
        for (int step = 0; step < MostSteps; step++)
        {
            Control? focused = game.Canvas.FocusedControl;
            if (focused != null && (focused == target || focused.IsWithin(target) || target.IsWithin(focused)))
            {
                Tap(Key.PadSouth);
                return;
            }
            Key direction = Towards(focused, target, blocked);
            Tap(direction);
            Steps++;
            Control? now = game.Canvas.FocusedControl;
            blocked = now == focused ? direction : null;
            if (now is { ShowsFocus: false })
                Faults.Add($"The focus on {now} is not shown.");
        }
        throw new InvalidOperationException(
            $"The D-pad never took the focus to \"{nameOrText}\"; it stopped on {game.Canvas.FocusedControl}."
        );
    }

    // Up and down first, as a player goes down a menu: left and right would change a slider or a selector on the way.
    // Across only in the target's row, or where the focus would not go up or down.
    private static Key Towards(Control? focused, Control target, Key? blocked)
    {
        if (focused == null)
            return Key.PadDown;
        Rect from = focused.VisibleBounds;
        Vector2 to = target.VisibleBounds.Centre - from.Centre;
        Key across = to.X > 0 ? Key.PadRight : Key.PadLeft;
        Key along = to.Y > 0 ? Key.PadDown : Key.PadUp;
        bool sameRow = MathF.Abs(to.Y) < from.Height / 2;
        return sameRow || along == blocked ? across : along;
    }
}
