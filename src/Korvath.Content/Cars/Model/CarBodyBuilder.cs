/*
 * Dresses a car in its visible body. Build makes one builder, whose Assemble turns the meshes of
 * the shared CarModel into scene objects under a new "Body" child and gathers them in a CarBody;
 * Build then adds body motion, wheels, dashboard, damage and liveries. The static materials and
 * cached meshes serve many cars, while the paint and the two lamp lenses are made anew for each
 * builder, so that one car can change them alone. Assemble has to come first because later steps
 * read car.body, and car.vc must already have its wheels and engine.
 */
namespace Korvath.Content.Cars;

/// <summary>Hangs a <see cref="CarModel"/> on a car, with materials of the car's own.</summary>
internal sealed class CarBodyBuilder
{
    private static readonly Material Matte = new();
    private static readonly Material Polished = new() { Gloss = 0.7f };
    private static readonly Material Chrome = new() { Gloss = 0.9f, Metal = 0.85f };
    private static readonly Material Fitting = new() { MainTexture = FittingAtlas.Texture, Blend = BlendMode.Cutout };
    private static readonly Material Glass = new()
    {
        MainTexture = CarTextures.TintedGlass,
        Blend = BlendMode.Transparent,
        Gloss = 1,
        Specular = 0.3f,
    };
    private static readonly Material InnerGlass = new()
    {
        MainTexture = CarTextures.ClearGlass,
        Blend = BlendMode.Cutout,
        TwoSided = true,
    };
    private static readonly Material Shadow = new()
    {
        MainTexture = CarTextures.Shadow,
        Blend = BlendMode.Transparent,
        Unlit = true,
        DecalLayer = 4,
    };
    private static readonly Material Fire = new() { Blend = BlendMode.Additive, Unlit = true };

    /// <summary>
    /// Two nested ellipsoids trailing along -z from the exhaust tip. Both begin at z = 0.02 (-0.22
    /// + 0.24 and -0.12 + 0.14), but the orange one reaches back to -0.46 and the pale one only to
    /// -0.26. The additive material makes the overlap near the pipe brightest.
    /// </summary>
    private static readonly Mesh Flame = new MeshBuilder()
        .Paint(Color.Hex(0xff6a14))
        .Ellipsoid(new(0, 0, -0.22f), new(0.07f, 0.07f, 0.24f), 8)
        .Paint(Color.Hex(0xffd890))
        .Ellipsoid(new(0, 0, -0.12f), new(0.04f, 0.04f, 0.14f), 8)
        .Build();

    /// <summary>
    /// Wheel meshes take this set of three instead of the body's skins. Static fields are
    /// initialised from top to bottom, so the array has to stay below Matte or it would hold null.
    /// </summary>
    private static readonly Material[] WheelSkins =
    [
        new() { MainTexture = WheelModel.Rubber },
        new() { Gloss = 0.6f },
        Matte,
    ];

    private readonly CarManager car;
    private readonly CarModel model;
    private readonly BodyShape shape;
    private readonly SceneObject root;
    private readonly List<BodyPart> parts = [];

    /// <summary>In the order of <see cref="Skin"/>.</summary>
    private readonly Material[] skins = [Matte, new() { Gloss = 1 }, Polished, Fitting, Lens(), Lens(), Glass, Chrome];

    private CarBodyBuilder(CarManager car)
    {
        this.car = car;
        model = CarModel.Of(car.preset);
        shape = model.Shape;
        root = car.Owner.Child("Body");
    }

