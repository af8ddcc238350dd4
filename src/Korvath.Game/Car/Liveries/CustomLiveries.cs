namespace Korvath.Game.Car;

/// <summary>The player's own liveries of one car: keys numbered from 0 without gaps, and an image file to a name.</summary>
public sealed class CustomLiveries(App app, int carID)
{
    public const int LongestName = 32;

    private static readonly string[] DeviceNames =
    [
        "CON",
        "PRN",
        "AUX",
        "NUL",
        .. Enumerable.Range(0, 10).SelectMany(n => new[] { $"COM{n}", $"LPT{n}" }),
    ];

    private readonly SettingsStore settings = app.Settings;

    public int count
    {
        get
        {
            int n = 0;
            while (settings.Has(LiveryKeys.Name(carID, n)))
                n++;
            return n;
        }
    }

    /// <summary>Whether a name makes a file of its own in the car's folder, on every system.</summary>
    public static bool isUsable(string name) =>
        name.Length <= LongestName
        && DataDirectory.IsPlainName(name)
        && !DeviceNames.Contains(name.Split('.')[0].TrimEnd(), StringComparer.OrdinalIgnoreCase);

    public string fileOf(string name) => $"mySavingFolder/CustomLiveries/car{carID}/{name}.jpg";

    public Livery read(int n)
    {
        string name = nameOf(n);
        var image = new Lazy<Texture?>(() =>
            isUsable(name) ? app.Data.Read(fileOf(name), Livery.LargestFile, readImage) : null
        );
        return new Livery(name, image, null, settings.GetInt(LiveryKeys.MaterialType(carID, n)));
    }

    /// <summary>Appends a livery, unless its image can't be written; says which.</summary>
    public bool save(string name, Texture image, int materialType)
    {
        if (!isUsable(name) || !app.Data.Write(fileOf(name), image.EncodePng(opaque: true)))
            return false;
        int n = count;
        if (n == 0)
            app.Log.Write("FIRST SAVE");
        write(n, name, materialType);
        return true;
    }

    /// <summary>Closes the gap that the livery leaves, and keeps the stored choices on what they meant.</summary>
    /// <param name="stockCount">How many liveries come before the custom ones in the car's whole list.</param>
    public void delete(int n, int stockCount)
    {
        string name = nameOf(n);
        int last = count - 1;
        for (int i = n; i < last; i++)
            write(i, nameOf(i + 1), settings.GetInt(LiveryKeys.MaterialType(carID, i + 1)));
        settings.Delete(LiveryKeys.Name(carID, last));
        settings.Delete(LiveryKeys.MaterialType(carID, last));
        renumber(LiveryKeys.Chosen(carID), stockCount + n, 0);
        renumber(LiveryKeys.Selected(carID), n, -1);

        // Liveries of the same name share one file.
        if (isUsable(name) && !Enumerable.Range(0, last).Any(i => sameFile(nameOf(i), name)))
            app.Data.Delete(fileOf(name));
        app.Log.Write($"DELETED: {name}");
    }

    private static Texture? readImage(byte[] file) => Texture.Decode(file, Livery.ImageSize);

    private static bool sameFile(string a, string b) =>
        a.Equals(b, OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);

    private string nameOf(int n) => settings.GetString(LiveryKeys.Name(carID, n));

    private void write(int n, string name, int materialType)
    {
        settings.SetString(LiveryKeys.Name(carID, n), name);
        settings.SetInt(LiveryKeys.MaterialType(carID, n), materialType);
    }

    private void renumber(string key, int deleted, int fallback)
    {
        int choice = settings.GetInt(key, fallback);
        if (choice >= deleted)
            settings.SetInt(key, choice == deleted ? fallback : choice - 1);
    }
}
