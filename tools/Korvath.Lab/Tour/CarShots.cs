using Korvath.Content.Cars;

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
        ];

    private static CarManager Park(Studio studio, int id)
    {
        Scene scene = studio.BareScene();
        scene.Create("Floor").Add(new BoxCollider(new(400, 2, 400), new(0, -1, 0)));
        GameManager manager = scene.Create("Manager").Add(new GameManager(studio.Game().State) { Enabled = false });
        CarManager car = manager.catalogue.Cars.build(
            manager,
            manager.catalogue.Cars.getCarWithId(id),
            new(default, Rotations.Yaw(180))
        );
        car.Enabled = false;
        car.loadLiveries();
        car.body.setDriverName("");
        car.body.setCodriverName("A. Lindqvist");
        car.vc.input.Automatic = false;
        car.vc.engine.StarterActive = true;
        Wait(car, 1);
        return car;
    }

    private static void Wait(CarManager car, float seconds)
    {
        for (float passed = 0; passed < seconds; passed += Clock.FixedStep)
            car.App.Frame(Clock.FixedStep);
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
        CarManager car = Park(studio, id);
        Around(studio, car, -38, 9, "front");
        car.applyLivery(1);
        Around(studio, car, -152, 13, "rear");
        car.applyLivery(2);
        Around(studio, car, 90, 4, "side");

        car.body.flipGlassNormals();
        car.body.driverHead.Active = false;
        car.body.setTurnAngle(0.2f);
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
        CarManager car = Park(studio, 8);
        car.body.openAll();
        Wait(car, 1);
        Around(studio, car, -40, 25, "front", 9);
        Around(studio, car, -135, 22, "rear", 9);
    }
}
