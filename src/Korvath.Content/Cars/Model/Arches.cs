/*
 * Models the bodywork around the wheels from the body's shape and the car's look, adding it to the
 * shared shell builder. Around traces the outline of an arch, which Flare and Well sample by step
 * number to make their sheets. Build adds these and a mud flap on both sides for each axle, then
 * lays the floor once. Coordinates run x outwards, y up and z forwards.
 */
namespace Korvath.Content.Cars;

/// <summary>The flares around the wheels, the wells behind them, the mud flaps and the floor.</summary>
internal sealed class Arches(BodyShape shape, CarLook look, PartBuilder shell)
{
    /// <summary>
    /// Segments in the half circle, 11.25 degrees each. One more step at either end drops to the
    /// sill, making 19 points. Keep it even, as Well takes every other step and would otherwise
    /// miss the arc's end.
    /// </summary>
    private const int Steps = 16;

    // Across a flare, from its outer boundary to the arch's edge: (share of the way, share of its full swell).
    private static readonly Vector2[] RoundSection =
    [
        new(0, -0.08f),
        new(0.3f, 0.22f),
        new(0.58f, 0.72f),
        new(0.78f, 0.98f),
        new(1, 1),
    ];
    /// <summary>
    /// Reaches half its swell within 14% of the width, giving a steep outer face. The first point's
    /// negative swell sinks the edge into the body, so no gap shows.
    /// </summary>
    private static readonly Vector2[] BoxSection =
    [
        new(0, -0.08f),
        new(0.14f, 0.5f),
        new(0.32f, 0.88f),
        new(0.6f, 1),
        new(1, 1),
    ];

    public void Build()
    {
        foreach (float axle in new[] { shape.Axle, -shape.Axle })
        {
            Sheet flare = Flare(axle);
            Sheet underside = flare.Reversed(0.004f);
            Sheet well = Well(axle);
            shell.BothSides(() =>
            {
                // Plastic flares keep their own dark matte skin; the others are painted with the
                // body's side.
                if (look.Flares == FlareStyle.Plastic)
                    flare.AddTo(shell.With(Skin.Matte, PartBuilder.Carbon));
                else
                    shell.Painted(Chart.Side, () => flare.AddTo(shell.Mesh));
                underside.AddTo(shell.With(Skin.Matte, PartBuilder.Black));
                well.AddTo(shell.With(Skin.Matte, PartBuilder.Black * 0.6f));
                well.Reversed(0.004f).AddTo(shell.With(Skin.Matte, PartBuilder.Primer));
                MudFlap(axle);
            });
        }
        // Outside the loop and the mirroring, because its boxes span both axles and are centred on
        // x = 0.
        Floor();
    }

    /// <summary>The way around an arch, from the sill behind the wheel over the top to the sill ahead: (z, y).</summary>
    private Vector2 Around(int step, float axle, float radius, float squareness = 2)
    {
        // Clamping gives steps 0 and 1 the same angle, and likewise the last two, so the sill
        // points lie straight below the arc's ends. Step 9 is the top.
        var (sin, cos) = MathF.SinCos(Math.Clamp(step - 1, 0, Steps) * MathF.PI / Steps);
        // A squareness of 2 leaves a circle. At 4.5 the reach grows by about 21% at 45 degrees but
        // stays unchanged at the top and sides.
        float reach =
            radius
            * MathF.Pow(MathF.Pow(MathF.Abs(cos), squareness) + MathF.Pow(MathF.Abs(sin), squareness), -1 / squareness);
        float z = axle - cos * reach;
        bool atSill = step is 0 or Steps + 2;
        return new(z, atSill ? shape.Lower.Hem!(new(0, z)) : shape.Size.WheelRadius + sin * reach);
    }

