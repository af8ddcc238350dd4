/*
 * Turns a HouseDesign into boxes and flat panels on a MeshBuilder. Build lays the foundation,
 * walls and roof, then puts each of the four walls in turn into the plane z = 0, facing -z, for
 * Facade to dress with openings and timbers. The finish chosen last stays in force on the shared
 * mesh, so the order of calls decides what a shape is made of. Panels stand in layers so that
 * frame, glass and bars do not fight for one depth.
 */
namespace Korvath.Content.Scenery;

/// <summary>A house with its ridge along x and its door towards -z. Lengths are metres, colours 0xRRGGBB.</summary>
/// <param name="Pitch">Of the roof, in degrees; 0 for a flat one behind a parapet.</param>
/// <param name="Trim">The colour of the frames, corner boards and beams.</param>
internal sealed record HouseDesign(
    float Width,
    float Depth,
    int Storeys,
    Finish Walls,
    uint WallColor,
    float Pitch,
    uint RoofColor,
    uint Trim
)
{
    /// <summary>
    /// Null leaves the shutters out; a colour also paints the front door.
    /// </summary>
    public uint? Shutters { get; init; }
    public bool CornerBoards { get; init; }
    public bool HalfTimbered { get; init; }
    public bool Balcony { get; init; }

    /// <summary>One great door in place of windows, and no chimney.</summary>
    public bool Barn { get; init; }

    public float Eaves => Storeys * HouseBuilder.StoreyHeight + 0.3f;
    /// <summary>
    /// At 45 degrees and 7 m deep, the ridge stands 3.5 m above the eaves; at pitch 0 the two are
    /// equal.
    /// </summary>
    public float Ridge => Eaves + Depth / 2 * MathF.Tan(Pitch * Scalar.DegToRad);
}

internal sealed class HouseBuilder(MeshBuilder mesh, HouseDesign house)
{
    public const float StoreyHeight = 2.7f;

    private const float Overhang = 0.5f;
    private const float BayWidth = 2.5f;

    public void Build()
    {
        // Reaches from 2.5 m below the ground to 0.4 m above it, so a house on a slope shows
        // masonry and no gap.
        mesh.Use(Finish.Masonry).Block(new(0, -2.5f, 0), house.Width + 0.12f, 2.9f, house.Depth + 0.12f);
        mesh.Use(house.Walls, house.WallColor).Block(default, house.Width, house.Eaves, house.Depth);
        // Either roof begins with a shape in the walls' finish, so it must directly follow the
        // walls.
        if (house.Pitch > 0)
            PitchedRoof();
        else
            FlatRoof();
        for (int side = 0; side < 4; side++)
        {
            // The side walls are as wide as the house is deep, so the two swap on odd sides.
            var (width, depth) = side % 2 == 0 ? (house.Width, house.Depth) : (house.Depth, house.Width);
            Quaternion facing = Rotations.Yaw(90 * side);
            mesh.At(facing * new Vector3(0, 0, -depth / 2), facing, () => Facade(width, isFront: side == 0));
        }
    }

    private void PitchedRoof()
    {
        float half = house.Depth / 2;
        mesh.At(
            default,
            Rotations.Yaw(90),
            () => mesh.Extrude([new(-half, house.Eaves), new(0, house.Ridge), new(half, house.Eaves)], house.Width / 2)
        );
        // Measured along the roof: 3.5 m at 45 degrees gives 4.95 m, and the overhang adds 0.5 m.
        float slope = half / MathF.Cos(house.Pitch * Scalar.DegToRad) + Overhang;
        float length = house.Width + 2 * Overhang;
        foreach (float yaw in (float[])[0, 180])
            mesh.At(
                new(0, house.Ridge, 0),
                Rotations.Euler(-house.Pitch, yaw, 0),
                () =>
                {
                    mesh.Use(Finish.Paint, house.Trim)
                        .Block(new(0, -0.02f, -slope / 2), length - 0.04f, 0.14f, slope - 0.04f);
                    // Reaches 0.16 m past the ridge, so that the coverings of the two slopes cross
                    // and leave no slit.
                    mesh.Use(Finish.Roof, house.RoofColor)
                        .Block(new(0, 0.12f, 0.06f - slope / 2), length, 0.07f, slope + 0.2f);
                }
            );
        if (house.Barn)
            return;
        // Starts 0.8 m below the ridge to hide its foot in the roof, and ends 0.9 m above it.
        var chimney = new Vector3(house.Width * 0.3f, house.Ridge - 0.8f, 0.5f);
        mesh.Use(Finish.Masonry, 0xf0d8c8).Block(chimney, 0.7f, 1.7f, 0.7f);
        mesh.Use(Finish.Paint, 0x4a4644).Block(chimney + Vector3.Up * 1.7f, 0.85f, 0.1f, 0.85f);
    }

