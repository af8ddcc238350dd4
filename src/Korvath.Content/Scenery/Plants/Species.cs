namespace Korvath.Content.Scenery;

/// <summary>What a species carries on its twigs.</summary>
internal enum Spray
{
    Bough,
    Tufts,
    Leaves,
    Slivers,
}

/// <summary>The darker and the lighter of the colours that something varies between.</summary>
internal readonly record struct Shades(Color Dark, Color Light)
{
    public static implicit operator Shades((uint Dark, uint Light) hex) =>
        new(Color.Hex(hex.Dark), Color.Hex(hex.Light));
}

/// <summary>A kind of tree or bush: its form, and its colours through the year.</summary>
/// <param name="Autumn">Only for those that shed their leaves, and so stand bare in winter.</param>
internal sealed record Species(
    Action<TreeBuilder> Grow,
    Spray Spray,
    Shades Bark,
    Shades Summer,
    Shades? Autumn = null,
    Color? Blossom = null
)
{
    // csharpier-ignore
    public static readonly Species
        Spruce = new(TreeForms.Spruce, Spray.Bough, (0x3a2f27, 0x6b5a4a), (0x24422a, 0x587d42)),
        Larch = new(TreeForms.Larch, Spray.Bough, (0x4a372a, 0x80664f), (0x41692f, 0x86a84a), (0xa3732a, 0xe2b545)),
        Pine = new(TreeForms.Pine, Spray.Tufts, (0x5c3d2a, 0xb07a4e), (0x2c4a2c, 0x6a8c48)),
        StonePine = new(TreeForms.StonePine, Spray.Tufts, (0x4d392c, 0x93735a), (0x34522a, 0x7f9a42)),
        Birch = new(TreeForms.Birch, Spray.Leaves, (0x33302c, 0xe9e6dc), (0x4b7a2c, 0xa0c052), (0xc2861f, 0xf5d040)),
        Oak = new(TreeForms.Oak, Spray.Leaves, (0x3b3229, 0x756754), (0x2f5624, 0x7ba23c), (0x8f4419, 0xdd9230)),
        Poplar = new(TreeForms.Poplar, Spray.Leaves, (0x4a453a, 0x8d8672), (0x3d672a, 0x8fb048), (0xb08a22, 0xecd24e)),
        Apple = new(TreeForms.Apple, Spray.Leaves, (0x3d3128, 0x6e5e4c), (0x3d672a, 0x8cb045), (0x9c3a1c, 0xe07a2c), Color.Hex(0xfbe6ea)),
        CorkOak = new(TreeForms.CorkOak, Spray.Leaves, (0x5a2a1a, 0x97573a), (0x344a26, 0x778a42)),
        Olive = new(TreeForms.Olive, Spray.Slivers, (0x453d33, 0x8a806c), (0x4c6040, 0xa5b286)),
        Cypress = new(TreeForms.Cypress, Spray.Slivers, (0x3d3026, 0x6a5846), (0x1f3a22, 0x4b6e36)),
        Mesquite = new(TreeForms.Mesquite, Spray.Slivers, (0x33291f, 0x66553f), (0x5c6e30, 0xa9b358)),
        Saguaro = new(TreeForms.Saguaro, Spray.Slivers, (0x3f5c36, 0x8fa864), (0x3f5c36, 0x8fa864)),
        Hazel = new(TreeForms.Bush, Spray.Leaves, (0x453629, 0x7a6650), (0x365f26, 0x86ab42), (0x99551c, 0xdba238)),
        Gorse = new(TreeForms.Bush, Spray.Slivers, (0x3d3226, 0x6b5b45), (0x334c24, 0x74883a), Blossom: Color.Hex(0xf2cd2a)),
        Sage = new(TreeForms.Bush, Spray.Slivers, (0x54483a, 0x8a7a62), (0x5f6a40, 0xb0b078));

    /// <summary>In the order of their cells in the <see cref="TreeAtlas"/>.</summary>
    // csharpier-ignore
    public static readonly Species[] All =
    [
        Spruce, Larch, Pine, StonePine, Birch, Oak, Poplar, Apple,
        CorkOak, Olive, Cypress, Mesquite, Saguaro, Hazel, Gorse, Sage,
    ];

    /// <summary>Its place in <see cref="All"/>, found by reference: a record's equality would compare the forms.</summary>
    public int Index
    {
        get
        {
            int index = 0;
            while (!ReferenceEquals(All[index], this))
                index++;
            return index;
        }
    }
    public bool IsBush => Grow == TreeForms.Bush;

    /// <summary>The colours of its leaves; null while it is bare.</summary>
    public Shades? LeavesIn(Look look) =>
        (look, Autumn) switch
        {
            (Look.Autumn, { } turned) => turned,
            (Look.Winter or Look.Snow, not null) => null,
            (Look.Spring, not null) => new Shades(Summer.Dark * 1.25f, Color.Lerp(Summer.Light, FreshGreen, 0.6f)),
            _ => Summer,
        };

    private static Color FreshGreen => Color.Hex(0xb9d862);
}
