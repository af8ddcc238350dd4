namespace Korvath.Content.Screens;

/// <summary>A plate of advice over the driving screen: a key on a cap, or the icon of an on-screen button, and a line.</summary>
internal sealed class HintPlate
{
    private const float Size = 34;

    private readonly Label keys = new("", Theme.Action with { Size = Size, Color = Theme.Ink });
    private readonly Image icon = new Image(null, Size).Tinted(Theme.Ink);
    private readonly Label text = new("", Theme.Strong with { Size = Size });
    private readonly Panel cap;

    public HintPlate()
    {
        cap = new Panel(new Row(0, keys, icon)) { Color = Theme.Accent }.Padded(18, 6);
        Plate = new Panel(new Row(20, cap, text)) { Entrance = Entrance.FromBelow }
            .Padded(22, 14)
            .Hidden();
    }

    public Panel Plate { get; }

    /// <param name="keys">What is printed on the key or the gamepad's button; empty for plain advice.</param>
    /// <param name="button">The icon of the on-screen button to press instead of a key.</param>
    public void Show(string line, string keys, Icon? button = null)
    {
        (text.Text, this.keys.Text, icon.Icon) = (line, button == null ? keys : "", button);
        (this.keys.Visible, icon.Visible) = (button == null, button != null);
        cap.Visible = button != null || keys.Length > 0;
        if (!Plate.Visible)
            Plate.Show();
    }

    public void Hide() => Plate.Hide();
}
