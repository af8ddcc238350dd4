/*
 * Builds roadside and checkpoint objects and hands them over as the delegates and meshes of All.
 * Dress sets out a whole checkpoint: a line across the road, the timekeepers' post, a pair of
 * signs and, except at the stop, an arch. Signs, arches and lines are placed by Stand, which turns
 * an object's +z along the road, so faces meant for the driver look towards -z. Control uses a
 * Site instead, which leaves out props that have no room. Sign and target meshes don't depend on
 * the road's width, so they are made once and shared.
 */
using Korvath.Content.Scenery;

namespace Korvath.Content.Roads;

/// <summary>Signs, arches, lines and targets. Each is built facing a driver who comes along its node's +x.</summary>
internal static class RaceFurniture
{
    /// <summary>Metres from the road's edge to a post.</summary>
    private const float PostMargin = 1.3f;

    /// <summary>Posts reach so far into the ground, in case it falls away beside the road.</summary>
    private const float Footing = 2;

    private const float SignMass = 9;
    private const float BoardMass = 25;
    private const float SignBreakForce = 2000;
    private const float ArchClearance = 4.6f;

    private static readonly Material Painted = new();
    private static readonly Material Whitewash = new() { Color = Color.Grey(0.92f), DecalLayer = 2 };
    private static readonly Material TargetPaint = new()
    {
        Color = Color.Hex(0xff7a1a),
        Emission = Color.Hex(0x401800),
    };
    /// <summary>
    /// Must stay above the sign meshes, as static fields are set from top to bottom and SignMesh
    /// reads it.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xb4b9c0);
    private static readonly Mesh SmallSign = SignMesh(0.75f);
    private static readonly Mesh BigSign = SignMesh(1.1f);
    private static readonly Vector3 TargetSize = new(0.6f, 0.9f, 0.6f);

    /// <summary>
    /// The dark bands are 0.61 m wide against the body's 0.6, so they stand 5 mm proud on each side
    /// and aren't buried in it.
    /// </summary>
    private static readonly Mesh TargetMesh = new MeshBuilder()
        .Box(Vector3.Up * TargetSize.Y / 2, TargetSize)
        .Paint(Color.Grey(0.1f))
        .Box(Vector3.Up * 0.6f, new(0.61f, 0.14f, 0.61f))
        .Box(Vector3.Up * 0.3f, new(0.61f, 0.14f, 0.61f))
        .Build();

    public static RaceProps All { get; } =
        new()
        {
            checkpoint = Dress,
            postStartSigns = node => Signs(node, RaceSigns.EndOfControl, SmallSign),
            preFinishSigns = node => Signs(node, RaceSigns.FinishAhead, BigSign),
            splitSigns = node => Signs(node, RaceSigns.Split, SmallSign),
            jumpArch = node => Arch(node, RaceSigns.RallyBanner),
            apexTarget = Target,
            speedHelpMesh = new MeshBuilder()
                .Face(new(0, 0, 1), new(0.3f, 0, 0.5f), new(0.3f, 0, 0), new(0, 0, 0.5f))
                .Face(new(-0.3f, 0, 0.5f), new(0, 0, 1), new(0, 0, 0.5f), new(-0.3f, 0, 0))
                .Build(),
            speedHelpMaterial = new Material
            {
                Color = Color.Black.WithAlpha(0.5f),
                Emission = Color.Green,
                Blend = BlendMode.Transparent,
            },
        };

    private static Checkpoint Dress(RoadElement straight, CheckpointRole role)
    {
        SplineNode first = straight.nodes[0];
        switch (role)
        {
            case CheckpointRole.Start:
                Line(first, Checkpoint.StartLine);
                Control(straight, 2);
                return new Checkpoint(
                    Signs(first, RaceSigns.Start, BigSign, Checkpoint.StartLine + 1),
                    Arch(first, RaceSigns.StartBanner, Checkpoint.StartLine + 4)
                );
            case CheckpointRole.Finish:
                Line(first, Checkpoint.FinishLine + 0.5f);
                Control(straight, 1);
                return new Checkpoint(
                    Signs(first, RaceSigns.Finish, BigSign, Checkpoint.FinishLine),
                    Arch(first, RaceSigns.FinishBanner, Checkpoint.FinishLine + 2)
                );
            // Any role but Start or Finish is dressed as the stop, with its line and signs in the
            // middle of the zone. It has no arch, hence the null.
            default:
                float middle = Checkpoint.StopZoneStart + Checkpoint.StopZoneLength / 2;
                Line(first, middle);
                // Node 7 puts the boards at ribs 9 to 12, so the straight needs at least 13 ribs;
                // with fewer, the slice throws.
                Control(straight, 7);
                return new Checkpoint(Signs(first, RaceSigns.Stop, BigSign, middle), null);
        }
    }

