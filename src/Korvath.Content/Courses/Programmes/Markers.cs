/*
 * Builds the things that mark out a course: trigger boxes, the timing line with its arch, shafts
 * of light, cones, pylons and crates. The pylon, crate, plank and beam are held in static fields
 * and used for each copy that is placed. Cones, pylons and crates pass through Rest, which pins
 * them with a joint and gives them a mass. A crate also gets a SmashBlock, which is handed
 * Splinters as the maker of its broken planks.
 */
using Korvath.Content.Roads;
using Korvath.Content.Scenery;

namespace Korvath.Content.Courses;

/// <summary>What a course is marked out with. Lines and gates are driven through along their object's +x.</summary>
internal static class Markers
{
    /// <summary>Metres in which to stop after the finish.</summary>
    public const float StopZoneLength = 18;

    /// <summary>Metres; any nearer, and the banner is above the view from a car that waits at the line.</summary>
    private const float ArchBeyondLine = 6;

    private const float TriggerHeight = 14;
    private const float BeamHeight = 16;
    /// <summary>
    /// Metres along an edge. The planks, the foot of a crate's beacon and the spread of the
    /// splinters follow from it, but the small gaps in BuildCrate are fixed and do not scale.
    /// </summary>
    private const float CrateSize = 1.15f;
    private const uint Orange = 0xf57a16;

    // Kilograms.
    private const float ConeMass = 1.5f,
        CrateMass = 4,
        PlankMass = 0.3f;

    /// <summary>It shows as bright by night as by day, in the colours of its vertices.</summary>
    public static readonly Material Glow = new()
    {
        Unlit = true,
        Blend = BlendMode.Transparent,
        TwoSided = true,
        DecalLayer = 3,
    };

    private static readonly Prop TallCone = Props.Boxed(
        "Pylon",
        mesh =>
        {
            // Radius and height of a ring: 0.36 on the ground, 0.36 - 0.05 * 5 = 0.11 at the top,
            // 2.5 up. A band ends on the ring where the next begins, so no gap shows.
            Vector2 At(int band) => new(0.36f - 0.05f * band, 0.5f * band);
            for (int band = 0; band < 5; band++)
                mesh.Use(Finish.Paint, band % 2 == 0 ? Orange : 0xf4f2ec).Lathe(8, At(band + 1), At(band));
        }
    );

    private static readonly Prop WholeCrate = Props.Boxed("Crate", BuildCrate);
    private static readonly Prop Plank = Props.Boxed(
        "Plank",
        mesh => mesh.Use(Finish.Planks, 0xe0b070).Block(default, CrateSize, 0.04f, 0.22f)
    );
    private static readonly Mesh Beam = BeamMesh();

    /// <summary>
    /// The box is moved on by half its depth, so that its near face lies at the object's origin:
    /// the stop zone reaches from 0 to 18 along +x. It is not raised, so half its height is below
    /// the origin.
    /// </summary>
    public static void Trigger(SceneObject gate, float width, float depth = 1) =>
        gate.Add(new BoxCollider(new(depth, TriggerHeight, width), Vector3.Right * depth / 2) { IsTrigger = true });

    public static SceneObject StopZone(SceneObject holder, float width)
    {
        Trigger(holder.Child(TriggerNames.Stop), width, StopZoneLength);
        return holder;
    }

    /// <summary>A chequered line under an arch.</summary>
    public static void TimingLine(SceneObject line, float halfWidth, Material banner)
    {
        const float Square = 0.5f;
        var paint = new MeshBuilder();
        // Leaves at least 2 m bare at either end: a half width of 5 gives 6, so 12 squares from -3
        // to 3. With 2 or less, no square is drawn.
        int count = (int)((halfWidth - 2) / Square);
        // Below 0 an odd sum leaves a remainder of -1, so the colour must be chosen by testing for
        // 0, not for 1.
        for (int across = -count; across < count; across++)
        for (int row = 0; row < 2; row++)
            paint
                .Paint(Color.Grey((across + row) % 2 == 0 ? 0.92f : 0.1f))
                .Box(new(row * Square, 0.01f, (across + 0.5f) * Square), new(Square, 0.002f, Square));
        line.Add(new MeshRenderer(paint.Build(), SiteSurfaces.Paint) { CastsShadows = false });
        RaceFurniture.Arch(line.Child("Arch", Vector3.Right * ArchBeyondLine, Rotations.Yaw(90)), halfWidth, banner);
    }

