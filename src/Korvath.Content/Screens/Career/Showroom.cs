/*
 * Builds the screen for browsing cars and for buying or selecting one. Build lays out the page
 * once, leaves the back button and two dialogs with the canvas manager, and subscribes to
 * carShown; each raise of that event then refreshes the counter, the main button and the plate of
 * figures from gameManager.playerCar. The dialogs read the same car when they are shown, so their
 * words follow the car on display. Handles does not depend on the page, so the same body buttons
 * can be put over the car elsewhere.
 */
using Korvath.Content.Cars;

namespace Korvath.Content.Screens;

/// <summary>The car on display, with its name, its figures and its price.</summary>
internal static class Showroom
{
    /// <param name="Place">On the car, as a share of its half width, its height and its half length.</param>
    /// <param name="SeenFrom">The camera's headings from which the handle is seen.</param>
    private sealed record BodyOpening(string Name, Action<CarBody> Toggle, Vector3 Place, (float, float) SeenFrom);

    // The camera stands at the front left, so the handles of the far side show above the roof.
    private static readonly BodyOpening[] Openings =
    [
        new("Hood", body => body.toggleHood(), new(0, 0.62f, 0.72f), (110, 250)),
        new("Left door", body => body.toggleDoorLeft(), new(-1, 0.5f, -0.05f), (25, 155)),
        new("Right door", body => body.toggleDoorRight(), new(1, 1.05f, 0.05f), (110, 335)),
        new("Trunk", body => body.toggleTrunk(), new(-0.7f, 0.95f, -1), (300, 160)),
    ];

    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        hub.showroomCanvas.With(Handles(gameManager, focusable: true));
        var page = hub.showroomCanvas.Add(new Page("Showroom", gameManager.exitCarSelector, "Velmora Racing"));
        hub.showRoomBackButton = page.BackButton;
        page.Corner.Add(CareerKit.Counters(gameManager));

        var details = page.Body.Add(new Widget { Entrance = Entrance.FromLeft });
        var browser = new ArrowSelector("", gameManager.carSelector)
        {
            Name = "Car",
            DefaultFocus = true,
            TakesLeftAndRight = true,
        };
        var select = new Button("", gameManager.selectCurrentCarBtn).Styled(ButtonStyle.Primary);
        page.Actions.With(
            new Button("Liveries", hub.enterLiverySelectorMode, Icons.Brush).On(Key.L, Key.PadWest),
            browser.Sized(260, Theme.ControlHeight),
            select.Wide(240)
        );
        // The selector keeps left and right for itself, so its neighbour needs a key of its own.
        select.On(Key.Space, Key.PadNorth);

        // The counter, the main button and the plate are created empty and get their content here,
        // so carShown has to be raised after Build has run.
        gameManager.carShown += () =>
        {
            bool owned = gameManager.moneyManager.carIsOwned(gameManager.playerCar.carID);
            // The index counts from zero: with 12 cars, index 0 reads "1 / 12" and index 11 reads
            // "12 / 12".
            browser.Text = $"{gameManager.carShowedIndex + 1} / {gameManager.catalogue.Cars.cars.Count}";
            select.Text = owned ? "Select" : "Buy";
            // The plate is swapped while its widget is hidden, so the old figures do not change in
            // view, and Show then presents the new ones as a fresh showing.
            details.Hide();
            details.Replace(Plate(gameManager, owned).At(Anchors.BottomLeft));
            details.Show();
        };

