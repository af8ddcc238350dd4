/*
 * Supplies the airfield look of the slalom challenges as a set of callbacks in Parts, which the
 * slalom code calls to lay sectors, obstacles, start, finish and stop zone. Surround is the
 * callback for everything around them: it lays land and woods, surfaces the strip in gravel or
 * tarmac, paints it only when it is tarmac, then hands over to Furnish. Pieces that cars pass
 * through share one layout, with local X along the runway and local Z across it. Positions in
 * Surround and its helpers are metres east and north, and `end` is the runway's far edge, so
 * whatever is measured from it moves with the course length.
 */
using Korvath.Content.Roads;
using Korvath.Content.Scenery;
using static Korvath.Content.Courses.Structures;

namespace Korvath.Content.Courses;

/// <summary>The disused runway of the slalom challenges.</summary>
internal static class Airfield
{
    private const float HalfWidth = 14;
    private const float Length = SlalomParts.SectorLength;

    /// <summary>Metres from the start's object to its line, which the waiting car's nose is short of.</summary>
    private const float StartLine = 3.5f;

    /// <summary>Metres from an obstacle's post to where its penalty begins, so that brushing the post costs nothing.</summary>
    private const float Grace = 0.1f;

    /// <summary>
    /// The quad reaches back from its object's origin to -Length, so a sector's object stands at
    /// the far edge of its own tarmac.
    /// </summary>
    private static readonly Mesh Sector = new MeshBuilder()
        .Face(
            new(-HalfWidth, 0, 0),
            new(HalfWidth, 0, 0),
            new(HalfWidth, 0, -Length),
            new(-HalfWidth, 0, -Length),
            default,
            new(1, 2)
        )
        .Build();

    public static SlalomParts Parts { get; } =
        new()
        {
            airportSector = (parent, pavement) => pavement.addRoad(parent, Sector),
            surroundings = Surround,
            GravelSurface = SiteSurfaces.GravelYard,
            TarmacSurface = SiteSurfaces.Pad,
            obstacle = Obstacle,
            startPrefab = parent => Line(parent, TriggerNames.Start, RaceSigns.StartBanner, StartLine),
            finishPrefab = parent => Line(parent, TriggerNames.Finish, RaceSigns.FinishBanner, 0),
            stopPrefab = parent => Markers.StopZone(parent.Child("Stop"), 4 * HalfWidth),
        };

    /// <summary>
    /// Trigger and arch are both moved by `ahead` along local X, so that the timing happens under
    /// the banner. The start passes 3.5 m and the finish 0. The trigger is 56 m wide, twice the
    /// runway, so a car that strays onto the grass still crosses it.
    /// </summary>
    private static SceneObject Line(SceneObject parent, string trigger, Material banner, float ahead)
    {
        SceneObject line = parent.Child("Line");
        Markers.Trigger(line.Child(trigger, Vector3.Right * ahead), 4 * HalfWidth);
        Markers.TimingLine(line.Child("Arch", Vector3.Right * ahead), halfWidth: 9, banner);
        return line;
    }

    /// <summary>A post with an arrow, and a row of cones that closes the wrong side.</summary>
    private static SceneObject Obstacle(SceneObject parent)
    {
        SceneObject obstacle = parent.Child("Obstacle");
        Markers.Pylon(obstacle, default);
        Markers.Beacon(obstacle, obstacle.Position, height: 0.4f);
        // The arrow is only a sign, so its collider goes and cars can't hit it. The chevron has to
        // come with a collider, because a missing one would throw here.
        Props.Chevron.Place(obstacle, new(0, 0, 1)).Get<Collider>()!.Remove();
        // Five cones, at 2, 3.2, 4.4, 5.6 and 6.8 m from the post.
        for (float z = 2; z < 7; z += 1.2f)
            Markers.Cone(obstacle, new(0, 0, z));
        // The trigger is 56 m wide and its middle lies 28.1 m from the post, so its near edge is
        // 28.1 - 28 = 0.1 m away, which is Grace. Change the width and the offset together, or the
        // penalty will begin in the wrong place.
        Markers.Trigger(obstacle.Child(TriggerNames.Penalty, Vector3.Forward * (2 * HalfWidth + Grace)), 4 * HalfWidth);
        return obstacle;
    }

