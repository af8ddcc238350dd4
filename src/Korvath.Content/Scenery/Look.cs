namespace Korvath.Content.Scenery;

/// <summary>The four seasons, under their codes, and the land under snow.</summary>
internal enum Look
{
    Summer,
    Autumn,
    Winter,
    Spring,
    Snow,
}

internal static class Looks
{
    public static readonly Color Snow = Color.Hex(0xf0f4fa);

    public static SeasonTextures Each(Func<Look, Texture> paint) =>
        new([paint(Look.Summer), paint(Look.Autumn), paint(Look.Winter), paint(Look.Spring)], paint(Look.Snow));
}
