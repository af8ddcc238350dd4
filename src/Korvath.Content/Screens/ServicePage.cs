/*
 * Lays out the service screen from buttons and labels that the canvas manager already owns, and
 * connects them to the event script. Only the page frame, the shade and the Start button are made
 * here. Build reads gameManager.eventScript while it connects the handlers, so both the script and
 * the canvas manager have to be set before it runs.
 */
namespace Korvath.Content.Screens;

/// <summary>The service park: what can be done to the car down the left, and the way to the start line.</summary>
internal static class ServicePage
{
    public static void Build(GameManager gameManager)
    {
        var hub = gameManager.canvasManager;
        hub.serviceCanvas.Add(Kit.Shade(Anchors.Left, 900, 0.92f));
        var page = hub.serviceCanvas.Add(new Page("Service park", hub.leaveService));
        // Unlike the two handlers below, this one looks up its target, eventVisScript, only at the
        // click.
        hub.eventButton.Clicked += () => hub.eventVisScript.open(hub.serviceCanvas);
        hub.shakedownButton.Clicked += gameManager.eventScript.playShakedown;
        hub.reckyMenuButton.Clicked += gameManager.eventScript.playRecky;

        // The order here is the order of the menu from top to bottom.
        Button[] stations = [hub.eventButton, hub.shakedownButton, hub.reckyMenuButton];
        var objective = hub.objectiveText.Styled(Theme.Strong with { Color = Theme.Accent, Shadow = true }).Wrapped();
        page.Body.With(
            new Column(4, stations.Select(button => button.Styled(ButtonStyle.Menu))).Wide(440).At(Anchors.Left),
            objective.Aligned(Align.End).Wide(640).At(Anchors.TopRight)
        );
        page.Corner.With(
            new Column(
                0,
                hub.serviceEventSubTitle.Styled(Theme.Overline),
                hub.serviceEventTitle.Styled(Theme.Heading with { Shadow = true })
            )
            {
                Align = Align.End,
            },
            hub.serviceEventFlag
        );
        var start = new Button("Start", gameManager.eventScript.continueFromGarageScene, Icons.Flag);
        page.Actions.Add(start.Primary().Sized(300, 76));
    }
}
