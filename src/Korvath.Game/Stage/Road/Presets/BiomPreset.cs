namespace Korvath.Game.Stage;

public static class RoadSize
{
    public const int Small = 0;
    public const int Medium = 1;
    public const int Big = 2;
    public const int Count = 3;

    /// <summary>Metres from the centre line to the edge.</summary>
    public static float halfWidth(int size) =>
        size switch
        {
            Small => 2,
            Medium => 3,
            _ => 4.5f,
        };
}

/// <summary>One kind of landscape in a region, with its own road.</summary>
public sealed partial record BiomPreset
{
    public required string name { get; init; }
    public required int roadSize { get; init; }
    public bool gravel { get; init; }
    public float halfWidth => RoadSize.halfWidth(roadSize);

    /// <summary>Per biome of the region: its weight as the one that follows this.</summary>
    public float[] nextBiomPossibilty { get; init; } = [];

    /// <summary>Per catalogue number.</summary>
    public required float[] roadElementPossibilty { get; init; }

    /// <summary>The factor by which each lofted piece is enlarged.</summary>
    public MinMax minMaxCurveAmplification { get; init; } = (1, 1);

    /// <summary>The generated straights have fewer nodes than this; above 3.</summary>
    public int maxStraightLength { get; init; }
    public int maxPerfectStraightLength { get; init; }

    /// <summary>How far a random straight may wander sideways, in metres, and how often, per metre.</summary>
    public float maxStraightResolutionZ { get; init; }
    public float maxStraightFactorZ { get; init; }

    /// <summary>Metres of rise and fall. A sector takes the least unless it draws its own.</summary>
    public MinMax minMaxHeightStep { get; init; }
    public float probabilityOfHeightChange { get; init; }
    public float heightResolution { get; init; } = 1;

    /// <summary>The frequency of the rise and fall: the lowest goes with the greatest step.</summary>
    public MinMax minMaxHeightFactor { get; init; }

    /// <summary>Per node.</summary>
    public float bumpPossibility { get; init; }

    /// <summary>Metres; the lowest bump is half as high.</summary>
    public float maxBumpHeight { get; init; }

    /// <summary>The road leans into its bends and is level on straights; otherwise it leans at random.</summary>
    public bool directionalCamber { get; init; }

    /// <summary>The frequency of the camber, per metre.</summary>
    public float camberFactor { get; init; }

    /// <summary>About two thirds of the greatest camber, in degrees.</summary>
    public float maxCamber { get; init; }

    /// <summary>One is drawn for each sector.</summary>
    public required RoadSurface[] roadMaterials { get; init; }

    /// <summary>Scales the crown and the ruts of the road mesh.</summary>
    public MinMax minMaxYSizeOfMesh { get; init; } = (1, 1);

    /// <summary>0..1: the least wear of the road, if it is gravel.</summary>
    public float standardWorness { get; init; }

    /// <summary>The chance that a sector is cleared of snow and ice.</summary>
    public float winterdienstPossiblity { get; init; }

    /// <summary>Per slot: the chance of a modelled piece's optional prop.</summary>
    public float[] objectForStaticsPossibility { get; init; } = [];

    /// <summary>Junctions go without their dead ends.</summary>
    public bool deleteDeletabelEnds { get; init; }
}
