/*
 * Gives two screens with one look: the page of the loading scene, and a cover that hides a stage
 * until its plants are in place. Both hand a LoadingScreen one function for the tip and one for
 * the progress, and put its widgets over hills drawn in code. They share run.loadingTip, which
 * Build's function sets and BuildCover's only reads, so the loading page has to come first for the
 * tip to carry over.
 */
namespace Korvath.Content.Screens;

/// <summary>A tip and a bar before a drawn road, shown while the next scene is built.</summary>
internal static class LoadingPage
{
    private const int Ridges = 5;
    private const int RidgePoints = 96;

    private static readonly string[] Tips =
    [
        "The co-driver's numbers grade the bend: six is nearly flat out, one is nearly a hairpin.",
        "Brake in a straight line, then turn. On gravel, start braking much earlier than feels right.",
        "A short pull on the handbrake (Space) swings the tail round a hairpin.",
        "Stuck or upside down? R puts you back on the road.",
        "Lift before a crest and land with the wheels straight.",
        "C changes the camera. The hood view makes narrow roads easier to judge.",
        "A stage is named by its seed: the same seed always builds the same road.",
        "Soft tyres grip best and wear fastest. Look at the length of the leg before you choose.",
        "Slicks are hopeless on snow. Fit studs when the forecast says winter.",
        "Crossing the start line before \"GO!\" costs ten seconds.",
        "In a front-wheel-drive car, the throttle pulls you out of a slide.",
        "Pause to read the telemetry: tyre and brake temperatures, and what is broken.",
        "Service time is short. Mend what costs you the most speed first.",
        "New to the stages? Switch on the speed-help line in the settings.",
        "A gamepad can be plugged in at any time, for analogue steering and pedals.",
    ];

    public static void Build(GameManager gameManager)
    {
        RunState run = gameManager.run;
        // The first function both stores the random tip in the run and returns it. Progress counts
        // as 0 while no scene is loading.
        var screen = gameManager.Owner.Add(
            new LoadingScreen(
                () => run.loadingTip = Tips[gameManager.App.Random.Range(0, Tips.Length)],
                () => gameManager.App.LoadingScene?.Progress ?? 0,
                run,
                carriesOn: false
            )
        );
        gameManager.canvasManager.root.Add(Page(screen));
    }

    /// <summary>The same page with the same tip, kept over a stage while its roadside is planted.</summary>
    public static void BuildCover(GameManager gameManager)
    {
        // Progress is the share of plants already set, and 0 as long as there is no road
        // generator.
        var screen = gameManager.Owner.Add(
            new LoadingScreen(
                () => gameManager.run.loadingTip,
                () => gameManager.roadGenerator?.vegetationGenerator.plantedShare ?? 0,
                gameManager.run,
                carriesOn: true
            )
        );
        // Starts hidden and is kept in canvasManager.loadingCover, so that other code can show and
        // hide it.
        gameManager.canvasManager.loadingCover = gameManager.canvasManager.root.Add(
            new Widget(Page(screen))
            {
                Layer = Layers.Transition,
                Modal = true,
                Visible = false,
            }
        );
    }

    /// <summary>
    /// Inside this class the plain name Page means this method, so the page type is written as
    /// Screens.Page.
    /// </summary>
    private static Widget Page(LoadingScreen screen) =>
        new Widget(
            new Drawing(PaintHills),
            new Widget(
                Kit.Wordmark(76),
                new Column(
                    12,
                    Kit.Overline("Tip"),
                    new Row(0, screen.tipText.Styled(Theme.Body with { Size = 34 }).Wrapped().Wide(1300)),
                    new Spacer().Tall(24),
                    new Row(24, new Label("Loading", Theme.Action), screen.progressBar.Tall(8))
                )
                    .Wide(Length.Fill)
                    .At(Anchors.Bottom)
            ).Padded(Screens.Page.SafeArea with { Bottom = 64 })
        );

    /// <summary>Ridge behind ridge under a low sun.</summary>
    private static void PaintHills(Painter painter, Rect area)
    {
        var glow = Color.Hex(0xE98A2B);
        painter.Fill(area, Theme.Ink);
        // The sky fills only the top 56 percent. With noise from 0 to 1, the farthest ridge dips
        // no lower than about 0.43 + 0.94 * 0.13 = 0.55, so the lower edge of the gradient stays
        // behind it.
        painter.Gradient(
            area with
            {
                Height = area.Height * 0.56f,
            },
            [Color.Hex(0x121826), Color.Hex(0x45303A), glow],
            true
        );
        painter.Circle(area.At(new(0.72f, 0.4f)), 84, Color.Hex(0xFFD08A));
        // Ridges are painted from far to near, since each polygon reaches the bottom edge and
        // covers the ones before it. The sun is painted earlier still, so a ridge can hide part of
        // it.
        for (var ridge = 0; ridge < Ridges; ridge++)
        {
            // Runs from 0.2 for the farthest ridge to 1 for the nearest. After the power of 0.7
            // the farthest is about a third of the way to ink, and the nearest is pure ink.
            var near = (ridge + 1f) / Ridges;
            // 96 steps need 97 points, so that the last lies at x = 1 and the ridge meets the
            // right edge.
            var skyline = Enumerable
                .Range(0, RidgePoints + 1)
                .Select(i => area.At(Skyline(i / (float)RidgePoints, ridge)));
            var colour = Color.Lerp(Color.Hex(0xB9632F), Theme.Ink, MathF.Pow(near, 0.7f));
            painter.Polygon([area.At(Anchors.BottomLeft), .. skyline, area.At(Anchors.BottomRight)], colour);
        }
    }

    private static Vector2 Skyline(float x, int ridge)
    {
        // Adds four layers of noise, at octaves 1, 2, 4 and 8, each finer and weaker than the
        // last. Taking 0.5 away lets the height go both above and below the base line, and the
        // offsets by ridge give each one its own shape.
        var height = 0f;
        for (var octave = 1; octave <= 8; octave *= 2)
            height += (Noise.Perlin(x * 3.1f * octave + ridge * 7.3f, ridge * 3.7f + 0.4f) - 0.5f) / octave;
        // Base lines go down the screen from 0.43 for ridge 0 to 0.678 for ridge 4.
        return new(x, 0.43f + ridge * 0.062f + height * 0.13f);
    }
}
