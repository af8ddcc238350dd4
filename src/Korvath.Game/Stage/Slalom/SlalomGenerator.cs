namespace Korvath.Game.Stage;

/// <summary>Lays a strip along +z, with a line of obstacles to be passed on alternate sides.</summary>
public sealed class SlalomGenerator(GameManager gameManager) : Component
{
    // Metres: the start and the finish stand so far beside the line, and so far from the obstacle next to them.
    private const float LaneOffset = 3;
    private const float RunUp = 10;
    private const float StopDistance = 30;

    /// <summary>The yaw that turns an object's +x down the strip.</summary>
    private const float DownTheStrip = -90;

    public readonly List<SceneObject> currentSectors = [];
    public readonly List<SceneObject> currentObstacles = [];

    /// <summary>Where the car starts, and is put back.</summary>
    public SceneObject actualStart { get; private set; } = null!;

    public SceneObject actualFinish { get; private set; } = null!;

    private SlalomParts parts => gameManager.catalogue.Challenges.slalomParts;

    public void generateSlalom(int index)
    {
        SlalomPreset preset = gameManager.catalogue.Challenges.slalomChallanges[index];
        generateBase(preset);
        generateObstacles(preset);
    }

    public void setArcadePhysics(bool on)
    {
        foreach (SceneObject sector in currentSectors)
            sector.Tag = SurfaceTags.withArcade(sector.Tag, on);
    }

    private void generateBase(SlalomPreset preset)
    {
        var pavement = new Pavement(
            preset.gravelSurface ? parts.GravelSurface : parts.TarmacSurface,
            preset.gravelSurface
        );
        pavement.wet(gameManager.state.weather.wetAmountRoad);
        float z = 0;
        // One section more than the obstacles need, to stop on.
        for (; z < preset.length * preset.offset + SlalomParts.SectorLength; z += SlalomParts.SectorLength)
            currentSectors.Add(place(parts.airportSector(Owner, pavement), 0, z, yaw: 180));
        currentSectors.Add(parts.airportSector(Owner, pavement));
        parts.surroundings(gameManager, Owner, z);
    }

    private void generateObstacles(SlalomPreset preset)
    {
        int side = App.Random.Range(0, 2) == 1 ? 1 : -1;
        actualStart = place(parts.startPrefab(Owner), side * LaneOffset, -RunUp, DownTheStrip);
        for (int k = 0; k < preset.length; k++, side = -side)
            currentObstacles.Add(place(parts.obstacle(Owner), 0, k * preset.offset, side > 0 ? 270 : 90));
        float last = currentObstacles[^1].Position.Z;
        actualFinish = place(parts.finishPrefab(Owner), -side * LaneOffset, last + RunUp, DownTheStrip);
        place(parts.stopPrefab(Owner), -side * LaneOffset, last + StopDistance, DownTheStrip);
    }

    private static SceneObject place(SceneObject thing, float x, float z, float yaw)
    {
        thing.Pose = new Pose(new Vector3(x, 0, z), Rotations.Yaw(yaw));
        return thing;
    }
}
