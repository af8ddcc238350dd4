/*
 * Arranges the labels and images that a LiveTelemetry owns into one card, without setting any
 * reading. The telemetry page gets the plan of the car with a block of figures at each corner, and
 * the damage page gets two columns that LiveTelemetry fills later. Both pages lie in the same
 * place, and LiveTelemetry.canvasSelector decides which is visible. Build adds to the widgets it
 * is given, so it is meant to run once for each LiveTelemetry.
 */
namespace Korvath.Content.Screens;

/// <summary>The live telemetry, laid out around a plan of the car, and the damage, listed by the car's parts.</summary>
internal static class CarStatePanel
{
    private const float CornerWidth = 300;
    /// <summary>
    /// Paired with the wheels by position, so this has to keep their order: front left, front
    /// right, rear left, rear right.
    /// </summary>
    private static readonly Vector2[] Corners =
    [
        Anchors.TopLeft,
        Anchors.TopRight,
        Anchors.BottomLeft,
        Anchors.BottomRight,
    ];

    // On the icons' grid: the body, then the windscreen, roof and rear window.
    private static readonly Icon Plan = new(
        solid: "M9.4 0.4Q12 -0.2 14.6 0.4Q16.6 0.9 16.8 4V21.5Q16.7 23.6 14.8 23.8H9.2Q7.3 23.6 7.2 21.5V4Q7.4 0.9 9.4 0.4z"
            + "M8.2 7.6L8.9 10.6Q12 10 15.1 10.6L15.8 7.6Q12 6 8.2 7.6zM8.9 18.4L8.4 20.6Q12 21.5 15.6 20.6L15.1 18.4z"
    );

    public static Widget Build(LiveTelemetry telemetry)
    {
        Label[] engine = [telemetry.engineOilTemp, telemetry.engineWaterTemp, telemetry.fuelAmount];
        telemetry.normalCanvas.With(
            new Image(Plan, 620).Tinted(Theme.Well.Faded(1.6f)).At(Anchors.Top),
            new Column(6, engine.Select(label => label.Styled(Theme.Strong))) { Align = Align.Centre }.At(
                Anchors.Centre,
                0,
                50
            ),
            new Row(48, telemetry.tempAmbient.Styled(Theme.Small), telemetry.pressAir.Styled(Theme.Small)).At(
                Anchors.Bottom
            )
        );
        telemetry.damageCanvas.Add(
            new Row(36, telemetry.carDamage.Wide(340), telemetry.wheelDamage.Grow()) { Align = Align.Start }
                .Padded(new Insets(0, 8, 0, 0))
                .Filling()
        );
        foreach (var (wheel, corner) in telemetry.wheels.Zip(Corners))
        {
            // With X 0 on the left and 1 on the right, inwards is 1 or -1, and the tyre stands 300
            // + 24 = 324 in from its side. Front readings start 50 down and their tyre 80; at the
            // rear it is 90 and 120 up.
            var (inwards, down) = (1 - 2 * corner.X, corner.Y == 0 ? 50 : -90);
            wheel.tyreImage.Radius = 12;
            wheel.tyreImage.Sized(44, 104).With(wheel.flat.Tinted(Theme.Ink).At(Anchors.Centre));
            var tyre = new Row(20, wheel.tyrePress.Styled(Theme.Small), wheel.tyreDeg.Styled(Theme.Small));
            telemetry.normalCanvas.With(
                Corner(
                    corner,
                    down,
                    wheel.tyreType.Styled(Theme.Overline),
                    wheel.tyreTemp.Styled(Theme.Figure),
                    tyre,
                    wheel.brakeTemp,
                    wheel.damperTemp
                ),
                wheel.tyreImage.At(corner, inwards * (CornerWidth + 24), down + (corner.Y == 0 ? 30 : -30))
            );
        }
        return Kit.Card(telemetry.title.Wide(Length.Fill), new Widget(telemetry.normalCanvas, telemetry.damageCanvas))
            .Sized(1080, 784);
    }

    /// <summary>
    /// Left-hand readings align to their right edge and right-hand ones to their left, so both line
    /// up beside the tyre.
    /// </summary>
    private static Column Corner(Vector2 corner, float down, params IEnumerable<Widget> readings) =>
        new Column(2, readings) { Align = corner.X == 0 ? Align.End : Align.Start }
            .Wide(CornerWidth)
            .At(corner, 0, down);
}
