/*
 * Sets up the hub's scene objects and decides in each late update which place is visible. Build
 * makes one switch object for each place, hands them to the game manager as HubPlaces, and pairs
 * each with the method that models it. Other code turns a place on through its switch; LateUpdate
 * reads the switches and shows at most one set. The sets hang under the Places object and not
 * under their switches, so a switch may be active while its set is hidden.
 */
namespace Korvath.Content.Hub;

/// <summary>
/// Builds the hub's places and shows one at a time. A place is modelled around the car's spot, with the car facing +z,
/// and only when somebody first looks at it.
/// </summary>
internal sealed class HubStage(IReadOnlyList<(SceneObject Switch, Action<SceneObject> Dress)> places)
    : Component,
        ILateUpdate
{
    /// <summary>
    /// The car's place on the ground; the camera views, the lifting gear and the sets are all laid
    /// out from it.
    /// </summary>
    private static readonly Vector3 Spot = GameManager.GaragePosition.WithY(0);

    /// <summary>
    /// Runs parallel to places. Null means that nobody has looked at the place yet.
    /// </summary>
    private readonly SceneObject?[] sets = new SceneObject?[places.Count];

    public static void Build(GameManager gameManager)
    {
        Scene scene = gameManager.Scene;
        // One unit thick and centred half a unit down, so its upper face is level with the ground
        // at 0.
        scene.Create("Floor", Spot).Add(new BoxCollider(new(30, 1, 30), new(0, -0.5f, 0)));
        SceneObject garage = scene.Create("GarageFloor");
        SceneObject gear = scene.Create("Lifting gear", Spot);
        // Everything switched by Off starts hidden, which leaves the normal floor as the place
        // seen first.
        HubPlaces hub = gameManager.places = new HubPlaces
        {
            garageFloor = garage,
            normalFloor = garage.Child("NormalFloor"),
            showroomFloor = Off(garage.Child("ShowroomFloor")),
            microStageFloor = Off(scene.Create("MicroStageFloor")),
            podiumFloor = Off(scene.Create("PodiumFloor")),
            premiereFloor = Off(scene.Create("PremiereFloor")),
            serviceStuff = Off(scene.Create("ServiceStuff")),
            crickStuff = Off(Set.Show(gear.Child("Jack", new(-0.72f, 0, 0.4f), Rotations.Yaw(-80)), Equipment.Jack)),
            stativi = [.. Enumerable.Range(0, 4).Select(_ => Off(Set.Show(gear.Child("Stand"), Equipment.Stand)))],
            serviceCamTransforms =
            [
                View(new(-4.7f, 1.6f, 6.3f), new(0, 0.85f, 0.2f)),
                View(new(-3.7f, 2.3f, 7.9f), new(0, 1.3f, 0.4f), aside: 20.5f),
                View(new(-6.2f, 1.0f, 7.2f), new(0, 1.3f, 0.2f), aside: 20.5f),
                View(new(-5.2f, 1.7f, 5.4f), new(0, 0.7f, 0), aside: 14),
                View(new(-4.9f, 1.0f, 5.6f), new(0, 0.85f, 0), aside: 14),
            ],
        };
        hub.serviceStuff.Add(new ServiceClock(gameManager));
        // The order is the priority, since the first active switch wins. The normal floor comes
        // last, as the one to fall back on when no other place is on.
        scene
            .Create("Places", Spot)
            .Add(
                new HubStage([
                    (hub.premiereFloor, Showroom.DressForPremiere),
                    (hub.podiumFloor, Podium.Dress),
                    (hub.microStageFloor, PlanningTable.Dress),
                    (hub.serviceStuff, ServicePark.Dress),
                    (hub.showroomFloor, Showroom.Dress),
                    (hub.normalFloor, Workshop.Dress),
                ])
            );
    }

    public void LateUpdate()
    {
        // While the rendering isn't watched no place counts as shown, so sets are hidden and none
        // is built.
        bool free = App.Rendering.Watched;
        for (int i = 0; i < sets.Length; i++)
        {
            bool shown = free && places[i].Switch.ActiveInScene;
            // The set is stored before it is dressed, so modelling happens once; afterwards only
            // Active changes.
            if (shown && sets[i] == null)
                places[i].Dress(sets[i] = Owner.Child("Set"));
            sets[i]?.Active = shown;
            // Once a place is shown, all later ones are hidden. With the podium and the normal
            // floor both active, only the podium appears.
            free &= !shown;
        }
    }

    /// <param name="aside">Degrees to the left of the target, which leaves that side of the screen to a page.</param>
    private static Pose View(Vector3 from, Vector3 target, float aside = 0) =>
        new(Spot + from, Rotations.Yaw(-aside) * Rotations.Look(target - from));

    /// <summary>
    /// Returns its argument, so that an object can be made and hidden within one initialiser.
    /// </summary>
    private static SceneObject Off(SceneObject thing)
    {
        thing.Active = false;
        return thing;
    }
}
