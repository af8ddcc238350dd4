/*
 * Builds a small scene without a game: a row of balls in different finishes, an avenue of
 * instanced posts, a lettered sign, a flare and smoke. It runs the scene for some frames so that
 * the smoke has risen, and then takes the same view twice, plain and in stereo. Letter paints the
 * sign's texture.
 */
using Korvath.Platform.Ui;
using SkiaSharp;

namespace Korvath.Lab.Tour;

/// <summary>The renderer's test card: +x must be to the right, the lettering must read, and every finish must show.</summary>
internal sealed class TestCardShots : ITourStop
{
    private static readonly Vector3 Viewpoint = new(0, 2.6f, -8);

    public IEnumerable<Shot> Shots() => [new("test-card", TakeCard)];

    private static void TakeCard(Studio studio)
    {
        Scene scene = studio.BareScene();
        Mesh ball = new MeshBuilder().Ellipsoid(new(0, 0.6f, 0), new(0.6f), 32).Build();
        Material[] finishes =
        [
            new() { Color = Color.Grey(0.8f) },
            new() { Color = Color.Hex(0xc02020), Gloss = 1 },
            new()
            {
                Color = Color.Hex(0x2050c0),
                Gloss = 0.6f,
                Specular = 0.4f,
            },
            new()
            {
                Color = Color.Hex(0xe8c070),
                Gloss = 0.9f,
                Metal = 1,
            },
            new()
            {
                Color = Color.Grey(0.1f, 0.3f),
                Gloss = 1,
                Blend = BlendMode.Transparent,
            },
            new() { Color = Color.Hex(0x506030), Snow = 0.7f },
            new() { Color = Color.Black, Emission = Color.Hex(0xffa030) * 1.5f },
        ];
        // Seven balls 1.5 apart run from x = -4.5 to 4.5, centred on the camera's x of 0. Another
        // finish would need a new offset to keep the row centred.
        for (int i = 0; i < finishes.Length; i++)
            scene.Create("Ball", new(i * 1.5f - 4.5f, 0, 0)).Add(new MeshRenderer(ball, finishes[i]));

        Mesh post = new MeshBuilder().Cylinder(default, new(0, 8, 0), 0.8f, endRadius: 0.1f).Build();
        InstanceBatch avenue = scene
            .Create("Avenue")
            .Add(new InstanceBatch(post, new Material { Color = Color.Hex(0x3d5c2e) }));
        // Even posts stand at x = -9 and odd ones at 9. The last is at z = 147.5, past the
        // camera's Far of 120, so the avenue runs on beyond the far plane.
        for (int i = 0; i < 60; i++)
            avenue.Add(new(i % 2 * 18 - 9, 0, i * 2.5f), Quaternion.Identity, Vector3.One);

        SceneObject sign = scene.Create("Sign", new(3, 2.6f, 2));
        // Four to one, like the 512 by 128 texture, so that the letters are not stretched.
        sign.LocalScale = new(4, 1, 1);
        sign.Add(new Sprite(Texture.Painted(512, 128, Letter)));
        scene.Create("Flare", new(-3, 2.6f, 2)).Add(new LensFlare());
        var smoke = new ParticleEmitter
        {
            Lifetime = new(2),
            Growth = 4,
            Rate = 20,
        };
        scene.Create("Smoke", new(-6, 0, 3), Rotations.Euler(-90, 0, 0)).Add(smoke).Play();
        // Twenty frames of 0.1 add up to 2, the smoke's Lifetime, so the plume holds particles of
        // many ages when the picture is taken.
        for (int i = 0; i < 20; i++)
            scene.App.Frame(0.1f);

        Camera camera = scene
            .Create("Camera", Viewpoint, Rotations.Euler(5, 0, 0))
            .Add(new Camera { Far = 120, FieldOfView = 50 });
        studio.Snap(scene);
        // Set only after the first picture, which must be plain; nothing else changes between the
        // two.
        camera.Stereo = true;
        studio.Snap(scene, "stereo");
    }

    private static void Letter(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        using SKFont font = Font.Bold.ToSkia(72);
        using var ink = new SKPaint { IsAntialias = true };
        // 256 is half the texture's width, and the text is centred on it; 88 is the baseline, not
        // the top of the letters.
        canvas.DrawText("+x: right", 256, 88, SKTextAlign.Center, font, ink);
    }
}