    public static void Build(CarManager car)
    {
        var builder = new CarBodyBuilder(car);
        car.body = builder.root.Add(builder.Assemble());
        car.body.lightPod.Active = false;
        car.body.showFlame(false);
        // The renderer can't be null here: ContactShadow has just added one to the object that
        // Assemble stored as shadowQuad.
        builder.root.Add(new BodyMotion(car.body, car.vc, car.body.shadowQuad.Get<Renderer>()!));
        builder.HangWheels();
        DashDisplay.Build(builder.root, builder.shape, car.vc, builder.skins);
        car.damage = car.Owner.Add(new Damage(car, CrashEffects.All));

        CarModel model = builder.model;
        // Derives the start number from car and team, so that it is the same on every run and
        // stays within 1 to 48 for ids that aren't negative. Car 10 with team 3 gives 70 + 9 = 79,
        // 79 % 48 = 31, hence number 32. On one car, two teams share a number only if their
        // indices differ by a multiple of 16.
        Livery Stock(int team) =>
            LiveryPainter.Make(model.Shape, model.Plan, Team.All[team], 1 + (car.carID * 7 + team * 3) % 48);
        car.wardrobe = new Wardrobe(
            [.. model.Look.Teams.Select(Stock)],
            Color.Grey(0.9f),
            Overlays.Clean(model.Shape, model.Plan),
            Overlays.Dirty(model.Shape, model.Plan)
        );
    }

    /// <summary>
    /// Called once for the headlamps and once for the tail lamps. Separate instances let either
    /// pair be changed without touching the other, or another car's lamps.
    /// </summary>
    private static Material Lens() =>
        new()
        {
            MainTexture = FittingAtlas.Texture,
            Blend = BlendMode.Cutout,
            Gloss = 0.95f,
        };

