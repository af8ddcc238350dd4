/*
 * Draws one species' branch for one season onto a 224-pixel square, through a Brush that the
 * caller owns. Paint picks one of three ways: a needled bough for species of the Bough kind,
 * overlapping clumps when the others have leaves, and a forking bare twig when they have none.
 * Later strokes cover earlier ones, so wood goes down before the leaves it carries. Random numbers
 * come from the brush's one Dice, so adding, dropping or reordering a draw changes what is painted
 * after it.
 */
namespace Korvath.Content.Scenery;

/// <summary>Paints the branch that a species' cards show, rooted at the middle of a square's lower edge.</summary>
internal sealed class SprayPainter(Brush brush, Species species, Look look)
{
    public const float Size = 224;

    private static readonly Vector2 Root = new(Size / 2, Size - 4);
    private static readonly Vector2 Middle = new(Size / 2);

    private readonly Shades? leaves = species.LeavesIn(look);
    private readonly Color twig = Color.Lerp(species.Bark.Dark, Color.Hex(0x6e5848), 0.7f);

    private RandomStream Dice => brush.Dice;

    public void Paint()
    {
        // Tested before the leaves, so that a bough without needles keeps its shape: Frond then
        // draws sparse bare twigs in their place.
        if (species.Spray == Spray.Bough)
            Bough();
        else if (leaves is { } shades)
            Clumps(shades);
        else
            Twig(Root, 0, 58, 5);
    }

    private void Bough()
    {
        const int Pairs = 17;
        brush.Line(Root, Root with { Y = 10 }, 3, twig);
        for (int i = 0; i < Pairs * 2; i++)
        {
            float t = i / (Pairs * 2f);
            // At t = 0 the smooth step is at its midpoint, 0.5, so the lowest fronds reach at most
            // 56 pixels. From t = 0.25 it is 1, and the power alone narrows the bough towards its
            // tip.
            float reach = 112 * MathF.Pow(1 - t, 0.75f) * Scalar.SmoothStep(-0.25f, 0.25f, t) * Dice.Range(0.7f, 1f);
            float angle = (i % 2 == 0 ? 1 : -1) * Dice.Range(48f, 68f) * (1 - 0.4f * t);
            Frond(Root with { Y = Root.Y - 8 - t * (Size - 32) }, angle, reach + 10);
        }
    }

    private void Frond(Vector2 from, float angle, float length)
    {
        Vector2 along = Brush.Towards(angle);
        brush.Line(from, from + along * length, 1.6f, twig);
        for (float d = 2; d < length; d += leaves is null ? 6 : 1.6f)
        {
            float t = d / length;
            Vector2 at = from + along * d;
            Vector2 tip = at + Brush.Towards(angle + Dice.Range(-65f, 65f)) * Dice.Range(6f, 15f) * (1.1f - 0.6f * t);
            Color color = leaves is { } s ? Color.Lerp(s.Dark, s.Light, t * t + Dice.Range(-0.1f, 0.35f)) : twig;
            brush.Line(at, tip, leaves is null ? 1.3f : 2.8f, color);
        }
        if (look == Look.Snow && leaves is not null && Dice.Chance(0.8f))
            brush.Dab(from + along * length * 0.42f, length * 0.8f, 11, angle, Looks.Snow * Dice.Range(0.9f, 1f));
    }

    private void Clumps(Shades shades)
    {
        const int Count = 21;
        // Stored, because Spiral scatters its points at random: enumerating it a second time would
        // give new ones, and the twigs would miss their clumps.
        Vector2[] clumps = [.. Enumerable.Range(0, Count).Select(i => Spiral(i, Count))];
        foreach (Vector2 clump in clumps.Where((_, i) => i % 3 == 0))
            brush.Line(Vector2.Lerp(Root, Middle, 0.55f), clump, 1.6f, twig);
        // The spiral runs outwards, so going backwards lets the inner clumps overlap the outer
        // ones.
        foreach (Vector2 clump in clumps.Reverse())
            Clump(clump, Dice.Range(12f, 21f), shades, Dice.Range(-0.3f, 0.25f));
    }

    private Vector2 Spiral(int i, int count) =>
        Middle + Brush.Towards(i * 137.5f) * 84 * MathF.Sqrt((i + 0.5f) / count) + brush.Scatter(9);

    private void Clump(Vector2 centre, float radius, Shades shades, float lightness)
    {
        const int Leaves = 40;
        for (int i = 0; i < Leaves; i++)
        {
            Vector2 offset = brush.Scatter(radius);
            // Later leaves lie on top, and those on the upper side of the clump catch the light.
            float light = 0.55f * i / Leaves - 0.3f * offset.Y / radius + lightness + Dice.Range(0.05f, 0.4f);
            Color color = Color.Lerp(shades.Dark * 0.8f, shades.Light, light);
            // With lightness 0 and a draw of 0.2, leaf 39 at half a radius above the centre has
            // 0.54 + 0.15 + 0.2 = 0.89 and turns to snow; leaf 0 at the same spot has 0.35 and
            // keeps its colour.
            if (look == Look.Snow && light > 0.62f)
                color = Looks.Snow;
            else if (look == Look.Spring && species.Blossom is { } blossom && light > 0.5f)
                color = blossom;

            if (species.Spray == Spray.Tufts)
                brush.Dab(centre + offset * 0.9f, 17, 2.4f, offset.X * 3.5f + Dice.Range(-25f, 25f), color);
            else if (species.Spray == Spray.Slivers)
                brush.Dab(centre + offset, 13, 3.6f, offset.X * 3 + Dice.Range(-35f, 35f), color);
            else
                brush.Dab(centre + offset, 8, 4.8f, Dice.Range(0f, 180f), color);
        }
    }

    private void Twig(Vector2 from, float angle, float length, int forks)
    {
        Vector2 to = from + Brush.Towards(angle) * length;
        // A twig that would end outside a circle of radius 108 is dropped with everything that
        // would have grown from it.
        if (Vector2.Distance(to, Middle) > Size / 2 - 4)
            return;
        bool frosted = look == Look.Snow && forks < 3 && Dice.Chance(0.7f);
        brush.Line(from, to, 0.9f + 0.4f * forks, frosted ? Looks.Snow : twig * Dice.Range(0.9f, 1.3f));
        // The recursion ends when forks reaches 0. Twigs at 5 and 4 try all three children; from 3
        // down, each child has a 60 % chance.
        for (int i = -1; i <= 1 && forks > 0; i++)
            if (forks > 3 || Dice.Chance(0.6f))
                Twig(to, angle + i * 36 + Dice.Range(-14f, 14f), length * Dice.Range(0.6f, 0.82f), forks - 1);
    }
}
