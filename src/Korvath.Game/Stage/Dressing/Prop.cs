namespace Korvath.Game.Stage;

/// <summary>A mesh with the authored materials of its submeshes.</summary>
public sealed record Model(Mesh Mesh, params Material[] Materials);

/// <summary>A piece of scenery that can be put into any scene. Its models are made when it is first put somewhere.</summary>
public sealed class Prop(string name, Func<Model> near)
{
    private readonly Lazy<Model> near = new(near);

    public string Name => name;
    public Model Model => near.Value;

    /// <summary>A cheaper model, and the metres from which it stands in.</summary>
    public (float From, Lazy<Model> Model)? Far { get; init; }

    /// <summary>Gives the prop's collider, from its mesh; without one, cars pass through it.</summary>
    public Func<Mesh, Collider>? Solid { get; init; }

    public string Tag { get; init; } = "";

    public SceneObject Place(SceneObject parent, Vector3 position = default, Quaternion? rotation = null)
    {
        SceneObject placed = parent.Child(name, position, rotation);
        placed.Tag = Tag;
        SceneryMaterials materials = SceneryMaterials.Of(parent.Scene);
        placed.Add(new MeshRenderer(Model.Mesh, materials.For(Model)) { Levels = LevelsIn(materials) });
        if (Solid != null)
            placed.Add(Solid(Model.Mesh));
        return placed;
    }

    /// <summary>Places it standing fast until something hits it, when it flies as a body of so many kilograms.</summary>
    public SceneObject PlaceLoose(
        SceneObject parent,
        float mass,
        Vector3 position = default,
        Quaternion? rotation = null
    )
    {
        SceneObject placed = Place(parent, position, rotation);
        Loosen(placed, mass);
        return placed;
    }

    public static void Loosen(SceneObject placed, float mass)
    {
        const float BreakForce = 10000;
        if (placed.Get<FixedJoint>() == null)
            placed.Add(new FixedJoint(BreakForce));
        (placed.Get<RigidBody>() ?? placed.Add(new RigidBody())).Mass = mass;
    }

    /// <summary>An empty batch, for drawing many of this prop without an object each.</summary>
    public InstanceBatch Batch(SceneObject parent)
    {
        SceneryMaterials materials = SceneryMaterials.Of(parent.Scene);
        return parent.Add(new InstanceBatch(Model.Mesh, materials.For(Model)) { Levels = LevelsIn(materials) });
    }

    private DetailLevel[] LevelsIn(SceneryMaterials materials) =>
        Far is var (from, far) ? [new DetailLevel(from, far.Value.Mesh, materials.For(far.Value))] : [];
}
