/*
 * Fills the livery selector's canvas with a page that shows the car's current livery and steps
 * through the others. Nothing is polled: Refresh copies the state into the labels after each step
 * and whenever the canvas is shown, which covers the return from the editor. A change made in any
 * other way has to be followed by one of these to be seen.
 */
namespace Korvath.Content.Screens;

/// <summary>Steps through the liveries of the car on display, in the showroom or in the garage.</summary>
internal static class LiverySelectorPage
{
    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        // Must run before the paint button can work, as it also sets gameManager.liveryEditor.
        Widget editorStart = LiveryEditorPages.Build(gameManager);
        var page = hub.liverySelectorCanvas.Add(new Page("Liveries", hub.exitLiverySelectorMode));
        var logo = new Image(null, 240, 80);
        var name = new Label("", Theme.Heading);
        var finish = Kit.Overline("");
        var stepper = new ArrowSelector { Name = "Livery", DefaultFocus = true };
        var paint = new Button("Livery editor", icon: Icons.Brush).On(Key.Space, Key.PadNorth);
        page.Body.Add(
            Kit.Card(new Row(28, new Column(0, finish, name).Grow(), logo).Tall(80)).Wide(820).At(Anchors.BottomLeft)
        );
        page.Actions.With(stepper.Sized(260, Theme.ControlHeight), paint);

        stepper.Stepped += step =>
        {
            gameManager.liverySelector(step);
            Refresh();
        };
        paint.Clicked += () =>
        {
            gameManager.liveryEditor.enterEditor(true);
            hub.liverySelectorCanvas.SwitchTo(editorStart);
        };
        hub.liverySelectorCanvas.Shown += Refresh;

        void Refresh()
        {
            CarManager car = gameManager.playerCar;
            int index = car.getCurrentLiveryIndex();
            Livery livery = car.liveries[index];
            page.Overline.Text = car.carName;
            name.Text = livery.name;
            // A materialType outside the list gives null here, and so an empty line instead of an
            // exception.
            finish.Text = gameManager.catalogue.Cars.paintFinishes.ElementAtOrDefault(livery.materialType)?.name ?? "";
            logo.Texture = livery.logo;
            logo.Visible = livery.logo != null;
            // The index counts from zero, so index 0 of 5 liveries reads "1 / 5".
            stepper.Text = $"{index + 1} / {car.liveries.Count}";
            paint.Visible = !hub.choosesLiveryInShowroom;
        }
    }
}
