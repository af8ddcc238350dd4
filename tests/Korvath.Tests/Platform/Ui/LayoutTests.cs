/*
 * Checks that widgets get their places, sizes and repaints from the canvas that holds them. The
 * tests share one field, but xUnit builds a new instance for each case, so no widget carries over
 * from one to another. Each test adds widgets, then resizes, inspects or paints the canvas and
 * compares the outcome.
 */
namespace Korvath.Tests.Platform.Ui;

public sealed class LayoutTests
{
    private readonly Canvas canvas = new(new HeadlessSystem());

    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2520, 1080, 2520, 1080)]
    public void AnchoredWidgetsKeepToTheirCornerInAnyWindow(int pixelsWide, int pixelsHigh, float width, float height)
    {
        // The offset counts from the corner to the box's own corner: X is 1920 - 100 - 10 = 1810
        // and Y is 1080 - 50 - 20 = 1010 in the 1280x720 window.
        var box = canvas.Add(new Widget().Sized(100, 50).At(Anchors.BottomRight, -10, -20));
        canvas.Resize(new(pixelsWide, pixelsHigh));

        Assert.Equal(width - 110, box.Bounds.X, 0.01);
        Assert.Equal(height - 70, box.Bounds.Y, 0.01);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndGrowsWithWrappedText()
    {
        var text = new Label("one two three four five six").Wrapped().Grow();
        var (wide, gone) = (new Widget().Grow(3), new Widget().Wide(500).Hidden());
        var row = canvas.Add(new Row(10, new Widget().Wide(80), gone, text, wide).Wide(500));

        // The hidden widget takes neither width nor gap, so 500 - 80 - 2 * 10 = 400 is left,
        // shared 1 to 3.
        Assert.Equal((100, 300), (text.Bounds.Width, wide.Bounds.Width));
        Assert.True(row.Bounds.Height > 3 * Theme.Body.LineHeight);
        Assert.False(text.IsTruncated);
    }

    [Fact]
    public void TheInspectorFindsClippedOverlappingAndLostText()
    {
        canvas.With(
            new Label("shrinks to fit").Sized(140, 40).At(Anchors.Top),
            new Label("far too long for its place").Sized(100, 40),
            new Label("under").At(Anchors.Centre),
            new Label("over").At(Anchors.Centre),
            new Label("lost").At(Anchors.Right, 30)
        );

        Assert.Equal(
            ["\"far too long for its place\" is clipped", "\"over\" overlaps \"under\"", "\"lost\" is off the screen"],
            LayoutInspector.Inspect(canvas)
        );
    }

    [Fact]
    public void RepaintingOnlyWhatChangedGivesTheSamePictureAsPaintingAll()
    {
        var (label, bar, extra) = (new Label("first text"), new ProgressBar(0.9f), new Button("Extra"));
        canvas.Add(new Panel(new Column(8, label, extra, bar).Wide(400)).At(Anchors.Centre));
        using var stepwise = new CanvasSurface(640, 360);
        stepwise.Paint(canvas);
        Assert.Empty(stepwise.Paint(canvas));

        (label.Text, bar.Value, extra.Visible) = ("second", 0.2f, false);
        // The changed areas may cover at most a tenth of the picture, 23,040 pixels, but not
        // nothing.
        Assert.InRange(stepwise.Paint(canvas).Sum(area => area.Width * area.Height), 1, 640 * 360 / 10);

        using var whole = new CanvasSurface(640, 360);
        whole.Paint(canvas);
        Assert.Equal(whole.Bitmap.Bytes, stepwise.Bitmap.Bytes);
    }
}
