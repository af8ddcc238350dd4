namespace Korvath.Game.Stage;

public sealed partial class RoadGenerator
{
    // These three are there once a stage is generated in full.
    public SideGenerator sideGenerator { get; private set; } = null!;
    public AddOnGenerator addOnGenerator { get; private set; } = null!;
    public VegetationGenerator vegetationGenerator { get; private set; } = null!;

    /// <summary>All plants are placed at once; otherwise they are scattered over many frames.</summary>
    public bool simpleGeneration { get; init; } = true;

    public SceneryCatalogue scenery => gameManager.catalogue.Scenery;

    /// <summary>The pieces that have strips and add-ons: all but the static ones.</summary>
    public IEnumerable<RoadElement> loftedElements => currentRoadElements.Where(element => !element.isStatic);

    private void dressRoadside()
    {
        sideGenerator = Owner.Add(new SideGenerator(this));
        sideGenerator.generateSideElements();
        addOnGenerator = Owner.Add(new AddOnGenerator(this, sideGenerator));
        addOnGenerator.generateAddOns();
        vegetationGenerator = Owner.Add(new VegetationGenerator(this));
        vegetationGenerator.generateVegetation();
        sideGenerator.postProcessDirectSideTerrains();
    }
}

public sealed partial class RoadElement
{
    /// <summary>A static piece's dead ends and aprons, whose edges the land meets as it does the road's.</summary>
    public readonly List<SideRoad> sideRoads = [];

    /// <summary>Yards and stream beds, in the element's space.</summary>
    public readonly List<GroundMark> groundMarks = [];
}

public sealed partial record BiomPreset
{
    public BiomScenery scenery { get; init; } = null!;
}

public sealed partial record BiomGroupPreset
{
    public required RegionScenery scenery { get; init; }
}
