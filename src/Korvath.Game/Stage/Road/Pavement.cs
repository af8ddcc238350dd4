namespace Korvath.Game.Stage;

/// <summary>
/// The materials of one stretch of road, which wear and weather change, and the meshes that show them. The fringe is the
/// ragged strip along each edge, where the road frays into the verge.
/// </summary>
public sealed class Pavement
{
    private readonly List<RoadMesh> meshes = [];
    private readonly Material material;
    private readonly Material fringeMaterial;

    public Pavement(RoadSurface surface, bool gravel)
    {
        (this.surface, this.gravel) = (surface, gravel);
        material = surface.material.Clone();
        fringeMaterial = surface.material.Clone();
        fringeMaterial.Blend = BlendMode.Cutout;
        fringeMaterial.DecalLayer = 1;
    }

    public RoadSurface surface { get; }
    public bool gravel { get; }
    public IReadOnlyList<RoadMesh> roadMeshes => meshes;

    /// <summary>Makes a solid, drivable mesh of this road.</summary>
    public SceneObject addRoad(SceneObject parent, Mesh mesh)
    {
        SceneObject model = parent.Child("RoadModel");
        model.Tag = gravel ? SurfaceTags.Gravel : SurfaceTags.Tarmac;
        model.Add(new MeshRenderer(mesh, material) { CastsShadows = false });
        model.Add(new MeshCollider(mesh));
        meshes.Add(model.Add(new RoadMesh()));
        return model;
    }

    public MeshRenderer addFringe(SceneObject parent, Mesh mesh) =>
        parent.Child("Fringe").Add(new MeshRenderer(mesh, fringeMaterial) { CastsShadows = false });

    /// <summary>Makes it shine with water or ice, 0..1.</summary>
    public void wet(float amount) => restyle(look => look.Gloss = amount * 0.9f + 0.1f);

    public void coverWithSnow(Texture texture, float snow, float ice)
    {
        restyle(look => (look.MainTexture, look.Color, look.DetailTexture) = (texture, Color.White, null));
        foreach (RoadMesh mesh in meshes)
            (mesh.snowAmount, mesh.iceAmount) = (snow, ice);
    }

    /// <summary>Changes the look of the road and its fringes alike.</summary>
    public void restyle(Action<Material> change)
    {
        change(material);
        change(fringeMaterial);
    }
}