    /// <summary>The timekeepers' post at a node: their shelter and van, a marshal, and sponsors' boards beyond them.</summary>
    private static void Control(RoadElement straight, int node)
    {
        const int Boards = 4;
        var site = new Site(straight);
        // Dice is seeded from the piece's position, so a straight in the same place draws the same
        // side and props. Picks are drawn before Build tests for room, so a refused plot doesn't
        // shift later draws.
        int side = site.Dice.Chance(0.5f) ? 1 : -1;
        site.Build(site.Dice.Pick(Props.Gazebos), site.Ribs[node], side, setBack: 5.4f, radius: 2.1f);
        site.Build(site.Dice.Pick(Props.Vans), site.Ribs[node + 2], side, setBack: 7.5f, radius: 2.7f);
        // Shelter and marshal share a rib but not a plot: they are 5.4 - 2.6 = 2.8 m apart, and
        // their circles need 2.1 + 0.4 = 2.5.
        site.Build(People.Marshal, site.Ribs[node], side, setBack: 2.6f, radius: 0.4f);
        foreach (Rib rib in site.Ribs[(node + 2)..(node + 2 + Boards)])
            if (site.Build(site.Dice.Pick(Props.Banners), rib, -side, setBack: 2.5f, radius: 1.5f) is SceneObject board)
                Prop.Loosen(board, BoardMass);
    }

    /// <summary>An object so far ahead of a node and to its left, whose +z looks along the road.</summary>
    private static SceneObject Stand(SplineNode node, string name, float ahead, float left = 0) =>
        node.Owner.Child(name, node.Owner.ToLocal(node.roadside(left)) + Vector3.UnitX * ahead, Rotations.Yaw(90));

    private static SignPair Signs(SplineNode node, Material face, Mesh mesh, float ahead = 0)
    {
        return new SignPair(Sign(1), Sign(-1));

        SceneObject Sign(int side)
        {
            SceneObject sign = Stand(node, "Sign", ahead, side * (node.halfWidth + PostMargin));
            sign.Add(new MeshRenderer(mesh, Painted, face));
            // The post runs 1 m into the ground, so the box is cut off 0.2 m above it; otherwise
            // the collider would overlap the ground. For the small sign it spans 0.2 to 1.8 m,
            // with the centre of mass halfway, at 1 m.
            Loosen(sign, mesh.Bounds with { Min = mesh.Bounds.Min.WithY(0.2f) }, SignMass, SignBreakForce);
            return sign;
        }
    }

    private static Mesh SignMesh(float size)
    {
        const float Bottom = 1.05f;
        (float half, float top) = (size / 2, Bottom + size);
        var mesh = new MeshBuilder().Paint(Steel);
        mesh.Cylinder(new(0, -Footing / 2, 0.05f), new(0, top, 0.05f), 0.03f, 5);
        mesh.Box(new(0, Bottom + half, 0.01f), new(size, size, 0.02f));
        (mesh.Submesh, mesh.Color) = (1, Color.White);
        // Submesh 1 takes the face material. The panel lies at z -0.01 and the board behind it
        // starts at 0, so the two don't share a plane and flicker.
        return Panel(mesh, half, Bottom, top, -0.01f).Build();
    }

    private static MeshBuilder Panel(MeshBuilder mesh, float half, float bottom, float top, float z) =>
        mesh.Face(new(-half, top, z), new(half, top, z), new(half, bottom, z), new(-half, bottom, z));

    private static SceneObject Arch(SplineNode node, Material banner, float ahead = 0) =>
        Arch(Stand(node, "Arch", ahead), node.halfWidth + PostMargin + 0.6f, banner);

