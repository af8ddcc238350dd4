namespace Korvath.Game.Car;

/// <summary>The visible car, with all that can be worked on it: openings, wipers, glass and lamps.</summary>
public sealed partial class CarBody : Component
{
    public const string WiperSweep = "Sweep";
    private const float WiperSpeed = 1.2f;
    private const float LightRange = 17;
    private const float ExtraLightsRange = 50;
    private const float FlameGlow = 1;

    private static readonly Color LampsOn = new(1.1f, 1.05f, 0.9f);
    private static readonly Color BrakesOn = new(1.7f, 0.5f, 0.35f);
    private static readonly Color TailLightsOn = new(0.7f, 0.2f, 0.15f);

    // Places in the car's frame.
    public required Vector3 driverEyes { get; init; }
    public required Vector3 hoodView { get; init; }
    public required Vector3 bumperView { get; init; }
    public required Vector3 engineSmokePosition { get; init; }

    /// <summary>Where the four service stands go, on the ground beside the sills.</summary>
    public required IReadOnlyList<Vector3> stativiPositions { get; init; }

    /// <summary>Everything that dents. Those that can come loose carry a <see cref="DetachablePart"/>.</summary>
    public required IReadOnlyList<BodyPart> carParts { get; init; }

    // What each aerodynamics level shows; an entry may be absent.
    public required IReadOnlyList<SceneObject?> aereoBumpersF { get; init; }
    public required IReadOnlyList<SceneObject?> aereoBumpersR { get; init; }
    public required IReadOnlyList<SceneObject?> aereoSpoilers { get; init; }

    public required Opening doorLeft { get; init; }
    public required Opening doorRight { get; init; }
    public required Opening hood { get; init; }
    public required Opening trunk { get; init; }
    public required Animator wipers { get; init; }
    public required SceneObject lightPod { get; init; }
    public required SceneObject shadowQuad { get; init; }
    public required SceneObject flame { get; init; }

    /// <summary>What the flame throws on the road at night.</summary>
    public required Light exhaustLight { get; init; }

    public required Light lightSource { get; init; }
    public required Texture extraLightsCookie { get; init; }
    public required Texture brokeLightCookie { get; init; }

    public required Material liveryMaterial { get; init; }
    public required Material headlampMaterial { get; init; }
    public required Material tailLampMaterial { get; init; }
    public required Material glassFromOutside { get; init; }
    public required Material glassFromInside { get; init; }

    public bool wipersAreOn { get; private set; }
    public bool glassFlipped { get; private set; }
    public bool hasExtraLights => lightPod.Active;

    private Opening[] openings => [doorLeft, doorRight, hood, trunk];

    public void toggleDoorLeft() => doorLeft.toggle();

    public void toggleDoorRight() => doorRight.toggle();

    public void toggleHood() => toggle(hood);

    public void toggleTrunk() => trunk.toggle();

    public void openAll() => toggleThose(open: false);

    public void closeAll() => toggleThose(open: true);

    public void toggleWipers()
    {
        wipersAreOn = !wipersAreOn;
        wipers.Speed = wipersAreOn ? WiperSpeed : 0;
        wipers.Play(WiperSweep);
    }

    public void putExtraLights(bool put)
    {
        lightPod.Active = put;
        lightSource.Range = put ? ExtraLightsRange : LightRange;
        if (put)
            lightSource.Pattern = extraLightsCookie;
    }

    /// <summary>
    /// The flame's glow stays switched on and only goes dark between bangs, so that a bang changes how bright a lamp
    /// is and not how many lamps light the road.
    /// </summary>
    public void showFlame(bool shown)
    {
        flame.Active = shown;
        exhaustLight.Intensity = shown ? FlameGlow : 0;
    }

    /// <summary>Makes the lamps glow as the headlight and the brake pedal say.</summary>
    public void showLamps(bool braking)
    {
        bool lit = lightSource.IsActive;
        headlampMaterial.Emission = lit ? LampsOn * MathF.Min(lightSource.Intensity, 1) : Color.Black;
        tailLampMaterial.Emission =
            braking ? BrakesOn
            : lit ? TailLightsOn
            : Color.Black;
    }

    /// <summary>Changes between tinted, reflecting windows and the clear ones that are seen from inside.</summary>
    public void flipGlassNormals()
    {
        glassFlipped = !glassFlipped;
        var (from, to) = glassFlipped ? (glassFromOutside, glassFromInside) : (glassFromInside, glassFromOutside);
        foreach (MeshRenderer renderer in Owner.GetInChildren<MeshRenderer>())
            renderer.Materials = [.. renderer.Materials.Select(material => material == from ? to : material)];
    }

    private void toggleThose(bool open)
    {
        foreach (Opening opening in openings.Where(opening => opening.isOpen == open))
            toggle(opening);
    }

    private void toggle(Opening opening)
    {
        // The light pod is bolted across the hood's front edge.
        if (opening != hood || !hasExtraLights)
            opening.toggle();
    }
}
