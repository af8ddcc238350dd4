namespace Korvath.Platform.Ui;

/// <summary>Finds what would look broken on the screen as it stands: text that is clipped, overlapping or off it.</summary>
public static class LayoutInspector
{
    private const float Tolerance = 1;

    public static List<string> Inspect(Canvas canvas)
    {
        canvas.Refresh();
        var screen = new Rect(Vector2.Zero, canvas.Size).Inset(-Tolerance);
        var faults = new List<string>();
        var seen = new List<(Label Label, Rect Letters)>();
        foreach (var widget in canvas.Descendants().Where(widget => widget.IsShown))
        {
            // What a modal widget lies over is out of the reader's mind, and notices are meant to cover things.
            if (widget.Modal || widget.Layer == Layers.Notice)
                seen.Clear();
            if (widget is Control && !widget.VisibleBounds.IsEmpty && !screen.Contains(widget.VisibleBounds))
                faults.Add($"{widget} is off the screen");
            if (widget is not Label { Text.Length: > 0 } label)
                continue;
            if (label is { MayTruncate: false, IsTruncated: true } || Spills(label))
                faults.Add($"{label} is clipped");

            var letters = label.TextBounds.Intersect(label.VisibleBounds).Inset(Tolerance);
            if (letters.IsEmpty)
                continue;
            if (!screen.Contains(letters))
                faults.Add($"{label} is off the screen");
            foreach (var other in seen.Where(other => other.Letters.Overlaps(letters)))
                faults.Add($"{label} overlaps {other.Label}");
            seen.Add((label, letters));
        }
        return faults;
    }

    /// <summary>Controls that take the focus, but to which no run of arrow keys leads from where it is.</summary>
    public static IEnumerable<Control> OutOfKeysReach(Canvas canvas)
    {
        canvas.Refresh();
        Vector2[] arrows = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
        List<Control> reached = canvas.FocusedControl is { } start ? [start] : [];
        for (var i = 0; i < reached.Count; i++)
            foreach (var arrow in arrows.Take(reached[i] is Slider or ArrowSelector ? 2 : 4))
                if (canvas.Neighbour(reached[i], arrow) is { } next && !reached.Contains(next))
                    reached.Add(next);
        return canvas.Reachable.Where(control => control.CanFocus).Except(reached);
    }

    /// <summary>Whether the letters leave the nearest plate that they stand on.</summary>
    private static bool Spills(Label label)
    {
        var plate = label.Parent;
        while (plate is not (null or Panel or Control))
            plate = plate.Parent;
        return plate is not (null or ScrollView) && !plate.Bounds.Inset(-Tolerance).Contains(label.TextBounds);
    }
}
