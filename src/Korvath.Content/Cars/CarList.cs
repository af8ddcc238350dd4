/*
 * Keeps the table of cars on sale and finds a car's full definition from its preset. The table is
 * built once, when the class is first initialised, and a car's id doubles as its index in it.
 * Nothing here tests that rule: CarRoster passes the table through Checked while building its
 * catalogue, then hands on just the preset of each car. Body, look, class and team are held as
 * keys or numbers that other tables resolve, so an edit here has to agree with CarRoster's classes
 * and bodies and with the list of teams.
 */
using Korvath.Content.Sounds;
using static Korvath.Content.Cars.TrimColors;

namespace Korvath.Content.Cars;

/// <summary>The cars on sale, by id. Adding a car is adding a definition here, with the next id.</summary>
public static class CarList
{
    /// <summary>
    /// The order is part of the data, because Of indexes by id. Ids run from 0 to 22 without a gap,
    /// so the next car goes at the end as 23; removing or moving one shifts the later cars off
    /// their ids, and CarRoster.Checked then throws. Teams holds team numbers from 0 up to the team
    /// count, exclusive; the highest used is 18, so at least 19 teams must exist. Cars may share
    /// teams and classes. Spec's turbo figures and the engine's Turbo are set separately: car 3 has
    /// a TurboGain of 1.35 but a Turbo of 0.
    /// </summary>
    public static IReadOnlyList<CarDefinition> All { get; } =
    [
        new()
        {
            // The id 0 matches place 0, as Checked demands. The class id is a position in
            // CarRoster's Classes, so 9 picks the tenth row, "Starter"; inserting a class above
            // that row would silently move this car to another class, since Checked tests the
            // range and not the meaning. Body below picks the dimensions in the same indirect way:
            // CityCar gives a length of 0.70 + 2.30 + 0.56 = 3.56 m. Where a Spec leaves out
            // TurboGain and TurboLag, as this one does, the record's own defaults apply.
            Car = new(carID: 0, carName: "Pellin Piko", carClassID: 9, carCost: 6000),
            Body = BodyKind.CityCar,
            Spec = new(Horsepower: 100, Kilograms: 880, FrontWeight: 0.60f, RevLimit: 6800, GearedKmh: 160),
            Look = new(
                Face.Friendly,
                TailStyle.Upright,
                BumperStyle.Moulded,
                FlareStyle.Plastic,
                Flare: 0.030f,
                WingStyle.Lip,
                Vented: false,
                Rims: new(Spokes: 8, SpokeWidth: 0.50f, Color: White),
                FlapColor: Red,
                Teams: [0, 7, 12]
            ),
            Engine = new(
                EngineFirings.Triple,
                PipeMetres: 2.1f,
                BodyHertz: 330,
                Rasp: 0.25f,
                Turbo: 0,
                Pops: 0.05f,
                Whine: 0.1f
            ),
        },
        new()
        {
            Car = new(carID: 1, carName: "Arvane Stormo WR", carClassID: 0, carCost: 260000),
            Body = BodyKind.WideHatchback,
            Spec = new(
                Horsepower: 380,
                Kilograms: 1200,
                FrontWeight: 0.54f,
                RevLimit: 7500,
                GearedKmh: 203,
                TurboGain: 1.55f,
                TurboLag: 0.22f
            ),
            Look = new(
                Face.Swept,
                TailStyle.Blade,
                BumperStyle.Moulded,
                FlareStyle.Box,
                Flare: 0.095f,
                WingStyle.Biplane,
                Vented: true,
                Rims: new(Spokes: 15, SpokeWidth: 0.36f, Color: White),
                FlapColor: Rubber,
                Teams: [1, 8, 13]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 2.5f,
                BodyHertz: 290,
                Rasp: 0.55f,
                Turbo: 1,
                Pops: 1,
                Whine: 0.9f
            ),
        },
        new()
        {
            Car = new(carID: 2, carName: "Dovrek Lasko Club", carClassID: 6, carCost: 10000),
            Body = BodyKind.Hatchback,
            Spec = new(Horsepower: 160, Kilograms: 1030, FrontWeight: 0.60f, RevLimit: 7400, GearedKmh: 174),
            Look = new(
                Face.Slim,
                TailStyle.Cluster,
                BumperStyle.Black,
                FlareStyle.Plastic,
                Flare: 0.030f,
                WingStyle.Lip,
                Vented: false,
                Rims: new(Spokes: 6, SpokeWidth: 0.45f, Color: Silver),
                FlapColor: Red,
                Teams: [9, 3, 14]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 2.3f,
                BodyHertz: 390,
                Rasp: 0.45f,
                Turbo: 0,
                Pops: 0.15f,
                Whine: 0.3f
            ),
        },
        new()
        {
            Car = new(carID: 3, carName: "Marchal Vive Junior", carClassID: 3, carCost: 26000),
            Body = BodyKind.Hatchback,
            Spec = new(
                Horsepower: 210,
                Kilograms: 1080,
                FrontWeight: 0.61f,
                RevLimit: 6800,
                GearedKmh: 183,
                TurboGain: 1.35f,
                TurboLag: 0.30f
            ),
            Look = new(
                Face.Friendly,
                TailStyle.Upright,
                BumperStyle.Moulded,
                FlareStyle.Round,
                Flare: 0.040f,
                WingStyle.Plank,
                Vented: false,
                Rims: new(Spokes: 10, SpokeWidth: 0.40f, Color: White),
                FlapColor: Rubber,
                Teams: [6, 11, 2]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 1.9f,
                BodyHertz: 460,
                Rasp: 0.6f,
                Turbo: 0,
                Pops: 0.3f,
                Whine: 0.7f
            ),
        },
        new()
        {
            Car = new(carID: 4, carName: "Halden Tourer 1800", carClassID: 4, carCost: 38000),
            Body = BodyKind.ClassicSaloon,
            Spec = new(Horsepower: 245, Kilograms: 980, FrontWeight: 0.48f, RevLimit: 8800, GearedKmh: 187),
            Look = new(
                Face.Round,
                TailStyle.Block,
                BumperStyle.Chrome,
                FlareStyle.Round,
                Flare: 0.070f,
                WingStyle.Lip,
                Vented: false,
                Rims: new(Spokes: 8, SpokeWidth: 0.42f, Color: Gold),
                FlapColor: Rubber,
                Teams: [4, 15, 10]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 2.8f,
                BodyHertz: 350,
                Rasp: 0.85f,
                Turbo: 0,
                Pops: 0.45f,
                Whine: 0.5f
            ),
        },
        new()
        {
            Car = new(carID: 5, carName: "Kaisho Raiden N", carClassID: 5, carCost: 52000),
            Body = BodyKind.Saloon,
            Spec = new(
                Horsepower: 235,
                Kilograms: 1210,
                FrontWeight: 0.57f,
                RevLimit: 6800,
                GearedKmh: 184,
                TurboGain: 1.45f,
                TurboLag: 0.40f
            ),
            Look = new(
                Face.Slim,
                TailStyle.Cluster,
                BumperStyle.Moulded,
                FlareStyle.Round,
                Flare: 0.035f,
                WingStyle.Plank,
                Vented: true,
                Rims: new(Spokes: 5, SpokeWidth: 0.36f, Color: White),
                FlapColor: Red,
                Teams: [5, 12, 16]
            ),
            Engine = new(
                EngineFirings.Boxer,
                PipeMetres: 3.1f,
                BodyHertz: 220,
                Rasp: 0.3f,
                Turbo: 0.7f,
                Pops: 0.45f,
                Whine: 0.4f
            ),
        },
        new()
        {
            Car = new(carID: 6, carName: "Dovrek Lasko Regio", carClassID: 1, carCost: 120000),
            Body = BodyKind.WideHatchback,
            Spec = new(
                Horsepower: 290,
                Kilograms: 1230,
                FrontWeight: 0.55f,
                RevLimit: 7200,
                GearedKmh: 192,
                TurboGain: 1.50f,
                TurboLag: 0.28f
            ),
            Look = new(
                Face.Slim,
                TailStyle.Blade,
                BumperStyle.Moulded,
                FlareStyle.Round,
                Flare: 0.080f,
                WingStyle.Tall,
                Vented: true,
                Rims: new(Spokes: 12, SpokeWidth: 0.36f, Color: Dark),
                FlapColor: Rubber,
                Teams: [7, 0, 17]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 2.4f,
                BodyHertz: 310,
                Rasp: 0.45f,
                Turbo: 0.75f,
                Pops: 0.7f,
                Whine: 0.8f
            ),
        },
        new()
        {
            Car = new(carID: 7, carName: "Vossberg Orkan S", carClassID: 8, carCost: 320000),
            Body = BodyKind.Coupe,
            Spec = new(
                Horsepower: 510,
                Kilograms: 1090,
                FrontWeight: 0.55f,
                RevLimit: 7800,
                GearedKmh: 218,
                TurboGain: 1.90f,
                TurboLag: 0.65f
            ),
            Look = new(
                Face.Block,
                TailStyle.Block,
                BumperStyle.Moulded,
                FlareStyle.Box,
                Flare: 0.095f,
                WingStyle.Biplane,
                Vented: true,
                Rims: new(Spokes: 6, SpokeWidth: 0.72f, Color: White),
                FlapColor: Rubber,
                Teams: [8, 4, 15]
            ),
            Engine = new(
                EngineFirings.Five,
                PipeMetres: 2.9f,
                BodyHertz: 300,
                Rasp: 0.6f,
                Turbo: 1,
                Pops: 1,
                Whine: 0.6f
            ),
        },
        new()
        {
            Car = new(carID: 8, carName: "Kaisho Raiden Turbo", carClassID: 2, carCost: 95000),
            Body = BodyKind.Saloon,
            Spec = new(
                Horsepower: 300,
                Kilograms: 1250,
                FrontWeight: 0.56f,
                RevLimit: 7000,
                GearedKmh: 205,
                TurboGain: 1.60f,
                TurboLag: 0.42f
            ),
            Look = new(
                Face.Slim,
                TailStyle.Cluster,
                BumperStyle.Moulded,
                FlareStyle.Box,
                Flare: 0.055f,
                WingStyle.Tall,
                Vented: true,
                Rims: new(Spokes: 6, SpokeWidth: 0.36f, Color: Gold),
                FlapColor: 0x1d3f8f,
                Teams: [2, 5, 11]
            ),
            Engine = new(
                EngineFirings.Boxer,
                PipeMetres: 3.0f,
                BodyHertz: 245,
                Rasp: 0.45f,
                Turbo: 0.9f,
                Pops: 0.85f,
                Whine: 0.6f
            ),
        },
        new()
        {
            Car = new(carID: 9, carName: "Marchal Vive Kit", carClassID: 7, carCost: 70000),
            Body = BodyKind.WideHatchback,
            Spec = new(Horsepower: 280, Kilograms: 960, FrontWeight: 0.62f, RevLimit: 9400, GearedKmh: 200),
            Look = new(
                Face.Friendly,
                TailStyle.Cluster,
                BumperStyle.Moulded,
                FlareStyle.Round,
                Flare: 0.105f,
                WingStyle.Tall,
                Vented: true,
                Rims: new(Spokes: 16, SpokeWidth: 0.40f, Color: White),
                FlapColor: Rubber,
                Teams: [11, 6, 14]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 1.6f,
                BodyHertz: 560,
                Rasp: 0.8f,
                Turbo: 0,
                Pops: 0.4f,
                Whine: 1
            ),
        },
        new()
        {
            Car = new(carID: 10, carName: "Tessaro Lampo", carClassID: 4, carCost: 46000),
            Body = BodyKind.Wedge,
            Spec = new(Horsepower: 255, Kilograms: 1010, FrontWeight: 0.46f, RevLimit: 8000, GearedKmh: 197),
            Look = new(
                Face.PopUp,
                TailStyle.Round,
                BumperStyle.Moulded,
                FlareStyle.Round,
                Flare: 0.060f,
                WingStyle.Lip,
                Vented: true,
                Rims: new(Spokes: 5, SpokeWidth: 0.55f, Color: Gold),
                FlapColor: Red,
                Teams: [10, 3, 15]
            ),
            Engine = new(
                EngineFirings.VeeSix,
                PipeMetres: 1.5f,
                BodyHertz: 480,
                Rasp: 0.6f,
                Turbo: 0,
                Pops: 0.45f,
                Whine: 0.4f
            ),
        },
        new()
        {
            Car = new(carID: 11, carName: "Norimoto Hayate GT", carClassID: 2, carCost: 105000),
            Body = BodyKind.Coupe,
            Spec = new(
                Horsepower: 305,
                Kilograms: 1270,
                FrontWeight: 0.57f,
                RevLimit: 6800,
                GearedKmh: 209,
                TurboGain: 1.65f,
                TurboLag: 0.48f
            ),
            Look = new(
                Face.PopUp,
                TailStyle.Cluster,
                BumperStyle.Moulded,
                FlareStyle.Round,
                Flare: 0.050f,
                WingStyle.Plank,
                Vented: true,
                Rims: new(Spokes: 12, SpokeWidth: 0.55f, Color: White),
                FlapColor: Red,
                Teams: [12, 9, 1]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 2.9f,
                BodyHertz: 265,
                Rasp: 0.4f,
                Turbo: 0.9f,
                Pops: 0.9f,
                Whine: 0.55f
            ),
        },
        new()
        {
            Car = new(carID: 12, carName: "Tessaro Furia B", carClassID: 8, carCost: 300000),
            Body = BodyKind.Wedge,
            Spec = new(
                Horsepower: 485,
                Kilograms: 1000,
                FrontWeight: 0.45f,
                RevLimit: 8400,
                GearedKmh: 212,
                TurboGain: 1.70f,
                TurboLag: 0.40f
            ),
            Look = new(
                Face.TwinRound,
                TailStyle.Block,
                BumperStyle.Moulded,
                FlareStyle.Box,
                Flare: 0.075f,
                WingStyle.Tall,
                Vented: true,
                Rims: new(Spokes: 8, SpokeWidth: 0.62f, Color: Silver),
                FlapColor: Rubber,
                Teams: [3, 13, 4]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 1.3f,
                BodyHertz: 410,
                Rasp: 0.75f,
                Turbo: 1,
                Pops: 0.9f,
                Whine: 1
            ),
        },
        new()
        {
            Car = new(carID: 13, carName: "Pellin Piko Sport", carClassID: 6, carCost: 14000),
            Body = BodyKind.CityCar,
            Spec = new(Horsepower: 152, Kilograms: 980, FrontWeight: 0.61f, RevLimit: 7800, GearedKmh: 169),
            Look = new(
                Face.Round,
                TailStyle.Upright,
                BumperStyle.Black,
                FlareStyle.Round,
                Flare: 0.055f,
                WingStyle.Plank,
                Vented: true,
                Rims: new(Spokes: 4, SpokeWidth: 0.50f, Color: White),
                FlapColor: Rubber,
                Teams: [15, 10, 6]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 2.0f,
                BodyHertz: 430,
                Rasp: 0.35f,
                Turbo: 0,
                Pops: 0.15f,
                Whine: 0.2f
            ),
        },
        new()
        {
            Car = new(carID: 14, carName: "Arvane Brisa Junior", carClassID: 3, carCost: 29000),
            Body = BodyKind.CityCar,
            Spec = new(
                Horsepower: 205,
                Kilograms: 1050,
                FrontWeight: 0.60f,
                RevLimit: 6600,
                GearedKmh: 179,
                TurboGain: 1.40f,
                TurboLag: 0.32f
            ),
            Look = new(
                Face.Swept,
                TailStyle.Blade,
                BumperStyle.Moulded,
                FlareStyle.Round,
                Flare: 0.045f,
                WingStyle.Plank,
                Vented: true,
                Rims: new(Spokes: 7, SpokeWidth: 0.34f, Color: Dark),
                FlapColor: Red,
                Teams: [14, 1, 9]
            ),
            Engine = new(
                EngineFirings.Triple,
                PipeMetres: 1.8f,
                BodyHertz: 400,
                Rasp: 0.55f,
                Turbo: 0.5f,
                Pops: 0.4f,
                Whine: 0.6f
            ),
        },
        new()
        {
            Car = new(carID: 15, carName: "Norimoto Sora Cross", carClassID: 5, carCost: 56000),
            Body = BodyKind.Hatchback,
            Spec = new(
                Horsepower: 230,
                Kilograms: 1190,
                FrontWeight: 0.56f,
                RevLimit: 6600,
                GearedKmh: 180,
                TurboGain: 1.40f,
                TurboLag: 0.35f
            ),
            Look = new(
                Face.Swept,
                TailStyle.Cluster,
                BumperStyle.Moulded,
                FlareStyle.Plastic,
                Flare: 0.045f,
                WingStyle.Plank,
                Vented: true,
                Rims: new(Spokes: 10, SpokeWidth: 0.36f, Color: Silver),
                FlapColor: Red,
                Teams: [16, 2, 7]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 2.6f,
                BodyHertz: 275,
                Rasp: 0.3f,
                Turbo: 0.65f,
                Pops: 0.4f,
                Whine: 0.4f
            ),
        },
        new()
        {
            Car = new(carID: 16, carName: "Halden Kestrel Regio", carClassID: 1, carCost: 128000),
            Body = BodyKind.Hatchback,
            Spec = new(
                Horsepower: 292,
                Kilograms: 1230,
                FrontWeight: 0.54f,
                RevLimit: 7400,
                GearedKmh: 195,
                TurboGain: 1.50f,
                TurboLag: 0.30f
            ),
            Look = new(
                Face.Slim,
                TailStyle.Blade,
                BumperStyle.Moulded,
                FlareStyle.Box,
                Flare: 0.065f,
                WingStyle.Tall,
                Vented: true,
                Rims: new(Spokes: 14, SpokeWidth: 0.36f, Color: White),
                FlapColor: Rubber,
                Teams: [17, 8, 0]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 2.2f,
                BodyHertz: 340,
                Rasp: 0.5f,
                Turbo: 0.75f,
                Pops: 0.65f,
                Whine: 0.85f
            ),
        },
        new()
        {
            Car = new(carID: 17, carName: "Norimoto Sora WR", carClassID: 0, carCost: 275000),
            Body = BodyKind.WideHatchback,
            Spec = new(
                Horsepower: 378,
                Kilograms: 1190,
                FrontWeight: 0.53f,
                RevLimit: 7800,
                GearedKmh: 201,
                TurboGain: 1.55f,
                TurboLag: 0.20f
            ),
            Look = new(
                Face.Swept,
                TailStyle.Upright,
                BumperStyle.Moulded,
                FlareStyle.Box,
                Flare: 0.105f,
                WingStyle.Biplane,
                Vented: true,
                Rims: new(Spokes: 10, SpokeWidth: 0.34f, Color: Dark),
                FlapColor: Red,
                Teams: [13, 5, 16]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 2.0f,
                BodyHertz: 365,
                Rasp: 0.7f,
                Turbo: 0.9f,
                Pops: 1,
                Whine: 0.9f
            ),
        },
        new()
        {
            Car = new(carID: 18, carName: "Pellin Parcel Van", carClassID: 9, carCost: 8000),
            Body = BodyKind.Van,
            Spec = new(Horsepower: 105, Kilograms: 920, FrontWeight: 0.60f, RevLimit: 6000, GearedKmh: 152),
            Look = new(
                Face.Block,
                TailStyle.Upright,
                BumperStyle.Black,
                FlareStyle.Plastic,
                Flare: 0.025f,
                WingStyle.None,
                Vented: false,
                Rims: new(Spokes: 8, SpokeWidth: 0.78f, Color: Silver),
                FlapColor: Rubber,
                Teams: [18, 6, 4]
            ),
            Engine = new(
                EngineFirings.Triple,
                PipeMetres: 3.4f,
                BodyHertz: 190,
                Rasp: 0.5f,
                Turbo: 0,
                Pops: 0.1f,
                Whine: 0.35f
            ),
        },
        new()
        {
            Car = new(carID: 19, carName: "Vossberg Pfeil Kit", carClassID: 7, carCost: 76000),
            Body = BodyKind.Coupe,
            Spec = new(Horsepower: 285, Kilograms: 975, FrontWeight: 0.61f, RevLimit: 9000, GearedKmh: 205),
            Look = new(
                Face.Swept,
                TailStyle.Round,
                BumperStyle.Moulded,
                FlareStyle.Round,
                Flare: 0.090f,
                WingStyle.Plank,
                Vented: true,
                Rims: new(Spokes: 16, SpokeWidth: 0.38f, Color: Silver),
                FlapColor: Rubber,
                Teams: [9, 17, 11]
            ),
            Engine = new(
                EngineFirings.Four,
                PipeMetres: 1.8f,
                BodyHertz: 520,
                Rasp: 0.65f,
                Turbo: 0,
                Pops: 0.35f,
                Whine: 0.9f
            ),
        },
        new()
        {
            Car = new(carID: 20, carName: "Kaisho Raiden WR", carClassID: 0, carCost: 290000),
            Body = BodyKind.Saloon,
            Spec = new(
                Horsepower: 385,
                Kilograms: 1215,
                FrontWeight: 0.54f,
                RevLimit: 7400,
                GearedKmh: 208,
                TurboGain: 1.60f,
                TurboLag: 0.24f
            ),
            Look = new(
                Face.Swept,
                TailStyle.Blade,
                BumperStyle.Moulded,
                FlareStyle.Box,
                Flare: 0.075f,
                WingStyle.Biplane,
                Vented: true,
                Rims: new(Spokes: 12, SpokeWidth: 0.34f, Color: White),
                FlapColor: Rubber,
                Teams: [5, 14, 2]
            ),
            Engine = new(
                EngineFirings.Boxer,
                PipeMetres: 2.6f,
                BodyHertz: 280,
                Rasp: 0.6f,
                Turbo: 1,
                Pops: 1,
                Whine: 0.85f
            ),
        },
        new()
        {
            Car = new(carID: 21, carName: "Vossberg Adler 2.4", carClassID: 4, carCost: 42000),
            Body = BodyKind.ClassicSaloon,
            Spec = new(Horsepower: 250, Kilograms: 1040, FrontWeight: 0.50f, RevLimit: 7600, GearedKmh: 192),
            Look = new(
                Face.TwinRound,
                TailStyle.Round,
                BumperStyle.Black,
                FlareStyle.Box,
                Flare: 0.065f,
                WingStyle.Lip,
                Vented: true,
                Rims: new(Spokes: 5, SpokeWidth: 0.50f, Color: Silver),
                FlapColor: Red,
                Teams: [6, 10, 3]
            ),
            Engine = new(
                EngineFirings.Six,
                PipeMetres: 3.0f,
                BodyHertz: 400,
                Rasp: 0.45f,
                Turbo: 0,
                Pops: 0.35f,
                Whine: 0.35f
            ),
        },
        new()
        {
            Car = new(carID: 22, carName: "Arvane Zenit Peak", carClassID: 10, carCost: 450000),
            Body = BodyKind.Prototype,
            Spec = new(
                Horsepower: 650,
                Kilograms: 950,
                FrontWeight: 0.47f,
                RevLimit: 8200,
                GearedKmh: 236,
                TurboGain: 1.80f,
                TurboLag: 0.30f
            ),
            Look = new(
                Face.Swept,
                TailStyle.Blade,
                BumperStyle.Moulded,
                FlareStyle.Box,
                Flare: 0.110f,
                WingStyle.Giant,
                Vented: true,
                Rims: new(Spokes: 18, SpokeWidth: 0.34f, Color: Dark),
                FlapColor: Rubber,
                Teams: [1, 13, 17]
            ),
            Engine = new(
                EngineFirings.VeeEight,
                PipeMetres: 1.4f,
                BodyHertz: 330,
                Rasp: 0.6f,
                Turbo: 1,
                Pops: 1,
                Whine: 1
            ),
        },
    ];

    /// <summary>
    /// Reads the id alone and ignores the preset's other values, so a preset with id 8 yields the
    /// "Kaisho Raiden Turbo" definition whatever name or price it carries. This works as a plain
    /// index, without a search, because each car stands at the place of its id. An id below 0 or
    /// above 22 throws instead of giving a fallback car. The definition returned is the shared one
    /// from the table, not a copy.
    /// </summary>
    public static CarDefinition Of(CarPreset car) => All[car.carID];
}
