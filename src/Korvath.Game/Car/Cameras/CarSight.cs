using System.Runtime.InteropServices;

namespace Korvath.Game.Car;

/// <summary>
/// How much of a car an eye cannot see for what the stage draws solid in front of it: the ground, walls, houses, rocks
/// and trunks by their colliders, and every plant, stone and bystander of a batch, collider or not, as it is drawn from
/// that eye. The car is points spread through its box, and the hidden share is the share of them that the line from the
/// eye does not reach.
/// </summary>
public sealed class CarSight(CarManager car)
{
    /// <summary>Points across, up and along the car's box.</summary>
    private const int Across = 3;

    /// <summary>The share of a copy's outline that its leaves or stones fill thickly enough to hide a car.</summary>
    private const float FilledShare = 0.7f;

    /// <summary>A trunk's share of its crown's radius.</summary>
    private const float TrunkShare = 0.15f;

    /// <summary>Metres: a part no thicker than this is a decal, not the car's body.</summary>
    private const float Flat = 0.05f;

    // The steps of the grid, as shares of the box.
    private static readonly Vector3 Inner = new Vector3(0.8f, 0.65f, 0.8f) / (Across - 1);

    private static readonly Func<Collider, bool> Standing = collider => collider.Body == null;

    private readonly Dictionary<Mesh, Solid> solids = [];
    private readonly List<Column> near = [];
    private Vector3[]? points;
    private Bounds box;

    /// <summary>A copy as an upright crown over a trunk, in metres of the world.</summary>
    private readonly record struct Column(
        Vector2 Place,
        float Foot,
        float CrownFoot,
        float Top,
        float Radius,
        float Outline
    );

    /// <summary>A model's crown: how thickly and how far out it reaches and from what height, and its top, at size 1.</summary>
    private readonly record struct Solid(float Radius, float Outline, float CrownFoot, float Top);

    /// <summary>0 when the whole car is in sight of the eye, 1 when none of it is.</summary>
    /// <param name="subject">What the eye follows, past which small plants give way as the renderer draws them.</param>
    public float HiddenShare(Vector3 eye, Vector3? subject)
    {
        Vector3[] world = Points();
        return 1 - InSight(eye, world, subject) / (float)world.Length;
    }

    /// <summary>How many of the points the eye sees.</summary>
    public int InSight(Vector3 eye, ReadOnlySpan<Vector3> targets, Vector3? subject = null)
    {
        Gather(eye, Bounds.Around(targets).Union(new Bounds(eye, eye)), subject);
        int seen = 0;
        foreach (Vector3 point in targets)
            if (!Blocked(eye, point))
                seen++;
        return seen;
    }

    /// <summary>Whether a point is within so many metres of the car's box, as a camera that rides on the car is.</summary>
    public bool Aboard(Vector3 point, float margin)
    {
        points ??= Spread();
        Matrix4x4.Invert(car.Owner.Matrix, out Matrix4x4 toCar);
        Vector3 local = Vector3.Transform(point, toCar);
        return box.Grown(margin).DistanceTo(local) == 0;
    }

    /// <summary>Whether something that the stage draws solid stands on the line between two points.</summary>
    private bool Blocked(Vector3 eye, Vector3 point)
    {
        float length = Vector3.Distance(eye, point);
        if (length < 1e-3f)
            return false;
        if (car.Scene.Physics.Raycast(eye, (point - eye) / length, length, out _, car.vc.body, Standing))
            return true;
        foreach (ref readonly Column column in CollectionsMarshal.AsSpan(near))
            if (Crosses(column, eye, point))
                return true;
        return false;
    }

    /// <summary>The car's points where it is now.</summary>
    private Vector3[] Points()
    {
        points ??= Spread();
        Matrix4x4 pose = car.Owner.Matrix;
        Vector3[] world = new Vector3[points.Length];
        for (int i = 0; i < points.Length; i++)
            world[i] = Vector3.Transform(points[i], pose);
        return world;
    }

