/*
 * Paves the course, then gives it meshes, wear, snow and roadside props, one public method to a
 * step. RoadGenerator calls assignRoadMaterials before the heights are set, and the others from
 * dress, in the order they stand here. Pavements must exist before meshes are hung on them, the
 * static models must run before their mud, church and slot props can be switched, and road.worness
 * must be final before snow picks its texture.
 */
namespace Korvath.Game.Stage;

/// <summary>Gives the shaped road its meshes, its look and its grip.</summary>
internal sealed class RoadSurfacing(RoadGenerator road)
{
    private const float WornAbove = 0.4f;
    private const float MuddyAbove = 0.2f;

    /// <summary>Less snow or ice than this doesn't show on the road.</summary>
    private const float Trace = 0.1f;

    /// <summary>How far a stretch's snow and ice may differ from the weather's.</summary>
    private const float Patchiness = 0.1f;

    private const int ChurchSlot = 3;

    /// <summary>
    /// Taken once, at construction, so this object must be made after the generator has replaced
    /// its element list.
    /// </summary>
    private readonly List<RoadElement> elements = road.currentRoadElements;
    private readonly RandomStream random = road.App.Random;
    private readonly WeatherState weather = road.gameManager.state.weather;

    private IEnumerable<RoadElement> lofted => elements.Where(element => !element.isStatic);
    private IEnumerable<RoadElement> statics => elements.Where(element => element.isStatic);

    /// <summary>A static piece shares its neighbours' pavements, and with them their wear, snow and ice.</summary>
    public void assignRoadMaterials()
    {
        // Lofted stretches come first because the static pieces below borrow from them, even from
        // the ones further on.
        foreach (RoadElement element in lofted)
            element.entryPavement = element.exitPavement = pave(element, random.Pick(element.biome.roadMaterials));
        for (int i = 0; i < elements.Count; i++)
        {
            RoadElement element = elements[i];
            if (!element.isStatic)
                continue;
            RoadElement? next = elements.Skip(i + 1).FirstOrDefault(other => !other.isStatic);
            // With no lofted stretch ahead, or one of another biome, the comparison is false and
            // the piece gets a pavement of its own biome's first material, without a draw.
            Pavement ahead =
                next?.biomIndex == element.biomIndex
                    ? next.entryPavement
                    : pave(element, element.biome.roadMaterials[0]);
            // In driving order, the element before already has its exit. A junction of biome 1
            // after a sector of biome 0 enters on that sector's pavement and leaves on the one
            // ahead; after an element of biome 1 it keeps one pavement throughout.
            element.entryPavement = i > 0 ? elements[i - 1].exitPavement : ahead;
            element.exitPavement =
                i > 0 && elements[i - 1].biomIndex == element.biomIndex ? element.entryPavement : ahead;
        }
    }

    public void assignRoadMeshes()
    {
        foreach (RoadElement element in lofted)
        {
            RoadProfile profile = road.catalogue.roadMeshes[element.biome.roadSize];
            SceneObject model = element.entryPavement.addRoad(element.Owner, LoftingGroup.Nothing);
            LoftFormer former = element.loftFormer;
            former.shouldAdaptScaleAtEnds = true;
            former.LoftingGroups[0] = new LoftingGroup
            {
                SegmentMesh = profile.plain,
                MeshFilter = model.Get<MeshRenderer>(),
                MeshCollider = model.Get<MeshCollider>(),
                TextureLength = RoadCatalogue.TextureLength,
            };
            former.LoftingGroups.Add(
                new LoftingGroup
                {
                    SegmentMesh = profile.fringe,
                    MeshFilter = element.entryPavement.addFringe(element.Owner, LoftingGroup.Nothing),
                    TextureLength = RoadCatalogue.TextureLength,
                }
            );
        }
        // The models fill in the mud, church and slot props that the later steps switch on or off.
        foreach (RoadElement element in statics)
            element.piece!.model!(element);
    }

