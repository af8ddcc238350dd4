/*
 * Builds the two free play pages, the proving ground and the challenges, as tabs of cards. Each
 * page method groups its cards into shelves, many of them through Ladder, which ties a card to the
 * one before it, and Open turns the shelves into a screen under the root widget. Stars and locks
 * are worked out while the page is built, so a page shows the progress of that moment. Choosing a
 * card closes the page, sets up the run and starts the service.
 */
using Korvath.Content.Career;
using Korvath.Content.Courses;

namespace Korvath.Content.Screens;

/// <summary>The two pages of things to drive outside the career: the proving ground and the challenges.</summary>
internal static class ChallengePages
{
    private sealed record Shelf(string Title, string About, IEnumerable<ChallengeCard> Cards);

    /// <summary>
    /// The tutorial is put first and filtered out of the other lessons, so it appears once wherever
    /// its number falls: with tutorial 4 and lessons 0, 4 and 5 the order is 4, 0, 5. Two open
    /// rungs leave the tutorial and the next lesson free, and the third card needs a star in the
    /// second.
    /// </summary>
    public static Widget ProvingGround(GameManager gameManager)
    {
        // The first drive is open to everybody, and every lesson opens the next.
        int[] school =
        [
            GameManager.TutorialProgram,
            .. Numbers(ProgrammeKind.Lesson).Where(i => i != GameManager.TutorialProgram),
        ];
        // Where two ladders are joined, each keeps its own chain, so the first time attack has no
        // prerequisite whatever was done at the gates. Licences form no ladder, as each brings its
        // own lock.
        return Open(
            gameManager,
            "Proving ground",
            new(
                "Driving school",
                "Learn one thing at a time. A medal in a lesson opens the next.",
                Ladder(gameManager, school.Select(Card), open: 2)
            ),
            new(
                "Licences",
                "Each licence opens more of the career.",
                Licences.All.Select(licence =>
                    (Card(licence.Program) with { Detail = licence.Opens }).Behind(licence.Lock, gameManager)
                )
            ),
            new(
                "Against the clock",
                "Take every gate in turn: once for a medal, or lap after lap.",
                Ladder(gameManager, Numbers(ProgrammeKind.Gates).Select(Card))
                    .Concat(Ladder(gameManager, Numbers(ProgrammeKind.TimeAttack).Select(Card)))
            ),
            new(
                "Specials",
                "The super specials of the rallies, and crates to smash.",
                Ladder(gameManager, Numbers(ProgrammeKind.SuperSpecial).Select(Card))
                    .Concat(Ladder(gameManager, Numbers(ProgrammeKind.Smash).Select(Card)))
            )
        );

        ChallengeCard Card(int number)
        {
            // The same number picks the programme, its preset in the catalogue and the run that
            // playFreeArea starts, so the programmes and the presets must stay in the same order.
            Programme programme = Programmes.All[number];
            // The gold time is looked up for the class of the car in use when the card is built.
            // Smash and super special cards skip the lookup and have an empty target.
            return new ChallengeCard(
                programme.Name,
                programme.Detail,
                CourseMaps.Of(programme),
                () =>
                {
                    // Its times are set for a dry day, whatever was chosen for another run.
                    gameManager.weatherSelector.Initialize();
                    gameManager.playFreeArea(number);
                }
            )
            {
                Target = programme.Kind is ProgrammeKind.Smash or ProgrammeKind.SuperSpecial
                    ? ""
                    : "Gold "
                        + StageTime.Text(
                            gameManager.catalogue.Challenges.freeAreaPresets[number].optimalTimeForClass[
                                gameManager.playerCar.carClassID
                            ]
                        ),
            };
        }
    }

    public static Widget Challenges(GameManager gameManager)
    {
        ChallengeCatalogue all = gameManager.catalogue.Challenges;
        Widget Flag(int region) => CareerKit.Flag(gameManager.catalogue.Roads.biomGroups[region].flag, 150);
        string Region(int region) => gameManager.catalogue.Roads.biomGroups[region].name;

        // Each i is the position in the source list, and the play methods take that number.
        // Sorting or filtering a list before its Select would make a card start another run. The
        // reference times are not chained; each is gated by its own car classes.
        return Open(
            gameManager,
            "Challenges",
            new(
                "Slalom",
                "Pass the posts on alternate sides. The wrong side costs ten seconds.",
                Ladder(
                    gameManager,
                    all.slalomChallanges.Select(
                        (slalom, i) =>
                            new ChallengeCard(
                                slalom.name,
                                $"{slalom.length} posts, {(slalom.gravelSurface ? "gravel" : "tarmac")}, {Conditions(slalom)}",
                                CourseMaps.Of(slalom),
                                () => gameManager.playSlalom(i)
                            )
                    )
                )
            ),
            new(
                "Apex",
                "Hit the box at every apex of a road nobody has driven. Each one puts time back on the clock.",
                Ladder(
                    gameManager,
                    all.apexChallanges.Select(
                        (apex, i) =>
                            new ChallengeCard(
                                apex.name,
                                $"{Region(apex.biomGroupIndex)}, {Conditions(apex)}",
                                Flag(apex.biomGroupIndex),
                                () => gameManager.playApexChallange(i)
                            )
                            {
                                Target = $"+{apex.timerPerHit:0.#} s a box",
                            }
                    )
                )
            ),
            new(
                "Beat Velmora",
                "The team's owner set these times in the cars of their day. Beat one, and any car may try it.",
                Courses.Challenges.References.Select(
                    (row, i) =>
                        new ChallengeCard(
                            row.Preset.name,
                            $"{Region(row.Preset.biomGroupIndex)}, {Conditions(row.Preset)}",
                            Flag(row.Preset.biomGroupIndex),
                            () => gameManager.playBeatVelmoraTime(i)
                        )
                        {
                            Target = "Beat " + StageTime.Text(row.Preset.velmoraTimeSplits.Sum()),
                        }.Behind(OnlyFor(row.Classes, row.Preset.unlocks, gameManager.catalogue.Cars), gameManager)
                )
            )
        );
    }

