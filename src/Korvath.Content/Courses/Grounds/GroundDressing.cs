/*
 * Stands the buildings, barriers, trees and people on the proving ground. Build runs for each
 * programme, while the caller adds Playthings or PitLane only when the programme leaves room for
 * them. Build passes one seeded RandomStream through grandstands, circuit, track and pond in turn,
 * so an extra draw in an early step changes all that is scattered after it. Spectators all end up
 * in Watch, whether they come from the grandstands, the pit lane or Gather, which the airfield
 * uses too. Distances beside a road are measured from its middle, with positive values to the
 * right.
 */
using Korvath.Content.Scenery;
using Korvath.Content.Sounds;
using static Korvath.Content.Courses.GroundPlan;
using static Korvath.Content.Courses.Structures;

namespace Korvath.Content.Courses;

/// <summary>All that stands on the proving ground whatever the programme.</summary>
internal static class GroundDressing
{
    /// <summary>
    /// Metres from a road's middle to its edge, added to each distance that is meant to count from
    /// the edge.
    /// </summary>
    private const float Half = SitePlan.RoadHalfWidth;

    /// <summary>Metres from the circuit's edge to its barriers.</summary>
    private const float RunOff = 5.5f;

    // csharpier-ignore
    private static readonly (Prop Prop, float X, float Z, float Yaw)[] Fixtures =
    [
        // The paddock, along the foot of the pad.
        (Garages, -38, -79, 180), (Garages, -8, -79, 180), (Tower, 14, -77, 180), (Hangar, 58, -86, 180),
        (Props.Vans[0], 24, -76, 70), (Props.Vans[1], 28, -77, 80), (Props.Vans[2], -60, -76, 100), (Props.Vans[3], -72, -79, 20),
        (Props.Gazebos[0], 34, -74, 0), (Props.Gazebos[1], 38, -74, 0), (Props.Gazebos[2], -65, -74, 0), (Windsock, 78, -76, 30),
        (Floodlight, -55, -73, 180), (Floodlight, 42, -73, 180), (Floodlight, 84, -35, 90), (Floodlight, -84, -25, 270),
        // Across the main straight.
        (Floodlight, -46, 18, 0), (Floodlight, 46, 18, 0), (Tower, 58, 22, 0), (Props.Vans[3], -58, 22, 10), (Props.Gazebos[1], -52, 20, 0),
        // The farm by the gravel yard.
        (Houses.Of(HouseKind.RedBarn), -248, -92, 270), (Houses.Of(HouseKind.StoneBarn), -247, -68, 270), (Props.Vans[0], -243, -80, 15),
        (Props.LogPile, -241, -104, 90), (Props.LogPile, -241, -56, 90), (Floodlight, -180, -129, 180), (Floodlight, -180, -31, 0),
        (Props.RoundBale, -200, -31, 10), (Props.RoundBale, -197, -30.5f, 80), (Props.RoundBale, -160, -30, 40), (Props.Crags[0], -172, -136, 0),
        // By the pond.
        (Houses.Of(HouseKind.RedCottage), 54, -192, 90), (Props.Tent, 4, -166, 160), (Props.Tent, -3, -168, 200), (Props.Vans[3], 46, -166, 170),
        (Props.Boulders[0], -27, -186, 0), (Props.Boulders[1], -22, -180, 70), (Props.Boulders[0], 30, -219, 130), (Props.Gazebos[0], 13, -164, 0),
    ];

    public static void Build(Site site)
    {
        foreach ((Prop prop, float x, float z, float yaw) in Fixtures)
            site.Stand(prop, x, z, yaw);
        // The comparison relies on the order of the Weather values: Evening and whatever is
        // declared after it get light. It has to follow the loop above, since the masts are looked
        // up among the objects already standing.
        if (site.GameManager.state.weather.selectedWeather >= Weather.Evening)
            SwitchOnFloodlights(site);
        var dice = new RandomStream(11);
        foreach (float x in (float[])[-27, 0, 27])
            FillGrandstand(site, site.Stand(Grandstand, x, 18), dice);
        DressCircuit(site, dice);
        DressTrack(site, dice);
        // The fence leaves a gap wherever a road comes within 4 m, which keeps the gates for the
        // lane and the forest track open.
        site.Line(RailFence, Yard.Outline.Every(FenceLength, -2.5f).Where(spot => Plan.FromRoads(spot.Place) > 4));
        // The same gap rule applies to the pad, and the test on Y also drops barriers beyond the
        // south edge, where the paddock stands.
        site.Line(
            Props.Barrier,
            Pad.Outline.Every(2.6f, -2).Where(spot => Plan.FromRoads(spot.Place) > 4 && spot.Place.Y > Pad.South)
        );
        // Where is lazy, so each spot's 0.45 draw is followed at once by the 0.3 draw for a spot
        // that is kept. Collecting the spots in a list first would change the planting. About 13
        // in 100 spots get a birch, 32 a bush and the rest nothing.
        foreach (Spot spot in Pond.Outline.Every(7, -4).Where(_ => dice.Chance(0.45f)))
            site.Stand(dice.Chance(0.3f) ? Trees.Birch : Trees.Bush, spot.Place.X, spot.Place.Y, spot.Heading);
    }

