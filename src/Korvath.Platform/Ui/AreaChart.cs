/*
 * Draws line charts whose vertical scale is worked out anew from the plotted values on each paint.
 * Plot swaps in the data and invalidates the widget; Paint then picks a round step, widens the
 * range to whole steps, and maps grid, labels and series through one local function so that they
 * line up.
 */
using System.Globalization;

namespace Korvath.Platform.Ui;

public sealed record ChartSeries(IReadOnlyList<float> Values, Color Color);

/// <summary>Several series over common x labels, each a line with a tinted area below it.</summary>
public sealed class AreaChart : Widget
{
    private const int GridLines = 5;
    private const int MostXLabels = 10;
    private static readonly Insets AxisRoom = new(64, 52, 20, 72);

    public string XTitle
    {
        get;
        set => Restyle(ref field, value);
    } = "";
    public string YTitle
    {
        get;
        set => Restyle(ref field, value);
    } = "";
    public IReadOnlyList<string> Labels { get; private set; } = [];
    public IReadOnlyList<ChartSeries> Series { get; private set; } = [];

    /// <summary>Every series has one value for each label.</summary>
    public void Plot(IReadOnlyList<string> labels, params IReadOnlyList<ChartSeries> series)
    {
        (Labels, Series) = (labels, series);
        Invalidate();
    }

    protected override void Paint(Painter painter, Rect area)
    {
        if (Labels.Count == 0)
            return;
        var plot = area.Inset(AxisRoom);
        // The added 0 and 1 keep the zero line in view and the range at least 1, so flat or empty
        // series never lead to a step of zero.
        var values = Series.SelectMany(series => series.Values).Append(0).Append(1).ToList();
        var step = RoundStep((values.Max() - values.Min()) / GridLines);
        // Values from 0 to 120 need a step of at least 24, which becomes 50, so the axis runs from
        // 0 to 150.
        var (low, high) = (MathF.Floor(values.Min() / step) * step, MathF.Ceiling(values.Max() / step) * step);
        // The value axis is flipped because y grows downwards. A single label would divide by zero
        // without the lower limit of 1.
        Vector2 Point(float index, float value) =>
            plot.At(new(index / Math.Max(Labels.Count - 1, 1), (high - value) / (high - low)));

        // Half a step of slack keeps the top line when repeated adding drifts slightly past high.
        for (var value = low; value < high + step / 2; value += step)
        {
            var left = Point(0, value);
            painter.Line(left, left with { X = plot.Right }, Theme.Line, 1);
            var text = value.ToString("0.#", CultureInfo.InvariantCulture);
            painter.Text(text, left - new Vector2(12, 0), Theme.Small, Align.End);
        }
        // The stride is a division rounded up: 10 labels give 1, while 25 give 3 and show 9 of
        // them.
        for (var i = 0; i < Labels.Count; i += (Labels.Count + MostXLabels - 1) / MostXLabels)
            painter.Text(Labels[i], Point(i, low) + new Vector2(0, 24), Theme.Small, Align.Centre);
        painter.Text(YTitle, area.Position + new Vector2(0, 14), Theme.Small);
        painter.Text(XTitle, new(plot.Centre.X, area.Bottom - 14), Theme.Small, Align.Centre);

        foreach (var series in Series)
        {
            var line = series.Values.Select((value, i) => Point(i, value)).ToArray();
            // The area closes at value 0 and not at the bottom of the plot, so negative values are
            // tinted up to the zero line.
            painter.Polygon([Point(0, 0), .. line, Point(line.Length - 1, 0)], series.Color.Faded(0.16f));
            painter.Polygon(line, series.Color, 3);
        }
    }

    private static readonly int[] Multiples = [1, 2, 5, 10];

    /// <summary>The next of 1, 2, 5, 10, 20 and so on.</summary>
    private static float RoundStep(float least)
    {
        var decade = MathF.Pow(10, MathF.Floor(MathF.Log10(least)));
        // The small tolerance stops a rounding error in the logarithm or power from pushing an
        // exact fit to the next multiple.
        return decade * Multiples.First(multiple => multiple * decade >= least * 0.999f);
    }
}
