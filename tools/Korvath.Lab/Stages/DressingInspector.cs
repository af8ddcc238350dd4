/*
 * Looks for faults in the dressed stage by casting rays straight down and by walking the vertices
 * of meshes and plants. The four public checks are lazy iterators that yield one text per fault,
 * so a caller that takes a few faults also stops the search there. Their rays go through Below,
 * which gives the point hit or null. A comparison with null is false, so a ray that misses raises
 * no fault, except in Holes, where the miss is the fault.
 */
namespace Korvath.Lab.Stages;

/// <summary>Checks with rays that the roadside is whole, stands on the ground, and keeps off the road.</summary>
internal sealed class DressingInspector(RoadGenerator road)
{
    // Metres.
    private const float Headroom = 3;
    private const float Sky = 400;

    /// <summary>What lies this near the road's edge or surface counts as its border.</summary>
    private const float Border = 0.12f;

    /// <summary>
    /// Bounds for a foot's height over the land. A foot at 2.00 over land at 1.85 is 0.15 too high
    /// and is reported, while land at 2.50 leaves it 0.50 deep, which passes.
    /// </summary>
    private const float MostAfloat = 0.1f;
    private const float MostSunk = 0.65f;

    /// <summary>From the road's edge: where there must be ground.</summary>
    private static readonly float[] Soundings = [0.15f, 1.5f, 5, 17, 60, 150];

    /// <summary>
    /// Taken when the inspector is constructed, so the road's side generator must have its roadway
    /// by then.
    /// </summary>
    private readonly Roadway roadway = road.sideGenerator.roadway;

    /// <summary>
    /// No filter is given to the rays, so any collider counts as ground, from 400 m above the
    /// sounded place to 400 m below it.
    /// </summary>
    public IEnumerable<string> Holes()
    {
        foreach (SplineNode node in road.nodes)
        foreach (float side in (float[])[-1, 1])
        foreach (float beyond in Soundings)
        {
            // With a half width of 3 m, the first sounding on side -1 lies at -3.15 m from the
            // middle of the road.
            Vector3 place = node.roadside(side * (node.halfWidth + beyond));
            // One ray in many slips between two triangles; two never do.
            if (
                Below(place + Vector3.Up * Sky, 2 * Sky) == null
                && Below(place + new Vector3(0.02f, Sky, 0.03f), 2 * Sky) == null
            )
                yield return $"no ground {beyond} m beside the road {StageInspector.Where(node)}";
        }
    }

    public IEnumerable<string> LandOverRoad()
    {
        // Pairs each node with the next, so the last node only ends a pair.
        foreach (var (from, to) in road.nodes.Zip(road.nodes.Skip(1)))
        foreach (float lane in (float[])[-0.85f, 0, 0.85f])
        foreach (float share in (float[])[0.1f, 0.5f])
        {
            Vector3 place = Vector3.Lerp(from.roadside(lane * from.halfWidth), to.roadside(lane * to.halfWidth), share);
            Vector3 above = place + Vector3.Up * Sky;
            // The land ray comes from high up and ends 1 m under the place, and the road ray
            // covers 1 m either way. Both must hit: land at 10.02 over road at 10.00 is a fault,
            // but land with no road found near the place is not.
            if (Below(above, Sky + 1, IsLand)?.Y > Below(place + Vector3.Up, 2, SurfaceInspector.IsRoad)?.Y)
                yield return $"land lies over the road {StageInspector.Where(from)}";
        }
    }

