namespace Korvath.Game.Car;

// Saving a painting, and browsing the saved ones.
public sealed partial class LiveryEditor
{
    public const string SavedMessage = "Saved Successfully!";

    public string saveName = "";

    /// <summary>The custom livery on show; -1 is the car's first stock livery.</summary>
    public int selectorPosition { get; private set; } = -1;

    public Livery shownLivery => carScript.liveries[placeInList(selectorPosition)];
    public bool hasUsableName => CustomLiveries.isUsable(saveName);

    /// <summary>Makes the painting a new livery, and the car's choice. False leaves everything as it was.</summary>
    public bool SaveTexture()
    {
        CustomLiveries custom = carScript.customLiveries;
        if (!custom.save(saveName, painting.canvasTexture, materialType))
            return false;
        painting.bake();
        hasSavedInSession = true;
        select(custom.count - 1);
        App.Log.Write(SavedMessage + savedFile);
        return true;
    }

    /// <summary>Where a painting of the present name is kept.</summary>
    public string savedFile => App.Data.PathOf(carScript.customLiveries.fileOf(saveName));

    public void enterLiverySelectorMode()
    {
        designing = false;
        selectorPosition = -1;
        carScript.loadLiveries();
        liverySelector(0);
    }

    public void liverySelector(int step)
    {
        selectorPosition = Scalar.Wrap(selectorPosition + 1 + step, carScript.customLiveries.count + 1) - 1;
        carScript.wear(shownLivery);
    }

    public void selectCurrentLivery() => select(selectorPosition);

    public void deleteCurrentLivery()
    {
        if (selectorPosition < 0)
            return;
        carScript.customLiveries.delete(selectorPosition, carScript.wardrobe.stock.Count);
        carScript.loadLiveries();
        liverySelector(-1);
    }

    private int placeInList(int custom) => custom < 0 ? 0 : carScript.wardrobe.stock.Count + custom;

    private void select(int custom)
    {
        App.Settings.SetInt(LiveryKeys.Selected(carScript.carID), custom);
        App.Settings.SetInt(LiveryKeys.Chosen(carScript.carID), placeInList(custom));
    }
}
