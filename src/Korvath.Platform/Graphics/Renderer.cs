namespace Korvath.Platform.Graphics;

/// <summary>A simpler mesh that stands in from a distance on, in metres; with materials of its own, if it needs them.</summary>
public readonly record struct DetailLevel(float From, Mesh Mesh, Material[]? Materials = null);

/// <summary>Draws a mesh, one material to a submesh. Equal meshes with equal materials are drawn together.</summary>
public abstract class Renderer(Mesh mesh, Material[] materials) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material[] Materials { get; set; } = materials;

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        // The array may be shared with other renderers of the same model.
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Nearest first.</summary>
    public DetailLevel[] Levels { get; set; } = [];

    /// <summary>Metres beyond which nothing is drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Multiplies the colour of every material, without breaking up a batch.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;

    /// <summary>The world-space box around all that this draws.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The mesh and materials to draw at a distance, in metres.</summary>
    public (Mesh Mesh, Material[] Materials) At(float distance)
    {
        for (int i = Levels.Length - 1; i >= 0; i--)
            if (distance >= Levels[i].From)
                return (Levels[i].Mesh, Levels[i].Materials ?? Materials);
        return (Mesh, Materials);
    }

    protected override void Activated()
    {
        Scene.All<Renderer>().Add(this);
        // Building a scene keeps one core busy; the others can paint its textures meanwhile.
        if (!App.Rendering.Watched)
            return;
        foreach (Material material in Materials)
        {
            material.MainTexture?.PaintSoon();
            material.DetailTexture?.PaintSoon();
            material.OverlayTexture?.PaintSoon();
        }
    }

    protected override void Deactivated() => Scene.All<Renderer>().Remove(this);
}
