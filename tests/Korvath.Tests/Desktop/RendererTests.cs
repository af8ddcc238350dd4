/*
 * Renders small scenes and reads single pixels to check what the renderer draws. The one test runs
 * each check at full and at half scale, every time in a new scene with a black background and a
 * camera at the origin, so nothing is left over from the check before. A check gets the scene and
 * a function that takes a picture of it as it stands, so it can change something and look again.
 */
using Korvath.Desktop;
using Korvath.Tests.Platform;

namespace Korvath.Tests.Desktop;

// One photographer serves all the checks: a graphics context is slow to make and belongs to one thread.
public sealed class RendererTests
{
    private const int Size = 128;

    /// <summary>
    /// Shared by all the checks, so one that alters the mesh must work on a clone.
    /// </summary>
    private static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One).Build();

    [Fact]
    public void DrawsWhatTheSceneDescribes()
    {
        using var photographer = new Photographer();
        Action<Scene, Func<Texture>>[] checks =
        [
            RightIsRightAndUpIsUp,
            FarThingsDissolve,
            FarTexturesShowTheirMean,
            ShadowsFollowTheirCasters,
            ChangesAreRedrawn,
            StretchingLeavesTheScreensSharpAndEdgesWithoutRims,
        ];
        // Every check holds as well where the world is drawn at half the window's pixels and stretched to it.
        foreach (float scale in (float[])[1, 0.5f])
        foreach (Action<Scene, Func<Texture>> check in checks)
        {
            using var bare = new BareApp();
            bare.App.Rendering.Scale = scale;
            (bare.Scene.Atmosphere.Sky, bare.Scene.Atmosphere.Fog, bare.Scene.Atmosphere.FogColor) = (
                null,
                false,
                Color.Black
            );
            // With a field of view of 90 degrees, half the picture spans as many units as the
            // distance. A point at x and depth z falls on pixel 64 + 64 * x / z.
            bare.Scene.Create("Camera").Add(new Camera { FieldOfView = 90, Far = 100 });
            check(bare.Scene, () => photographer.Take(bare.Scene, Size, Size));
        }
    }

    private static void RightIsRightAndUpIsUp(Scene scene, Func<Texture> take)
    {
        Texture marked = Texture.Computed(16, 16, (u, v) => u < 0.5f && v < 0.5f ? Color.Red : Color.Green);
        scene.Create("Sign", new(0.5f, 0.5f, 1)).Add(new Sprite(marked));
        Texture picture = take();
        // The sign belongs in the top right quarter, with its red part at the top left of it. The
        // fourth pixel lies left of the centre and must stay black, which catches a picture that
        // is mirrored.
        Assert.Equal(
            [Color.Red, Color.Green, Color.Green, Color.Black],
            [picture.PixelAt(80, 16), picture.PixelAt(112, 16), picture.PixelAt(80, 48), picture.PixelAt(48, 16)]
        );
    }

    private static void FarThingsDissolve(Scene scene, Func<Texture> take)
    {
        SceneObject wall = scene.Create("Wall");
        wall.LocalScale = new(50, 50, 0.1f);
        wall.Add(new MeshRenderer(Cube, new Material { Unlit = true }));
        // Moves the wall and takes a new picture. The wall is white on black, so red at the centre
        // tells how much of it is left: all at 70, about half at 86 and nothing at 99, just short
        // of the camera's far limit of 100.
        float Seen(float distance)
        {
            wall.Position = new(0, 0, distance);
            return take().PixelAt(64, 64).R;
        }
        Assert.Equal(1, Seen(70));
        Assert.InRange(Seen(86), 0.3f, 0.7f);
        Assert.Equal(0, Seen(99));
    }

    private static void FarTexturesShowTheirMean(Scene scene, Func<Texture> take)
    {
        // Stripes four pixels wide, seen eight pixels to one: only halved copies of the picture blend them.
        Texture stripes = Texture
            .Computed(64, 64, (u, _) => u * 8 % 1 < 0.5f ? Color.Red : new Color(0, 0, 1))
            .Clamped();
        // At distance 20 a width of 2.5 covers 2.5 / 20 * 64 = 8 pixels, so each pixel spans one
        // red and one blue stripe and both should come out near a half.
        SceneObject wall = scene.Create("Wall", new(0, 0, 20));
        wall.LocalScale = new(2.5f, 2.5f, 0.1f);
        wall.Add(new MeshRenderer(Cube, new Material { MainTexture = stripes, Unlit = true }));
        Color seen = take().PixelAt(64, 64);
        Assert.InRange(seen.R, 0.35f, 0.65f);
        Assert.InRange(seen.B, 0.35f, 0.65f);
    }

    private static void ShadowsFollowTheirCasters(Scene scene, Func<Texture> take)
    {
        // Far from the origin, where the shadow map has wrapped around many times.
        SceneObject place = scene.Create("Place", new(5003, 240, -777));
        // The camera looks straight down from 8 units up, so the ground shows at 8 pixels a unit.
        Camera.Current(scene)!.Owner.Pose = new Pose(place.Position + Vector3.Up * 8, Rotations.Euler(90, 0, 0));
        scene.Create("Sun", rotation: Rotations.Euler(45, 90, 0)).Add(new Light(LightKind.Sun));
        place.Add(
            new MeshRenderer(
                new MeshBuilder().Box(new(0, -0.5f, 0), new(40, 1, 40)).Build(),
                new Material { Color = Color.Grey(0.5f) }
            )
        );
        // The caster hangs 4 units up under a sun at 45 degrees, so its shadow lands 4 units to
        // the right, at pixel 64 + 4 * 8 = 96.
        SceneObject caster = place.Child("Caster", new(0, 4, 0));
        caster.Add(new MeshRenderer(Cube, new Material()));
        scene.App.Rendering.Shadows = ShadowQuality.Medium;
        Assert.Equal((true, false), Shaded());
        // Moved 8 units to the left, the caster throws its shadow at -4, which is pixel 32. The
        // right side must be lit again, so a shadow kept from the first picture would fail.
        caster.LocalPosition = new(-8, 4, 0);
        Assert.Equal((false, true), Shaded());

        (bool Right, bool Left) Shaded()
        {
            Texture picture = take();
            // A lit spot in the same picture is the measure, so the check depends on no fixed
            // brightness.
            float lit = picture.PixelAt(64, 10).G;
            return (picture.PixelAt(96, 64).G < lit * 0.8f, picture.PixelAt(32, 64).G < lit * 0.8f);
        }
    }

    private static void StretchingLeavesTheScreensSharpAndEdgesWithoutRims(Scene scene, Func<Texture> take)
    {
        // Half the window's width, in the screens' units: 1920 of them fill a square window's side.
        scene.Canvas.Add(
            new Panel
            {
                Color = Color.White,
                Radius = 0,
                Width = 960,
                Height = 60,
            }.At(Anchors.TopLeft)
        );
        // The two walls meet at height 0, the middle row of the picture, the upper one lighter
        // than the lower.
        foreach (float side in (float[])[1, -1])
        {
            SceneObject wall = scene.Create("Wall", new(0, side * 1.5f, 2));
            wall.LocalScale = new(6, 3, 0.1f);
            wall.Add(
                new MeshRenderer(Cube, new Material { Color = Color.Grey(side > 0 ? 0.5f : 0.25f), Unlit = true })
            );
        }
        Texture picture = take();

        Assert.Equal((Size, Size), (picture.Width, picture.Height));
        // The panel ends after 64 of the 128 pixels, so pixel 63 must be pure white and pixel 64
        // pure wall. A panel stretched along with the world would blend the two.
        Assert.Equal((Color.White, picture.PixelAt(100, 1)), (picture.PixelAt(63, 1), picture.PixelAt(64, 1)));
        // Column 100 crosses the edge between the walls. Blended values between the two greys are
        // fine, but a darker or lighter rim falls outside the range, which allows half a colour
        // step for rounding.
        Assert.All(
            Enumerable.Range(0, Size).Select(y => picture.PixelAt(100, y).R),
            seen => Assert.InRange(seen, 0.25f - 0.5f / 255, 0.5f + 0.5f / 255)
        );
    }

    private static void ChangesAreRedrawn(Scene scene, Func<Texture> take)
    {
        Texture livery = Texture.Computed(4, 4, (_, _) => Color.Green);
        // The vertices are moved below, and the clone keeps that from the shared cube.
        Mesh panel = Cube.Clone();
        scene
            .Create("Panel", new(0, 0, 2))
            .Add(new MeshRenderer(panel, new Material { MainTexture = livery, Unlit = true }));
        Assert.Equal(Color.Green, take().PixelAt(64, 64));
        livery.Draw(canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        Assert.Equal(Color.Red, take().PixelAt(64, 64));
        for (int i = 0; i < panel.Positions.Length; i++)
            panel.Positions[i].X += 1;
        // The positions are written straight into the array, so the mesh has to be told. The panel
        // now spans 0.5 to 1.5 and leaves the centre black.
        panel.MarkChanged();
        Assert.Equal(Color.Black, take().PixelAt(64, 64));
    }
}