        hub.buyCarBox = Question(
            gameManager,
            "Buy this car?",
            car => $"The {car.carName} costs {car.carCost}.",
            buy: true
        );
        // The shortage is worked out when the box is shown, so it uses the balance of that moment.
        // A car at 30000 with 22000 in hand reads "You need 8000 more".
        hub.notEnaughMoneyBox = Question(
            gameManager,
            "Not enough money",
            car => $"You need {car.carCost - gameManager.moneyManager.getPlayerMoney()} more for the {car.carName}.",
            buy: false
        );
    }

    /// <summary>Buttons on the car's hood, doors and trunk, each shown while the camera is on its side.</summary>
    public static IEnumerable<Widget> Handles(GameManager gameManager, bool focusable) =>
        Openings.Select(opening => Handle(gameManager, opening, focusable));

    /// <summary>
    /// Position and toggle both go through gameManager.playerCar when they are called, not when the
    /// button is made, so one handle keeps working after another car is put on display.
    /// </summary>
    private static PinnedButton Handle(GameManager gameManager, BodyOpening opening, bool focusable)
    {
        Vector3 Place()
        {
            BodyDimensions body = CarRoster.DimensionsOf(gameManager.playerCar.preset);
            // Width and length are halved because those shares run from the car's centre, while
            // height is measured up from its position. For a body 1.8 wide, 1.4 high and 4.2 long,
            // the left door's (-1, 0.5, -0.05) becomes an offset of (-0.9, 0.7, -0.105). The
            // offset is not turned with the car.
            return gameManager.playerCar.Owner.Position
                + opening.Place * new Vector3(body.Width / 2, body.Height, body.Length / 2);
        }

        var button = new Button("", () => opening.Toggle(gameManager.playerCar.body), Icons.Plus)
        {
            Name = opening.Name + " handle",
            Opacity = 0.8f,
            Focusable = focusable,
        };
        return new PinnedButton(gameManager, button.Sized(44, 44), Place, opening.SeenFrom);
    }

    private static Panel Plate(GameManager gameManager, bool owned)
    {
        CarManager car = gameManager.playerCar;
        Label price = new(owned ? "Owned" : $"{car.carCost}");
        Column cost = Kit.Stat("Price", price);
        // Ownership is tested first, so an owned car gets the good colour even when the player
        // could not pay its price now.
        price.Color =
            owned ? Theme.Good
            : gameManager.canAffordShownCar ? Theme.Text
            : Theme.Bad;
        var name = new Column(
            0,
            Kit.Overline(gameManager.catalogue.Cars.classes[car.carClassID].name),
            new Label(car.carName, Theme.Title with { Size = 52 })
        );
        (CarSpec spec, ClassSpec drivetrain) = (CarList.Of(car.preset).Spec, CarSpecs.ClassOf(car.preset));
        var figures = new Row(
            56,
            name.Grow(),
            Kit.Stat("Power", new Label($"{spec.Horsepower} hp")).Wide(150),
            Kit.Stat("Weight", new Label($"{spec.Kilograms} kg")).Wide(160),
            Kit.Stat("Drive", new Label($"{drivetrain.Drive} wheels")).Wide(240),
            Kit.Stat("Gears", new Label($"{drivetrain.Gears}")),
            cost.Wide(160)
        );
        return Kit.Card(figures).Padded(Kit.CardPadding, 16).Wide(Length.Fill);
    }

    /// <summary>
    /// Makes one reusable dialog with empty words, which are written from the current car at each
    /// showing. With buy set it has a Cancel and a Buy button, otherwise only an Ok that closes it.
    /// </summary>
    private static Widget Question(GameManager gameManager, string title, Func<CarManager, string> text, bool buy)
    {
        Label words = Kit.Paragraph("");
        var buttons = new Row(Theme.Gap) { Justify = Align.End };
        Widget box = gameManager.canvasManager.root.Add(Kit.Dialog(title, 820, words, buttons));
        box.Shown += () => words.Text = text(gameManager.playerCar);
        box.Back = box.Hide;
        buttons.Add(new Button(buy ? "Cancel" : "Ok", box.Hide));
        // Combined delegates run in order, so the dialog hides before the purchase starts. Back
        // must already be set above: if it were still null here, the button would buy and leave
        // the dialog open.
        if (buy)
            buttons.Add(new Button("Buy car", box.Back + gameManager.buyCurrentCar).Primary());
        return box;
    }
}
