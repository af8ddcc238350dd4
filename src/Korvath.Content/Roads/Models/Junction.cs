/*
 * Builds a junction: side roads that soon end, the barriers across them and the props around the
 * stage's road. Mouths finds where side roads start, and DeadEnd turns each start into ribs or
 * rejects it. The accepted ribs are laid first, then the stage's own road, which needs them to
 * leave gaps in its fringes. CloseOff then registers and blocks each side road, Furnish fills the
 * piece's remaining slots, and the shared Site plants last.
 */
using Korvath.Content.Scenery;

namespace Korvath.Content.Roads;

/// <summary>A junction: the roads that the stage doesn't take, taped off, and what the marshals have put out.</summary>
internal static class Junction
{
    // Metres.
    private const float DeadEndLength = 36;
    private const float ShortestDeadEnd = 20;
    /// <summary>
    /// CloseOff counts in ribs, so a change here also moves its van (four ribs, 8 m behind the
    /// tape) and respaces its side road points (every second rib, 4 m).
    /// </summary>
    private const float RibSpacing = 2;

    /// <summary>From the stage's edge to the tape: room to overshoot and turn round.</summary>
    private const float EscapeRoom = 4;

    private const float BaleLength = 1.25f;
    private const float BaleMass = 22;
    private const float TyreStackMass = 45;

    public static void Build(RoadElement piece)
    {
        var site = new Site(piece);
        List<Rib[]> deadEnds = [];
        // With this set there are no side roads, and the stage's road keeps its fringes unbroken.
        if (!piece.biome.deleteDeletabelEnds)
            foreach ((Rib mouth, Pavement pavement) in Mouths(site))
                if (DeadEnd(site, mouth) is Rib[] deadEnd)
                {
                    PieceRoad.Lay(piece.Owner, pavement, deadEnd, [site.Ribs]);
                    deadEnds.Add(deadEnd);
                }
        // Must follow the loop: a stretch of fringe is left out wherever one of these dead ends
        // covers it.
        PieceRoad.Lay(piece, [.. deadEnds]);
        deadEnds.ForEach(deadEnd => CloseOff(site, deadEnd));
        Furnish(site);
        site.Plant();
    }

    /// <summary>Where the other roads set off. At a turning, the wider of the two roads runs straight on.</summary>
    private static (Rib Mouth, Pavement Pavement)[] Mouths(Site site)
    {
        (RoadElement piece, Rib[] ribs) = (site.Piece, site.Ribs);
        if (site.Heart.apex == 0)
        {
            // Both arms take the narrower end's width and pavement: 3 m at the entry and 4 m at
            // the exit give 3 m and the entry pavement. Equal widths take the exit's.
            Rib middle = ribs[ribs.Length / 2] with { HalfWidth = MathF.Min(ribs[0].HalfWidth, ribs[^1].HalfWidth) };
            Pavement lesser = ribs[0].HalfWidth < ribs[^1].HalfWidth ? piece.entryPavement : piece.exitPavement;
            return [(Turned(middle, 90), lesser), (Turned(middle, -90), lesser)];
        }
        return [.. piece.nodes.Where(node => node.apex != 0).Select(node => AtBend(node.Number))];

        (Rib, Pavement) AtBend(int apex)
        {
            // Walks from the apex towards the wider end until two neighbouring ribs have exactly
            // the same rotation, where the bend meets the straight. From apex 6, with ribs 0 to 3
            // alike, it stops at 3. Node numbers serve as rib indices, and such a pair must exist
            // before the array ends.
            int step = ribs[0].HalfWidth >= ribs[^1].HalfWidth ? -1 : 1;
            int end = apex;
            while (ribs[end].Rotation != ribs[end + step].Rotation)
                end += step;
            Pavement pavement = end < ribs.Length / 2 ? piece.entryPavement : piece.exitPavement;
            // A wide entry road carries on in the direction of travel; a wide exit road is
            // extended backwards, hence the half turn.
            return (Turned(ribs[end], step < 0 ? 0 : 180), pavement);
        }

        static Rib Turned(Rib rib, float degrees) => rib with { Rotation = rib.Rotation * Rotations.Yaw(degrees) };
    }

    /// <summary>Null where other road is in the way. It dwindles at its far end.</summary>
    private static Rib[]? DeadEnd(Site site, Rib mouth)
    {
        float length = site.FreeRun(mouth.Centre, mouth.Ahead, mouth.HalfWidth + 8, DeadEndLength);
        if (length < ShortestDeadEnd)
            return null;
        // A length of 36 gives 19 ribs, the last at about 37% of the mouth's half width. A
        // remainder shorter than the spacing is dropped, so 20.9 ends at 20 m.
        return
        [
            .. Enumerable
                .Range(0, (int)(length / RibSpacing) + 1)
                .Select(i => i * RibSpacing)
                .Select(along => new Rib(
                    mouth.Centre + mouth.Ahead * along + Vector3.Down * PieceRoad.SideRoadDrop,
                    mouth.Rotation,
                    mouth.HalfWidth * (1 - 0.7f * Scalar.SmoothStep(length - 8, length + 2, along))
                )),
        ];
    }

