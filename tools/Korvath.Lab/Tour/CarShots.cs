/*
 * Photographs cars in two settings. Park puts a car in a bare scene, for the portraits and for the
 * opened, upgraded and crashed cars, while OnStage drives one on a built stage. Around takes the
 * outside views in both, from an orbit about the car. The methods change the car between pictures,
 * so the order of their steps decides what each picture shows.
 */
using Korvath.Content.Cars;
using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>Every car from the front, the rear and the cockpit; its liveries; and a car opened up and crashed.</summary>
internal sealed class CarShots : ITourStop
{
    public IEnumerable<Shot> Shots() =>
        [
            .. CarRoster.Catalogue.cars.Select(car => new Shot(
                $"car-{car.carID:00}",
                studio => Portraits(studio, car.carID)
            )),
            new("car-opened", Opened),
            new("car-upgraded", Upgraded),
            new("car-crashed", Crashed),
            new("car-dusty", studio => OnStage(studio, Weather.Sunny, rain: 0)),
            new("car-night", studio => OnStage(studio, Weather.Night, rain: 0.6f)),
        ];

    /// <summary>
    /// The scene runs for a second with the starter on before the car is handed over, so callers
    /// get it after that time and not as first placed.
    /// </summary>
    private static CrashSite Park(Studio studio, int id)
    {
        var site = new CrashSite(studio.BareScene(), id, heading: 180);
        site.Car.body.setDriverName("");
        site.Car.body.setCodriverName("A. Lindqvist");
        site.Car.vc.engine.StarterActive = true;
        site.Run(1);
        return site;
    }

    private static void Around(
        Studio studio,
        CarManager car,
        float yaw,
        float pitch,
        string suffix,
        float distance = 7.4f
    )
    {
        // The angles are relative to the car, whatever its heading: yaw 0 looks at it from ahead,
        // 90 from the side and 180 from behind, and a greater pitch raises the camera. The aim is
        // 0.62 m above the car's origin, not at the ground.
        Vector3 middle = car.Owner.ToWorld(new(0, 0.62f, 0));
        studio.SnapFrom(
            car.Scene,
            middle + car.Owner.Rotation * Rotations.Euler(-pitch, yaw, 0) * Vector3.Forward * distance,
            middle,
            suffix,
            23
        );
    }

    private static void Portraits(Studio studio, int id)
    {
        CarManager car = Park(studio, id).Car;
        Around(studio, car, -38, 9, "front");
        car.applyLivery(1);
        Around(studio, car, -152, 13, "rear");
        car.applyLivery(2);
        Around(studio, car, 90, 4, "side");

        // The cockpit comes last, because these steps alter the glass and hide the driver's head,
        // which would spoil the outside views.
        car.body.flipGlassNormals();
        car.body.driverHead.Active = false;
        car.body.setTurnAngle(0.2f);
        // The aim is 10 m ahead of the eyes and 1 m lower, so the view dips by about 6 degrees.
        Vector3 eyes = car.body.driverEyes;
        studio.SnapFrom(
            car.Scene,
            car.Owner.ToWorld(eyes),
            car.Owner.ToWorld(eyes + new Vector3(0, -1, 10)),
            "cockpit",
            60
        );
    }

    private static void Opened(Studio studio)
    {
        CrashSite site = Park(studio, 8);
        site.Car.body.openAll();
        // Gives what was opened a second of simulation before the first picture.
        site.Run(1);
        Around(studio, site.Car, -40, 25, "front", 9);
        Around(studio, site.Car, -135, 22, "rear", 9);
    }

    private static void Upgraded(Studio studio)
    {
        CarManager car = Park(studio, 3).Car;
        CarBody body = car.body;
        // In each list the part at index 2 is switched on and the others off, so that no two
        // levels show at once. An entry may be null and is then passed over.
        foreach (var levels in new[] { body.aereoBumpersF, body.aereoBumpersR, body.aereoSpoilers })
        foreach (var (level, part) in levels.Index())
            part?.Active = level == 2;
        body.putExtraLights(true);
        body.liveryMaterial.OverlayTexture = car.wardrobe.dirtHighImage;
        Around(studio, car, -38, 9, "front");
        Around(studio, car, -152, 13, "rear");
    }

    private static void OnStage(Studio studio, int weather, float rain)
    {
        // An index into the car's driving cameras, valid only if the car has at least five.
        const int CockpitCamera = 4;
        HeadlessGame game = studio.Game(HeadlessGame.Owning(8));
        // Set before the stage is opened. StageChoice writes the weather, snow and temperature but
        // leaves the rain alone, so this value stands.
        game.State.run.rainAmount = rain;
        new StageChoice(1, "77") { Length = 8, Weather = weather }.Open(game);
        CarManager car = game.Manager.playerCar;
        game.App.Input.SetKey(Key.Up, true);
        game.Wait(5);
        game.App.Input.SetKey(Key.Up, false);
        // Braking follows five seconds of throttle, so the car has speed to lose. The key stays
        // down, and the later pictures are also taken with the brake on.
        game.App.Input.SetKey(Key.Down, true);
        game.Wait(0.3f);
        studio.Snap(game.App.Scene, "braking");
        Around(studio, car, -30, 8, "front", 9);
        car.selectCamera(CockpitCamera);
        game.Wait(0.2f);
        studio.Snap(game.App.Scene, "cockpit");
    }

    private static void Crashed(Studio studio)
    {
        CrashSite site = Park(studio, 1);
        site.Hit(60);
        Around(studio, site.Car, -38, 14, "steaming", 9);
        // The second hit falls on the car already damaged by the first, and the fire then burns
        // for 1.5 seconds before its picture.
        site.Hit(80);
        site.Car.damage.putFire();
        site.Run(1.5f);
        Around(studio, site.Car, -50, 14, "burning", 11);
    }
}
