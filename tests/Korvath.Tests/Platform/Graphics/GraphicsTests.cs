/*
 * Checks how textures are encoded and decoded, how the window size is scaled for drawing the
 * world, and how long particles live. The texture and size tests need no app, while the particle
 * test runs frames on a BareApp of its own.
 */
namespace Korvath.Tests.Platform.Graphics;

public sealed class GraphicsTests
{
    [Fact]
    public void ATextureSurvivesPngAndBrokenFilesGiveNone()
    {
        byte[] png = Texture
            .Computed(64, 32, (u, v) => new Color(u, v, Noise.Hash((int)(u * 64), (int)(v * 32))))
            .EncodePng();
        Texture read = Texture.Decode(png, largestSide: 64)!;
        Assert.Equal((64, 32), (read.Width, read.Height));
        Assert.Equal(png, read.EncodePng());
        Assert.All(
            [
                [],
                [1, 2, 3],
                png[..40],
            ],
            (byte[] broken) => Assert.Null(Texture.Decode(broken, largestSide: 64))
        );
    }

    [Theory]
    [InlineData(65, 1)]
    [InlineData(1, 65)]
    [InlineData(20_000, 20_000)]
    public void APictureLargerThanAllowedIsRefusedByItsHeader(int width, int height)
    {
        byte[] png = Korvath.Lab.Saves.HugePicture.Png(width, height);
        // A picture of exactly the allowed size must decode, so that the null below comes from the
        // size and not from how the picture is made.
        Assert.NotNull(Texture.Decode(Korvath.Lab.Saves.HugePicture.Png(64, 64), largestSide: 64));
        Assert.Null(Texture.Decode(png, largestSide: 64));
    }

    /// <summary>
    /// Sides are rounded to the nearest pixel with halves going up: 0.5 x 1281 = 640.5 gives 641,
    /// and 0.67 x 1920 = 1286.4 gives 1286.
    /// </summary>
    [Theory]
    [InlineData(1, 1281, 721, 1281, 721)]
    [InlineData(0.5f, 1281, 721, 641, 361)]
    [InlineData(0.67f, 1920, 1080, 1286, 724)]
    [InlineData(0.67f, 1, 1, 1, 1)]
    [InlineData(0.01f, 200, 50, 2, 1)]
    public void TheWorldIsDrawnAtAShareOfTheWindowAndNeverAtNothing(
        float scale,
        int width,
        int height,
        int worldWidth,
        int worldHeight
    )
    {
        var settings = new RenderSettings { Scale = scale };
        Assert.Equal((worldWidth, worldHeight), settings.WorldSize(width, height));
    }

    [Theory]
    [InlineData(true, 18, 21)]
    [InlineData(false, 0, 0)]
    public void ParticlesLiveTheirTimeButOnlyWhenWatched(bool watched, int least, int most)
    {
        using var bare = new BareApp();
        bare.App.Rendering.Watched = watched;
        ParticleEmitter smoke = bare.Scene.Create("Smoke").Add(new ParticleEmitter { Rate = 20 });
        smoke.Play();
        bare.Run(3);
        // At 20 a second, about 20 alive after 3 seconds means that a particle lives about one
        // second, so 1.1 seconds after Stop none may be left.
        Assert.InRange(smoke.Particles.Length, least, most);
        smoke.Stop();
        bare.Run(1.1f);
        Assert.True(smoke.Particles.IsEmpty);
    }
}
