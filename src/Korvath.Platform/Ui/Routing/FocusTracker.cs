namespace Korvath.Platform.Ui;

/// <summary>Keeps the focus on something reachable, and moves it to the nearest control in a direction.</summary>
internal sealed class FocusTracker(Canvas canvas, InputScope scope)
{
    // How much worse it is for a control to lie off to the side than further ahead.
    private const float SidewaysCost = 3;
    private const float OffCentreCost = 0.05f;
    private const float LeavingListCost = 2000;
    private const float LeavingRowCost = 3000;

    private long order;

    public Control? Current { get; private set; }

    /// <summary>The mouse hides the focus ring and the next key brings it back.</summary>
    public bool IsShown
    {
        get;
        set
        {
            field = value;
            Current?.ShowsFocus = value;
        }
    } = true;

    public void Validate()
    {
        if (Current is { CanFocus: true } && scope.Controls.Contains(Current))
            return;
        Control? best = null;
        foreach (var control in scope.Controls)
            if (control.CanFocus && (best == null || Claim(control).CompareTo(Claim(best)) > 0))
                best = control;
        MoveTo(best, reveal: IsShown);
    }

    public void MoveTo(Control? control, bool reveal)
    {
        if (control == Current)
            return;
        Current?.ShowsFocus = false;
        Current = control;
        if (control == null)
            return;
        control.ShowsFocus = IsShown;
        for (var list = control.Ancestor<ScrollView>(); reveal && list != null; list = list.Ancestor<ScrollView>())
            list.Reveal(control);
        control.TakeFocus(++order);
    }

    /// <param name="afterMouse">The mouse placed the focus, rather than the keys.</param>
    public void Step(Vector2 direction, bool afterMouse)
    {
        if (afterMouse && direction.X != 0 && scope.Controls.FindLast(TakesLeftAndRight) is { } taker)
            MoveTo(taker, reveal: true);
        if (Current == null || Current.OnStep(direction))
            return;
        var list = Current.Ancestor<ScrollView>();
        var best = Neighbour(Current, direction);
        if (best?.Ancestor<ScrollView>() != list)
            list?.OnStep(direction);
        Go(best);
    }

    public Control? Neighbour(Control from, Vector2 direction)
    {
        var list = from.Ancestor<ScrollView>();
        var at = scope.Controls.IndexOf(from);
        var (best, least) = ((Control?)null, float.MaxValue);
        foreach (var (index, control) in scope.Controls.Index())
        {
            if (control == from || !control.CanFocus)
                continue;
            // Entries scrolled out of view count only from inside their own list.
            var sameList = control.Ancestor<ScrollView>() == list;
            var place = sameList ? control.Bounds : control.VisibleBounds;
            var later = control.IsWithin(from) || from.IsWithin(control) ? 0 : Math.Sign(index - at);
            var cost = Cost(from.Bounds, place, direction, later) + (sameList || list == null ? 0 : LeavingListCost);
            if (!place.IsEmpty && cost < least)
                (best, least) = (control, cost);
        }
        // Past the top or the bottom the focus runs on in drawing order, which also frees it from a row of sliders.
        return best ?? (direction.Y != 0 ? InOrder(from, (int)direction.Y) : null);
    }

    /// <summary>To the next control in drawing order, or the previous.</summary>
    public void Cycle(int step) => Go(Current == null ? null : InOrder(Current, step));

    private Control InOrder(Control from, int step)
    {
        var ring = scope.Controls.FindAll(control => control.CanFocus || control == from);
        return ring[Scalar.Wrap(ring.IndexOf(from) + step, ring.Count)];
    }

    private static bool TakesLeftAndRight(Control control) => control.TakesLeftAndRight && control.CanFocus;

    private static (long, bool, bool) Claim(Control control) =>
        (control.FocusOrder, control.DefaultFocus, control is not ScrollView);

    /// <param name="later">1 when the other is drawn after this one, -1 before, 0 when one holds the other.</param>
    private static float Cost(Rect from, Rect to, Vector2 direction, int later)
    {
        var (along, across) = direction.X != 0 ? (0, 1) : (1, 0);
        var apart = to.Centre - from.Centre;
        var reach = (from.Size + to.Size) / 2;
        var ahead = apart[along] * direction[along] - reach[along];
        // Of two controls that lie on one another neither is beyond the other, whichever way: down and right lead
        // to the one drawn later, up and left to the one drawn earlier, so that a player can't bury one for good.
        if (LieOnOneAnother(from, to) && later != 0)
            ahead = later == MathF.Sign(direction.X + direction.Y) ? 0 : float.PositiveInfinity;
        if (ahead < -MathF.Min(from.Size[along], to.Size[along]) / 2)
            return float.PositiveInfinity;
        var aside = MathF.Abs(apart[across]);
        var gap = MathF.Max(aside - reach[across], 0);
        // Left and right keep to the row while it goes on, or a slider nearby would catch the focus and keep it.
        var leavesRow = along == 0 && gap > 0;
        return MathF.Max(ahead, 0) + SidewaysCost * gap + OffCentreCost * aside + (leavesRow ? LeavingRowCost : 0);
    }

    private void Go(Control? control)
    {
        if (control == null || control == Current)
            return;
        MoveTo(control, reveal: true);
        canvas.Sound(UiCue.Focus);
    }

    private static bool LieOnOneAnother(Rect one, Rect other)
    {
        var (apart, half) = (Vector2.Abs(other.Centre - one.Centre), Vector2.Max(one.Size, other.Size) / 2);
        return apart.X < half.X && apart.Y < half.Y;
    }
}
