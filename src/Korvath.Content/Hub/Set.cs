using SkiaSharp;

namespace Korvath.Content.Hub;

/// <summary>What all the hub's places are made of: the team's colours, a few finishes, lettering and light.</summary>
internal static class Set
{
    public static readonly Color Team = Color.Hex(0xf08018);
    public static readonly Color Charcoal = Color.Hex(0x24272d);
    public static readonly Color Slate = Color.Hex(0x4a505a);
    public static readonly Color Steel = Color.Hex(0xa4aab2);
    public static readonly Color Rubber = Color.Hex(0x1d1d20);
    public static readonly Color Lamplight = Color.Hex(0xfff6e8);

    public static readonly Material Painted = new() { Gloss = 0.55f };
    public static readonly Material Matte = new();
    public static readonly Material Cloth = new() { TwoSided = true };
    public static readonly Material Glowing = new() { Unlit = true };

    public static readonly Texture Grain = Texture.Computed(
        256,
        256,
        (u, v) =>
            Color.Grey(0.4f + 0.08f * Noise.Fractal(u, v, 4, 4) + 0.12f * Noise.Hash((int)(u * 256), (int)(v * 256)))
    );

    /// <summary>The patch of light that a lamp at the top of a quad throws down a wall, or into dusty air.</summary>
    public static readonly Material Beam = new()
    {
        MainTexture = Texture.Computed(64, 128, BeamAt).Clamped(),
        Blend = BlendMode.Additive,
        Unlit = true,
        TwoSided = true,
    };

    public static readonly Material Wordmark = Banner("KORVATH", Color.White, Color.Clear);
    public static readonly Material TeamBanner = Banner("KORVATH", Charcoal, Team);
    public static readonly Material DarkBanner = Banner("RALLY TEAM", Color.White, Charcoal);

    public static SceneObject Show(SceneObject on, Action<MeshBuilder> model) =>
        Show(on, Painted, model, shadows: true);

    /// <summary>Adds one mesh to an object. The floodlights hang below the roofs, so roofs and walls cast no shadows.</summary>
    public static SceneObject Show(SceneObject on, Material material, Action<MeshBuilder> model, bool shadows = false)
    {
        var mesh = new MeshBuilder();
        model(mesh);
        on.Add(new MeshRenderer(mesh.Build(), material) { CastsShadows = shadows });
        return on;
    }

    /// <summary>Lettering for a quad four times as wide as it is high.</summary>
    public static Material Banner(string text, Color ink, Color ground) =>
        new()
        {
            MainTexture = Texture.Painted(768, 192, canvas => Letter(canvas, text, ink, ground)).Clamped(),
            Blend = ground.A < 1 ? BlendMode.Transparent : BlendMode.Opaque,
            Emission = Color.Grey(0.45f),
            DecalLayer = ground.A < 1 ? 1 : 0,
        };

    extension(MeshBuilder mesh)
    {
        /// <summary>Builds something standing at (x, z), with its +z turned to a bearing.</summary>
        public MeshBuilder Place(float x, float z, float yaw, Action<MeshBuilder> model) =>
            mesh.At(new(x, 0, z), Rotations.Yaw(yaw), () => model(mesh));

        /// <summary>A box that stands on a point.</summary>
        public MeshBuilder Block(Color color, Vector3 foot, Vector3 size) =>
            mesh.Paint(color).Box(foot + Vector3.Up * size.Y / 2, size);

        /// <summary>An upright quad that is seen, the right way round, from +z.</summary>
        public MeshBuilder Board(Color color, Vector3 centre, float width, float height)
        {
            (Vector3 right, Vector3 up) = (new(-width / 2, 0, 0), new(0, height / 2, 0));
            return mesh.Paint(color)
                .Face(centre - right + up, centre + right + up, centre + right - up, centre - right - up);
        }

        /// <summary>A level quad that is seen from above, or with a negative width from below.</summary>
        public MeshBuilder Sheet(Color color, Vector3 centre, float width, float length)
        {
            (Vector3 right, Vector3 ahead) = (new(width / 2, 0, 0), new(0, 0, length / 2));
            return mesh.Paint(color)
                .Face(centre - right + ahead, centre + right + ahead, centre + right - ahead, centre - right - ahead);
        }

        /// <summary>A level ring that is seen from above, or with its radii swapped from below.</summary>
        public MeshBuilder Ring(Color color, float height, float inner, float outer) =>
            mesh.Paint(color).Lathe(72, new(inner, height), new(outer, height));

        /// <summary>Builds something so many times, evenly around the y axis.</summary>
        public MeshBuilder Around(int count, Action<int> model)
        {
            for (int i = 0; i < count; i++)
                mesh.Place(0, 0, 360f * i / count, _ => model(i));
            return mesh;
        }
    }

    private static Color BeamAt(float u, float v)
    {
        float across = MathF.Abs(u - 0.5f) / (0.06f + 0.44f * MathF.Sqrt(v));
        return Color.Grey(1, Scalar.SmoothStep(1, 0.1f, across) * Scalar.SmoothStep(0, 0.04f, v) * (1 - v) * (1 - v));
    }

    private static void Letter(SKCanvas canvas, string text, Color ink, Color ground)
    {
        canvas.Clear(new SKColorF(ground.R, ground.G, ground.B, ground.A));
        float size = MathF.Min(150, 690 / Font.BlackItalic.Measure(text));
        using SKFont font = Font.BlackItalic.ToSkia(size);
        using var paint = new SKPaint { IsAntialias = true, ColorF = new SKColorF(ink.R, ink.G, ink.B) };
        canvas.DrawText(text, 384, 96 + size * TextStyle.CapHeight / 2, SKTextAlign.Center, font, paint);
    }
}
