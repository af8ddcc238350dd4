/*
 * Holds the light, sky, fog and grading values of each weather and gathers them into one
 * catalogue, together with the far horizons and two curves. Each preset is a static object built
 * once; the stage moods go into the catalogue's list, while the hub's preset stays apart as the
 * lobby. Static initialisers run from top to bottom, so Floodlit must stay below BlueDusk, which
 * it copies, and Catalogue below all the presets it collects.
 */
using static Korvath.Platform.Maths.Color;

namespace Korvath.Content.Skies;

/// <summary>
/// The five moods. Stages run roughly along +x, so a sun with a yaw near 90 is at the driver's back, and one near 270
/// in his eyes.
/// </summary>
internal static class Weathers
{
    /// <summary>
    /// The yaw of 28 is 62 degrees from 90, so the sun stands behind the driver but well off to one
    /// side. The profile is a function, so each call builds a fresh object and a change to one
    /// result does not reach the next.
    /// </summary>
    private static readonly WeatherPreset CrispNoon = new()
    {
        sunRotation = new(47, 28, 0),
        sunColor = Hex(0xfff3de),
        lightIntensity = 1.05f,
        skyColor = Hex(0x9db2d2),
        equatorColor = Hex(0x969fa8),
        groundColor = Hex(0x6a6656),
        skybox = new()
        {
            Zenith = Hex(0x2f6cc8),
            Low = Hex(0x8fbcec),
            CloudCover = 0.36f,
        },
        fogColor = Hex(0xb9d0e6),
        fogDensity = 0.0026f,
        deepFogColor = Hex(0xd3d9dc),
        backgroundColor = Hex(0xfffdf6),
        profile = () => new() { Grading = new(0.35f, Hex(0xf2f8ff), Hex(0xfffcf4)) },
    };

    /// <summary>
    /// Shade comes from the sky here: the sun is kept at 0.16 and its disc is black, so no sun
    /// shows through the 0.86 cloud cover. The fog is the densest of the presets.
    /// </summary>
    private static readonly WeatherPreset FlatGrey = new()
    {
        sunRotation = new(58, 330, 0),
        lightIntensity = 0.16f,
        skyColor = Hex(0xd6dbe2),
        equatorColor = Hex(0xa2a7ac),
        groundColor = Hex(0x5e5e58),
        skybox = new()
        {
            Zenith = Hex(0x8995a4),
            Low = Hex(0xb4bcc5),
            Glow = Hex(0x0e0e0c),
            Disc = Black,
            CloudCover = 0.86f,
            CloudLight = Hex(0xcbd0d6),
            CloudShade = Hex(0x7e8793),
        },
        fogColor = Hex(0xb2bbc3),
        fogDensity = 0.0044f,
        deepFogColor = Hex(0xb4babf),
        backgroundColor = Hex(0xc8ced4),
        profile = () => new() { Bloom = new(0.25f), Grading = new(0.4f, Hex(0xeef6fc), White) },
    };

    /// <summary>
    /// A sun 15 degrees up throws shadows about 3.7 times as long as things are tall (1 / tan 15).
    /// Its yaw of 232 is 38 degrees from 270, so it shines from ahead and to one side.
    /// </summary>
    private static readonly WeatherPreset LongLight = new()
    {
        sunRotation = new(15, 232, 0),
        sunColor = Hex(0xffb878),
        lightIntensity = 1.7f,
        skyColor = Hex(0xa39cb4),
        equatorColor = Hex(0xa88c84),
        groundColor = Hex(0x604c40),
        skybox = new()
        {
            Zenith = Hex(0x46609c),
            Low = Hex(0xd9a58e),
            Glow = Hex(0x7a4c14),
            Disc = Hex(0xffe9b8),
            CloudCover = 0.42f,
            CloudLight = Hex(0xffc094),
            CloudShade = Hex(0x86708e),
        },
        fogColor = Hex(0xd4a488),
        fogDensity = 0.003f,
        deepFogColor = Hex(0xcfaa90),
        backgroundColor = Hex(0xc89c98),
        profile = () => new() { Bloom = new(0.55f), Grading = new(0.4f, Hex(0xf0eeff), Hex(0xfff6e6)) },
    };