    private Sheet Flare(float axle)
    {
        bool boxy = look.Flares == FlareStyle.Box;
        var section = boxy ? BoxSection : RoundSection;
        float width = look.Flares switch
        {
            FlareStyle.Box => 0.15f,
            FlareStyle.Plastic => 0.075f,
            _ => 0.14f,
        };
        return new Sheet(
            Steps + 3,
            section.Length,
            (i, j) =>
            {
                Vector2 outer = Around(i, axle, shape.ArchRadius + width, boxy ? 4.5f : 2.2f);
                // Keeps the outer boundary on the body where an arch is near a bumper. This comes
                // before the height limit, which is looked up at the clamped position.
                outer.X = Math.Clamp(outer.X, shape.Rear + 0.1f, shape.Front - 0.14f);
                outer.Y = MathF.Min(outer.Y, shape.Lower.At(shape.Lower.Section(0).Passing(outer.X), 1.3f).Y);
                Vector2 inner = Around(i, axle, shape.ArchRadius);
                Vector2 at = Vector2.Lerp(outer, inner, section[j].X);
                float wall = shape.Lower.Beside(at.X, at.Y).X;
                // The swell stops at half the car's width, however far the wall already stands
                // out.
                float lip = MathF.Min(shape.Size.Width / 2, wall + shape.Flare + 0.035f);
                return new(float.Lerp(wall, lip, section[j].Y), at.Y, at.X);
            }
        );
    }

    /// <summary>The roof of a well and, drawn together at the hub, its back wall.</summary>
    private Sheet Well(float axle) =>
        new(
            Steps / 2 + 3,
            3,
            (i, j) =>
            {
                // Takes steps 0, 1, 3, 5 and so on to 17 and 18, keeping both sill points at half
                // the detail. The extra 0.03 sets the well just outside the arch's edge.
                Vector2 at = Around(Math.Clamp(i * 2 - 1, 0, Steps + 2), axle, shape.ArchRadius + 0.03f);
                return j switch
                {
                    0 => new(shape.Lower.Beside(at.X, at.Y).X - 0.012f, at.Y, at.X),
                    1 => new(shape.WellX, at.Y, at.X),
                    _ => new(shape.WellX, BodyShape.Floor, axle),
                };
            }
        );

    private void MudFlap(float axle)
    {
        float width = shape.Size.TyreWidth + 0.05f;
        // The origin is the flap's top edge, as the box hangs below it, so the tilt swings it from
        // there. Its outer side ends 0.005 within the car's width.
        var top = new Vector3(shape.Size.Width / 2 - width / 2 - 0.005f, 0.36f, axle - shape.ArchRadius + 0.006f);
        shell
            .With(Skin.Matte, look.Flaps)
            .At(top, Rotations.Euler(7, 0, 0), () => shell.Mesh.Box(new(0, -0.135f, 0), new(width, 0.27f, 0.008f)));
    }

    private void Floor()
    {
        var mesh = shell.With(Skin.Matte, PartBuilder.Black);
        float front = shape.Front - 0.22f;
        float rear = shape.Rear + 0.16f;
        float between = 2 * (shape.Axle - shape.ArchRadius - 0.03f);
        // Runs from the rear axle to the front, narrow enough to pass between the wells.
        mesh.Box(
            new(0, BodyShape.Floor + 0.03f, (front - shape.Axle) / 2),
            new(2 * shape.WellX, 0.05f, front + shape.Axle)
        );
        // The wide middle piece stops where the wells begin: an axle at 1.25 and an arch radius of
        // 0.36 give a length of 1.72.
        mesh.Box(new(0, BodyShape.Floor + 0.03f, 0), new(2 * shape.HalfWidth - 0.08f, 0.05f, between));
        // Rear is negative, so this raised piece runs from the tail to 0.4 ahead of the rear axle,
        // overlapping the first box.
        mesh.Box(new(0, 0.43f, (rear - shape.Axle + 0.4f) / 2), new(2 * shape.WellX, 0.3f, 0.4f - shape.Axle - rear));
        mesh.Box(new(0, 0.35f, front - 0.05f), new(2 * shape.WellX + 0.2f, 0.28f, 0.1f));
    }
}
