/*
 * Wraps each species in a Prop that shows the near mesh, or from 42 m on its portraits, and finds
 * it again by species index, so Species.All has to be in index order. Models are passed as
 * functions, so that Make itself grows no tree.
 */
namespace Korvath.Content.Scenery;

/// <summary>Trees and bushes, for any scene. Their trunks are solid.</summary>
public static class Trees
{
    /// <summary>Metres from which a tree is drawn as its portrait.</summary>
    private const float PortraitFrom = 42;

    private static readonly Prop[] BySpecies = [.. Species.All.Select(Make)];

    public static Prop Spruce => Of(Species.Spruce);
    public static Prop Pine => Of(Species.Pine);
    public static Prop Birch => Of(Species.Birch);
    public static Prop Oak => Of(Species.Oak);
    public static Prop Poplar => Of(Species.Poplar);
    public static Prop Bush => Of(Species.Hazel);

    internal static Prop Of(Species species) => BySpecies[species.Index];

    /// <summary>
    /// Only the collider's radius follows the species; a bush gets no collider.
    /// </summary>
    private static Prop Make(Species species) =>
        new("Tree", () => new Model(TreeModel.Of(species).Near, Finishes.Of(Finish.Trees)))
        {
            Far = (PortraitFrom, new(() => new Model(TreeModel.Of(species).Far, Finishes.Of(Finish.FarTrees)))),
            Solid = species.IsBush
                ? null
                : _ => new CapsuleCollider(TreeModel.Of(species).TrunkRadius, 7, new(0, 2, 0)),
        };
}
