namespace Korvath.Lab;

public sealed partial class HeadlessGame
{
    /// <summary>Makes the player the owner of a car, past the tutorial.</summary>
    public static Action<App> Owning(int carId) =>
        app =>
        {
            app.Settings.SetFlag(RunKeys.HasDoneTutorial);
            app.Settings.SetFlag(RunKeys.HasBoughtFirstCar);
            app.Settings.SetInt(RunKeys.SelectedCar, carId);
            new MoneyManager(app).ownCar(carId);
        };

    /// <summary>Goes from the title screen to the livery editor's start page.</summary>
    public void OpenLiveryEditor()
    {
        Manager.tapToStart();
        Press("Liveries");
        Press("Livery editor");
    }

    /// <summary>Sets the editor's hue, saturation and brightness, each 0 to 1.</summary>
    public void MixColour(float hue, float saturation, float brightness)
    {
        foreach (var (slider, value) in new[] { ("Hue", hue), ("Saturation", saturation), ("Brightness", brightness) })
            Press(Find(slider)!, Math.Clamp(value, 0.01f, 0.99f));
    }
}