    /// <summary>
    /// Gives indices into Programmes.All, not programmes, because the callers need the number to
    /// start a run. If the kinds were Lesson, Gates, Lesson, asking for lessons would give 0 and 2.
    /// </summary>
    private static IEnumerable<int> Numbers(ProgrammeKind kind) =>
        Enumerable.Range(0, Programmes.All.Length).Where(i => Programmes.All[i].Kind == kind);

    /// <summary>
    /// Rain is tested first, so a preset with any rain reads "rain" whatever weather it has
    /// selected.
    /// </summary>
    private static string Conditions(ChallengePreset preset) =>
        preset.rain > 0 ? "rain" : Weather.WeatherNames[preset.selectedWeather].ToLowerInvariant();

    /// <summary>
    /// The gate takes cars, not classes, so the classes are expanded to the IDs of all their cars
    /// in the catalogue. Two classes named A and B give the requirement "For A and B cars".
    /// </summary>
    private static CareerButton OnlyFor(int[] classes, string unlock, CarCatalogue cars) =>
        new(unlock)
        {
            unlockedWithCarIndexes =
            [
                .. cars.cars.Where(car => classes.Contains(car.carClassID)).Select(car => car.carID),
            ],
            requirement = $"For {string.Join(" and ", classes.Select(id => cars.classes[id].name))} cars",
        };

    /// <summary>After the first few, each card needs a star in the one before it.</summary>
    private static IEnumerable<ChallengeCard> Ladder(
        GameManager gameManager,
        IEnumerable<ChallengeCard> cards,
        int open = 1
    )
    {
        // Held in an array because each rung looks back at the one before it by index, and walking
        // a lazy sequence again would make new cards.
        ChallengeCard[] rungs = [.. cards];
        // Rungs below open get an empty requirement and no title; from there on, rung i needs rung
        // i - 1. With open at 2, rung 2 is the first to need another. The same test keeps i - 1
        // from falling below zero, so open must be at least 1.
        return rungs.Select(
            (card, i) =>
                card.Behind(
                    new(card.Unlock, i < open ? "" : rungs[i - 1].Unlock),
                    gameManager,
                    i < open ? null : rungs[i - 1].Title
                )
        );
    }

    private static Widget Open(GameManager gameManager, string title, params Shelf[] shelves)
    {
        CanvasManager hub = gameManager.canvasManager;
        // The screen starts hidden and nothing in this method shows it, so that is left to the
        // caller.
        var screen = Widget.Hidden();
        // Leads back to the garage and then takes the screen out of the root. A closed page is not
        // kept for later, so the next visit builds a new one with fresh stars and locks.
        void Close()
        {
            screen.SwitchTo(hub.garageCanvas);
            screen.Remove();
        }

        // Choose settles which run is coming, so it must precede InitializeService. Closing first
        // has the page gone before either of them acts.
        void Launch(ChallengeCard card)
        {
            Close();
            card.Choose();
            hub.InitializeService();
        }

        var page = new Page(title, Close, "Free play", dim: true);
        page.Corner.Add(Kit.Chip(Icons.Car, new Label(gameManager.playerCar.carName)));
        // Each card is given a launch action bound to itself, but Build uses it only for an open
        // card; a locked one becomes a plain panel that cannot be clicked.
        page.Body.Add(
            new Tabs(
                shelves.Select(shelf =>
                    (
                        shelf.Title,
                        (Widget)
                            new Column(
                                Theme.Gap,
                                new Label(shelf.About).Tinted(Theme.Muted),
                                new Grid(3, Theme.Gap, shelf.Cards.Select(card => card.Build(() => Launch(card))))
                            ).Filling()
                    )
                )
            ).Filling()
        );
        return hub.root.Add(screen.With(page));
    }
}
