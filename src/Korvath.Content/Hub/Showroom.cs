/*
 * Dresses one round room in two moods. Dress and DressForPremiere both start with Studio, which
 * builds the floor, wall, ceiling and lamp rings in the colours it is given, then add their own
 * lights against the wall. Those are placed as an inset from Radius, so they follow the wall if it
 * moves.
 */
using static Korvath.Content.Hub.Set;

namespace Korvath.Content.Hub;

/// <summary>A round studio with a polished floor: bright for the showroom, dark and spotlit for a new car's premiere.</summary>
internal static class Showroom
{
    private const float Radius = 10;
    private const float Height = 6;

    private static readonly Material Floor = new()
    {
        Gloss = 0.8f,
        Specular = 0.25f,
        Mirror = true,
    };

    public static void Dress(SceneObject set)
    {
        Studio(set, floor: Color.Hex(0x70747c), wall: Color.Hex(0xaab2c0));
        Show(set, Glowing, m => m.Around(24, _ => m.Board(Lamplight, new(0, 2.2f, 0.1f - Radius), 0.09f, 3.8f)));
        Show(
            set,
            Beam,
            m => m.Around(24, _ => m.Board(Color.Grey(1, 0.16f), new(1.3f, 2.6f, 0.3f - Radius), 2.5f, 4.4f))
        );
    }

    public static void DressForPremiere(SceneObject set)
    {
        Studio(set, floor: Color.Hex(0x24242a), wall: Color.Hex(0x26222c));
        Show(
            set,
            Beam,
            m =>
                m.Around(
                    18,
                    i => m.Board(i % 2 == 0 ? Team : Color.Grey(1, 0.6f), new(0, 2.2f, 0.6f - Radius), 3.2f, -4.4f)
                )
        );
        // A flat board in a round room comes nearest to the wall at its ends. At 8.8 from the
        // middle and 5.6 wide, these ends are about 9.2 out, still in front of the beams at 9.4.
        Show(
            set,
            Wordmark,
            m =>
                m.Around(3, _ => m.Place(0, 0, -33, _ => m.Board(Color.White, new(0, 2.5f, 1.2f - Radius), 5.6f, 1.4f)))
        );
        Podium.ThrowConfetti(set, Team, Color.White);
    }

    private static void Studio(SceneObject set, Color floor, Color wall)
    {
        // The gap from 3.3 to 3.36 is left for the glowing ring below, so no two surfaces share
        // the floor's height.
        Show(set, Floor, m => m.Ring(floor, 0, 0, 3.3f).Ring(floor * 0.55f, 0, 3.36f, Radius));
        Show(
            set,
            Matte,
            m =>
            {
                // Bands, since a wall is darker the further it is from the lit floor.
                const int Bands = 24;
                // Each band is 6 / 24 = 0.25 high. The shade falls from the full colour in the
                // lowest to about 0.28 of it in the highest.
                for (int i = 0; i < Bands; i++)
                    m.Paint(wall * (1 - 0.75f * i / Bands))
                        .Lathe(48, new(Radius, Height * i / Bands), new(Radius, Height * (i + 1) / Bands));
                m.Ring(Charcoal, Height, Radius, 0);
            }
        );
        Show(
            set,
            Glowing,
            m =>
            {
                m.Ring(Team, 0, 3.3f, 3.36f).Ring(Lamplight, 4.6f, 3.4f, 2.5f).Ring(Lamplight, 5.2f, 6.3f, 6.1f);
                m.Paint(Team).Lathe(48, new(Radius - 0.05f, 0.05f), new(Radius - 0.05f, 0.12f));
            }
        );
    }
}
