/*
 * Photographs the garage and the service park by walking through them button by button. `Open`
 * starts a game with the chosen car, and `Visit` takes a list of stops, each with a picture's name
 * and the presses that lead to it. A list is one continuous walk, so a stop's presses depend on
 * where the stop before it ended.
 */
using Korvath.Lab.Garage;

namespace Korvath.Lab.Tour;

/// <summary>Every page of the garage and the service park.</summary>
internal sealed class GarageShots : ITourStop
{
    /// <summary>
    /// The walks below name buttons for particular parts and settings, so another car would have to
    /// offer the same ones.
    /// </summary>
    private const int CarWithEverything = 20;

    public IEnumerable<Shot> Shots() =>
        [new("garage-team", Team), new("garage-setup", Setup), new("garage-service", EventService)];

    private static HeadlessGame Open(Studio studio)
    {
        HeadlessGame game = studio.Game(GarageVisits.Owner(CarWithEverything));
        game.Press("Start");
        return game;
    }

    /// <summary>
    /// Presses are parted by a comma and a space, so "Crew, Finland, Co-driver" is three, and a
    /// label must not hold that pair itself. Empty entries are dropped: "" presses nothing and
    /// photographs the page as it stands.
    /// </summary>
    private static void Visit(Studio studio, HeadlessGame game, params (string Name, string Presses)[] stops)
    {
        foreach ((string name, string presses) in stops)
        {
            game.PressAll(presses.Split(", ", StringSplitOptions.RemoveEmptyEntries));
            game.Wait(1.2f);
            studio.Snap(game.App.Scene, name);
        }
    }

    private static void Team(Studio studio) =>
        Visit(
            studio,
            Open(studio),
            ("menu", ""),
            ("crew", "Crew, Finland, Co-driver"),
            ("candidates", "Back, Mechanics, Slot 1, Contract 2, Contract 2"),
            ("mechanics", "Hire 2"),
            ("upgrades", "Back, Upgrades, Aereo, Level"),
            ("premiere", "Buy or select, Buy or select")
        );

    /// <summary>
    /// Each page is shown with one setting changed, and nothing is saved on the way. The last
    /// "Back" therefore meets unsaved changes, which is what the final picture shows.
    /// </summary>
    private static void Setup(Studio studio) =>
        Visit(
            studio,
            Open(studio),
            ("service", "Free stage, Spain, Drive"),
            ("tyres", "Tyres, Set"),
            ("engine", "Back, Setup, RadiatorOpening -"),
            ("suspension", "Suspension, ToeFront +"),
            ("dampers", "Dampers, SlowBumpRear +"),
            ("handling", "Handling, BrakePower +"),
            ("diffs", "Diffs, PreloadFront +"),
            ("gears", "Gears, GearRatioF +"),
            ("maps", "Maps, Map, Point 4 +"),
            ("unsaved", "Back")
        );

    /// <summary>
    /// The car is crashed before the walk, so that the repair page has damage to list. Repairs are
    /// first picked, then confirmed, then confirmed again, with a picture after each step.
    /// </summary>
    private static void EventService(Studio studio)
    {
        HeadlessGame game = Open(studio);
        game.CrashIntoService();
        Visit(
            studio,
            game,
            ("park", ""),
            ("jack", "Jack"),
            ("stands", "Stands"),
            ("tyres", "Stands, Tyres, Front right, Tyre 10, Pressure"),
            ("standings", "Back, Standings"),
            (
                "repair",
                "Back, Repair, Replace Transmission, Body parts, Replace Radiator, Engine +, Engine +, Engine +"
            ),
            ("confirm", "Confirm"),
            ("repaired", "Confirm repairs")
        );
    }
}
