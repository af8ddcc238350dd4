/*
 * Chooses the plants of a site in the constructor, and puts them into a scene when Plant is
 * called. The constructor walks a lattice over the land, asks Density how thickly trees stand at
 * each place, and lets seeded dice decide between a tree, a bush and nothing. Plant then draws the
 * plants in batches and gives solid bodies only to those near the paving.
 */
using Korvath.Content.Scenery;

namespace Korvath.Content.Courses;

/// <summary>The trees of a site: copses between the roads, and a forest that closes the view all round.</summary>
internal sealed class Woods
{
    /// <summary>Metres between trees where they stand thickest.</summary>
    private const float Spacing = 7.5f;

    /// <summary>
    /// Metres along the side of the square from which plants of one kind share a batch.
    /// </summary>
    private const float BatchSize = 128;

    /// <summary>Metres from the paving beyond which a car is put back before it reaches a trunk.</summary>
    private const float SolidWithin = 32;

    /// <summary>
    /// A kind that is listed twice has twice the share of an even pick.
    /// </summary>
    private static readonly Species[] Conifers = [Species.Spruce, Species.Spruce, Species.Pine, Species.Larch];
    private static readonly Species[] Broadleaves = [Species.Oak, Species.Birch, Species.Birch, Species.Poplar];
    private static readonly Species[] Bushes = [Species.Hazel, Species.Hazel, Species.Gorse];

    private readonly List<(Prop Prop, Vector3 Root, float Size, float Luck, bool Solid)> plants = [];

    public Woods(SitePlan plan, SiteLand land)
    {
        // The fixed seed grows the same woods each time. One draw more or less changes every plant
        // after it.
        var dice = new RandomStream(7);
        int near = 0;
        foreach ((Vector2 place, _, _) in land.Lattice(Spacing, margin: 60))
        {
            float clearance = plan.Clearance(place);
            float density = Density(plan, place, clearance);
            // Bushes get their chance only where the draw for a tree has failed. From 30 to 80 m
            // out, trees thin to 0.3 of their density.
            Species[]? kinds =
                clearance < 4 || plan.FromLawns(place) < 0 ? null
                : dice.Chance(density * Scalar.Lerp(1, 0.3f, (clearance - 30) / 50))
                    ? SitePlan.Wave(place, 70) + dice.Range(-0.2f, 0.2f) > 0 ? Conifers
                        : Broadleaves
                : clearance < 30 && dice.Chance(0.1f + density) ? Bushes
                : null;
            if (kinds == null)
                continue;
            Vector3 root = land.At(place, ref near) + Vector3.Down * 0.1f;
            plants.Add(
                (Trees.Of(dice.Pick(kinds)), root, dice.Range(0.7f, 1.25f), dice.Value(), clearance < SolidWithin)
            );
        }
    }

    /// <summary>0..1: how thickly trees stand at a place so far from the paving.</summary>
    public static float Density(SitePlan plan, Vector2 place, float clearance)
    {
        // Nothing within 6 m of paving or 10 m of a yard, then full density 3 m further on.
        float room = MathF.Min(MathF.Min(clearance - 6, plan.FromYards(place) - 10), plan.FromLawns(place));
        // The share of clearance closes the gaps between copses: at 120 m it adds 0.6, which
        // outweighs even the lowest wave.
        float wooded = Scalar.SmoothStep(-0.12f, 0.1f, SitePlan.Wave(place, 48) + clearance / 200);
        return Scalar.Clamp01(room / 3) * (0.06f + 0.8f * wooded);
    }

    public void Plant(SceneObject parent)
    {
        foreach (var stand in plants.GroupBy(plant => (plant.Prop, Vector2.Round(plant.Root.Plan() / BatchSize))))
        {
            Prop prop = stand.Key.Prop;
            InstanceBatch batch = prop.Batch(parent.Child(prop.Name));
            foreach ((_, Vector3 root, float size, float luck, bool solid) in stand)
            {
                Color tint = Color.Lerp(new(0.8f, 0.88f, 0.9f), new(1, 0.96f, 0.8f), luck);
                // Ten full turns over the range of luck, so plants of nearly the same tint still
                // face different ways.
                batch.Add(root, Rotations.Yaw(luck * 3600), new Vector3(size), tint);
                if (solid && prop.Solid != null)
                    parent.Child(prop.Name, root).Add(prop.Solid(prop.Model.Mesh));
            }
        }
    }
}