    /// <summary>Makes an object a banner between two lattice towers, so many metres to its left and right.</summary>
    public static SceneObject Arch(SceneObject arch, float half, Material banner)
    {
        // The banner keeps a 6 to 1 shape at any width: with half at 4.8 m it is 9.6 m wide and
        // 1.6 m high, its top at 6.2 m.
        float top = ArchClearance + half / 3;
        var mesh = new MeshBuilder().Paint(Steel);
        mesh.BothSides(() => mesh.At(Vector3.UnitX * (half + 0.25f), Quaternion.Identity, () => Tower(mesh, top)));
        (mesh.Submesh, mesh.Color) = (1, Color.White);
        Panel(mesh, half, ArchClearance, top, -0.05f);
        // A copy turned half round, so that the banner reads from behind as well; it ends up at z
        // 0.05, clear of the first.
        mesh.At(default, Rotations.Yaw(180), () => Panel(mesh, half, ArchClearance, top, -0.05f));

        arch.Add(new MeshRenderer(mesh.Build(), Painted, banner));
        // Each box runs from 2 m below ground to the top: with top at 6 it is 8 high around a
        // middle of 2. No joint or body is added here, so an arch doesn't give way as a sign does.
        foreach (int side in (int[])[-1, 1])
            arch.Add(
                new BoxCollider(new(0.5f, top + Footing, 0.5f), new(side * (half + 0.25f), (top - Footing) / 2, 0))
            );
        return arch;
    }

    private static void Tower(MeshBuilder mesh, float top)
    {
        const int Bays = 9;
        Vector3[] corners =
        [
            new(-0.22f, 0, -0.22f),
            new(0.22f, 0, -0.22f),
            new(0.22f, 0, 0.22f),
            new(-0.22f, 0, 0.22f),
        ];
        for (int side = 0; side < corners.Length; side++)
        {
            mesh.Cylinder(corners[side].WithY(-Footing), corners[side].WithY(top), 0.04f, 4);
            for (int bay = 0; bay < Bays; bay++)
            {
                // Odd bays swap the two corners, so each brace starts where the last ended: on
                // side 0, up from corner 0 to 1, then from 1 back to 0. The % 4 closes the last
                // side on corner 0.
                Vector3 from = corners[(side + bay % 2) % 4].WithY(top * bay / Bays);
                Vector3 to = corners[(side + 1 - bay % 2) % 4].WithY(top * (bay + 1) / Bays);
                mesh.Cylinder(from, to, 0.022f, 3, caps: false);
            }
        }
    }

    /// <summary>Across a checkpoint straight, whose crown is the same on every stage.</summary>
    private static void Line(SplineNode node, float ahead)
    {
        const float AboveCrown = 0.015f;
        float half = node.halfWidth;
        Mesh mesh = new MeshBuilder()
            .Face(
                new(-half, AboveCrown, 0.15f),
                new(half, AboveCrown, 0.15f),
                new(half, AboveCrown, -0.15f),
                new(-half, AboveCrown, -0.15f)
            )
            .Build();
        Stand(node, "Line", ahead).Add(new MeshRenderer(mesh, Whitewash) { CastsShadows = false });
    }

    private static BoxThing Target(SceneObject spot)
    {
        const float Mass = 3;
        SceneObject box = spot.Child(BoxThing.ObjectName, Vector3.Up * 0.02f);
        MeshRenderer renderer = box.Add(new MeshRenderer(TargetMesh, TargetPaint));
        AudioSource chime = box.Add(new AudioSource(AudioGroup.Car, Sounds.SoundEffects.Bank.targetHit));
        Loosen(box, TargetMesh.Bounds, Mass, breakForce: 0);
        return box.Add(new BoxThing(renderer, chime));
    }

    /// <summary>Lets a light thing give way when it is hit.</summary>
    private static void Loosen(SceneObject thing, Bounds box, float mass, float breakForce)
    {
        // The joint holds the thing in place until a blow exceeds breakForce, which is 2000 for
        // signs and 0 for targets. After that the body's mass and the collider decide how it
        // falls.
        thing.Add(new FixedJoint(breakForce));
        thing.Add(new RigidBody { Mass = mass, CentreOfMass = box.Centre });
        thing.Add(new BoxCollider(box.Size, box.Centre));
    }
}
