/*
 * Checks that the career content can be played through and is consistent with itself. Two tests
 * play it out: they start from a fresh app, award stars for whatever is open, look again at what
 * that has opened, and fail if something stays locked. The other two read the event, championship
 * and sponsor tables and compare them with each other and with their enums. The tests share the
 * catalogue, which they only read, while each star goes to the settings of an app that its test
 * makes and disposes.
 */
using Korvath.Content;
using Korvath.Content.Career;
using Korvath.Lab;
using Korvath.Lab.Career;
using Korvath.Tests.Platform;

namespace Korvath.Tests.Content.Career;

public class CareerContentTests
{
    private static readonly Catalogue Catalogue = GameContent.Catalogue;
    private static readonly CareerCatalogue Career = Catalogue.Career;

    [Fact]
    public void EverythingCanBeReachedFromANewInstallation()
    {
        using var bare = new BareApp();
        SettingsStore settings = bare.App.Settings;
        // Stars are awarded under these strings, so two events, licences or championships with the
        // same string would share one result, and winning one would count for the other.
        List<CareerButton> locked = [.. Calendar.Fixtures.Select(f => f.Lock), .. Licences.All.Select(l => l.Lock)];
        Assert.Distinct(locked.Select(gate => gate.ownString).Concat(Championships.All.Select(c => c.starsString)));

        // Money and fans come from driving an event again, so one event for the opening money opens every car and series.
        IEnumerable<CarPreset> starters = Catalogue.Cars.cars.Where(car => car.carCost <= MoneyManager.OpeningMoney);
        // This runs before the test awards a star, so the first event must be open to each
        // affordable car on money alone. Assert.All passes on an empty sequence, hence the
        // NotEmpty check after it.
        Assert.All(
            starters,
            car => Assert.Equal(CareerLock.Open, Calendar.Fixtures[0].Lock.check(settings, car.carID))
        );
        Assert.NotEmpty(starters);

        // Each pass looks for one gate that some car opens, awards it the most stars and takes it
        // off the list. That may open further gates, so the search starts again from the front. It
        // ends when no car opens what is left, and those gates are the unreachable ones.
        while (
            locked.Find(gate => Catalogue.Cars.cars.Any(car => gate.check(settings, car.carID) == CareerLock.Open))
                is { } won
        )
        {
            Stars.award(settings, won.ownString, Stars.Most);
            locked.Remove(won);
        }
        Assert.Empty(locked);
        // Sorted together, the indexes of the series must be exactly 0, 1, 2 and so on, so each
        // championship is in one series: a missing index or one listed twice breaks the match.
        Assert.Equal(
            Enumerable.Range(0, Championships.All.Length),
            Championships.Series.SelectMany(s => s.Indexes).Order()
        );
    }

    [Fact]
    public void EveryChallengeOpensOnItsPageToAPlayerWhoWinsWhatIsOpen()
    {
        using var game = new HeadlessGame(Shortcuts.OwnFirstCar);
        ChallengeCatalogue all = Catalogue.Challenges;
        ChallengePreset[] presets = [.. all.apexChallanges, .. all.beatVelmoraTimePresets, .. all.slalomChallanges];
        List<(string Name, string Unlock)> left =
        [
            .. presets.Select(preset => (preset.name, preset.unlocks)),
            .. all.freeAreaPresets.Where(preset => !preset.invitational).Select(preset => (preset.name, preset.unlock)),
        ];
        // One star in the first event is the only head start; the other stars come from challenges
        // found open below.
        Stars.award(game.App.Settings, Calendar.Fixtures[0].Preset.starsString, 1);
        game.Press("Start");

        // Each car is a round of its own, which also leaves rounds enough to climb the longest ladder.
        foreach (CarPreset car in Catalogue.Cars.cars.TakeWhile(_ => left.Count > 0))
        foreach (string page in new[] { "Challenges", "Proving ground" })
        {
            game.Manager.selectCar(car.carID);
            game.Press(page);
            // Only the tabs on show are searched, and a card counts when it can be pressed. ToList
            // fixes the names now, before the awards below, so a challenge won in this round can't
            // add another to the same round.
            var open = game
                .Canvas.Descendants()
                .OfType<Tabs>()
                .Single(tabs => tabs.IsShown)
                .Descendants()
                .OfType<Button>()
                .Where(card => card.IsInteractable)
                .Select(card => card.Name)
                .ToList();
            foreach (var challenge in left.Where(challenge => open.Contains(challenge.Name)))
                Stars.award(game.App.Settings, challenge.Unlock, 1);
            // Removal waits until the loop above has ended, because a list can't be changed while
            // it is being enumerated.
            left.RemoveAll(challenge => open.Contains(challenge.Name));
            game.Press("Back");
        }
        Assert.Empty(left);
        // Program is an index into the free area presets. The preset there must unlock the
        // licence's own string, or passing it would leave the licence without its stars.
        Assert.All(
            Licences.All,
            licence => Assert.Equal(licence.Lock.ownString, all.freeAreaPresets[licence.Program].unlock)
        );
    }