    public IEnumerable<string> Obstructions()
    {
        // Anti-cuts are left out by asking whether the template is among the scenery's side
        // objects. The lists can still hold destroyed objects, which are skipped before their
        // renderers are sought.
        AddOnGenerator dressing = road.addOnGenerator;
        IEnumerable<SceneObject> things =
        [
            .. dressing.currentAddOns.Select(addOn => addOn.Former.Owner),
            .. dressing.currentSideObjects.Where(IsNoAntiCut).Select(placed => placed.Object),
            .. dressing.currentSpectators.Select(spectator => spectator.Owner),
        ];
        foreach (
            MeshRenderer renderer in things
                .Where(thing => !thing.IsDestroyed)
                .SelectMany(thing => thing.GetInChildren<MeshRenderer>())
        )
            if (Intrusion(renderer.Mesh, renderer.Owner.Matrix) is string where)
                yield return $"{renderer.Owner.Name} is in the road {where}";
        // Only plants rooted less than 6 m from the road are tested, which spares the walk through
        // the vertices of the rest.
        foreach (var (batch, plant) in Plants().Where(entry => roadway.Clearance(entry.Plant.Position.Plan()) < 6))
        {
            // Vectors are multiplied from the left, so the scale acts first, along the plant's own
            // axes, and then the rotation. The translation is put in last and is neither scaled
            // nor turned.
            var matrix = Matrix4x4.CreateScale(plant.Scale) * Matrix4x4.CreateFromQuaternion(plant.Rotation);
            if (Intrusion(batch.Mesh, matrix with { Translation = plant.Position }) is string where)
                yield return $"{batch.Owner.Name} is in the road {where}";
        }
    }

    public IEnumerable<string> Footings()
    {
        // Scattered side objects and those placed at a height other than 0 are not expected to
        // touch the ground, so they are not measured.
        AddOnGenerator dressing = road.addOnGenerator;
        IEnumerable<(string Name, Vector3 Foot)> feet =
        [
            .. Plants().Select(entry => (entry.Batch.Owner.Name, entry.Plant.Position)),
            .. dressing.currentSpectators.Select(spectator => (spectator.Owner.Name, spectator.Owner.Position)),
            .. dressing
                .currentSideObjects.Where(placed =>
                    !placed.Object.IsDestroyed && placed.Template.stance != Stance.Scattered && placed.AboveGround == 0
                )
                .Select(placed => (placed.Template.name, placed.Object.Position)),
        ];
        foreach (var (name, foot) in feet)
            if (
                foot.Y - Below(foot + Vector3.Up * Sky, 2 * Sky, IsLand)?.Y
                is float gap
                    and (> MostAfloat or < -MostSunk)
            )
                yield return $"{name} stands {gap:0.00} m above the ground at ({foot.X:0}, {foot.Z:0})";
    }

    /// <summary>
    /// Land is known by its owner's name alone. If the tiles were named otherwise, LandOverRoad and
    /// Footings would find no land and report nothing.
    /// </summary>
    private static bool IsLand(Collider collider) => collider.Owner.Name == Land.TileName;

    private bool IsNoAntiCut(PlacedObject placed) => road.scenery.allSideObjects.Contains(placed.Template);

    private IEnumerable<(InstanceBatch Batch, InstanceBatch.Instance Plant)> Plants() =>
        road
            .Owner.GetInChildren<InstanceBatch>()
            .SelectMany(batch => batch.Instances.ToArray().Select(plant => (batch, plant)));

    /// <summary>
    /// Returns the first vertex that is more than 0.12 m inside the road's edge and more than 0.12
    /// m above its surface, so a mesh gives one fault at most. The ray is 3 m long: a branch 2 m up
    /// is a fault, one at 3.5 m finds no road below it and passes.
    /// </summary>
    private string? Intrusion(Mesh mesh, Matrix4x4 toWorld)
    {
        foreach (Vector3 vertex in mesh.Positions)
        {
            Vector3 point = Vector3.Transform(vertex, toWorld);
            if (
                roadway.Clearance(point.Plan()) < -Border
                && point.Y - Below(point, Headroom, SurfaceInspector.IsRoad)?.Y > Border
            )
                return $"at ({point.X:0}, {point.Z:0})";
        }
        return null;
    }

    private Vector3? Below(Vector3 from, float reach, Func<Collider, bool>? filter = null) =>
        road.Scene.Physics.Raycast(from, Vector3.Down, reach, out RayHit hit, filter: filter) ? hit.Point : null;
}
