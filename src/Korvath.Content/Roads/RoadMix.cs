namespace Korvath.Content.Roads;

/// <summary>
/// A biome's shares of each family of road pieces, in any unit: a family's share is split evenly among its pieces,
/// and a family left out is never drawn.
/// </summary>
internal sealed record RoadMix
{
    public float Straight { get; init; }
    public float Fast { get; init; }
    public float Medium { get; init; }
    public float Tight { get; init; }
    public float Flowing { get; init; }
    public float Twisty { get; init; }
    public float Square { get; init; }
    public float Hairpin { get; init; }
    public float Crest { get; init; }
    public float Jump { get; init; }
    public float Junction { get; init; }
    public float Bridge { get; init; }
    public float Village { get; init; }
    public float Water { get; init; }

    public float ShareOf(Family family) =>
        family switch
        {
            Family.Straight => Straight,
            Family.Fast => Fast,
            Family.Medium => Medium,
            Family.Tight => Tight,
            Family.Flowing => Flowing,
            Family.Twisty => Twisty,
            Family.Square => Square,
            Family.Hairpin => Hairpin,
            Family.Crest => Crest,
            Family.Jump => Jump,
            Family.Junction => Junction,
            Family.Bridge => Bridge,
            Family.Village => Village,
            Family.Water => Water,
            _ => 0,
        };
}
