/*
 * Builds the page from which the player circles the car, picks a viewpoint and works its doors,
 * lids and wipers. The buttons call straight into the hub's orbit camera and the player's car
 * body, which outlive the page, so Leave puts both back in order before it hands control to the
 * caller.
 */
namespace Korvath.Content.Screens;

/// <summary>The car in the garage with little else on screen: its viewpoints, its openings and its wipers.</summary>
internal static class CarViewPage
{
    private const float ZoomStep = 120;

    /// <summary>
    /// Needs the hub scene, because MainCamera creates the orbit camera only there. The car body is
    /// fetched once, so the page keeps working on the car that was current when it opened.
    /// </summary>
    public static Widget Open(GameManager gameManager, Action close)
    {
        (OrbitCamera orbit, CarBody body) = (gameManager.orbitCamera, gameManager.playerCar.body);
        var page = new Page(gameManager.playerCar.carName, Leave, "Look around");
        // The switch starts from the camera's present style, so it agrees with a camera that is
        // already drifting.
        var circling = new Toggle("Circle slowly", on => orbit.setMovementType(on ? 0 : 1))
        {
            Value = orbit.Style == OrbitStyle.Drifting,
        };
        page.Corner.Add(circling.Wide(300));
        var views = new Row(
            8,
            new Button("Front", orbit.setCameraToFront) { DefaultFocus = true },
            new Button("Rear", orbit.setCameraToRear),
            new Button("Left", orbit.setCameraToLeft),
            new Button("Right", orbit.setCameraToRight),
            new Button("Top", orbit.setCameraToUp),
            new Button("Reset view", orbit.ResetView),
            new Button("", () => orbit.Zoom(ZoomStep), Icons.Plus).Named("Closer"),
            new Button("", () => orbit.Zoom(-ZoomStep), Icons.Minus).Named("Farther")
        );
        page.Body.Add(views.At(Anchors.BottomRight));
        page.Actions.With(
            new Button("Left door", body.toggleDoorLeft),
            new Button("Right door", body.toggleDoorRight),
            new Button("Hood", body.toggleHood),
            new Button("Trunk", body.toggleTrunk),
            new Button("Wipers", body.toggleWipers),
            new Button("Open all", body.openAll),
            new Button("Close all", body.closeAll)
        );
        // The handles wander with the camera; keys and gamepad use the buttons below.
        return page.With(Showroom.Handles(gameManager, focusable: false));

        void Leave()
        {
            body.closeAll();
            // The wipers can only be toggled, so without this test leaving would start wipers that
            // were off.
            if (body.wipersAreOn)
                body.toggleWipers();
            orbit.ResetView();
            close();
        }
    }
}