    private CarBody Assemble()
    {
        // A point on the right-hand side. The left door takes it with X negated and turns about
        // the opposite axis, so that the same 62 degrees opens both doors as mirror images.
        Vector3 doorHinge = shape.Lower.At(model.Plan.DoorStart, 0);
        // A tailgate turns about the place where the wing is mounted; a separate lid turns about
        // the line where the trunk panel starts.
        Vector3 trunkHinge = shape.Profile.HasTailgate
            ? Wings.Mount(shape)
            : shape.Lower.At(model.Plan.TrunkStart, 2.5f);
        // Each bumper pivots at one end about a lengthwise axis, the front one on the left and the
        // rear one on the right, so a loose bumper hangs from one corner with its far end
        // swinging.
        Vector3 bumperHinge = new(-shape.HalfWidth, 0.5f, 0);

        // Part also appends to the parts list, so the order of these calls is the order of
        // CarBody.carParts.
        BodyPart shell = Part("Shell", model.Shell);
        BodyPart frontBumper = Part(
            "Front bumper",
            model.FrontBumper,
            bumperHinge with
            {
                Z = shape.Front,
            },
            -Vector3.Forward
        );
        BodyPart rearBumper = Part(
            "Rear bumper",
            model.RearBumper,
            bumperHinge with
            {
                X = shape.HalfWidth,
                Z = shape.Rear,
            },
            Vector3.Forward
        );
        BodyPart hood = Part("Hood", model.Hood, shape.Lower.At(model.Plan.HoodEnd, 2.5f), -Vector3.Right);
        BodyPart trunk = Part("Trunk", model.Trunk, trunkHinge, Vector3.Right);
        BodyPart leftDoor = Part("Left door", model.LeftDoor, doorHinge with { X = -doorHinge.X }, Vector3.Up);
        BodyPart rightDoor = Part("Right door", model.RightDoor, doorHinge, Vector3.Down);
        // The wing has no mesh of its own: its aerodynamics levels are hung below this bare object
        // by Levels. Without a tailgate it is moved under the trunk, so that it follows the lid
        // when that opens or comes off.
        BodyPart wing = Part("Wing", null, Wings.Mount(shape) with { X = shape.HalfWidth * 0.7f }, -Vector3.Forward);
        if (!shape.Profile.HasTailgate)
            wing.Owner.SetParent(trunk.Owner);
        Show(shell.Owner, "Cabin", model.Cabin);
        Show(shell.Owner, "Bays", model.Bays);
        SceneObject lightPod = Show(shell.Owner, "Light pod", model.LightPod);
        Detachable(frontBumper, 7, downforcePoint: 0);
        Detachable(rearBumper, 7, downforcePoint: 1);
        // The light pod is a child of the shell, not of the hood, so the hood's DetachablePart is
        // given it explicitly.
        Detachable(hood, 16, downforcePoint: 0, lightPod);
        Detachable(trunk, 30, downforcePoint: 1);
        Detachable(leftDoor, 24, downforcePoint: 0);
        Detachable(rightDoor, 24, downforcePoint: 0);
        // A car whose standard level has no wing gets no detachable wing, though the part and its
        // upgrade levels still exist.
        if (model.Wing[0] != null)
            Detachable(wing, 10, downforcePoint: 1);
        var cockpit = new Cockpit(root, shape, skins);

        SceneObject flame = root.Child("Flame", model.ExhaustTip);
        flame.Add(new MeshRenderer(Flame, Fire) { CastsShadows = false });
        // Sits 0.1 ahead of the nose. The receiver allows angular shake only, so the beam may
        // tremble while its source stays in place.
        SceneObject headlight = root.Child("Headlight", new(0, 0.85f, shape.Front + 0.1f), Rotations.Euler(3, 0, 0));
        headlight.Add(new ShakeReceiver { MaximumAngularShake = new(0.4f), MaximumTranslationShake = default });
        // Distance from the car's middle to a point 0.12 clear of the wheel arch. Used as z with
        // both signs, and with x 0.1 outside the body on both sides, it gives four positions: the
        // front pair first, left before right.
        float sill = shape.Axle - shape.ArchRadius - 0.12f;
        return new CarBody
        {
            // The view is that of a driver leaning forward and towards the middle, clear of the pillar and the roof.
            driverEyes = shape.DriverEyes + new Vector3(0.03f, 0, 0.05f),
            hoodView = new(0, shape.Profile.Belt + 0.26f, shape.CowlZ),
            bumperView = new(0, 0.55f, shape.Front + 0.12f),
            engineSmokePosition = Interior.EnginePlace(shape),
            stativiPositions =
            [
                .. from z in new[] { sill, -sill }
                from x in new[] { -1, 1 }
                select new Vector3(x * (shape.HalfWidth + 0.1f), 0, z),
            ],
            carParts = parts,
            aereoBumpersF = Levels(frontBumper, model.FrontAero),
            aereoBumpersR = Levels(rearBumper, model.RearAero),
            aereoSpoilers = Levels(wing, model.Wing),
            doorLeft = root.Add(new Opening(leftDoor, 62)),
            doorRight = root.Add(new Opening(rightDoor, 62)),
            hood = root.Add(new Opening(hood, 55)),
            trunk = root.Add(new Opening(trunk, shape.Profile.HasTailgate ? 75 : 50)),
            wipers = cockpit.Wipers,
            lightPod = lightPod,
            shadowQuad = ContactShadow(),
            flame = flame,
            exhaustLight = root.Child("Glow", model.ExhaustTip + new Vector3(0, 0.1f, -0.5f))
                .Add(new Light(LightKind.Point) { Color = Color.Hex(0xff8a30), Range = 4 }),
            lightSource = headlight.Add(
                new Light(LightKind.Spot)
                {
                    Color = Color.Hex(0xfff0d8),
                    SpotAngle = 85,
                    Intensity = 1.3f,
                    Enabled = false,
                }
            ),
            extraLightsCookie = CarTextures.PodBeam,
            brokeLightCookie = CarTextures.BrokenBeam,
            liveryMaterial = skins[(int)Skin.Paint],
            headlampMaterial = skins[(int)Skin.Headlamp],
            tailLampMaterial = skins[(int)Skin.TailLamp],
            glassFromOutside = Glass,
            glassFromInside = InnerGlass,
            driver = cockpit.Driver,
            coDriver = cockpit.CoDriver,
            driverHead = cockpit.DriverHead,
            setTurnAngle = cockpit.Turn,
            namesAndFlags = shell
                .Owner.Child("Names")
                .Add(new MeshRenderer(model.NamePlates, new Material { Gloss = 0.8f })),
            paintCrewPlate = CarTextures.Names,
        };
    }

