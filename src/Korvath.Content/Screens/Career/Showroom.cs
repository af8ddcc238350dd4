using Korvath.Content.Cars;

namespace Korvath.Content.Screens;

/// <summary>The car on display, with its name, its figures and its price.</summary>
internal static class Showroom
{
    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        var page = hub.showroomCanvas.Add(new Page("Showroom", gameManager.exitCarSelector, "Velmora Racing"));
        hub.showRoomBackButton = page.BackButton;
        page.Corner.Add(CareerKit.Counters(gameManager));

        var details = page.Body.Add(new Widget { Entrance = Entrance.FromLeft });
        var browser = new ArrowSelector("", gameManager.carSelector) { Name = "Car", DefaultFocus = true };
        var select = new Button("", gameManager.selectCurrentCarBtn).Styled(ButtonStyle.Primary);
        page.Actions.With(browser.Sized(260, Theme.ControlHeight), select.Wide(240));
        // The selector keeps left and right for itself, so its neighbour needs a key of its own.
        select.On(Key.Space, Key.PadNorth);

        gameManager.carShown += () =>
        {
            bool owned = gameManager.moneyManager.carIsOwned(gameManager.playerCar.carID);
            browser.Text = $"{gameManager.carShowedIndex + 1} / {gameManager.catalogue.Cars.cars.Count}";
            select.Text = owned ? "Select" : "Buy";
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
        hub.notEnaughMoneyBox = Question(
            gameManager,
            "Not enough money",
            car => $"You need {car.carCost - gameManager.moneyManager.getPlayerMoney()} more for the {car.carName}.",
            buy: false
        );
    }

    private static Panel Plate(GameManager gameManager, bool owned)
    {
        CarManager car = gameManager.playerCar;
        Label price = new(owned ? "Owned" : $"{car.carCost}");
        Column cost = Kit.Stat("Price", price);
        price.Color =
            owned ? Theme.Good
            : gameManager.canAffordShownCar ? Theme.Text
            : Theme.Bad;
        var name = new Column(
            0,
            Kit.Overline(gameManager.catalogue.Cars.classes[car.carClassID].name),
            new Label(car.carName, Theme.Title with { Size = 52 })
        );
        (CarSpec spec, ClassSpec drivetrain) = (CarSpecs.Of(car.preset), CarSpecs.ClassOf(car.preset));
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

    private static Widget Question(GameManager gameManager, string title, Func<CarManager, string> text, bool buy)
    {
        Label words = Kit.Paragraph("");
        var buttons = new Row(Theme.Gap) { Justify = Align.End };
        Widget box = gameManager.canvasManager.root.Add(Kit.Dialog(title, 820, words, buttons));
        box.Shown += () => words.Text = text(gameManager.playerCar);
        box.Back = box.Hide;
        buttons.Add(new Button(buy ? "Cancel" : "Ok", box.Hide));
        if (buy)
            buttons.Add(new Button("Buy car", box.Back + gameManager.buyCurrentCar).Primary());
        return box;
    }
}