    /// <summary>
    /// The pitch of -3 puts the sun just under the horizon, hence the black disc with a warm glow
    /// left over. Neither sunColor nor lightIntensity is set, so both keep the defaults of
    /// WeatherPreset. Floodlit starts from these values, so a change here also reaches the hub
    /// wherever Floodlit does not override it.
    /// </summary>
    private static readonly WeatherPreset BlueDusk = new()
    {
        sunRotation = new(-3, 290, 0),
        skyColor = Hex(0x7f90c0),
        equatorColor = Hex(0x5c668c),
        groundColor = Hex(0x30323f),
        skybox = new()
        {
            Zenith = Hex(0x142452),
            Low = Hex(0x4c64a4),
            Glow = Hex(0xa85c1c),
            Disc = Black,
            CloudCover = 0.33f,
            CloudLight = Hex(0x787cae),
            CloudShade = Hex(0x323c68),
            Stars = 0.35f,
        },
        fogColor = Hex(0x56669a),
        fogDensity = 0.003f,
        deepFogColor = Hex(0x56638a),
        backgroundColor = Hex(0x505c88),
        profile = () => new() { Bloom = new(0.6f), Grading = new(0.25f, Hex(0xf0f4ff), Hex(0xfffaf0)) },
    };

    /// <summary>
    /// The sun's rotation serves for the moon, 19 degrees up and 20 degrees from straight ahead,
    /// with a pale disc. Stars are at 1 against 0.35 at dusk. Sun colour and intensity are again
    /// left to the defaults.
    /// </summary>
    private static readonly WeatherPreset Moonlight = new()
    {
        sunRotation = new(19, 250, 0),
        skyColor = Hex(0x3c4a6c),
        equatorColor = Hex(0x2a334a),
        groundColor = Hex(0x14161d),
        skybox = new()
        {
            Zenith = Hex(0x040816),
            Low = Hex(0x101c3a),
            Glow = Hex(0x141c2c),
            Disc = Hex(0xd8dcdc),
            CloudCover = 0.27f,
            CloudLight = Hex(0x2a3654),
            CloudShade = Hex(0x0e1528),
            Stars = 1,
        },
        fogColor = Hex(0x17223c),
        fogDensity = 0.0034f,
        deepFogColor = Hex(0x1f2738),
        backgroundColor = Hex(0x161c30),
        profile = () => new() { Bloom = new(0.7f), Grading = new(0.1f, White, Hex(0xfffaf0)) },
    };

    // The hub's "sun" is its floodlights, indoors and out.
    private static readonly WeatherPreset Floodlit = BlueDusk with
    {
        sunRotation = new(62, 172, 0),
        sunColor = Hex(0xfff6ea),
        lightIntensity = 0.9f,
        skyColor = Hex(0x969db2),
        equatorColor = Hex(0x84858f),
        groundColor = Hex(0x48484e),
        skybox = BlueDusk.skybox with { Glow = Black, Low = Hex(0x6a70b0) },
        fogColor = Hex(0x56609a),
        fogDensity = 0.0015f,
        backgroundColor = Hex(0x303c68),
        reflectionIntensity = 1.3f,
    };

    /// <summary>
    /// The temperature curve starts and ends at 14, so midnight joins up without a jump; it dips to
    /// 10 at hour 5 and peaks at 18 at hour 15. Horizons.ByRegion keeps the region order of its
    /// Ranges table.
    /// </summary>
    public static WeatherCatalogue Catalogue { get; } =
        new()
        {
            presets = [CrispNoon, FlatGrey, LongLight, BlueDusk, Moonlight],
            lobby = Floodlit,
            horizons = Horizons.ByRegion,
            fuelEfficencyCoefGraph = Curve.Smooth((-20, 0.09f), (20, 0.1f), (45, 0.096f)),
            temperatureOverDaytime = Curve.Smooth((0, 14), (5, 10), (15, 18), (24, 14)),
        };
}
