/*
 * Sets up the two courses driven without a road: the slalom and the free area. buildCourse calls
 * one of them once the random stream is seeded, and each ends by passing spawnOnCourse the object
 * and pose that its own course supplies.
 */
namespace Korvath.Game.Run;

// The two courses that are not roads.
public sealed partial class GameManager
{
    private const int UsualTestCar = 22;
    private const int RareTestCar = 7;

    // Each only in the stage scene of its own mode.
    public SlalomGenerator? slalomGenerator;
    public FreeArea? freeAreaScript;

    private void buildSlalom()
    {
        slalomGenerator = Scene.Create("SlalomGenerator").Add(new SlalomGenerator(this));
        slalomGenerator.generateSlalom(run.slalomChallangeIndex);
        weather.applySeason();
        spawnOnCourse(run.selectedCarId, slalomGenerator.actualStart, slalomGenerator.actualStart.Pose);
    }

    private void buildFreeArea()
    {
        FreeArea area = freeAreaScript = catalogue.Challenges.buildFreeArea(this);
        weather.applySeason();
        area.ground.setSowAndIce(run.snowAmount, run.snowAmount * App.Random.Range(0f, 1f), catalogue.Roads);
        // Range leaves out its upper whole number, so this draws 0 to 9: 0 to 6 lends the usual
        // car, seven times in ten.
        int carId =
            !freeAreaPreset!.invitational ? run.selectedCarId
            : App.Random.Range(0, 10) <= 6 ? UsualTestCar
            : RareTestCar;
        spawnOnCourse(carId, area.follower.Owner, area.follower.Owner.Pose);
        area.initializeProgram();
    }
}
