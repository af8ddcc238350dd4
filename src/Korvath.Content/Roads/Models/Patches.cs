namespace Korvath.Content.Roads;

/// <summary>Water, mud and ice that lie on the road, each with the trigger by which the tyres feel it.</summary>
internal static class Patches
{
    /// <summary>Metres; a trigger must reach up to the rims.</summary>
    private const float TriggerHeight = 0.6f;

    /// <summary>A ragged oval that fades out towards its rim.</summary>
    private static readonly Texture Blot = Texture
        .Computed(
            128,
            256,
            (u, v) =>
            {
                float fromMiddle = Vector2.Distance(new(u, v), new(0.5f)) * 2;
                float ragged = Noise.Fractal(u, v, 5, 4, seed: 3) * 0.6f;
                return Color.Grey(0.75f + ragged * 0.5f, Scalar.SmoothStep(1.12f, 0.98f, fromMiddle + ragged));
            }
        )
        .Clamped();

    private static readonly Material MudLook = Film(Color.Hex(0x54402c, 0.85f), gloss: 0.1f);
    private static readonly Material IceLook = Film(Color.Hex(0xb8cfe0, 0.5f), gloss: 0.95f);
    private static readonly Material PuddleLook = Film(Color.Hex(0x4a4234, 0.9f), gloss: 0.95f);

    /// <summary>Dragged onto the road from its left edge (side 1) or its right.</summary>
    public static SceneObject Mud(SceneObject parent, Rib rib, int side) =>
        Slick(parent.Child("Mud", rib.Beside(side, -0.6f), rib.Rotation), MudLook, new(9, 3.6f), isMud: true);

    public static void Ice(SceneObject parent, Rib rib) =>
        Slick(parent.Child("Ice", rib.Centre, rib.Rotation), IceLook, new(8, rib.HalfWidth * 2), isMud: false);

    /// <summary>Standing water whose bed is at a rib. Without a look of its own it is a puddle.</summary>
    /// <param name="depth">Metres, when empty and when full.</param>
    /// <param name="size">Metres along the road and across it.</param>
    public static void Water(RoadElement piece, Rib bed, MinMax depth, Vector2 size, Material? look = null)
    {
        SceneObject water = piece.Owner.Child("Water", bed.Centre, bed.Rotation);
        water.Add(new Water(depth, piece.waterLevel));
        // The object is scaled to the water's depth, so its surface is at height 1.
        water.Add(new MeshRenderer(Sheet(size, 1), look ?? PuddleLook) { CastsShadows = false });
        Feel(water, size, TriggerHeight / water.LocalScale.Y);
    }

    public static Mesh Sheet(Vector2 size, float height)
    {
        (float x, float z) = (size.X / 2, size.Y / 2);
        return new MeshBuilder()
            .Face(new(x, height, z), new(x, height, -z), new(-x, height, -z), new(-x, height, z))
            .Build();
    }

    private static SceneObject Slick(SceneObject patch, Material look, Vector2 size, bool isMud)
    {
        patch.Add(new MeshRenderer(Sheet(size, 0.01f), look) { CastsShadows = false });
        patch.Add(new SnowMudDecal(isMud));
        Feel(patch, size, TriggerHeight);
        return patch;
    }

    /// <summary>The trigger leaves out the patch's faint rim.</summary>
    private static void Feel(SceneObject patch, Vector2 size, float height) =>
        patch.Add(
            new BoxCollider(new(size.X * 0.7f, height, size.Y * 0.7f), Vector3.Up * height / 2) { IsTrigger = true }
        );

    private static Material Film(Color color, float gloss) =>
        new()
        {
            MainTexture = Blot,
            Color = color,
            Gloss = gloss,
            Reflection = 0.5f,
            Blend = BlendMode.Transparent,
            DecalLayer = 2,
        };
}
