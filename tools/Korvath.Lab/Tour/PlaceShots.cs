/*
 * Photographs the places of the hub one after another in a single game, with one car spawned at
 * the garage position for the lot. The canvas is hidden first, so no screen covers the view.
 */
namespace Korvath.Lab.Tour;

/// <summary>Every place of the hub with a car in it, without the screens.</summary>
internal sealed class PlaceShots : ITourStop
{
    public IEnumerable<Shot> Shots() => [new("places", Take)];

    private static void Take(Studio studio)
    {
        HeadlessGame game = studio.Game();
        HubPlaces hub = game.Manager.places;
        Scene scene = game.App.Scene;
        scene.Canvas.Visible = false;
        game.Manager.spawnCar(1, GameManager.GaragePosition, Quaternion.Identity);
        (string Name, SceneObject Switch)[] places =
        [
            ("workshop", hub.normalFloor),
            ("showroom", hub.showroomFloor),
            ("service", hub.serviceStuff),
            ("table", hub.microStageFloor),
            ("podium", hub.podiumFloor),
            ("premiere", hub.premiereFloor),
        ];
        foreach ((string name, SceneObject place) in places)
        {
            place.Active = true;
            // Gives the place and the car time to settle before the camera's pose is read.
            game.Wait(3);
            Pose view = hub.serviceCamTransforms[0];
            // `SnapFrom` wants a point to look at, not a rotation, so the target is one unit ahead
            // of the camera along its own forward direction.
            studio.SnapFrom(
                scene,
                view.Position,
                view.Position + view.Rotation * Vector3.Forward,
                name,
                fieldOfView: 40
            );
        }
    }
}
