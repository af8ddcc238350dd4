namespace Korvath.Game.Stage;

/// <summary>A cross-section of a road, with what the land has to know about either side of it.</summary>
public sealed class Station(RoadElement piece, Vector3 position, float halfWidth)
{
    public readonly RoadElement Piece = piece;
    public readonly Vector3 Position = position;
    public readonly float HalfWidth = halfWidth;
    public readonly Roadside Left = new();
    public readonly Roadside Right = new();

    /// <summary>The next station along the same road; itself at the road's end.</summary>
    public Station Next = null!;

    public bool IsFirst;

    /// <summary>The level unit direction of travel.</summary>
    public Vector2 Along;

    /// <summary>Metres that the camber rises for each metre to the right.</summary>
    public float Camber;

    /// <summary>The road node that it lies at or behind; none on a side road.</summary>
    public SplineNode? Node;

    public bool IsEnd => IsFirst || Next == this;
    public Vector2 Across => new(Along.Y, -Along.X);

    public Roadside Side(bool right) => right ? Right : Left;

    public bool HasOnItsRight(Vector2 place) => Vector2.Dot(place - Position.Plan(), Across) > 0;

    /// <summary>The height of the road's plane so many metres beyond its edge.</summary>
    public float EdgeHeight(bool right, float beyond) => Position.Y + (right ? Camber : -Camber) * (HalfWidth + beyond);
}

/// <summary>One side of a <see cref="Station"/>. All in metres.</summary>
public sealed class Roadside
{
    /// <summary>The back strip; a fixed piece has none.</summary>
    public LoftFormer? Strip;

    /// <summary>How far the strip's outer edge stands above the road; below 0 on a cliff.</summary>
    public float Rise;

    /// <summary>How far the add-ons have moved the strip.</summary>
    public float Lift;

    public float DitchDepth;

    /// <summary>How far from the road's edge the add-ons leave no room for anything else.</summary>
    public float BuiltUp;

    /// <summary>An add-on lies where the verge would grow.</summary>
    public bool Paved;
}
