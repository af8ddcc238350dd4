/*
 * Presents one fixture before it is entered: region, surface, weather, sponsor and prize money,
 * with a button to start it. Open gathers the figures from the preset, the settings and the career
 * catalogue. StartButton is shared with the championship browser; callers pass the step that
 * creates the event, and the button adds the way onward and a question if another event would be
 * lost. SurfaceOf is shared in the same way.
 */
using Korvath.Content.Career;

namespace Korvath.Content.Screens;

/// <summary>What an event has in store, and the way into it.</summary>
internal static class EventPage
{
    public static Page Open(GameManager gameManager, Fixture fixture, Action back)
    {
        EventPreset preset = fixture.Preset;
        int stages = preset.stageCount(gameManager.settings);
        // Shakedown runs count towards the prize money though not towards the stages shown: 6
        // stages and 2 shakedown runs make 8 paid runs.
        int paidRuns = stages + preset.shakeDownAmount(gameManager.settings);
        var page = new Page(preset.name, back, preset.hillclimb ? "Hillclimb" : "Rally");
        page.Corner.Add(CareerKit.Counters(gameManager));

        CareerCatalogue career = gameManager.catalogue.Career;
        DifficultyLevel difficulty = DifficultyLevel.of(career, gameManager.settings);
        var prizes = Enumerable
            .Range(1, EventReward.PodiumPlaces)
            .Select(position => new Row(
                10,
                new Image(Icons.Trophy, 34).Tinted(CareerKit.MedalColors[Stars.forPosition(position)]),
                new Label($"{EventReward.prizeMoney(career, position, paidRuns, difficulty):0}", Theme.Figure)
            ));
        // Null while no sponsor is signed, which the Sponsor fact below shows as "None signed".
        Sponsor? sponsor = gameManager.eventScript.sponsorContract.sponsor;
        Panel facts = Kit.Card(
            new Row(
                20,
                CareerKit.Flag(preset, 84),
                Kit.Heading(string.Join(" and ", preset.biomGroups.Select(region => region.name))).Grow(),
                CareerKit.StarRow(Stars.of(gameManager.settings, preset.starsString), 36)
            ),
            Kit.Paragraph(fixture.Story),
            Kit.Rule(),
            Fact(preset.hillclimb ? "Runs" : "Stages", $"{stages}"),
            Fact("Surface", SurfaceOf(preset)),
            Fact("Season", Weather.SeasonNames[preset.season]),
            Fact("Chance of rain", $"{preset.rainProbability * 100:0}%"),
            Fact("Favourite", preset.opponents[0].name),
            Fact("Your car", gameManager.playerCar.carName),
            Fact(
                "Sponsor",
                sponsor == null
                    ? "None signed"
                    : $"{career.sponsorImages[sponsor.sponsorImageIndex].name}, {career.sponsorTerms[sponsor.type].reward}"
            ),
            Kit.Rule(),
            Kit.Overline("Prize money"),
            new Row(48, prizes)
        );
        page.Body.Add(facts.Wide(720).At(Anchors.Left));
        // The calendar index is looked up by starsString, so that string has to identify the event
        // within the calendar.
        page.Actions.Add(
            StartButton(gameManager, () => gameManager.eventScript.createEvent(Calendar.IndexOf(preset.starsString)))
        );
        return page;
    }

    /// <summary>
    /// Regions that differ in gravelSetup give "Mixed", whatever the snow. Otherwise the first
    /// region speaks for them all: gravel with winterSnow is "Snow", tarmac with it "Tarmac and
    /// ice". A preset needs at least one region.
    /// </summary>
    public static string SurfaceOf(EventPreset preset) =>
        preset.biomGroups.DistinctBy(region => region.gravelSetup).Count() > 1 ? "Mixed"
        : preset.biomGroups[0].gravelSetup ? (preset.winterSnow ? "Snow" : "Gravel")
        : (preset.winterSnow ? "Tarmac and ice" : "Tarmac");

    /// <summary>Creates an event and goes to its first service, but asks before it takes an unfinished one's place.</summary>
    public static Button StartButton(GameManager gameManager, Action create)
    {
        Event stored = gameManager.eventScript;
        // Joined delegates run in order, so the event exists before continueFromGarageScene moves
        // on to it.
        Action start = create + stored.continueFromGarageScene;
        // The message is put together on the click and names the championship if there is one,
        // else the single event.
        void Ask() =>
            Kit.Confirm(
                gameManager.Scene.Canvas,
                "Unfinished event",
                $"Your progress in {stored.championship?.name ?? stored.eventPreset.name} will be lost.",
                "Give it up",
                start
            );

        // Whether to ask is settled here, when the button is built, not when it is clicked. Any
        // event elements left in the stored event count as unfinished progress.
        return new Button("Start", stored.eventElements.Count > 0 ? Ask : start, Icons.Flag).Primary().Wide(240);
    }

    private static Row Fact(string caption, string value) => Kit.Field(caption, new Label(value, Theme.Strong));
}