    private void FlatRoof()
    {
        mesh.Block(new(0, house.Eaves, 0), house.Width, 0.4f, house.Depth);
        mesh.Use(Finish.Plaster, house.RoofColor)
            .Block(new(0, house.Eaves + 0.4f, 0), house.Width + 0.2f, 0.14f, house.Depth + 0.2f);
        mesh.Use(Finish.Paint, 0x5a4430);
        for (float x = 0.6f - house.Width / 2; x < house.Width / 2; x += 1.1f)
            mesh.Block(new(x, house.Eaves - 0.3f, 0), 0.15f, 0.15f, house.Depth + 0.9f);
    }

    /// <summary>Builds on a wall that lies in z = 0.</summary>
    private void Facade(float width, bool isFront)
    {
        // A 9 m wall gets three bays of 3 m; a wall under 2.5 m still gets one.
        int bays = Math.Max((int)(width / BayWidth), 1);
        // One board for each wall, at its +x end, covers all four corners of the house.
        if (house.CornerBoards)
            mesh.Use(Finish.Paint, house.Trim).Block(new(width / 2, 0.4f, 0), 0.24f, house.Eaves - 0.4f, 0.24f);
        if (house.HalfTimbered)
            Timbers(width, bays);
        if (house.Barn)
        {
            Opening(0, 0.3f, 3, 2.6f, Finish.Planks, 0x3a2c26);
            return;
        }
        for (int storey = 0; storey < house.Storeys; storey++)
        for (int bay = 0; bay < bays; bay++)
        {
            float x = (bay + 0.5f) * width / bays - width / 2;
            // With an even number of bays the door stands on the +x side of the middle: bay 2 of
            // 4, at x = 1.25 on a 10 m wall.
            if (isFront && storey == 0 && bay == bays / 2)
                Opening(x, 0.2f, 1.05f, 2.1f, Finish.Planks, house.Shutters ?? 0x4a3a2c);
            else
                Window(x, storey * StoreyHeight + 1.15f);
        }
        // Spans 2.8 m to 3.75 m, just under the upper panes at 3.85 m, so it needs a second
        // storey.
        if (house.Balcony && isFront)
            mesh.Use(Finish.Planks, house.Trim).Block(new(0, StoreyHeight + 0.1f, -0.45f), width * 0.8f, 0.95f, 0.9f);
    }

    private void Window(float x, float sill)
    {
        const float Width = 0.9f,
            Height = 1.2f;
        Opening(x, sill, Width, Height, Finish.Window, 0xffffff);
        mesh.Use(Finish.Paint, house.Trim).Block(new(x, sill - 0.16f, -0.05f), Width + 0.3f, 0.07f, 0.14f);
        Panel(x, sill, 0.06f, Height, 3);
        Panel(x, sill + Height * 0.6f, Width, 0.05f, 3);
        if (house.Shutters is not uint color)
            return;
        mesh.Use(Finish.Planks, color);
        foreach (float side in (float[])[-1, 1])
            Panel(x + side * (Width * 0.75f + 0.09f), sill, Width / 2, Height, 2);
    }

    private void Opening(float x, float bottom, float width, float height, Finish finish, uint color)
    {
        mesh.Use(Finish.Paint, house.Trim);
        Panel(x, bottom - 0.1f, width + 0.2f, height + 0.2f, 1);
        mesh.Use(finish, color);
        Panel(x, bottom, width, height, 2);
    }

    private void Timbers(float width, int bays)
    {
        mesh.Use(Finish.Paint, house.Trim);
        // Two rails for each storey and one at the eaves: for two storeys at 0.15, 0.9, 2.85, 3.6
        // and 5.55 m.
        for (int i = 0; i <= 2 * house.Storeys; i++)
            Panel(0, i / 2 * StoreyHeight + (i % 2 == 0 ? 0.15f : 0.9f), width, 0.16f, 1);
        for (int i = 0; i <= bays; i++)
        {
            float x = (i / (float)bays - 0.5f) * (width - 0.18f);
            Panel(x, 0.2f, 0.18f, house.Eaves - 0.2f, 1);
            // A brace drifts about 0.74 m sideways over its length. lean / 20 allows 0.8 m for
            // that, so one that would run past the wall's end is left out.
            foreach (float lean in (float[])[-16, 16])
                if (MathF.Abs(x - lean / 20) < width / 2)
                    mesh.At(
                        new(x, house.Eaves - StoreyHeight, 0),
                        Rotations.Euler(0, 0, lean),
                        () => Panel(0, 0, 0.14f, StoreyHeight, 1)
                    );
        }
    }

    /// <summary>A flat rectangle on the wall; a higher layer stands further out.</summary>
    private void Panel(float x, float bottom, float width, float height, int layer)
    {
        // The first 0.07 m clears the foundation, which juts out by 0.06 m, and each layer adds
        // 0.02 m.
        var (left, right, top, z) = (x - width / 2, x + width / 2, bottom + height, -0.07f - 0.02f * layer);
        mesh.Polygon(new(left, top, z), new(right, top, z), new(right, bottom, z), new(left, bottom, z));
    }
}