    /// <summary>
    /// The plan has no roads, only the strip and two lawns, and land, woods and site must all be
    /// given this same plan to agree on where the open ground is.
    /// </summary>
    private static void Surround(GameManager gameManager, SceneObject root, float end)
    {
        var strip = new Plot(-HalfWidth, -Length, HalfWidth, end, 0.5f);
        var plan = new SitePlan([], [strip], Lawns: [new(-26, -70, 26, end + 25, 10), new(-62, -20, 0, 130, 10)]);
        var land = new SiteLand(plan);
        var site = new Site(gameManager, root, plan, land);
        land.Lay(root, gameManager.state.weather);
        new Woods(plan, land).Plant(root);

        // The challenge being run decides the surface, and the same flag decides below whether
        // there is paint.
        bool gravel = gameManager
            .catalogue
            .Challenges
            .slalomChallanges[gameManager.run.slalomChallangeIndex]
            .gravelSurface;
        site.Fray(strip, site.Pavement(gravel ? SiteSurfaces.Track : SiteSurfaces.Circuit, gravel));
        if (!gravel)
            PaintRunway(site, end);
        Furnish(site, end);
    }

    /// <summary>
    /// All strokes go into one mesh with a single colour set at the start, and Show turns it into
    /// an object once the last stroke is in.
    /// </summary>
    private static void PaintRunway(Site site, float end)
    {
        MeshBuilder paint = new MeshBuilder().Paint(Color.Grey(0.92f, 0.7f));
        foreach (int side in (int[])[-1, 1])
        {
            GroundMarkings.Line(site, paint, 0.4f, (side * (HalfWidth - 1), -Length), (side * (HalfWidth - 1), end));
            // Five stripes a side, at x = 2, 4.2, 6.4, 8.6 and 10.8, each 16 m long, at both ends
            // of the runway.
            for (float x = 2; x < HalfWidth - 2; x += 2.2f)
                foreach (float z in (float[])[-32, end - 20])
                    GroundMarkings.Line(site, paint, 1.1f, (side * x, z), (side * x, z + 16));
        }
        // Dashes of 8 m with gaps of 8 m. The last one starts before end - 30 and so stops before
        // end - 22, short of the far stripes, which begin at end - 20.
        for (float z = 4; z < end - 30; z += 16)
            GroundMarkings.Line(site, paint, 0.35f, (0, z), (0, z + 8));
        GroundMarkings.Show(site, paint);
    }

    private static void Furnish(Site site, float end)
    {
        site.Stand(Tower, -27, 22, 270);
        site.Stand(Hangar, -44, 58, 270);
        site.Stand(Hangar, -44, 104, 270);
        site.Stand(Aeroplane, -24, 46, 310);
        site.Stand(Aeroplane, -25, 84, 285);
        site.Stand(Windsock, 20, 30, 160);
        site.Stand(Props.Vans[1], 21, 8, 70);
        site.Stand(Props.Gazebos[1], 20, 14);
        // The fixed seed gives the same crowd on each visit.
        var dice = new RandomStream(13);
        foreach (int side in (int[])[-1, 1])
        {
            var edge = new Trail((side * (HalfWidth + 3), -Length), (side * (HalfWidth + 3), end));
            // Every third spot, from the first on, gets a bale, and the others take banners in
            // turn by their index.
            foreach ((int i, Spot spot) in edge.Every(22).Index())
                site.Line(i % 3 == 0 ? Props.RoundBale : Props.Banners[i % Props.Banners.Length], [spot]);
            // The start differs by side so that the crowds are staggered: z = 5, 115 and so on
            // along the west edge, 75, 185 and so on along the east.
            for (float z = 35 * side + 40; z < end; z += 110)
                GroundDressing.Gather(site, new(side * (HalfWidth + 7), z), 7, dice);
        }
        // The fence goes up the east side, round the far end and back down the west side only to z
        // = 130, which leaves the side with the hangars and aeroplanes open.
        site.Line(
            RailFence,
            new Trail((25, -60), (25, end + 15, 10), (-25, end + 15, 10), (-25, 130)).Every(FenceLength)
        );
    }
}
