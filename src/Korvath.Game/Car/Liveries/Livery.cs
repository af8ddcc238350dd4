namespace Korvath.Game.Car;

/// <param name="image">Made or read when it is first worn. Without one the car takes its default colour.</param>
/// <param name="materialType">Its place in <see cref="CarCatalogue.paintFinishes"/>.</param>
public sealed record Livery(string name, Lazy<Texture?> image, Texture? logo, int materialType)
{
    /// <summary>The width and height of a livery image, in pixels.</summary>
    public const int ImageSize = 2048;

    /// <summary>What an image of that size can take as a file: every pixel's three bytes, with room for the format.</summary>
    public const long LargestFile = ImageSize * ImageSize * 3 * 5 / 4;
}

/// <summary>A paint finish.</summary>
public sealed record PaintFinish(string name, float specular, float gloss, float metal = 0);

/// <summary>What a kind of car can wear.</summary>
/// <param name="seams">The gaps and shadows between its panels, laid over any livery.</param>
/// <param name="dirtHighImage">The same, under a stage's dirt.</param>
public sealed record Wardrobe(IReadOnlyList<Livery> stock, Color defaultColor, Texture seams, Texture dirtHighImage);

public static class LiveryKeys
{
    /// <summary>Dirt carried through an event: 0 clean, 1 wet or snowy, 2 gravel.</summary>
    public const string CarDirtAmount = "CarDirtAmount";

    /// <summary>The chosen livery's place in the car's whole list.</summary>
    public static string Chosen(int carID) => $"LiveryIndexOfCarID{carID}";

    /// <summary>The place among the custom liveries of the one last saved or picked in the editor.</summary>
    public static string Selected(int carID) => $"selectedLiveryCar{carID}";

    public static string Name(int carID, int n) => $"car{carID}livery{n}";

    public static string MaterialType(int carID, int n) => $"{Name(carID, n)}materialType";
}