    /// <summary>
    /// A grid through the box of what the car draws, a little inside its faces and clear of the road under the tyres, in
    /// the car's own frame.
    /// </summary>
    private Vector3[] Spread()
    {
        Matrix4x4.Invert(car.Owner.Matrix, out Matrix4x4 toCar);
        Bounds? drawn = null;
        foreach (MeshRenderer part in car.Owner.GetInChildren<MeshRenderer>())
            // A contact shadow is drawn on the ground, wider than the car.
            if (part.Owner.ActiveInScene && part.Mesh.Bounds.Size.Y > Flat)
            {
                Bounds local = part.Mesh.Bounds.Transformed(part.Matrix * toCar);
                drawn = drawn?.Union(local) ?? local;
            }
        Bounds body = box = drawn ?? new Bounds(new(-0.9f, 0, -2), new(0.9f, 1.4f, 2));
        List<Vector3> grid = [];
        for (int x = 0; x < Across; x++)
        for (int y = 0; y < Across; y++)
        for (int z = 0; z < Across; z++)
            grid.Add(body.Min + body.Size * (new Vector3(0.1f, 0.25f, 0.1f) + new Vector3(x, y, z) * Inner));
        return [.. grid];
    }

    /// <summary>The copies of batches that stand where the lines from the eye to the car could meet them.</summary>
    private void Gather(Vector3 eye, Bounds reach, Vector3? subject)
    {
        near.Clear();
        foreach (Renderer renderer in car.Scene.All<Renderer>())
        {
            if (renderer is not InstanceBatch batch || !batch.Bounds.Overlaps(reach))
                continue;
            Solid solid = SolidOf(batch.Mesh);
            foreach (ref readonly InstanceBatch.Instance copy in batch.Instances)
            {
                if (!copy.Visible)
                    continue;
                float across = solid.Outline * MathF.Max(MathF.Abs(copy.Scale.X), MathF.Abs(copy.Scale.Z));
                Vector2 place = copy.Position.Plan();
                if (
                    place.X + across < reach.Min.X
                    || place.X - across > reach.Max.X
                    || place.Y + across < reach.Min.Z
                    || place.Y - across > reach.Max.Z
                )
                    continue;
                float grown = batch.Grown(copy, eye, subject);
                if (grown <= 0)
                    continue;
                float tall = MathF.Abs(copy.Scale.Y) * grown;
                near.Add(
                    new Column(
                        place,
                        copy.Position.Y,
                        copy.Position.Y + solid.CrownFoot * tall,
                        copy.Position.Y + solid.Top * tall,
                        across * grown * FilledShare,
                        across * grown
                    )
                );
            }
        }
    }

    private Solid SolidOf(Mesh mesh)
    {
        if (solids.TryGetValue(mesh, out Solid known))
            return known;
        Bounds model = mesh.Bounds;
        Vector3 corner = Vector3.Max(-model.Min, model.Max);
        float outline = MathF.Max(corner.X, corner.Z);
        // The crown begins where the model first reaches out beyond half of its outline; a bare trunk stands below.
        float crownFoot = model.Max.Y;
        foreach (Vector3 position in mesh.Positions)
            if (position.Plan().Length() > outline / 2)
                crownFoot = MathF.Min(crownFoot, position.Y);
        return solids[mesh] = new Solid(FilledShare * outline, outline, MathF.Max(crownFoot, 0), model.Max.Y);
    }

    /// <summary>
    /// Whether the line meets the copy's crown, or its trunk below the crown. An eye among the branches, within the
    /// crown's whole outline, sees only them.
    /// </summary>
    private static bool Crosses(in Column column, Vector3 from, Vector3 to) =>
        Meets(column.Place, column.Outline, column.CrownFoot, column.Top, from, from)
        || Meets(column.Place, column.Radius, column.CrownFoot, column.Top, from, to)
        || Meets(column.Place, column.Radius * TrunkShare, column.Foot, column.CrownFoot, from, to);

    /// <summary>Whether the line meets an upright cylinder.</summary>
    private static bool Meets(Vector2 place, float radius, float bottom, float top, Vector3 from, Vector3 to)
    {
        if (top <= bottom || radius <= 0)
            return false;
        Vector2 start = from.Plan() - place;
        Vector2 way = to.Plan() - from.Plan();
        float a = way.LengthSquared();
        float b = Vector2.Dot(start, way);
        float c = start.LengthSquared() - radius * radius;
        (float enter, float leave) = (0, 1);
        if (a < 1e-8f)
        {
            if (c > 0)
                return false;
        }
        else
        {
            float discriminant = b * b - a * c;
            if (discriminant <= 0)
                return false;
            float root = MathF.Sqrt(discriminant);
            (enter, leave) = (MathF.Max((-b - root) / a, 0), MathF.Min((-b + root) / a, 1));
            if (enter >= leave)
                return false;
        }
        float low = MathF.Min(float.Lerp(from.Y, to.Y, enter), float.Lerp(from.Y, to.Y, leave));
        float high = MathF.Max(float.Lerp(from.Y, to.Y, enter), float.Lerp(from.Y, to.Y, leave));
        return high > bottom && low < top;
    }
}
