/*
 * Builds two faces for the same CanvasDash. Each bar or label is added to one of the dash's lists
 * as it is made, so whoever updates a list reaches the strip and the dial alike, and neither face
 * holds any driving state. The two rev counters are progress bars with a painting of their own:
 * they read the inherited Value as a share from 0 to 1 and mark the part above CanvasDash.RedLine.
 */
namespace Korvath.Content.Screens;

/// <summary>The two faces of the dashboard on screen: a low strip and a round dial.</summary>
internal static class Instruments
{
    private static readonly TextStyle Gear = new(Font.BlackItalic, 76, Theme.Accent);
    private static readonly TextStyle Speed = new(Font.BoldItalic, 50, Theme.Text);
    private static readonly Color Glass = Theme.Ink.Faded(0.6f);

    public static Widget Strip(CanvasDash dash) =>
        new Panel(
            new Row(
                12,
                Listed(dash.brakeFills, new ProgressBar { Color = Theme.Bad }.Sized(10, 80)),
                new Widget(GearText(dash)).Sized(76, 80),
                new Column(
                    4,
                    Listed(dash.rpmFills, new RevBar().Tall(24)),
                    new Row(
                        10,
                        Listed(dash.turboFills, new ProgressBar { Color = Theme.Info }.Sized(80, 8)),
                        Listed(dash.speedTexts, new Label("0 km/h", Speed).Aligned(Align.End).Sized(250, 52))
                    )
                ),
                Listed(dash.gasFills, new ProgressBar { Color = Theme.Good }.Sized(10, 80))
            )
        )
        {
            Color = Glass,
        }.Padded(16, 12);

    public static Widget Dial(CanvasDash dash) =>
        new Row(
            14,
            Listed(dash.brakeFills, new ProgressBar { Color = Theme.Bad }.Sized(10, 160)),
            new Widget(
                Listed(dash.rpmFills, new RevDial().Filling()),
                GearText(dash).At(Anchors.Centre, 0, -32),
                Listed(dash.speedTexts, new Label("0 km/h", Speed with { Size = 42 }))
                    .Aligned(Align.Centre)
                    .Sized(210, 52)
                    .At(Anchors.Centre, 0, 36),
                Listed(dash.turboFills, new ProgressBar { Color = Theme.Info }.Sized(90, 8)).At(Anchors.Centre, 0, 100)
            ).Sized(310, 310),
            Listed(dash.gasFills, new ProgressBar { Color = Theme.Good }.Sized(10, 160))
        );

    /// <summary>
    /// Makes a new label at each call, since the strip and the dial each need one of their own.
    /// </summary>
    private static Label GearText(CanvasDash dash) =>
        Listed(dash.gearTexts, new Label("N", Gear).Aligned(Align.Centre).Sized(76, 80));

    /// <summary>
    /// Hands back the widget it has listed, so that registering fits inside the layout expression.
    /// The listed object has to be the one on screen, or updates would go to a widget nobody sees.
    /// </summary>
    private static T Listed<T>(List<T> list, T widget)
    {
        list.Add(widget);
        return widget;
    }

    private sealed class RevBar : ProgressBar
    {
        private const int Segments = 22;

        protected override void Paint(Painter painter, Rect area)
        {
            var pitch = area.Width / Segments;
            for (var i = 0; i < Segments; i++)
            {
                // The middle of the segment as a share of the bar. At a Value of 0.5, segment 10
                // (0.477) is lit and segment 11 (0.523) is not, so 11 of 22 light up; at 0 none
                // do.
                var at = (i + 0.5f) / Segments;
                var unlit = at > CanvasDash.RedLine ? Theme.Bad.Faded(0.35f) : Theme.Track;
                // One unit wider than the pitch, so that neighbours overlap and leave no gap.
                painter.Slanted(area with { X = area.X + i * pitch, Width = pitch + 1 }, at <= Value ? Color : unlit);
            }
        }
    }

    private sealed class RevDial : ProgressBar
    {
        /// <summary>
        /// In degrees, clockwise from the right: the scale runs from the lower left over the top to
        /// the lower right, and a Value of 0.5 points straight up at 270.
        /// </summary>
        private const float Start = 135;
        private const float Sweep = 270;
        private const float Band = 18;
        private const int Ticks = 10;

        protected override void Paint(Painter painter, Rect area)
        {
            var (centre, radius) = (area.Centre, area.Width / 2 - Band);
            painter.Circle(centre, area.Width / 2, Glass);
            painter.Arc(centre, radius, Start, Sweep, Theme.Track, Band);
            var red = Sweep * CanvasDash.RedLine;
            painter.Arc(centre, radius, Start + red, Sweep - red, Theme.Bad.Faded(0.45f), Band);
            // Drawn after the track and the red zone, so that the lit part covers both.
            painter.Arc(centre, radius, Start, Sweep * Value, Color, Band);
            // Ten steps of 27 degrees need eleven marks, one at each end included.
            for (var i = 0; i <= Ticks; i++)
            {
                var (sin, cos) = MathF.SinCos((Start + Sweep * i / Ticks) * Scalar.DegToRad);
                var outwards = new Vector2(cos, sin);
                painter.Line(centre + outwards * (radius - 24), centre + outwards * (radius - 16), Theme.Muted, 2);
            }
        }
    }
}