    /// <summary>
    /// Makes a panel directly under the root and registers it. A null mesh gives an object without
    /// a renderer; omitted hinge and axis stay zero, as for the shell.
    /// </summary>
    private BodyPart Part(string name, Mesh? mesh, Vector3 hinge = default, Vector3 axis = default)
    {
        SceneObject part = mesh != null ? Show(root, name, mesh) : root.Child(name);
        parts.Add(part.Add(new BodyPart(hinge, axis)));
        return parts[^1];
    }

    private void Detachable(BodyPart part, float looseAngle, int downforcePoint, SceneObject? heldBy = null) =>
        part.Owner.Add(new DetachablePart(part, car.vc, looseAngle, downforcePoint) { nightLights = heldBy });

    private void HangWheels()
    {
        // Relies on the wheels being listed left, right, left, right: the parity of i picks the
        // side, matching the left-then-right order of the model's wheel arrays. Caliper and strut
        // hang on the pivot and the spring rather than on the rim, so they don't spin with it.
        foreach (var (i, wheel) in car.vc.wheels.Index())
        {
            bool left = i % 2 == 0;
            wheel.visual.tarmacRim.Add(new MeshRenderer(model.TarmacWheels[i % 2], WheelSkins));
            wheel.visual.gravelRim.Add(new MeshRenderer(model.GravelWheels[i % 2], WheelSkins));
            wheel.visual.pivot.Add(
                new MeshRenderer(WheelModel.Caliper(shape.Size, left), Matte) { CastsShadows = false }
            );
            wheel.visual.visualSpring.Add(
                new MeshRenderer(WheelModel.Strut(shape.Size, left), Matte) { CastsShadows = false }
            );
        }
    }

    /// <summary>One object to an aerodynamics level, with the standard one showing.</summary>
    private SceneObject?[] Levels(BodyPart part, Mesh?[] meshes)
    {
        // Nulls are kept so that the index remains the level. FrontAero, for instance, has null at
        // 0 because the bumper itself is the standard look; its levels 1 and 2 are created and
        // then hidden.
        SceneObject?[] levels =
        [
            .. meshes.Select(mesh => mesh != null ? Show(part.Owner, "Aerodynamics", mesh) : null),
        ];
        foreach (SceneObject? upgrade in levels.Skip(1))
            upgrade?.Active = false;
        return levels;
    }

    /// <summary>
    /// Hands over the whole skins array, so the mesh's material slots must follow the order of
    /// Skin.
    /// </summary>
    private SceneObject Show(SceneObject parent, string name, Mesh mesh)
    {
        SceneObject thing = parent.Child(name);
        thing.Add(new MeshRenderer(mesh, skins));
        return thing;
    }

    private SceneObject ContactShadow()
    {
        // The quad overlaps the body by about 0.3 on each side, which leaves room for the
        // texture's soft edge; a car 1.8 wide gets a half-width of 1.22. It lies 0.02 above the
        // root's origin to keep it from flickering against the ground.
        var (x, front, rear) = (shape.Size.Width / 2 + 0.32f, shape.Front + 0.3f, shape.Rear - 0.3f);
        Mesh quad = new MeshBuilder()
            .Face(new(-x, 0, front), new(x, 0, front), new(x, 0, rear), new(-x, 0, rear))
            .Build();
        SceneObject shadow = root.Child("Contact shadow", new(0, 0.02f, 0));
        shadow.Add(new MeshRenderer(quad, Shadow) { CastsShadows = false });
        return shadow;
    }
}