    private static void CloseOff(Site site, Rib[] deadEnd)
    {
        RoadElement piece = site.Piece;
        piece.sideRoads.Add(
            new SideRoad([.. deadEnd.Where((_, i) => i % 2 == 0).Select(rib => rib.Centre)], deadEnd[0].HalfWidth)
        );
        // Done before the search for a gate, so it happens even where no tape goes up.
        Array.ForEach(deadEnd, rib => site.Take(rib.Centre, rib.HalfWidth));

        // Picks the first rib with both edges over 2 m and its centre over 4 m clear of the stage.
        // The edges count separately because one side of a slanting road stays near the stage for
        // longer.
        int gate = Array.FindIndex(
            deadEnd,
            rib =>
                Room(rib.Beside(1, 0)) > EscapeRoom / 2
                && Room(rib.Beside(-1, 0)) > EscapeRoom / 2
                && Room(rib.Centre) > EscapeRoom
        );
        if (gate < 0)
            return;
        SceneObject limits = piece.Owner.Child("EventLimits");
        Rib across = deadEnd[gate];
        Quaternion facing = Rotations.Look(across.Ahead);
        // Tapes stand 3 m apart about the centre line: a half width of 3.5 gives ceil(7 / 3) = 3
        // of them, at -3, 0 and 3 m.
        int tapes = (int)MathF.Ceiling(across.HalfWidth * 2 / 3);
        for (int i = 0; i < tapes; i++)
        {
            Vector3 place = across.Centre + across.Left * (i - (tapes - 1) / 2f) * 3;
            Props.Tape.Place(limits, place, facing);
            Props.Barrier.PlaceLoose(limits, BaleMass, place + across.Ahead, facing);
        }
        // A slot that is already filled is kept, without another draw from the dice, so a second
        // dead end adds no van.
        if (gate + 4 < deadEnd.Length)
            piece.objectsForStatics[0] ??= site
                .Dice.Pick(Props.Vans)
                .Place(piece.Owner, deadEnd[gate + 4].Centre, facing * Rotations.Yaw(25));

        float Room(Vector3 point) => Site.Clearance(site.Ribs, point);
    }

    private static void Furnish(Site site)
    {
        RoadElement piece = site.Piece;
        int heart = site.Heart.Number;
        // Serves as a side for Rib.Beside, so a bend's apex has to be 1 or -1. Without a bend the
        // left is taken.
        int inside = site.Heart.apex == 0 ? 1 : -site.Heart.apex;
        piece.objectsForStatics[1] = site.Build(
            site.Dice.Pick(Props.Gazebos),
            site.Ribs[heart - 3],
            inside,
            setBack: 7,
            radius: 2.3f
        );
        piece.objectsForStatics[2] = site.Build(
            site.AnyHouse(),
            site.Ribs[^4],
            -inside,
            setBack: 10,
            Village.HouseRadius
        );
        piece.junctionChicanes.AddRange(Chicane(site, 1), Chicane(site, -1));
        if (site.Heart.apex == 0)
            return;
        piece.mud = Patches.Mud(piece.Owner, site.Ribs[heart + 1], inside);
        // Both groups stand on the same three spots, from the rib before the heart to the one
        // after it, under separate parents so that each can be handled alone.
        foreach ((Prop prop, float mass) in ((Prop, float)[])[(Props.Bale, BaleMass), (Props.TyreStack, TyreStackMass)])
        {
            SceneObject antiCut = piece.Owner.Child("AntiCut");
            foreach (Rib rib in site.Ribs[(heart - 1)..(heart + 2)])
                prop.PlaceLoose(antiCut, mass, rib.Beside(inside, 0.75f), rib.Rotation);
            piece.junctionAnticuts.Add(antiCut);
        }
    }

    /// <summary>Two walls of bales on the way in, from one edge and then from the other, neither reaching the middle.</summary>
    private static SceneObject Chicane(Site site, int firstSide)
    {
        SceneObject chicane = site.Piece.Owner.Child("Chicane");
        // Needs at least six ribs. Bales step inwards from the edge: a half width of 3.5 puts them
        // at 0.3 and 1.55 m, as 2.8 is past the limit of 2.25.
        foreach ((Rib rib, int side) in ((Rib, int)[])[(site.Ribs[1], firstSide), (site.Ribs[5], -firstSide)])
            for (float inset = 0.3f; inset < rib.HalfWidth - BaleLength; inset += BaleLength)
                Props.Bale.PlaceLoose(chicane, BaleMass, rib.Beside(side, -inset), Rotations.Look(rib.Ahead));
        return chicane;
    }
}
