namespace Korvath.Game.Stage;

/// <summary>The light, air and sky of one weather.</summary>
public sealed record WeatherPreset
{
    /// <summary>Euler angles in degrees. It also places the glow in the sky, and the moon.</summary>
    public required Vector3 sunRotation { get; init; }
    public Color sunColor { get; init; } = Color.White;

    /// <summary>0 switches the sun off.</summary>
    public float lightIntensity { get; init; }

    // Ambient light from above, from the side and from below.
    public required Color skyColor { get; init; }
    public required Color equatorColor { get; init; }
    public required Color groundColor { get; init; }

    public required Sky skybox { get; init; }
    public required Color fogColor { get; init; }

    /// <summary>Per metre, on a day without fog.</summary>
    public required float fogDensity { get; init; }

    /// <summary>The colour of both air and sky in fog.</summary>
    public Color deepFogColor { get; init; }

    /// <summary>The light on the far hills.</summary>
    public required Color backgroundColor { get; init; }

    public float reflectionIntensity { get; init; } = 1;
    public Func<PostProfile> profile { get; init; } = () => new();
}

/// <summary>A region's far hills.</summary>
public sealed record Horizon(IReadOnlyList<Texture> backgroundSeasons, Texture backgroundSnow);

/// <summary>The weathers, and how the air's temperature bears on a car.</summary>
public sealed class WeatherCatalogue
{
    /// <summary>By weather code.</summary>
    public required IReadOnlyList<WeatherPreset> presets { get; init; }

    /// <summary>The hub's look.</summary>
    public required WeatherPreset lobby { get; init; }

    /// <summary>By region.</summary>
    public required IReadOnlyList<Horizon> horizons { get; init; }

    /// <summary>A tenth of the factor on fuel efficiency, over degrees Celsius.</summary>
    public required Curve fuelEfficencyCoefGraph { get; init; }

    /// <summary>Degrees Celsius over the hours of a day: midnight, dawn, afternoon, midnight.</summary>
    public required Curve temperatureOverDaytime { get; init; }
}
