/*
 * Draws a texture, an icon or both, tinted with Color, with the icon on top. The size comes from
 * the constructor and not from the picture, so a new picture is fitted into the same space.
 */
using Korvath.Platform.Graphics;

namespace Korvath.Platform.Ui;

/// <summary>A texture or an icon, as large as fits without changing its proportions.</summary>
public class Image : Widget
{
    public Image(Icon? icon, float size = 32)
    {
        Icon = icon;
        Width = Height = size;
    }

    public Image(Texture? texture, float width, float height) => (Texture, Width, Height) = (texture, width, height);

    public Texture? Texture
    {
        get;
        set => Restyle(ref field, value);
    }
    public Icon? Icon
    {
        get;
        set => Restyle(ref field, value);
    }
    public Color Color
    {
        get;
        set => Restyle(ref field, value);
    } = Color.White;
    public bool Mirrored
    {
        get;
        set => Restyle(ref field, value);
    }

    public Image Tinted(Color colour)
    {
        Color = colour;
        return this;
    }

    protected override void Paint(Painter painter, Rect area)
    {
        // A horizontal scale of -1 about the centre flips texture and icon in place. The Pop at
        // the end must match this push.
        painter.PushTransform(area.Centre, Vector2.Zero, Mirrored ? -1 : 1, 1);
        if (Texture?.Image is { } picture)
        {
            var size = new Vector2(picture.Width, picture.Height);
            // The smaller ratio fits both sides: a picture of 200 by 100 in an area of 50 by 50 is
            // scaled by 0.25 to 50 by 12.5.
            var fit = MathF.Min(area.Width / size.X, area.Height / size.Y);
            painter.Picture(picture, Rect.Around(area.Centre, size * fit), Color);
        }
        if (Icon != null)
            painter.Icon(Icon, area, Color);
        painter.Pop();
    }
}
