/*
 * Puts the livery selector on its hub canvas and keeps the name, logo and counter in step with the
 * player's car. The page is built once; Describe rereads the car after each step and whenever the
 * canvas is shown, because the car may have changed since.
 */
namespace Korvath.Content.Screens;

/// <summary>Steps through the liveries of the car on display.</summary>
internal static class LiveryPage
{
    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        var page = hub.liverySelectorCanvas.Add(new Page("Liveries", gameManager.exitLiverySelectorMode));
        var liveryLogo = new Image(texture: null, 240, 120);
        var liveryName = new Label("", Theme.Title with { Size = 52 }) { MayTruncate = true };
        var selector = new ArrowSelector
        {
            Name = "Livery",
            DefaultFocus = true,
            Height = Theme.ControlHeight,
        };
        page.Body.Add(
            Kit.Card(new Row(28, liveryLogo, liveryName.Grow())).Padded(28, 12).Wide(860).At(Anchors.BottomLeft)
        );
        page.Actions.Add(selector.Wide(260));

        void Describe()
        {
            CarManager car = gameManager.playerCar;
            int index = car.getCurrentLiveryIndex();
            page.Overline.Text = car.carName;
            // The index counts from zero: index 0 of 5 liveries reads "1 / 5".
            selector.Text = $"{index + 1} / {car.liveries.Count}";
            (liveryName.Text, liveryLogo.Texture) = (car.liveries[index].name, car.liveries[index].logo);
            liveryLogo.Visible = liveryLogo.Texture != null;
        }

        // Handlers run in the order they are added, so the car changes livery before Describe
        // reads the index. Swapped, the page would lag one step behind.
        selector.Stepped += gameManager.liverySelector;
        selector.Stepped += _ => Describe();
        hub.liverySelectorCanvas.Shown += Describe;
    }
}
