/*
 * Computes pictures of distant hills pixel by pixel, with transparency where the sky shows. Paint
 * makes the whole band, and Postcard samples part of it over a sky. For each pixel Shade compares
 * the slope of the view with the crest of each ridge, nearest first, and takes the colour from
 * Ground, which gets its light from Relief. All shapes come from seeded noise that tiles across
 * the width, so the left and right edges meet.
 */
namespace Korvath.Content.Skies;

/// <summary>Paints ridges, one in front of the other, as <see cref="Atmosphere.Horizon"/> wants them.</summary>
internal sealed class HorizonPainter
{
    private const int Width = 2048;
    private const int Height = 288;

    // The slopes of the top and bottom edges.
    private const float Top = 0.404f;
    private const float Bottom = -0.07f;

    private static readonly Color Snow = Color.Hex(0xf4f7fc);
    private static readonly Color Shadow = new(0.36f, 0.5f, 0.78f);

    // By season: the colour that leaves and grass turn towards, and how far.
    private static readonly (Color Color, float Share)[] Seasons =
    [
        (default, 0),
        (Color.Hex(0xa06a28), 0.6f),
        (Color.Hex(0x6c6250), 0.7f),
        (Color.Hex(0x6c9440), 0.25f),
    ];

    /// <summary>
    /// Ordered from far to near: later ridges hide earlier ones.
    /// </summary>
    private readonly Ridge[] ridges;
    /// <summary>
    /// Each ridge adds ten times its index and a small layer number: region 2, ridge 3, octave 5
    /// gives 235. Up to ten ridges fit before running into the next region's seeds.
    /// </summary>
    private readonly int seed;
    /// <summary>
    /// Indexes Seasons, so it must be 0 to 3.
    /// </summary>
    private readonly int season;
    private readonly bool snow;
    /// <summary>
    /// Crest slope by ridge and column, worked out once on first use, as Shade and Relief read it
    /// many times per pixel.
    /// </summary>
    private readonly Lazy<float[][]> crests;

    private HorizonPainter(Ridge[] ridges, int region, int season, bool snow)
    {
        (this.ridges, seed, this.season, this.snow) = (ridges, region * 100, season, snow);
        crests = new(() =>
            [.. ridges.Select((_, i) => Enumerable.Range(0, Width).Select(x => Crest(i, x / (float)Width)).ToArray())]
        );
    }

    public static Texture Paint(Ridge[] ridges, int region, int season, bool snow) =>
        Texture.Computed(Width, Height, new HorizonPainter(ridges, region, season, snow).Shade);

    /// <summary>A stretch of the summer's ridges against a fair sky.</summary>
    public static Texture Postcard(Ridge[] ridges, int region)
    {
        const int CardWidth = 820;
        const int CardHeight = 290;
        (Color zenith, Color haze) = (Color.Hex(0x3f78b8), Color.Hex(0xe9dcc4));
        var painter = new HorizonPainter(ridges, region, Weather.Summer, snow: false);
        // Low country is seen from closer by, so that it too fills the picture.
        float share = MathF.Min((ridges[0].High * 1.3f - Bottom) / (Top - Bottom), 1);
        return Texture.Computed(
            CardWidth,
            CardHeight,
            (u, v) =>
            {
                // One share scales both axes, which keeps the hills' proportions, and the card's
                // bottom stays on the band's bottom. At a share of 1, 0.42 of the width is 860
                // columns for 820 pixels.
                Color land = painter.Shade(u * share * 0.42f, 1 - share * (1 - v));
                Color sky = Color.Lerp(zenith, haze, v * 1.7f);
                return Color.Lerp(sky, land.WithAlpha(1), land.A * 1.15f);
            }
        );
    }

    /// <summary>
    /// Folds noise into a crease: 0.5 gives 1, 0.75 gives 0.2, and 0 or 1 gives -0.6.
    /// </summary>
    private static float Sharp(float noise) => 1 - MathF.Abs(noise - 0.5f) * 3.2f;

    private float Crest(int index, float u)
    {
        Ridge ridge = ridges[index];
        bool rocky = ridge.Cover == Cover.Crag;
        float shape = Scalar.SmoothStep(0.15f, 0.85f, Along(ridge.Peaks, 0));
        // Each octave doubles the cells and roughly halves the height: 0.36, 0.17 and so on. Crags
        // get five for a jagged edge, other covers two.
        for (int octave = 1; octave < (rocky ? 6 : 3); octave++)
        {
            float noise = Along(ridge.Peaks << octave, octave);
            shape += (rocky ? Sharp(noise) - 0.6f : noise - 0.5f) * 0.75f * MathF.Pow(0.48f, octave);
        }
        // The cap keeps every crest below the top edge, so the top row stays clear.
        return MathF.Min(float.Lerp(ridge.Low, ridge.High, shape) + TreeTops(ridge, u), Top - 0.01f);

        float Along(int cells, int octave) => Noise.Tiled(u * cells, 0.37, cells, 8, seed + index * 10 + octave);
    }

    private float TreeTops(Ridge ridge, float u)
    {
        float size = ridge.Nearness * ridge.Nearness;
        // Nearness must be above zero. At 1 there are 170 conifers around, at 0.5 there are 680
        // smaller ones; a whole number lets the row close at the edges.
        int trees = (int)((ridge.Cover == Cover.Conifers ? 170 : 100) / size);
        // 0 at the middle of a tree, 1 at its edges.
        float across = MathF.Abs(u * trees % 1 * 2 - 1);
        float tall = (0.35f + Noise.Hash((int)(u * trees), seed)) * size;
        return ridge.Cover switch
        {
            Cover.Conifers => (1 - across) * tall * 0.028f,
            Cover.Broadleaf => MathF.Sqrt(1 - across * across) * tall * 0.016f,
            _ => 0,
        };
    }

