/*
 * Turns the body's lower surface and its cabin into meshes, shared out among the parts that can
 * move or come off. Build covers the lower walls, then the lid, then the cabin, naming for each
 * part a patch of outline positions and levels. Lower and Upper cut a patch into sheets at the
 * columns of the plan, and Add writes each as a painted outside with a plain lining behind it.
 * Adjoining patches must share their limits, or a gap opens in the body. Window does the same for
 * glass, without a lining.
 */
using static Korvath.Content.Cars.PanelPlan;

namespace Korvath.Content.Cars;

/// <summary>Skins a body's two surfaces with painted panels, their linings, and glass.</summary>
internal sealed class Panels(BodyShape shape, PanelPlan plan, CarParts parts)
{
    private const float LiningDepth = 0.022f;
    private const float End = Outline.End;

    public void Build()
    {
        LowerWalls();
        LowerLid();
        Cabin();
    }

    private void LowerWalls()
    {
        var shell = parts.Shell;
        // Without a tailgate this equals End, so the trunk's patch below is empty and LowerSheets
        // yields nothing for it.
        float tailgate = shape.Profile.HasTailgate ? TailgateStart : End;
        Lower(parts.FrontBumper, new(0, plan.FrontBumperEnd, -1, 0));
        Lower(parts.RearBumper, new(plan.RearBumperStart, End, -1, 0));
        Lower(shell, new(plan.FrontBumperEnd, plan.DoorStart, -1, 0));
        Lower(shell, new(plan.DoorStart, plan.DoorEnd, -1, Sill));
        Lower(shell, new(plan.DoorEnd, plan.RearBumperStart, -1, 0));
        Lower(shell, new(0, plan.DoorStart, 0, Dome.Lid));
        Lower(shell, new(plan.DoorEnd, tailgate, 0, Dome.Lid));
        Lower(parts.Trunk, new(tailgate, End, 0, Dome.Lid));
        // Doors get their own loop because parts.Doors hands out separate parts, whereas Lower
        // mirrors a patch within a single one.
        foreach (var (sheet, lining, chart) in LowerSheets(new(plan.DoorStart, plan.DoorEnd, Sill, Dome.Lid)))
            parts.Doors(door => Add(door, sheet, lining, chart, PartBuilder.Carbon * 1.5f));
    }

    private void LowerLid()
    {
        Lower(parts.Hood, new(0, plan.HoodEnd, Dome.Lid, Dome.Centre));
        Lower(parts.Shell, new(plan.HoodEnd, plan.TrunkStart, Dome.Lid, Dome.Centre));
        Lower(parts.Trunk, new(plan.TrunkStart, End, Dome.Lid, Dome.Centre));
    }

    private void Cabin()
    {
        var (shell, profile) = (parts.Shell, shape.Profile);
        // The rear window and the frame over it must be on the part that opens.
        var back = profile.HasTailgate ? parts.Trunk : shell;
        Upper(shell, new(0, ScreenEnd, ScreenTop, Crest), Chart.Top);
        SunVisor();
        Upper(shell, new(ScreenEnd, DoorGlassStart, 0, 1), Chart.Side);
        Upper(shell, new(profile.GlassEnd, RearCorner, 0, 1), Chart.Side);
        Upper(shell, new(ScreenEnd, RearCorner, 1, Crest), Chart.Side);
        Upper(shell, new(RearCorner, BackGlassStart, 0, Crest), Chart.Rear);
        Upper(back, new(BackGlassStart, End, 1, Crest), Chart.Rear);
        Upper(shell, new(0, End, Crest, Dome.Centre), Chart.Top);

        // The patch starts on the centre line, so this half shows the picture from 0.5 to 1 and
        // its mirror image repeats that. The rear window ends on the centre line and so runs from
        // 0 to 0.5.
        shell.BothSides(() => Window(shell, new(0, ScreenEnd, 0, ScreenTop), 0.5f, 1));
        back.BothSides(() => Window(back, new(BackGlassStart, End, 0, 1), 0, 0.5f));
        parts.Doors(door => Window(door, new(DoorGlassStart, profile.DoorEnd, 0, 1), 0, 1));
        // Some cabins have no glass behind the door; an empty patch would leave Window with no
        // length to divide by.
        if (profile.GlassEnd > profile.DoorEnd)
            shell.BothSides(() => Window(shell, new(profile.DoorEnd, profile.GlassEnd, 0, 1), 0, 1));
    }

    /// <summary>A strip stuck on the windscreen. It has no back, and takes nothing from the driver's view.</summary>
    private void SunVisor()
    {
        // Raised by 0.003, so that it doesn't flicker against the glass in the same place.
        Sheet strip = CabinSheet(Between(plan.CabinColumns, 0, ScreenEnd), [SunStrip, 1, ScreenTop]).Raised(0.003f);
        parts.Shell.BothSides(() => parts.Shell.Painted(Chart.Top, () => strip.AddTo(parts.Shell.Mesh)));
    }

    private void Lower(PartBuilder part, Patch patch)
    {
        foreach (var (sheet, lining, chart) in LowerSheets(patch))
            part.BothSides(() => Add(part, sheet, lining, chart, PartBuilder.Primer));
    }