    /// <summary>Things to knock over, on the pad and in the yard.</summary>
    public static void Playthings(Site site)
    {
        foreach (Plot plot in (Plot[])[Pad, Yard])
        foreach (int side in (int[])[-1, 1])
        {
            // Five crates in a row 1.6 m apart, 34 m to either side of the centre. They are marked
            // as not counting, unlike those that CourseSetter sets out for a smash programme.
            for (int i = 0; i < 5; i++)
                Markers.Crate(site, plot.Centre + new Vector2(side * 34, (i - 2) * 1.6f), counts: false);
            // Cones at 5, 15 and 25 m from the centre on either side.
            for (int i = 0; i < 3; i++)
                Markers.Cone(site.Root, site.Ground(plot.Centre + new Vector2(side * (5 + 10 * i), 0)));
        }
    }

    /// <summary>The teams set up along the main straight while nobody needs the pad.</summary>
    public static void PitLane(Site site)
    {
        // Metres from one team's bay to the next. A bay's pieces spread from x - 2 to the van at x
        // + 7.5, so a smaller width would push vans into the next bay's tyres.
        const float BayWidth = 13;
        var dice = new RandomStream(17);
        for (float x = Pad.West + 4; x < Pad.East - 2; x += 4.3f)
            site.Stand(dice.Chance(0.4f) ? dice.Pick(Props.Banners) : GuardRail, x, -3.4f);
        // With the pad from -80 to 80 the bays start at x = -64 and end at 66, which makes eleven.
        for (float x = Pad.West + 16; x < Pad.East - 8; x += BayWidth)
        {
            Prop gazebo = dice.Pick(Props.Gazebos);
            site.Stand(gazebo, x, -12);
            site.Stand(gazebo, x + 3, -12);
            site.Stand(dice.Pick(Props.Vans), x + 7.5f, -15, dice.Range(70f, 110f));
            site.Stand(Props.TyreStack, x - 2, -10.5f);
            // The onlookers stand between the gazebos at -12 and the row of rails and banners at
            // -3.4.
            for (int i = 0; i < 2; i++)
                Watch(site, new Vector3(x + dice.Range(-2f, 8f), 0, dice.Range(-9f, -5f)), dice);
        }
    }

    /// <summary>A knot of people around a place.</summary>
    public static void Gather(Site site, Vector2 place, int count, RandomStream dice)
    {
        // People stand in rows of four, 1.2 m apart and shifted a little at random. Seven make a
        // row of four and a row of three behind it, as i / 4 is a whole-number division. The sound
        // of the crowd is added even for a count of zero.
        for (int i = 0; i < count; i++)
            Watch(
                site,
                site.Ground(place + new Vector2(i % 4 - 1.5f, i / 4) * 1.2f + dice.InCube().Plan() * 0.35f),
                dice
            );
        Ambience.Crowd(site.Root.Child("Crowd", site.Ground(place)), hyped: false);
    }

    /// <summary>Few lamps can light a picture, so three wide ones high above stand in for all the masts.</summary>
    private static void SwitchOnFloodlights(Site site)
    {
        Color daylight = Color.Hex(0xfff0d8);
        // Masts are recognised by the prop's name among the root's direct children, so a mast
        // under another parent or with another name would stay dark.
        foreach (SceneObject mast in site.Root.Children.Where(child => child.Name == Floodlight.Name))
            mast.Child("Glare", new(0, 13, -0.6f)).Add(new LensFlare { Color = daylight, Size = 5 });
        foreach (Vector2 place in (Vector2[])[new(-42, -25), new(42, -25), Yard.Centre])
            site.Root.Child("Lamp", place.At(32))
                .Add(
                    new Light(LightKind.Point)
                    {
                        Color = daylight,
                        Intensity = 0.4f,
                        Range = 105,
                    }
                );
    }

