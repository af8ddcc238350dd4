namespace Korvath.Game.Car;

/// <summary>
/// A copy of all that wears a car's livery. It is aimed at, and it shows the next stamp over the paint, so that moving
/// the cursor never repaints the large canvas.
/// </summary>
public sealed class PaintSurface(CarBody body) : Component
{
    private const float Reach = 200;
    private const float CursorAlpha = 0.75f;

    /// <summary>Metres above the aim at which a second ray finds which way is up.</summary>
    private const float Glance = 0.01f;

    private readonly List<MeshRenderer> cursors = [];
    private Stamp[] previewed = [];
    private MeshCollider target = null!;

    /// <summary>The place on the canvas at which a ray meets the paint.</summary>
    public Vector2? HitTestUVPosition(Vector3 origin, Vector3 direction) =>
        Scene.Physics.Raycast(origin, direction, Reach, out RayHit hit, filter: collider => collider == target)
            ? hit.Uv - new Vector2(0.5f)
            : null;

    /// <summary>
    /// The quarter turn, in degrees, that stands a decal upright for the eye that aims at a place. Each face of the car
    /// lies on the canvas another way round.
    /// </summary>
    public float uprightAngle(SceneObject eye, Vector2 place)
    {
        // One of the two glances may cross a seam, or miss the car.
        foreach (float glance in (ReadOnlySpan<float>)[Glance, -Glance])
            if (
                HitTestUVPosition(eye.Position + eye.Up * glance, eye.Forward) - place is Vector2 step
                && step.Length() < Glance
            )
                return 90 * MathF.Round(MathF.Atan2(step.X / glance, -step.Y / glance) * Scalar.RadToDeg / 90);
        return 0;
    }

    /// <summary>Shows no decal, one, or one with its mirrored copy.</summary>
    public void preview(Stamp[] stamps)
    {
        if (stamps.SequenceEqual(previewed))
            return;
        previewed = stamps;
        foreach (var (i, cursor) in cursors.Index())
        {
            cursor.Enabled = i < stamps.Length;
            if (cursor.Enabled)
                project(cursor, stamps[i]);
        }
    }

    protected override void Created()
    {
        Mesh paint = paintOf(body);
        target = Owner.Add(new MeshCollider(paint));
        for (int i = 0; i < 2; i++)
        {
            var film = new Material { Blend = BlendMode.Transparent, DecalLayer = 1 };
            cursors.Add(Owner.Add(new MeshRenderer(paint.Clone(), film) { Enabled = false, CastsShadows = false }));
        }
    }

    private static Mesh paintOf(CarBody body)
    {
        var paint = new MeshBuilder();
        foreach (MeshRenderer part in body.Owner.GetInChildren<MeshRenderer>().Where(part => part.IsActive))
        {
            Mesh mesh = part.Mesh;
            if (
                mesh.Submeshes.ElementAtOrDefault(Array.IndexOf(part.Materials, body.liveryMaterial)) is not { } corners
            )
                continue;
            paint.Transform = part.Owner.Matrix;
            Dictionary<int, int> copies = corners
                .Distinct()
                .ToDictionary(i => i, i => paint.Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uv[i]));
            for (int i = 0; i < corners.Length; i += 3)
                paint.Triangle(copies[corners[i]], copies[corners[i + 1]], copies[corners[i + 2]]);
        }
        return paint.Build();
    }

    private void project(MeshRenderer cursor, Stamp stamp)
    {
        Matrix3x2.Invert(stamp.placement, out Matrix3x2 toDecal);
        Vector2[] onCanvas = target.Mesh!.Uv;
        for (int i = 0; i < onCanvas.Length; i++)
            cursor.Mesh.Uv[i] = Vector2.Transform(onCanvas[i], toDecal) / Decal.SpriteSpan + new Vector2(0.5f);
        cursor.Mesh.MarkChanged();
        cursor.Material.MainTexture = stamp.decal!.sprite;
        cursor.Material.Color = stamp.color.WithAlpha(CursorAlpha);
    }
}
