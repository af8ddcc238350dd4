namespace Korvath.Content.Roads;

/// <summary>The kinds of piece that a biome's rhythm is mixed from.</summary>
internal enum Family
{
    Straight,

    /// <summary>Single bends of grades 5 and 6.</summary>
    Fast,

    /// <summary>Grades 3 and 4.</summary>
    Medium,

    /// <summary>Grades 1 and 2.</summary>
    Tight,

    /// <summary>Sequences of bends, from grade 4 up.</summary>
    Flowing,

    /// <summary>Sequences of bends that go down to grade 3 or below.</summary>
    Twisty,

    Square,
    Hairpin,
    Crest,
    Jump,
    Junction,
    Bridge,
    Village,
    Water,

    /// <summary>Placed by rule, never by chance.</summary>
    Reserved,
}

internal sealed record CatalogueEntry(Family Family, RoadPiece Piece)
{
    public static CatalogueEntry Of(Family family, string name, Course course, Action<RoadElement>? model = null) =>
        new(family, new RoadPiece(name, course.Nodes()) { model = model });

    /// <summary>A course as drawn, opening to the right, and its mirror image.</summary>
    public static CatalogueEntry[] BothWays(
        Family family,
        string name,
        Func<Course, Course> draw,
        Action<RoadElement>? model = null
    ) =>
        [Of(family, $"{name} right", draw(new()), model), Of(family, $"{name} left", draw(new(mirrored: true)), model)];
}