    /// <summary>The patch, cut wherever the livery changes view.</summary>
    private IEnumerable<(Sheet Outside, Sheet Lining, Chart Chart)> LowerSheets(Patch patch)
    {
        if (patch.From >= patch.To)
            yield break;
        // The corners that fall inside the patch become extra cuts, so a patch passing the front
        // corner yields a front piece and a side piece, each with a single chart.
        float[] around = Between([FrontCorner, RearCorner], patch.From, patch.To);
        float[] up = Between([Crest], patch.Low, patch.High);
        for (int i = 1; i < around.Length; i++)
        for (int j = 1; j < up.Length; j++)
        {
            float[] columns = Between(plan.LowerColumns, around[i - 1], around[i]);
            float[] levels = Between(LowerLevels, up[j - 1], up[j]);
            // The lining has fewer levels, as it is little seen, but keeps the columns so that it
            // follows the outside along the outline.
            float[] fewLevels = Between([0, 1, 2.3f, 2.6f], up[j - 1], up[j]);
            yield return (
                LowerSheet(columns, levels),
                LowerSheet(columns, fewLevels).Reversed(LiningDepth),
                ChartAt((around[i - 1] + around[i]) / 2, up[j])
            );
        }
    }

    private Sheet LowerSheet(float[] columns, float[] levels) =>
        new(
            columns.Length,
            levels.Length,
            (i, j) => LowerPoint(columns[i], levels[j]),
            (i, j) => LowerNormal(columns[i], levels[j])
        );

    /// <summary>Points that fall in a wheel arch or under the cabin are moved to the edge of the opening.</summary>
    private Vector3 LowerPoint(float p, float level)
    {
        Vector3 point = shape.Lower.At(p, level);
        if (level > Dome.Lid)
        {
            Outline cabin = shape.Cabin.Section(0);
            if (point.Z >= cabin.Front || point.Z <= cabin.Rear)
                return point;
            // Opens a hole in the lid below the cabin by pushing points outwards, to 0.01 inside
            // the cabin's foot so that the seam stays hidden. With an opening of 0.6, a point at
            // 0.3 moves to 0.59 and one at 0.7 stays.
            float opening = MathF.Min(cabin.At(cabin.Passing(point.Z)).X, shape.Lower.Edge.At(p).X);
            return shape.Lower.OnLid(new(MathF.Max(point.X, opening - 0.01f), point.Z));
        }
        float radius = shape.ArchRadius + ArchMargin;
        // The two absolute values let one test serve the front and rear axles.
        float fromAxle = MathF.Abs(MathF.Abs(point.Z) - shape.Axle);
        // Past this line the root below always has a positive argument.
        if (fromAxle > radius - 0.004f)
            return point;
        // Height of the arch's circle at this distance, centred level with the wheel's. With
        // radius 0.4, distance 0.24 and wheel radius 0.33 it is 0.33 + 0.32 = 0.65, and wall
        // points below that are lifted to it.
        float arch = shape.Size.WheelRadius + MathF.Sqrt(radius * radius - fromAxle * fromAxle);
        return point.Y < arch ? shape.Lower.Beside(point.Z, arch).WithY(arch) : point;
    }

    /// <summary>
    /// On the lid the normal is taken where the point ended up after being moved; on the walls it
    /// stays that of the unmoved position.
    /// </summary>
    private Vector3 LowerNormal(float p, float level) =>
        level > Dome.Lid ? shape.Lower.LidNormal(LowerPoint(p, level).Plan()) : shape.Lower.Normal(p, level);

    private void Upper(PartBuilder part, Patch patch, Chart chart)
    {
        Sheet sheet = CabinSheet(
            Between(plan.CabinColumns, patch.From, patch.To),
            Between(CabinLevels, patch.Low, patch.High)
        );
        Sheet lining = sheet.Reversed(0.003f);
        part.BothSides(() => Add(part, sheet, lining, chart, PartBuilder.Primer * 0.8f));
    }

    /// <summary>A pane shows the glass picture from one u to another; a pane cut by the centre line shows half.</summary>
    private void Window(PartBuilder part, Patch patch, float fromU, float toU)
    {
        float[] columns = Between(plan.CabinColumns, patch.From, patch.To);
        Sheet pane = CabinSheet(columns, Between(CabinLevels, patch.Low, patch.High));
        // Distance along the pane at mid height, so that unevenly spaced columns don't stretch the
        // picture. Steps of 0.2 and 0.6 give 0, 0.2 and 0.8, which puts the middle column a
        // quarter of the way across. The rounding below turns a share back into its column number.
        float[] run = new float[columns.Length];
        for (int i = 1; i < run.Length; i++)
            run[i] =
                run[i - 1] + Vector3.Distance(shape.Cabin.At(columns[i], 0.5f), shape.Cabin.At(columns[i - 1], 0.5f));
        pane.AddTo(
            part.With(Skin.Glass),
            share =>
                new(float.Lerp(fromU, toU, run[(int)MathF.Round(share.X * (run.Length - 1))] / run[^1]), 1 - share.Y)
        );
    }

    /// <summary>
    /// Points may lie at level 0, but their normals are read slightly above it.
    /// </summary>
    private Sheet CabinSheet(float[] columns, float[] levels) =>
        new(
            columns.Length,
            levels.Length,
            (i, j) => shape.Cabin.At(columns[i], levels[j]),
            (i, j) => shape.Cabin.Normal(columns[i], MathF.Max(levels[j], 0.01f))
        );

    private static void Add(PartBuilder part, Sheet outside, Sheet lining, Chart chart, Color inside)
    {
        // The lining comes second and sets its own skin, so the livery stays on the outside.
        part.Painted(chart, () => outside.AddTo(part.Mesh));
        lining.AddTo(part.With(Skin.Matte, inside));
    }
}
