namespace Korvath.Content.Screens;

/// <summary>Shows what the game has to tell the player outside any screen: trouble with saved data, above all.</summary>
internal sealed class NoticeBoard : Component, IUpdate
{
    private const float ShownSeconds = 8;
    private const float FadeSeconds = 0.4f;

    private readonly Column notices = new(8) { Layer = Layers.Notice, Width = 960 };

    public void Update()
    {
        while (App.Notices.TryDequeue(out var text))
        {
            var line = new Row(20, new Image(Icons.Info, 40).Tinted(Theme.Accent), Kit.Paragraph(text).Grow());
            var plate = notices.Add(new Panel(line.Filling()) { Color = Theme.Ink, Border = Theme.Accent }.Padded(24));
            After(Wait.RealSeconds(ShownSeconds), () => plate.FadeTo(0, FadeSeconds, plate.Remove));
        }
    }

    protected override void Created() => Scene.Canvas.Add(notices.At(Anchors.Top, 0, 160));
}