    /// <summary>A rough biome raises the stage's wear for all the road after it.</summary>
    public void processWorness()
    {
        foreach (RoadElement element in elements)
        {
            BiomPreset biome = element.biome;
            // The mud sees only the wear raised so far. From 0.1, a gravel sector of 0.5 lifts the
            // stage to 0.5, so a tarmac junction after it shows mud (0.5 > 0.2) and one before it
            // doesn't.
            element.mud?.Active = !biome.gravel && road.worness > MuddyAbove;
            if (element.isStatic || !biome.gravel)
                continue;
            road.worness = MathF.Max(road.worness, biome.standardWorness);
            if (road.worness <= WornAbove)
                continue;
            element.loftFormer.FirstGroup.SegmentMesh = road.catalogue.roadMeshes[biome.roadSize].worn;
            element.loftFormer.isWornMesh = true;
            // Where the biome itself is hardly worn, the worn mesh's Y scale follows the stage: a
            // wear of 0.6 gives 6.
            if (biome.standardWorness < 0.1f)
                element.loftFormer.SegmentScale.Y = road.worness * 10;
        }
        // Textures go by the final wear, so even pavements before the rough biome change, while
        // meshes change only from there on. A surface without a worn texture keeps its own.
        if (road.worness > WornAbove)
            foreach ((Pavement pavement, _) in pavements())
                pavement.restyle(look => look.MainTexture = pavement.surface.wornTexture ?? look.MainTexture);
    }

    public void assignRoadSnowIce()
    {
        if (weather.snowAmount == 0)
            return;
        // A pavement shared by two elements is treated once, by the biome of the first that
        // carries it.
        foreach ((Pavement pavement, BiomPreset biome) in pavements())
        {
            if (random.Value() <= biome.winterdienstPossiblity)
                continue;
            if (weather.iceAmount > Trace)
                pavement.wet(patchy(weather.iceAmount));
            if (weather.snowAmount > Trace)
                coverWithSnow(pavement);
        }
    }

    public void setObjectsForStatics()
    {
        bool curchSet = false;
        foreach (RoadElement element in statics)
            for (int slot = 0; slot < element.objectsForStatics.Length; slot++)
            {
                // A biome that lists fewer chances than there are slots gives the remaining ones a
                // chance of 0.
                bool shown = random.Chance(element.biome.objectForStaticsPossibility.ElementAtOrDefault(slot));
                element.objectsForStatics[slot]?.Active = shown;
                if (slot != ChurchSlot || element.church == null)
                    continue;
                // Needs the slot's prop and a four in ten draw. The draw is made even when a
                // church already stands, so that doesn't shift the later ones.
                element.church.Active = shown && random.Range(0, 10) <= 3 && !curchSet;
                curchSet |= element.church.Active;
            }
    }

    /// <summary>
    /// 0.95 with a swing of +0.1 would be 1.05, and is held to 1.
    /// </summary>
    private float patchy(float amount) => Scalar.Clamp01(amount + random.Range(-Patchiness, Patchiness));

    private Pavement pave(RoadElement element, RoadSurface surface)
    {
        var pavement = new Pavement(surface, element.biome.gravel);
        pavement.wet(weather.wetAmountRoad);
        return pavement;
    }

    /// <summary>Every pavement once, in driving order.</summary>
    private IEnumerable<(Pavement Pavement, BiomPreset Biome)> pavements() =>
        elements
            .SelectMany(element =>
                new[] { (element.entryPavement, element.biome), (element.exitPavement, element.biome) }
            )
            .DistinctBy(entry => entry.Item1);

    private void coverWithSnow(Pavement pavement)
    {
        Texture snow =
            !pavement.gravel ? road.catalogue.tarmacSnowTexture
            : road.worness > WornAbove ? road.catalogue.dirtWornSnowTexture
            : road.catalogue.dirtSnowTexture;
        pavement.coverWithSnow(snow, patchy(weather.snowAmount), patchy(weather.iceAmount));
    }
}