    private Color Shade(float u, float v)
    {
        const float Pixel = (Top - Bottom) / Height;
        // v runs downwards, so slope 0 lies about 85% of the way down.
        float slope = float.Lerp(Top, Bottom, v);
        Vector4 sum = default;
        float open = 1;
        for (int i = ridges.Length - 1; i >= 0 && open > 0; i--)
        {
            float depth = crests.Value[i][(int)(u * Width)] - slope;
            // Softens the crest over one and a half pixels; a pixel exactly on it is half covered.
            float cover = Scalar.Clamp01(depth / (Pixel * 1.5f) + 0.5f) * open;
            if (cover <= 0)
                continue;
            // Mist lies in the valley below each crest, which sets it off from the next.
            float mist = i == ridges.Length - 1 ? 0 : Scalar.SmoothStep(0, ridges[i].High * 0.8f, depth) * 0.3f;
            float alpha = MathF.Max(0.3f + 0.7f * ridges[i].Nearness * (1 - mist), 0.42f);
            // Colours are summed weighted by alpha, so the return divides by the total weight.
            sum += new Vector4(Ground(i, u, slope).Rgb, 1) * (alpha * cover);
            // Takes off the cover without the alpha: a near ridge lets the sky through, but not
            // the ridges behind it.
            open -= cover;
        }
        return sum.W > 0 ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W) : Color.Clear;
    }

    private Color Ground(int index, float u, float slope)
    {
        Ridge ridge = ridges[index];
        // The lowest row stands for everything below it, so it must be plain.
        float detail = Scalar.InverseLerp(Bottom + 0.005f, -0.02f, slope);
        // Detail is 0 at slope -0.065 and reaches 1 at -0.02, which fades the noise out towards
        // the bottom.
        float broad = Field(ridge.Peaks * 7, ridge.Cover == Cover.Crag ? 1.1f : 2.6f, 1) * detail;
        float fine = Field(ridge.Cover >= Cover.Conifers ? 330 : 150, 1.4f, 2) * detail;
        float relief = Relief(index, u, slope, broad + fine * 0.45f) * detail;
        // Depends on the order of Cover: Conifers and whatever follows it count as wooded.
        bool wooded = ridge.Cover >= Cover.Conifers;

        Color color = ridge.Color;
        if (ridge.Cover is not (Cover.Crag or Cover.Conifers))
            color = Color.Lerp(color, Seasons[season].Color, Seasons[season].Share * (1 + broad * 2));
        if (ridge.Cover == Cover.Fields)
            color = Color.Lerp(color, Color.Hex(0xb0a45c), Quilt(u, slope + broad * 0.02f) * detail * 0.6f);
        if (ridge.Cover is Cover.Fields or Cover.Moor)
            color = Color.Lerp(color, Color.Hex(0x344a2c), (broad + fine * 0.6f - 0.14f) * 7);

        // Winter lowers the line to 60%: 0.25 becomes 0.15.
        float snowLine = season == Weather.Winter ? ridge.SnowLine * 0.6f : ridge.SnowLine;
        // With snow lying, noise opens bare patches. Otherwise snow starts at the line and is full
        // about 0.017 above it, a little higher on lit faces.
        float lying = snow
            ? (wooded ? 0.3f + fine * 1.1f : 0.95f - MathF.Max(broad + fine - 0.12f, 0) * 3)
            : (slope - snowLine + broad * 0.1f + fine * 0.04f - relief * 0.02f) * 60;
        color = Color.Lerp(color * (1 + fine * (wooded ? 0.6f : 0.22f) + broad * 0.15f), Snow, lying);
        // Distance and shade both turn a hill blue.
        color = Color.Lerp(
            color,
            color * Shadow,
            wooded ? 0.2f : 0.4f - relief * (ridge.Cover == Cover.Crag ? 0.6f : 0.4f)
        );
        return Color.Lerp(color, color * Shadow, 0.75f - ridge.Nearness * 1.2f) * 1.12f;

        float Field(int cells, float squash, int layer) =>
            Noise.Tiled(u * cells, slope / MathF.PI * cells * squash, cells, 1024, seed + index * 10 + layer) - 0.5f;
    }

    /// <summary>
    /// -1..1. A face is lit or shaded by the way its crest slopes above it. Further down, the line between the two
    /// wanders and only the big peaks count, which draws spurs and gullies.
    /// </summary>
    private float Relief(int index, float u, float slope, float wander)
    {
        float[] crest = crests.Value[index];
        float depth = MathF.Max(At(u) - slope, 0);
        float light = 0;
        // Runs three times, with weights 0.6, 0.96 and 1.536, each span four times the last. Spans
        // widen with depth, which smooths out small bumps.
        for (float span = 0.0008f + depth * 0.02f, weight = 0.6f; weight < 2; span *= 4, weight *= 1.6f)
        {
            float above = u + wander * MathF.Min(depth, 0.06f) * 0.14f;
            // Positive where the crest rises to the right, so the light comes from the left.
            light += (At(above + span) - At(above - span)) / span * weight * 0.3f;
        }
        return light / MathF.Sqrt(1 + light * light);

        float At(float around) => crest[Scalar.Wrap((int)(around * Width), Width)];
    }

    private float Quilt(float u, float slope)
    {
        int row = (int)MathF.Floor(slope * 130);
        // Adding 1 keeps the number positive for slopes below zero, and the remainder makes the 70
        // patches close around the width.
        return Noise.Hash((int)((u + slope * 0.4f + row * 0.013f + 1) * 70) % 70, row, seed);
    }
}
