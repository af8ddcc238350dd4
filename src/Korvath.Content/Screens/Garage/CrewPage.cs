/*
 * Builds the crew page, on which the driver's name, flag and co-driver are chosen. Open switches
 * the hub to the crew camera, and closing the page switches it back. The controls hand each change
 * to the crew script and read their state back from it, or from the pacenote library.
 */
using Korvath.Content.Crew;

namespace Korvath.Content.Screens;

/// <summary>The driver's name and flag, and the co-driver, beside the window that they are written on.</summary>
internal static class CrewPage
{
    public static Page Open(GameManager gameManager, Action close)
    {
        var (hub, crew) = (gameManager.canvasManager, gameManager.crewScript);
        hub.enterCrewCameraMode(true);
        // The two actions are joined in this order: the camera is released first, then the
        // caller's own close runs.
        var page = new Page("Crew", (() => hub.enterCrewCameraMode(false)) + close, "Garage");

        // The limit's class is written out in full because plain Crew would mean the namespace
        // Korvath.Content.Crew here.
        var name = new TextField("Your name")
        {
            MaxLength = Korvath.Game.Garage.Crew.LongestName,
            Value = crew.playerName,
        };
        name.Submitted += typed =>
        {
            crew.setPlayerName(typed);
            // Read back, so that the field shows the name as the crew script holds it and not as
            // it was typed.
            name.Value = crew.playerName;
        };
        page.Body.Add(
            Kit.Card(
                    Kit.Overline("Driver"),
                    name.Wide(Length.Fill),
                    new Grid(8, 6, Flags.All.Select(FlagButton)),
                    Kit.Rule(),
                    Kit.Overline("Co-driver"),
                    Codriver(gameManager)
                )
                .Wide(800)
        );
        return page;

        // One index serves the picture, its name and the stored flag, so Flags.All and Flags.Names
        // must keep the same order.
        Button FlagButton(Texture flag, int index) =>
            new Button("", () => crew.setPlayerFlag(index))
                .Named(Flags.Names[index])
                .With(new Image(flag, 60, 40).At(Anchors.Centre))
                .Sized(Length.Fill, 62)
                .Live(button => button.Selected = crew.playerFlag == index);
    }

    private static Column Codriver(GameManager gameManager)
    {
        var (crew, library, settings) = (gameManager.crewScript, gameManager.pacenoteManager, gameManager.settings);
        var selector = new ArrowSelector { Name = "Co-driver" };
        selector.Stepped += step =>
        {
            // The selection moves first, so that the introduction is made with the new choice.
            crew.codriverSelector(step);
            crew.introduceCodriver();
        };
        selector.Live(_ => selector.Text = library.codriverName(settings));
        Image flag = new Image(null, 78, 52).Live(image => image.Texture = library.codriverFlag(settings));
        return new Column(
            10,
            new Row(Theme.Gap, flag, selector.Grow()),
            Stations.Live(() => $"Calls the pacenotes in {Codrivers.All[crew.selectedCodriver].Tongue}.", Theme.Small)
        );
    }
}
