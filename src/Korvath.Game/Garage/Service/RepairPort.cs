namespace Korvath.Game.Garage;

/// <summary>
/// The repair plan of one service, held against its time. Times are in minutes. The totals are worked out from the plan
/// whenever they are read, so what is confirmed is always what is shown.
/// </summary>
public sealed class RepairPort
{
    private const float PenaltySecondsPerMinute = 10;
    private const float BarLengthInServices = 1.5f;
    private const int Sponsors = 3;

    private readonly GameManager gameManager;
    private readonly CarManager car;
    private readonly Dictionary<Skill, float> timeFactors;

    public RepairPort(GameManager gameManager)
    {
        (this.gameManager, car) = (gameManager, gameManager.playerCar);
        allowedTime = gameManager.eventScript.element.serviceTime / 60;
        maxTime = allowedTime * BarLengthInServices;
        timeFactors = Enum.GetValues<Skill>().ToDictionary(skill => skill, new MechanicTeam(car.App).timeFactor);
        rows =
        [
            .. gameManager
                .catalogue.Garage.repairableParts.Where(repairable => repairable.part.isFittedTo(car))
                .Select(repairable => new RepairRow(car, repairable)),
        ];
    }

    public IReadOnlyList<RepairRow> rows { get; }

    /// <summary>The service time that is left.</summary>
    public float allowedTime { get; private set; }

    /// <summary>The full length of the time bar.</summary>
    public float maxTime { get; }

    public bool repairsAereo { get; set; }
    public int brokenAereoParts => car.body.detachableParts.Count(part => part.broken);
    public float timeAereo => timeOf(aereoWork);

    public bool changedSomething => work.Any(item => item.amount > 0);
    public float actualOverallTime => work.Sum(timeOf);
    public float overpassedTime => MathF.Max(actualOverallTime - allowedTime, 0);

    /// <summary>Seconds of event time.</summary>
    public float penalty => overpassedTime * PenaltySecondsPerMinute;

    /// <summary>A service's repairs are confirmed once, however often the game is closed in between.</summary>
    public bool isConfirmed => settings.GetFlag(GarageKeys.ConfirmedReparations);

    private SettingsStore settings => gameManager.settings;
    private (RepairJob job, float amount) aereoWork =>
        (gameManager.catalogue.Garage.bodyPartRepair, repairsAereo ? brokenAereoParts : 0);
    private IEnumerable<(RepairJob job, float amount)> work =>
        rows.Select(row => (row.repairable.job, row.amount)).Append(aereoWork);

    public static string returnTimeFormat(float minutes)
    {
        // The thousandth keeps 0.7 minutes, a hair short in binary, from reading 00:41.
        int seconds = (int)(minutes * 60 + 0.001f);
        return $"{seconds / 60:00}:{seconds % 60:00}";
    }

    public static void deleteConfirmationSave(SettingsStore settings) =>
        settings.Delete(GarageKeys.ConfirmedReparations);

    /// <summary>Opens the planner. Replacements stay ticked from the last time; the clock goes on where it stopped.</summary>
    public void initializeSliders()
    {
        foreach (RepairRow row in rows)
            row.plannedDamage = row.originalDamage;
        if (car.App.Random.Range(0, 10) < 5)
            gameManager.serviceScript.enterStativeMode(true);
        else
            gameManager.serviceScript.enterCrickMode(true);
    }

    public float timeOf(RepairRow row) => timeOf((row.repairable.job, row.amount));

    public void countDown(float seconds) => allowedTime = MathF.Max(allowedTime - seconds / 60, 0);

    public void finalRepair()
    {
        if (isConfirmed)
            return;
        if (penalty > 0)
            settings.SetFloat(EventKeys.PlayerTime, settings.GetFloat(EventKeys.PlayerTime) + penalty);
        float cost = settings.GetFloat(GarageKeys.ReparationCost) + work.Sum(item => item.job.cost * item.amount);
        settings.SetFloat(GarageKeys.ReparationCost, Scalar.Clamp01(cost * reduced(GarageKeys.RepairCostReduction)));
        settings.SetFlag(GarageKeys.ConfirmedReparations);

        foreach (RepairRow row in rows)
            row.carryOut();
        if (repairsAereo)
            foreach (DetachablePart part in car.body.detachableParts)
                part.restore(wasBroken: false);
        car.damage.saveDamage();
    }

    private float timeOf((RepairJob job, float amount) item) =>
        item.job.minutes * item.amount * timeFactors[item.job.skill] * reduced(GarageKeys.RepairTimeReduction);

    private float reduced(Func<int, string> key) =>
        1 - Enumerable.Range(1, Sponsors).Average(sponsor => settings.GetFloat(key(sponsor)));
}
