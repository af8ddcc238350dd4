/*
 * Fills the car's livery list and paints the body material from it. Loading ends by applying the
 * stored choice; applying picks the overlay for a clean or dirty car, then wears the livery or, in
 * some running events, resets the paint to white. Wearing and resetting both go through
 * setTexture, which forgets the worn livery; wear then records it again, and the current index is
 * looked up from that record.
 */
namespace Korvath.Game.Car;

public sealed partial class CarManager
{
    private const int WetDirt = 1;
    private const int GravelDirt = 2;

    public Wardrobe wardrobe = null!;

    /// <summary>The stock liveries, then the player's own.</summary>
    public readonly List<Livery> liveries = [];

    private Livery? wornLivery;

    public CustomLiveries customLiveries => new(App, carID);

    public void loadLiveries()
    {
        CustomLiveries custom = customLiveries;
        liveries.Clear();
        liveries.AddRange(wardrobe.stock);
        liveries.AddRange(Enumerable.Range(0, custom.count).Select(custom.read));
        applyLivery(App.Settings.GetIndex(LiveryKeys.Chosen(carID), liveries.Count));
    }

    public void applyLivery(int liveryIndex)
    {
        body.liveryMaterial.OverlayTexture = gatherDirt() ? wardrobe.dirtHighImage : wardrobe.seams;
        RunningEvent runningEvent = gameManager.state.runningEvent;
        if (runningEvent.isInShakedown || runningEvent.isInRecky)
            resetLivery();
        else
            wear(liveries[liveryIndex]);
    }

    public void wear(Livery livery)
    {
        setTexture(livery.image.Value);
        // White leaves the image's own colours untinted.
        body.liveryMaterial.Color = livery.image.Value != null ? Color.White : wardrobe.defaultColor;
        applyMaterialType(livery.materialType);
        // Must come after setTexture, which clears it.
        wornLivery = livery;
    }

    /// <summary>Plain glossy white.</summary>
    public void resetLivery()
    {
        setTexture(null);
        body.liveryMaterial.Color = Color.White;
        applyMaterialType(0);
    }

    public void setTexture(Texture? image)
    {
        body.liveryMaterial.MainTexture = image;
        wornLivery = null;
    }

    public void applyMaterialType(int type)
    {
        // A type outside the catalogue's finishes leaves the present finish in place.
        if (gameManager.catalogue.Cars.paintFinishes.ElementAtOrDefault(type) is not { } finish)
            return;
        Material paint = body.liveryMaterial;
        (paint.Specular, paint.Gloss, paint.Metal) = (finish.specular, finish.gloss, finish.metal);
    }

    /// <summary>1 when the car wears none of its list.</summary>
    public int getCurrentLiveryIndex() => liveries.IndexOf(wornLivery!) is int index and >= 0 ? index : 1;

    /// <summary>Says whether the car is dirty. In an event, what a stage throws at it stays on.</summary>
    private bool gatherDirt()
    {
        WeatherState weather = gameManager.state.weather;
        // Gravel is tested first, so a wet road that is mostly gravel counts as gravel.
        int fromStage =
            gameManager.roadGenerator is not { } road ? 0
            : road.getRelativeGravelAmount() > 0.5f ? GravelDirt
            : weather.wetAmountRoad > 0 || weather.snowAmount > 0 ? WetDirt
            : 0;
        if (!gameManager.state.runningEvent.isInEvent)
            return fromStage != 0;
        // A stage without dirt stores nothing, so earlier dirt stays: after gravel (2), a dry
        // stage with little gravel gives 0, the setting still reads 2, and the car is dirty.
        if (fromStage != 0)
            App.Settings.SetInt(LiveryKeys.CarDirtAmount, fromStage);
        return App.Settings.GetInt(LiveryKeys.CarDirtAmount) is WetDirt or GravelDirt;
    }
}
