/*
 * Sticks thin textured sheets and a few solid lamps on a finished body shape, choosing them by the
 * car's look. Build runs through nose, front bumper, tail and sides, and adds vents if the look
 * asks for them. Most fittings are a patch in the body's own coordinates: the first runs around
 * the outline from 0 at the middle of the nose to End at the middle of the tail, the second is a
 * level up the wall. Pair and Centred hand such patches to Lay, which bends a sheet over the
 * surface and maps a cell of FittingAtlas onto it.
 */
namespace Korvath.Content.Cars;

/// <summary>Lays lamps, grilles, vents and plates on a body.</summary>
internal sealed class Fittings(BodyShape shape, PanelPlan plan, CarLook look, CarParts parts)
{
    private const float Proud = 0.008f;
    private const float End = Outline.End;

    /// <summary>A round lamp facing +z, with the centre of its lens at the origin.</summary>
    public static void RoundLamp(PartBuilder part, Vector3 centre, float radius, Color bezel)
    {
        const int Sides = 14;
        var mesh = part.With(Skin.Polished, bezel);
        // The quarter turn about x brings the lathe's axis, upright by default, round to z. The
        // profile then runs from the lens edge over the bezel and back to a closed point 0.12
        // behind.
        mesh.At(
            centre,
            Rotations.Euler(90, 0, 0),
            () =>
                mesh.Lathe(
                    Sides,
                    new(radius, 0),
                    new(radius * 1.08f, 0.008f),
                    new(radius * 1.14f, -0.01f),
                    new(radius, -0.08f),
                    new(0, -0.12f)
                )
        );
        // The lens goes on through the mesh variable taken earlier, so the code counts on With
        // switching the skin of that same mesh.
        part.With(Skin.Headlamp);
        // The middle stands a fifth of the radius ahead of the rim, which makes the lens a shallow
        // dome.
        int middle = mesh.Vertex(
            centre + Vector3.Forward * radius * 0.2f,
            Vector3.Forward,
            FittingAtlas.Uv(Picture.RoundLamp, new(0.5f))
        );
        for (int i = 0; i < Sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sides);
            // A reach of 0.48 stops just inside the painted oval, whose edge is at 0.5, so no
            // transparent texels show at the rim.
            Vector2 uv = FittingAtlas.Uv(Picture.RoundLamp, new Vector2(0.5f) + new Vector2(cos, sin) * 0.48f);
            mesh.Vertex(centre + new Vector3(cos, sin, 0) * radius, new(cos * 0.5f, sin * 0.5f, 1), uv);
            // The rim follows the middle in the vertex order, so point i is middle + 1 + i. A
            // triangle may name a point that is added on the next turn, and the remainder closes
            // the ring: at i = 13 it returns to middle + 1.
            mesh.Triangle(middle, middle + 1 + i, middle + 1 + (i + 1) % Sides);
        }
    }

    public void Build()
    {
        Nose();
        FrontBumper();
        Tail();
        Sides();
        if (look.Vented)
            Vents();
    }

    private void Nose()
    {
        var shell = parts.Shell;
        switch (look.Face)
        {
            case Face.Swept:
                Pair(shell, Skin.Headlamp, Picture.SweptLamp, new(0.46f, 1.55f, 0.55f, 1.7f));
                Centred(shell, Picture.Mouth, new(-0.5f, 0.5f, 0.35f, 1.1f));
                break;
            case Face.Friendly:
                Pair(shell, Skin.Headlamp, Picture.TeardropLamp, new(0.55f, 1.4f, 0.3f, 1.9f));
                Centred(shell, Picture.Mouth, new(-0.46f, 0.46f, 0.35f, 1.1f));
                break;
            case Face.Slim:
                Pair(shell, Skin.Headlamp, Picture.SlimLamp, new(0.44f, 1.3f, 0.5f, 1.3f));
                Centred(shell, Picture.Mouth, new(-0.43f, 0.43f, 0.45f, 1.2f));
                break;
            case Face.Block:
                Pair(shell, Skin.Headlamp, Picture.BlockLamp, new(0.46f, 1.05f, 0.25f, 1.1f));
                Centred(shell, Picture.Slats, new(-0.46f, 0.46f, 0.25f, 1.1f));
                break;
            case Face.PopUp:
                Pair(shell, Skin.Fitting, Picture.Indicator, new(0.7f, 1.1f, 0.3f, 0.8f));
                Centred(shell, Picture.Slats, new(-0.6f, 0.6f, 0.25f, 0.85f));
                parts.Hood.BothSides(PopUpLamp);
                break;
            default:
                Centred(shell, Picture.Slats, new(-0.92f, 0.92f, 0.2f, 1.05f));
                // A Round face has one larger lamp a side, the others that get here have two. They
                // are set 0.04 forward because the slats behind them reach out to 0.92 and would
                // otherwise cut through the lens.
                foreach (float p in look.Face == Face.Round ? [0.74f] : new[] { 0.52f, 0.78f })
                    shell.BothSides(() =>
                        RoundLamp(
                            shell,
                            shape.Lower.At(p, 0.62f) + new Vector3(0, 0, 0.04f),
                            look.Face == Face.Round ? 0.088f : 0.07f,
                            PartBuilder.Alloy
                        )
                    );
                break;
        }
        // Layer 2 lifts the badge to 0.016, clear of the slats at 0.008 that some faces have in
        // the same place. On one layer the two would flicker.
        Centred(shell, Picture.Badge, new(-0.065f, 0.065f, 0.55f, 0.92f), 2);
    }

    private void PopUpLamp()
    {
        var hood = parts.Hood;
        // The raised lamp is a wedge: its lid slopes from an edge 0.125 above the hood down to two
        // points on the hood 0.3 further back. Nose mirrors it for the other side.
        Vector3 foot = shape.Lower.OnLid(new(shape.HalfWidth * 0.6f, shape.Front - 0.3f));
        float top = foot.Y + 0.125f;
        var rearLeft = shape.Lower.OnLid(foot.Plan() + new Vector2(-0.11f, -0.3f));
        var rearRight = shape.Lower.OnLid(foot.Plan() + new Vector2(0.11f, -0.3f));
        Vector3 left = new(rearLeft.X, top, foot.Z);
        Vector3 right = new(rearRight.X, top, foot.Z);
        // Longer than the 0.125 rise, so the front plate ends 0.045 below the hood at the foot and
        // leaves no gap where the hood curves.
        Vector3 drop = new(0, -0.17f, 0);
        // The face is added twice with opposite winding, so that the thin lid can be seen from
        // below as well.
        hood.Painted(
            Chart.Top,
            () => hood.Mesh.Face(left, rearLeft, rearRight, right).Face(right, rearRight, rearLeft, left)
        );
        hood.With(Skin.Matte, PartBuilder.Black)
            .Face(right, left, left + drop, right + drop)
            .Polygon(right, right + drop, rearRight)
            .Polygon(left, rearLeft, left + drop);
        // With a radius of 0.055 and its centre 0.06 up, the lens spans 0.005 to 0.115 and fits
        // under the lid's edge.
        RoundLamp(hood, foot + new Vector3(0, 0.06f, 0.006f), 0.055f, PartBuilder.Alloy);
    }

    private void FrontBumper()
    {
        var bumper = parts.FrontBumper;
        if (look.Bumpers != BumperStyle.Moulded)
        {
            Centred(bumper, Picture.Slats, new(-0.5f, 0.5f, -0.75f, -0.4f));
            Pair(bumper, Skin.Fitting, Picture.Indicator, new(0.66f, 0.86f, -0.58f, -0.42f));
            return;
        }
        Centred(bumper, Picture.Intake, new(-0.62f, 0.62f, -0.86f, -0.16f));
        if (look.Vented)
            Pair(bumper, Skin.Fitting, Picture.Vent, new(0.72f, 1.12f, -0.8f, -0.24f));
        else
            Pair(bumper, Skin.Headlamp, Picture.FogLamp, new(0.78f, 0.98f, -0.72f, -0.32f));
    }

    private void Tail()
    {
        var shell = parts.Shell;
        var (picture, patch) = look.Tail switch
        {
            TailStyle.Blade => (Picture.BladeTail, new Patch(3.45f, 4.42f, 0.55f, 1.25f)),
            TailStyle.Cluster => (Picture.ClusterTail, new(3.65f, 4.42f, 0.5f, 1.08f)),
            TailStyle.Block => (Picture.BlockTail, new(3.98f, 4.58f, 0.35f, 0.9f)),
            TailStyle.Round => (Picture.RoundTail, new(4.04f, 4.48f, 0.36f, 0.95f)),
            _ => (Picture.UprightTail, new(3.7f, 4.22f, 0.3f, 1.35f)),
        };
        Pair(shell, Skin.TailLamp, picture, patch);
        // With a tailgate, the light bar and a plate on the body must go on the trunk part, or
        // they would hang in the air when it opens.
        var panel = shape.Profile.HasTailgate ? parts.Trunk : shell;
        if (look.Tail is TailStyle.Blade or TailStyle.Cluster)
            Lay(panel, Skin.TailLamp, Picture.LightBar, new(End - 0.58f, End + 0.58f, 0.88f, 1.04f));
        // A moulded bumper carries the plate itself. With other styles the plate moves up to the
        // panel, at levels 0.16 to 0.5.
        if (look.Bumpers == BumperStyle.Moulded)
        {
            Centred(parts.RearBumper, Picture.Plate, new(End - 0.3f, End + 0.3f, -0.44f, -0.08f));
            Centred(parts.RearBumper, Picture.Diffuser, new(End - 0.85f, End + 0.85f, -1, -0.52f));
            if (look.Flares == FlareStyle.Box)
                Pair(parts.RearBumper, Skin.Fitting, Picture.Vent, new(3.82f, 4.1f, -0.75f, -0.15f));
        }
        else
            Centred(panel, Picture.Plate, new(End - 0.3f, End + 0.3f, 0.16f, 0.5f));
    }

    private void Sides()
    {
        parts.Doors(door =>
            Lay(door, Skin.Fitting, Picture.Handle, new(plan.DoorEnd - 0.075f, plan.DoorEnd - 0.025f, 0.72f, 0.84f))
        );
        if (shape.Profile.MidEngined)
            Pair(parts.Shell, Skin.Fitting, Picture.Vent, new(plan.DoorEnd + 0.012f, plan.DoorEnd + 0.06f, 0.1f, 1));
    }

    private void Vents()
    {
        // Two fifths of the way from the cowl to the front of the car, so the louvres shift with
        // the length of the hood.
        float middle = float.Lerp(shape.CowlZ, shape.Front, 0.4f);
        parts.Hood.BothSides(() => Louvres(parts.Hood, new(0.22f, middle - 0.11f), new(0.39f, middle + 0.11f)));
        if (shape.Profile.MidEngined && shape.Profile.Deck > 0.6f)
            parts.Trunk.BothSides(() =>
                Louvres(parts.Trunk, new(0.03f, shape.Rear + 0.32f), new(0.42f, shape.Rear + 0.8f))
            );
    }

    /// <summary>
    /// Here the corners are plan positions, x and z, and not outline and level as in Lay. Points
    /// are dropped on the lid, then lifted straight up to clear the paint.
    /// </summary>
    private void Louvres(PartBuilder part, Vector2 from, Vector2 to) =>
        new Sheet(
            4,
            4,
            (i, j) => shape.Lower.OnLid(Vector2.Lerp(from, to, new Vector2(1 - i / 3f, j / 3f))) + Vector3.Up * Proud
        ).AddTo(part.With(Skin.Fitting), share => FittingAtlas.Uv(Picture.Louvres, share));

    private void Pair(PartBuilder part, Skin skin, Picture picture, Patch patch) =>
        part.BothSides(() => Lay(part, skin, picture, patch));

    private void Centred(PartBuilder part, Picture picture, Patch patch, int layer = 1) =>
        Lay(part, Skin.Fitting, picture, patch, layer);

    private void Lay(PartBuilder part, Skin skin, Picture picture, Patch patch, int layer = 1)
    {
        // Enough points to follow the curve, with steps below 0.12 around and 0.17 up. The swept
        // lamp is 1.09 by 1.15, which gives 2 + 9 columns and 2 + 6 rows. The 2 also keeps the
        // divisions below from dividing by zero.
        int columns = 2 + (int)((patch.To - patch.From) / 0.12f);
        int rows = 2 + (int)((patch.High - patch.Low) / 0.17f);
        float P(int i) => float.Lerp(patch.From, patch.To, i / (columns - 1f));
        float Level(int j) => float.Lerp(patch.Low, patch.High, j / (rows - 1f));
        Vector3 Normal(int i, int j) => shape.Lower.Normal(P(i), Level(j));

        // A picture's left is nearest the centre line, which is the start of a patch only on the nose.
        bool reversed = patch.From < 0 || patch.From > 2.5f;
        // Layers are lifted along the surface normal. Levels grow upwards while the picture's
        // second coordinate grows downwards, hence 1 - share.Y.
        new Sheet(columns, rows, (i, j) => shape.Lower.At(P(i), Level(j)) + Normal(i, j) * Proud * layer, Normal).AddTo(
            part.With(skin),
            share => FittingAtlas.Uv(picture, new(reversed ? 1 - share.X : share.X, 1 - share.Y))
        );
    }
}