    /// <summary>A shaft of light that can be seen from across the ground.</summary>
    public static void Beacon(SceneObject parent, Vector3 foot, float height = 1)
    {
        // Only the height is scaled, so the shaft keeps its radius: 0.4 makes it 16 * 0.4 = 6.4 m
        // tall.
        SceneObject beacon = parent.Child("Beacon");
        (beacon.Position, beacon.LocalScale) = (foot, new(1, height, 1));
        beacon.Add(new MeshRenderer(Beam, Glow) { CastsShadows = false });
    }

    public static void Cone(SceneObject parent, Vector3 position) => Rest(Props.Cone.Place(parent, position), ConeMass);

    public static void Pylon(SceneObject parent, Vector3 position) => Rest(TallCone.Place(parent, position), CrateMass);

    public static void Crate(Site site, Vector2 place, bool counts)
    {
        // The yaw comes from the place, so crates stand askew but the same way each time: x = 10
        // gives 400, which is 40 degrees.
        SceneObject crate = WholeCrate.Place(site.Root, site.Plan.Paving(place, 0.02f), Rotations.Yaw(place.X * 40));
        Rest(crate, CrateMass);
        crate.Add(new SmashBlock(site.GameManager, Splinters, counts));
        if (counts)
            Beacon(crate, crate.Position + Vector3.Up * CrateSize, height: 0.4f);
    }

    /// <summary>It stands until the first touch.</summary>
    private static void Rest(SceneObject thing, float mass)
    {
        thing.Add(new FixedJoint(0));
        Prop.Loosen(thing, mass);
    }

    private static SceneObject Splinters(SceneObject parent)
    {
        SceneObject heap = parent.Child("BrokenCrate");
        // The heap is already counted in this seed. Equal counts give equal scatter, and
        // reordering the draws below changes the planks and the clip.
        var dice = new RandomStream(parent.Children.Count);
        for (int i = 0; i < 12; i++)
        {
            // One vector sets both the place and the speed, so a plank flies towards the side on
            // which it starts.
            Vector3 outwards = dice.InCube();
            SceneObject plank = Plank.Place(
                heap,
                (outwards + Vector3.Up * 1.6f) * CrateSize / 2,
                Rotations.Euler(dice.InCube() * 180)
            );
            plank.Add(
                new RigidBody
                {
                    Mass = PlankMass,
                    Velocity = outwards * 4 + Vector3.Up * 6,
                    AngularVelocity = dice.InCube() * 12,
                }
            );
        }
        heap.Add(new AudioSource(AudioGroup.Car)).Play(dice.Pick(Sounds.SoundEffects.Bank.smallCrashClips));
        return heap;
    }

    private static void BuildCrate(MeshBuilder mesh)
    {
        const float Half = CrateSize / 2,
            Batten = 0.14f;
        mesh.Use(Finish.Planks, 0xe0b070)
            .Block(default, CrateSize - 0.04f, CrateSize - 0.02f, CrateSize - 0.04f)
            .Use(Finish.Paint, Orange);
        // Each turn adds one upright, so no corner gets two, and rails short enough to fit between
        // the uprights.
        for (int side = 0; side < 4; side++)
            mesh.At(
                default,
                Rotations.Yaw(90 * side),
                () =>
                {
                    mesh.Block(new(Half - Batten / 2, 0, Half - Batten / 2), Batten, CrateSize, Batten);
                    foreach (float y in (float[])[0, CrateSize - Batten])
                        mesh.Block(new(0, y, Half - Batten / 2), CrateSize - 2 * Batten, Batten, Batten);
                    // The brace reaches out to Half - 0.005, in front of the boards at Half - 0.02
                    // but behind the battens, so no faces coincide and flicker.
                    mesh.At(
                        new(0, Half, Half - 0.02f),
                        Rotations.Euler(0, 0, 45),
                        () => mesh.Box(default, new(CrateSize * 1.15f, Batten, 0.03f))
                    );
                }
            );
    }

    /// <summary>It fades out towards its top.</summary>
    private static Mesh BeamMesh()
    {
        Mesh beam = new MeshBuilder().Lathe(6, new(0.3f, BeamHeight), new(0.3f, BeamHeight / 4), new(0.3f, 0)).Build();
        // Alpha falls from 0.75 at the foot to 0 at the top. It sits on the vertices, so a
        // shortened beacon still fades out fully.
        beam.Colors = [.. beam.Positions.Select(point => Theme.Accent.WithAlpha(0.75f * (1 - point.Y / BeamHeight)))];
        return beam;
    }
}
