/*
 * Builds the finish scene onto the SceneObject that its caller hands in. Dress lowers the service
 * park's grounds to Ground, so that the top of the ramp comes out at height 0, then adds its
 * meshes through Set.Show and ends with the crowd and the confetti. Ramp and Arch only fill the
 * MeshBuilder that Show passes them. ThrowConfetti needs nothing else from the scene, and the
 * showroom's premiere calls it too.
 */
using Korvath.Content.Scenery;
using static Korvath.Content.Hub.Set;

namespace Korvath.Content.Hub;

/// <summary>The finish ramp, under its arch and a fall of confetti. The car stands on top of it, at height 0.</summary>
internal static class Podium
{
    private const float Ground = -0.6f;
    private const float HalfWidth = 2.7f;
    private const float ArchAt = -2.6f;

    private static readonly Material Paper = new()
    {
        MainTexture = Texture.Computed(2, 2, (_, _) => Color.White),
        Unlit = true,
    };
    private static readonly Material Winners = Banner("WINNERS", Color.White, Charcoal);

    public static void Dress(SceneObject set)
    {
        ServicePark.DressGrounds(set, Ground);
        Show(set, Matte, Ramp, shadows: true);
        Show(set, Arch);
        Show(
            set,
            TeamBanner,
            m => m.Place(0, ArchAt, 0, _ => m.Around(2, _ => m.Board(Color.White, new(0, 3.25f, 0.27f), 3.8f, 0.95f)))
        );
        // The quarter turn inside Around puts one board on each long side of the ramp. At 0.55
        // high and centred on Ground / 2 it fits the side's 0.59, and 0.01 holds it off the
        // charcoal.
        Show(
            set,
            Winners,
            m =>
                m.Around(
                    2,
                    _ =>
                        m.Place(0, 0, 90, _ => m.Board(Color.White, new(0, Ground / 2, HalfWidth + 0.01f), 2.2f, 0.55f))
                )
        );
        // A negative height turns the quad upside down, so the bright end of Beam lies at -0.5 and
        // the light fans upwards. An even count keeps the two colours alternating where the ring
        // closes.
        Show(
            set,
            Beam,
            m =>
                m.Around(10, i => m.Board(Color.Lerp(Team, Color.White, i % 2).WithAlpha(0.4f), new(0, 6, -16), 5, -13))
        );
        GatherCrowd(set);
        ThrowConfetti(set, Color.Hex(0xffd040), Color.White, Team);
    }

    public static void ThrowConfetti(SceneObject set, params Color[] colors)
    {
        foreach (Color color in colors)
            set.Child("Confetti", new(0, 3.4f, 0), Rotations.Euler(90, 0, 0))
                .Add(
                    new ParticleEmitter
                    {
                        Material = Paper,
                        Color = color,
                        Rate = 45,
                        Lifetime = new(3, 4.4f),
                        Speed = new(0.6f, 1.1f),
                        Size = new(0.02f, 0.045f),
                        Spread = 35,
                        Box = new(9, 9, 2),
                    }
                )
                .Play();
    }

    // In a ring outside the camera's orbit, all facing the car.
    private static void GatherCrowd(SceneObject set)
    {
        const int Heads = 110;
        var dice = new RandomStream(9);
        InstanceBatch[] kinds = [.. People.Spectators.Select(spectator => spectator.Figure.Batch(set))];
        for (int i = 0; i < Heads; i++)
        {
            // A step is 360 / 110, about 3.3 degrees. Shifts of up to 0.4 of a step either way
            // leave neighbours at least 0.2 of one apart.
            Quaternion bearing = Rotations.Yaw((i + dice.Range(-0.4f, 0.4f)) * 360 / Heads);
            dice.Pick(kinds)
                .Add(
                    set.ToWorld(bearing * new Vector3(0, Ground, dice.Range(9.5f, 13f))),
                    bearing,
                    new(dice.Range(0.93f, 1.05f))
                );
        }
    }

    private static void Ramp(MeshBuilder m)
    {
        const float End = 3.4f;
        const float Foot = 7.5f;
        Color carpet = Color.Hex(0x9c1c20);
        // The block's top stops at -0.01, so that the carpet at height 0 isn't level with it.
        m.Block(Charcoal, new(0, Ground, 0), new(2 * HalfWidth, -Ground - 0.01f, 2 * End))
            .Sheet(carpet, default, 2 * HalfWidth - 0.3f, 2 * End);
        m.Around(
            2,
            _ =>
            {
                m.Paint(carpet).Face(new(-2, Ground, Foot), new(2, Ground, Foot), new(2, 0, End), new(-2, 0, End));
                m.BothSides(() => m.Paint(Charcoal).Polygon(new(2, 0, End), new(2, Ground, Foot), new(2, Ground, End)));
            }
        );
    }

    private static void Arch(MeshBuilder m)
    {
        m.Block(Team, new(0, 2.7f, ArchAt), new(7.2f, 1.1f, 0.5f));
        // Two columns of eleven rows, 0.3 each, climb 3.3 from Ground to the crossbeam's foot at
        // 2.7. Adding the row, i / 2, to i shifts the colours by one in each row: blocks 1 and 2
        // are both charcoal, and meet at a corner.
        m.BothSides(() =>
        {
            // Chequered legs.
            for (int i = 0; i < 22; i++)
                m.Block(
                    (i + i / 2) % 2 == 0 ? Color.White : Charcoal,
                    new(3.15f + i % 2 * 0.3f, Ground + i / 2 * 0.3f, ArchAt),
                    new(0.3f, 0.3f, 0.5f)
                );
            m.Block(Color.Grey(0.9f), new(2.2f, 0, -1.2f), new(0.4f, 0.35f, 0.4f));
            m.At(new(2.2f, 0.35f, -1.2f), Quaternion.Identity, () => Equipment.Trophy(m, Color.Hex(0xf0c050)));
        });
    }
}
