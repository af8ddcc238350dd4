using System.Runtime.InteropServices;
using Korvath.Game.Stage;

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

    /// <summary>Metres of leaves and boughs through which a car is still seen, between the gaps of their cards.</summary>
    private const float SeenThrough = 1;

    /// <summary>Metres: a part no thicker than this is a decal, not the car's body.</summary>
    private const float Flat = 0.05f;

    // The steps of the grid, as shares of the box.
    private static readonly Vector3 Inner = new Vector3(0.8f, 0.65f, 0.8f) / (Across - 1);

    private static readonly Func<Collider, bool> Standing = collider => collider.Body == null;

    private readonly List<Column> near = [];
    private Vector3[]? points;
    private Bounds box;

    /// <summary>A copy where it stands: its model's profile grown to the copy's height and width, in metres.</summary>
    private readonly record struct Column(Vector2 Place, float Foot, float Tall, float Wide, PlantProfile Profile)
    {
        public float Band => Profile.Top * Tall / PlantProfile.Bands;

        /// <summary>
        /// Whether a point is within the filled share of the copy's reach at its height: among its leaves, not between
        /// the tips of its longest boughs.
        /// </summary>
        public bool Holds(Vector3 point)
        {
            float band = (point.Y - Foot) / Band;
            return band >= 0
                && band < PlantProfile.Bands
                && (point.Plan() - Place).Length() < Profile.Reach[(int)band] * Wide * PlantProfile.FilledShare;
        }
    }

    /// <summary>0 when the whole car is in sight of the eye, 1 when none of it is.</summary>
    /// <param name="subject">What the eye follows, past which small plants give way as the renderer draws them.</param>
    public float HiddenShare(Vector3 eye, Vector3? subject)
    {
        Vector3[] world = Points();
        Gather(eye, Bounds.Around(world).Union(new Bounds(eye, eye)), subject);
        Matrix4x4.Invert(car.Owner.Matrix, out Matrix4x4 toCar);
        Vector3 local = Vector3.Transform(eye, toCar);
        int seen = 0;
        for (int i = 0; i < world.Length; i++)
            if (!Blocked(eye, world[i], Entry(box, local, points![i])))
                seen++;
        return 1 - seen / (float)world.Length;
    }

    /// <summary>How many of the points the eye sees.</summary>
    public int InSight(Vector3 eye, ReadOnlySpan<Vector3> targets, Vector3? subject = null)
    {
        Gather(eye, Bounds.Around(targets).Union(new Bounds(eye, eye)), subject);
        int seen = 0;
        foreach (Vector3 point in targets)
            if (!Blocked(eye, point, 1))
                seen++;
        return seen;
    }

    /// <summary>Whether an eye stands among the branches of a plant, or in a stone, as they are drawn from it.</summary>
    public bool AmongBranches(Vector3 eye)
    {
        Gather(eye, new Bounds(eye, eye), null);
        foreach (ref readonly Column column in CollectionsMarshal.AsSpan(near))
            if (column.Holds(eye))
                return true;
        return false;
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
    /// <param name="surface">
    /// The share of the line at which it meets the car's own face: boughs that the car has pushed in among hide
    /// nothing of what is seen of it, and only those before it count.
    /// </param>
    private bool Blocked(Vector3 eye, Vector3 point, float surface)
    {
        float length = Vector3.Distance(eye, point);
        if (length < 1e-3f)
            return false;
        // Rays meet only the fronts of the ground's triangles: an eye under the ground is found from the car's side.
        Vector3 way = (point - eye) / length;
        if (
            car.Scene.Physics.Raycast(eye, way, length, out _, car.vc.body, Standing)
            || car.Scene.Physics.Raycast(point, -way, length, out _, car.vc.body, Standing)
        )
            return true;
        Vector3 face = Vector3.Lerp(eye, point, surface);
        foreach (ref readonly Column column in CollectionsMarshal.AsSpan(near))
            if (Crosses(column, eye, face))
                return true;
        return false;
    }

    /// <summary>The share of the way from a point to one inside the box at which it enters the box; 0 from inside it.</summary>
    private static float Entry(Bounds box, Vector3 from, Vector3 to)
    {
        float enter = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            float way = to[axis] - from[axis];
            if (MathF.Abs(way) < 1e-6f)
                continue;
            float near = ((way > 0 ? box.Min[axis] : box.Max[axis]) - from[axis]) / way;
            enter = MathF.Max(enter, near);
        }
        return MathF.Min(enter, 1);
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
            PlantProfile profile = PlantProfile.Of(batch.Mesh);
            foreach (ref readonly InstanceBatch.Instance copy in batch.Instances)
            {
                if (!copy.Visible)
                    continue;
                float across = profile.Widest * MathF.Max(MathF.Abs(copy.Scale.X), MathF.Abs(copy.Scale.Z));
                Vector2 place = copy.Position.Plan();
                if (
                    place.X + across < reach.Min.X
                    || place.X - across > reach.Max.X
                    || place.Y + across < reach.Min.Z
                    || place.Y - across > reach.Max.Z
                )
                    continue;
                float grown = batch.Grown(copy, eye, subject);
                if (grown > 0)
                    near.Add(
                        new Column(
                            place,
                            copy.Position.Y,
                            MathF.Abs(copy.Scale.Y) * grown,
                            MathF.Max(MathF.Abs(copy.Scale.X), MathF.Abs(copy.Scale.Z)) * grown,
                            profile
                        )
                    );
            }
        }
    }

    /// <summary>
    /// Whether the line runs through more of the copy's filled reach than leaves and boughs can be seen through, as it
    /// does from an eye deep among the branches.
    /// </summary>
    private static bool Crosses(in Column column, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        float widest = column.Profile.Widest * column.Wide * PlantProfile.FilledShare;
        if (
            Inside(column.Place, widest, column.Foot, column.Foot + column.Band * PlantProfile.Bands, from, to) * length
            <= SeenThrough
        )
            return false;
        float inside = 0;
        for (int band = 0; band < PlantProfile.Bands; band++)
        {
            float bottom = column.Foot + column.Band * band;
            float radius = column.Profile.Reach[band] * column.Wide * PlantProfile.FilledShare;
            inside += Inside(column.Place, radius, bottom, bottom + column.Band, from, to);
        }
        return inside * length > SeenThrough;
    }

    /// <summary>The share of the line that runs inside an upright cylinder.</summary>
    private static float Inside(Vector2 place, float radius, float bottom, float top, Vector3 from, Vector3 to)
    {
        if (top <= bottom || radius <= 0)
            return 0;
        Vector2 start = from.Plan() - place;
        Vector2 way = to.Plan() - from.Plan();
        float a = way.LengthSquared();
        float b = Vector2.Dot(start, way);
        float c = start.LengthSquared() - radius * radius;
        (float enter, float leave) = (0, 1);
        if (a < 1e-8f)
        {
            if (c > 0)
                return 0;
        }
        else
        {
            float discriminant = b * b - a * c;
            if (discriminant <= 0)
                return 0;
            float root = MathF.Sqrt(discriminant);
            (enter, leave) = (MathF.Max((-b - root) / a, 0), MathF.Min((-b + root) / a, 1));
        }
        // Where the line is between the cylinder's bottom and top.
        float rise = to.Y - from.Y;
        if (MathF.Abs(rise) < 1e-6f)
            return from.Y > bottom && from.Y < top ? MathF.Max(leave - enter, 0) : 0;
        (float atBottom, float atTop) = ((bottom - from.Y) / rise, (top - from.Y) / rise);
        enter = MathF.Max(enter, MathF.Min(atBottom, atTop));
        leave = MathF.Min(leave, MathF.Max(atBottom, atTop));
        return MathF.Max(leave - enter, 0);
    }
}