    private static void DressCircuit(Site site, RandomStream dice)
    {
        // This rail lies between the main straight and the grandstands.
        site.Line(GuardRail, new Trail((-100, 14), (100, 14)).Every(FenceLength));
        foreach ((int number, Turn turn) in Circuit.Turns.Index())
        {
            // Degrees are positive for a right-hander, so a left-hander gives +1 here and its
            // barrier stands on the right. Taking a multiple of `outside` from `barrier` moves
            // towards the road, adding one moves behind the rail.
            float outside = -MathF.Sign(turn.Degrees);
            float barrier = outside * (Half + RunOff);
            site.Line(GuardRail, Circuit.Every(FenceLength, barrier, turn.From - 4, turn.To + 6));
            site.Line(
                Props.Banners[number % Props.Banners.Length],
                Circuit.Every(4.3f, barrier - outside * 0.5f, turn.Apex - 4, turn.Apex + 5)
            );
            // Tyres guard only the exit, half a metre or so on the road's side of the rail.
            site.Line(Props.TyreStack, Circuit.Every(1.4f, barrier - outside * 0.6f, turn.To - 1, turn.To + 3));
            Vector2 post = Circuit.Spots[turn.From].Beside(barrier + outside * 1.5f);
            site.Stand(People.Marshal, post.X, post.Y, Circuit.Spots[turn.From].Heading);
            // Every second corner has a crowd at its exit, 4 m behind the rail.
            if (number % 2 == 0)
                Gather(site, Circuit.Spots[turn.To].Beside(barrier + outside * 4), 7, dice);
        }
    }

    /// <summary>
    /// Tight corners, below 30 m radius, get bales and wider ones a fence, both on the outside. The
    /// obstacle at the apex stands on the inside, 4.5 m off the road's edge.
    /// </summary>
    private static void DressTrack(Site site, RandomStream dice)
    {
        foreach (Turn turn in ForestTrack.Turns)
        {
            float outside = -MathF.Sign(turn.Degrees);
            site.Line(
                turn.Radius < 30 ? Props.RoundBale : RailFence,
                ForestTrack.Every(FenceLength, outside * (Half + 4), turn.From, turn.To + 4)
            );
            Vector2 inner = ForestTrack.Spots[turn.Apex].Beside(-outside * (Half + 4.5f));
            site.Stand(
                dice.Chance(0.5f) ? Props.LogPile : dice.Pick(Props.Boulders),
                inner.X,
                inner.Y,
                ForestTrack.Spots[turn.Apex].Heading + 90
            );
        }
        foreach (int side in (int[])[-1, 1])
        {
            // The forest track runs west over the jump, so the tape begins 12 m before the crest
            // and goes on for 18 m after it. The crowds gather 3 m behind it.
            site.Line(
                Props.Tape,
                new Trail((Jump.X - 18, Jump.Y + side * 8), (Jump.X + 12, Jump.Y + side * 8)).Every(3)
            );
            Gather(site, Jump + new Vector2(-6, side * 11), 8, dice);
        }
    }

    /// <summary>
    /// Seats are 1.1 m apart, and about 22 in 100 are taken. Each position is worked out in the
    /// stand's own axes and must go through ToWorld, because Watch places people under the site's
    /// root and not under the stand.
    /// </summary>
    private static void FillGrandstand(Site site, SceneObject stand, RandomStream dice)
    {
        for (int row = 0; row < StandRows; row++)
        for (float x = 1 - StandWidth / 2; x < StandWidth / 2; x += 1.1f)
            if (dice.Chance(0.22f))
                Watch(site, stand.ToWorld(new(x, (row + 1) * StandRiser, (row + 0.35f) * StandTread)), dice);
        Ambience.Crowd(stand, hyped: site.GameManager.eventScript.isInEvent);
    }

    private static void Watch(Site site, Vector3 position, RandomStream dice) =>
        Spectator.Place(
            dice.Pick(People.Spectators),
            site.Root,
            new(position, Quaternion.Identity),
            site.GameManager.mainCamera,
            site.GameManager
        );
}
