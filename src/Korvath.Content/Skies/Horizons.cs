using static Korvath.Content.Skies.Cover;
using static Korvath.Platform.Maths.Color;

namespace Korvath.Content.Skies;

/// <summary>What grows on a ridge, which gives it its outline and its colours.</summary>
internal enum Cover
{
    Crag,
    Moor,
    Fields,
    Conifers,
    Broadleaf,
}

/// <summary>One range of a horizon. Heights are slopes above the eye (0.1 is 6 degrees); peaks count half the compass.</summary>
internal sealed record Ridge(
    Cover Cover,
    float Low,
    float High,
    int Peaks,
    Color Color,
    float Nearness,
    float SnowLine = 1
);

/// <summary>The far hills of each region, furthest range first.</summary>
internal static class Horizons
{
    // csharpier-ignore
    private static readonly Ridge[][] Ranges =
    [
        // Wales: bare, rounded mountains over plantations.
        [new(Crag, 0.06f, 0.19f, 5, Hex(0x6c7468), 0.3f), new(Moor, 0.04f, 0.14f, 5, Hex(0x74784a), 0.48f),
         new(Conifers, 0.02f, 0.075f, 7, Hex(0x2f4a34), 0.62f), new(Fields, -0.01f, 0.025f, 6, Hex(0x587438), 0.72f)],
        // Finland: low forest without end.
        [new(Conifers, 0.03f, 0.085f, 4, Hex(0x34503c), 0.3f), new(Conifers, 0.02f, 0.06f, 6, Hex(0x325034), 0.5f),
         new(Broadleaf, 0.01f, 0.035f, 8, Hex(0x4c6c34), 0.7f)],
        // Sweden: fells above the pines.
        [new(Moor, 0.05f, 0.15f, 4, Hex(0x787c70), 0.3f, SnowLine: 0.12f), new(Conifers, 0.03f, 0.09f, 5, Hex(0x30483a), 0.48f),
         new(Conifers, 0.012f, 0.04f, 7, Hex(0x2c4630), 0.7f)],
        // Italy: granite over scrub.
        [new(Crag, 0.05f, 0.2f, 7, Hex(0x9a8c7c), 0.36f), new(Moor, 0.03f, 0.12f, 6, Hex(0x8c8450), 0.54f),
         new(Broadleaf, 0.0f, 0.05f, 7, Hex(0x5a6638), 0.72f)],
        // Mexico: sierra behind sierra.
        [new(Crag, 0.08f, 0.25f, 5, Hex(0x9a7c68), 0.32f), new(Crag, 0.03f, 0.17f, 7, Hex(0xac7850), 0.54f),
         new(Moor, -0.005f, 0.06f, 6, Hex(0x9c8452), 0.72f)],
        // France: the high Alps.
        [new(Crag, 0.13f, 0.37f, 7, Hex(0x7c808c), 0.46f, SnowLine: 0.2f), new(Crag, 0.05f, 0.21f, 6, Hex(0x666e60), 0.56f),
         new(Conifers, 0.01f, 0.12f, 6, Hex(0x324c34), 0.7f)],
        // Germany: wooded hills and a quilt of fields.
        [new(Broadleaf, 0.04f, 0.11f, 4, Hex(0x3c5c3c), 0.34f), new(Fields, 0.025f, 0.085f, 5, Hex(0x6c8840), 0.56f),
         new(Broadleaf, 0.0f, 0.03f, 8, Hex(0x426430), 0.72f)],
        // Spain: pale cliffs over dry terraces.
        [new(Crag, 0.06f, 0.22f, 5, Hex(0xac9c88), 0.38f), new(Fields, 0.03f, 0.11f, 5, Hex(0x8c8c50), 0.55f),
         new(Broadleaf, 0.0f, 0.04f, 7, Hex(0x5c6c40), 0.72f)],
    ];

    /// <summary>A small picture of each region, for the menus.</summary>
    public static IReadOnlyList<Texture> Postcards { get; } = [.. Ranges.Select(HorizonPainter.Postcard)];

    public static IReadOnlyList<Horizon> ByRegion { get; } =
    [
        .. Ranges.Select(
            (ridges, region) =>
                new Horizon(
                    [
                        .. Weather.SeasonNames.Select(
                            (_, season) => HorizonPainter.Paint(ridges, region, season, snow: false)
                        ),
                    ],
                    HorizonPainter.Paint(ridges, region, Weather.Winter, snow: true)
                )
        ),
    ];
}
