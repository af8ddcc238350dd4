/*
 * Shows or hides the two crew figures and keeps the plate of names and flags up to date. Each
 * setter copies the current plate with one value replaced and passes it to show, which stores the
 * copy and repaints the texture, so values set earlier survive.
 */
namespace Korvath.Game.Car;

/// <summary>What the side windows say of the crew.</summary>
public sealed record CrewPlate(string driverName, Texture? driverFlag, string codriverName, Texture? codriverFlag);

public sealed partial class CarBody
{
    public required SceneObject driver { get; init; }
    public required SceneObject coDriver { get; init; }
    public required SceneObject driverHead { get; init; }
    public required MeshRenderer namesAndFlags { get; init; }
    public required Func<CrewPlate, Texture> paintCrewPlate { get; init; }

    /// <summary>Turns the steering wheel and the driver's arms; -1 is full lock to the left, 1 to the right.</summary>
    public required Action<float> setTurnAngle { get; init; }

    public bool driverHidden { get; private set; }
    public CrewPlate crewPlate { get; private set; } = new("", null, "", null);

    public void hideCrew(bool hide)
    {
        driver.Active = coDriver.Active = !hide;
        // CarManager reads this on each camera change, so that the driver's head stays off while
        // the crew is hidden.
        driverHidden = hide;
    }

    /// <summary>
    /// An empty name becomes "Player" here, while the codriver's stays empty.
    /// </summary>
    public void setDriverName(string name) => show(crewPlate with { driverName = name == "" ? "Player" : name });

    public void setCodriverName(string name) => show(crewPlate with { codriverName = name });

    public void setDriverFlag(Texture flag) => show(crewPlate with { driverFlag = flag });

    public void setCodriverFlag(Texture flag) => show(crewPlate with { codriverFlag = flag });

    public void hideNamesAndFlags() => namesAndFlags.Owner.Active = false;

    private void show(CrewPlate plate)
    {
        crewPlate = plate;
        namesAndFlags.Material.MainTexture = paintCrewPlate(plate);
    }
}
