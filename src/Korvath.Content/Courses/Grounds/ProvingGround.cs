/*
 * Puts the whole proving ground together and returns it as a FreeArea. Build lays the land and
 * woods, paves the roads and yards, dresses the place, and only then has CourseSetter set out the
 * programme whose result the FreeArea needs. The land and the woods depend on the fixed plan
 * alone, so they are worked out once and used again for later builds, while the scene objects are
 * made anew each time.
 */
using Korvath.Content.Scenery;
using static Korvath.Content.Courses.GroundPlan;

namespace Korvath.Content.Courses;

/// <summary>Builds the proving ground, set out for the run's programme.</summary>
internal static class ProvingGround
{
    /// <summary>Metres below the banks.</summary>
    private const float WaterLevel = -0.2f;

    private static readonly Lazy<SiteLand> Land = new(() => new(Plan));
    /// <summary>
    /// The woods take the land's value, so asking for them first also creates the land.
    /// </summary>
    private static readonly Lazy<Woods> Trees = new(() => new(Plan, Land.Value));

    public static FreeArea Build(GameManager gameManager)
    {
        var site = new Site(gameManager, gameManager.Scene.Create("FreeArea"), Plan, Land.Value);
        Land.Value.Lay(site.Root, gameManager.state.weather);
        Trees.Value.Plant(site.Root);
        FreeAreaGround ground = Pave(site);
        GroundDressing.Build(site);

        Programme programme = Programmes.All[gameManager.run.freeAreaProgram];
        // The pit lane stands on the pad itself, so it is left out when the programme drives
        // there. A test drive gets loose things to hit instead, whatever its UsesPad says.
        if (programme.Kind == ProgrammeKind.TestDrive)
            GroundDressing.Playthings(site);
        else if (!programme.UsesPad)
            GroundDressing.PitLane(site);
        FreeArea area = site.Root.Add(new FreeArea(gameManager, ground, new CourseSetter(site, programme).SetOut()));
        Screens.CoachPlate.Build(gameManager, area, programme);
        return area;
    }

    /// <summary>
    /// Four pavements cover five areas, because the lane shares the forest track's. Restyling
    /// `track` therefore changes the look of both.
    /// </summary>
    private static FreeAreaGround Pave(Site site)
    {
        Pavement circuit = site.Pavement(SiteSurfaces.Circuit, gravel: false);
        Pavement pad = site.Pavement(SiteSurfaces.Pad, gravel: false);
        Pavement track = site.Pavement(SiteSurfaces.Track, gravel: true);
        Pavement yard = site.Pavement(SiteSurfaces.GravelYard, gravel: true);
        track.restyle(look => look.MainTexture = track.surface.wornTexture);
        site.LayRoad(Circuit, circuit);
        site.LayRoad(ForestTrack, track);
        site.LayRoad(Lane, track);
        site.LayYard(Pad, pad, circuit);
        site.LayYard(Yard, yard, track);
        return new FreeAreaGround(yard, circuit, pad, track, FillPond(site))
        {
            openSnowTexture = SiteSurfaces.DrivenSnow,
            markings = (GroundMarkings.OnCircuit(site), GroundMarkings.OnPad(site)),
        };
    }

    private static BoxCollider FillPond(Site site)
    {
        // Its object stands so low that the top of the ice, when there is any, is where the water was.
        const float Top = FreeAreaGround.IceCentre + 0.5f;
        // Heights inside the pond's object count from WaterLevel - Top, so a point at Top lies at
        // -0.2 m, the water's surface. The box is 1 m high around Top - 0.5 and so reaches from
        // -1.2 to -0.2 m. Surface and box both depend on Top and must move together.
        SceneObject pond = site.Root.Child("Pond", Pond.Centre.At(WaterLevel - Top));
        Vector3[] shore = [.. Pond.Outline.Every(4, right: -1).Select(spot => (spot.Place - Pond.Centre).At(Top))];
        Props.Soft("Water", mesh => mesh.Use(Finish.Water).Polygon(shore)).Place(pond);
        pond.Add(new Water((1, 1), waterLevel: 1));
        return pond.Add(new BoxCollider(Pond.Size.At(1), Vector3.Up * (Top - 0.5f)) { IsTrigger = true });
    }
}
