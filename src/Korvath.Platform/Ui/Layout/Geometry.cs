/*
 * Small immutable values that describe space for layout and painting. Rect keeps a corner and a
 * size and works out the rest from them, and its methods return new rectangles. Anchors and Align
 * stand for fractions of a size, which Rect.At turns into points. Length packs three kinds of size
 * into two numbers, with NaN units for a size that is not fixed.
 */
namespace Korvath.Platform.Ui;

/// <summary>A rectangle in canvas units; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Position + Size / 2;
    /// <summary>
    /// Negative sizes count as empty too, which Overlaps relies on.
    /// </summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// The corners are not put in order: a second corner left of or above the first gives a
    /// negative size.
    /// </summary>
    public static Rect Between(Vector2 topLeft, Vector2 bottomRight) => new(topLeft, bottomRight - topLeft);

    /// <summary>The point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Position + Size * fraction;

    /// <summary>
    /// The left and top edges belong to the rectangle, the right and bottom ones do not, so a point
    /// on the border between two neighbours is in only one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>
    /// Shared edges are allowed here, so a rectangle contains itself.
    /// </summary>
    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Nothing is clamped: 15 off each side of a width of 20 leaves -10.
    /// </summary>
    public Rect Inset(Insets by) => new(Position + new Vector2(by.Left, by.Top), Size - by.Size);

    public Rect Moved(Vector2 by) => new(Position + by, Size);

    /// <summary>
    /// Rectangles that lie apart give a negative size: 0 to 10 and 15 to 20 give a width of 10 - 15
    /// = -5. Check IsEmpty before using the result.
    /// </summary>
    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size));

    /// <summary>
    /// An empty rectangle still counts by its position, so a union with a default Rect stretches to
    /// the origin.
    /// </summary>
    public Rect Union(Rect other) =>
        Between(Vector2.Min(Position, other.Position), Vector2.Max(Position + Size, other.Position + other.Size));
}

/// <summary>Space on the four sides of a rectangle. A single number gives all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>A width or height: a number of canvas units, the size of the content, or a share of what is left.</summary>
public readonly record struct Length(float Units, float Share)
{
    public static readonly Length Auto = new(float.NaN, 0);
    public static readonly Length Fill = Shares(1);

    /// <summary>
    /// Needs IsNaN, as NaN == NaN is false. A default Length has 0 units and so is fixed at zero,
    /// not Auto.
    /// </summary>
    public bool IsFixed => !float.IsNaN(Units);
    public bool Fills => Share > 0;

    public static Length Shares(float weight) => new(float.NaN, weight);

    public static implicit operator Length(float units) => new(units, 0);
}

/// <summary>Points of a rectangle, as fractions of its size.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 0);
    public static readonly Vector2 Top = new(0.5f, 0);
    public static readonly Vector2 TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1);
    public static readonly Vector2 Bottom = new(0.5f, 1);
    public static readonly Vector2 BottomRight = new(1, 1);
}

public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>
    /// Stretch has no point of its own and counts as Start, at 0.
    /// </summary>
    public static float Fraction(this Align align) =>
        align switch
        {
            Align.Centre => 0.5f,
            Align.End => 1,
            _ => 0,
        };
}