    [Fact]
    public void EveryEventStocksTyresForItsSurfacesAndSeason()
    {
        int[] winterTyres = [4, 5, 9];
        foreach (EventPreset preset in Career.allEventPresets)
        {
            // Every region of the event needs a set of its own kind, gravel or not, with at least
            // 6 tyres. One set may serve several regions.
            foreach (BiomGroupPreset region in preset.biomGroups)
                Assert.Contains(
                    preset.tyreTypesAndAmounts,
                    set => new Tyre(set.type).isGravel == region.gravelSetup && set.amount >= 6
                );
            // The comparison works both ways: a snowy event must list a winter type first, and an
            // event without snow must not.
            Assert.Equal(preset.winterSnow, winterTyres.Contains(preset.tyreTypesAndAmounts[0].type));
            // Studs are fitted from the first stage on, so there must be no thaw.
            if (preset.winterSnow && preset.biomGroups[0].gravelSetup)
                Assert.True(preset.biomGroups[0].minMaxTemp[Weather.Winter].Max < 0, preset.name);
        }
    }

    [Fact]
    public void TheCalendarVisitsEveryRegionWithFullFields()
    {
        foreach (BiomGroupPreset region in Catalogue.Roads.biomGroups)
        {
            // A rally counts for the region it starts in, so a region that only comes later in
            // some event still fails here. Each needs both a one-day rally and a longer one.
            var rallies = Career.allEventPresets.Where(p => !p.hillclimb && p.biomGroups[0] == region).ToList();
            Assert.Contains(rallies, rally => rally.classicDays == 1);
            Assert.Contains(rallies, rally => rally.classicDays > 1);
        }
        var fields = Career
            .allEventPresets.Select(p => p.opponents)
            .Concat(Championships.All.Select(c => c.opponents))
            .ToList();
        Assert.All(fields, field => Assert.InRange(field.Count, 10, 15));
        // Counts the different names over all the fields, so a rival left out of every field makes
        // the number fall short.
        Assert.Equal(Rivals.All.Length, fields.SelectMany(field => field).DistinctBy(rival => rival.name).Count());
        // A hillclimb has no power stage and sums no times, so it can't be a round.
        Assert.All(
            Championships.All.SelectMany(c => c.eventIndexes),
            i => Assert.False(Career.allEventPresets[i].hillclimb)
        );
        Assert.Equal(Enum.GetValues<Objective>()[1..], Career.objectives.Keys.Order());
        // Equal sorted lists mean that each objective is offered by one sponsor type, neither
        // forgotten nor listed twice.
        Assert.Equal(
            Career.objectives.Keys.Order(),
            Career.objectivesBySponsor.Values.SelectMany(list => list).Order()
        );
        Assert.All(
            [Career.objectivesBySponsor.Keys, Career.sponsorTerms.Keys],
            types => Assert.Equal(Enum.GetValues<SponsorType>(), types.Order())
        );
        Assert.True(Career.sponsorImages.Count > Sponsor.FirstHardBrand);
    }
}
