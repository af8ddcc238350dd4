namespace Korvath.Desktop.Rendering;

/// <summary>A renderer near the camera, with what every pass of the frame wants to know about it.</summary>
internal readonly record struct Nearby(Renderer Renderer, Bounds Bounds, float Distance, bool Moving, bool Probed);

/// <summary>The part of a scene within sight of the camera, gathered once a frame for all passes.</summary>
internal sealed class Surroundings
{
    // The frustum's corners are further away than its far plane.
    private const float CornerReach = 1.5f;

    private int stillSignature;

    public List<Nearby> Things { get; } = [];

    /// <summary>The probe nearest the camera: the one on the player's car.</summary>
    public ReflectionProbe? Probe { get; private set; }

    /// <summary>Whether something that stands still has come, gone or begun to move since the last frame.</summary>
    public bool StillThingsChanged { get; private set; }

    public bool HasMirror { get; private set; }

    public void Gather(Scene scene, Vector3 eye, float far)
    {
        Probe = NearestProbe(scene, eye);
        SceneObject? model = Probe == null ? null : TopOf(Probe.Owner);
        int signature = 0;
        HasMirror = false;
        Things.Clear();
        foreach (Renderer renderer in scene.All<Renderer>())
        {
            Bounds bounds = renderer.Bounds;
            float distance = bounds.DistanceTo(eye);
            bool inReach = distance < far * CornerReach;
            bool probed = inReach && model != null && renderer.Owner.IsWithin(model);
            bool moving = probed || renderer is MeshRenderer { IsMoving: true };
            if (!moving && renderer.CastsShadows)
                signature += 1 + (renderer is InstanceBatch batch ? batch.Version : (int)bounds.Max.X);
            HasMirror |= inReach && renderer.Materials is [{ Mirror: true }];
            if (inReach)
                Things.Add(new Nearby(renderer, bounds, distance, moving, probed));
        }
        StillThingsChanged = signature != stillSignature;
        stillSignature = signature;
    }

    private static SceneObject TopOf(SceneObject part) => part.Parent?.Parent == null ? part : TopOf(part.Parent);

    private static ReflectionProbe? NearestProbe(Scene scene, Vector3 eye)
    {
        (ReflectionProbe? nearest, float least) = (null, float.MaxValue);
        foreach (ReflectionProbe probe in scene.All<ReflectionProbe>())
            if (Vector3.Distance(probe.Owner.Position, eye) is float distance && distance < least)
                (nearest, least) = (probe, distance);
        return nearest;
    }
}
