namespace Korvath.Game.Garage;

/// <summary>Which tyre of the stock goes where, and at what pressure. Every choice is fitted and stored at once.</summary>
public sealed class TyreMenu(GameManager gameManager)
{
    public const int Wheels = 4;
    public const int MostSpares = 2;

    private const int NoTyre = -1;

    /// <summary>The slot that the next choice goes to: the four wheels, then the two spares.</summary>
    public int selectedWheel { get; set; }

    public int spares { get; private set; }
    public IReadOnlyList<Tyre> tyres => gameManager.eventScript.tyres;

    /// <summary>The types of which the stock has a whole set for the coming surface.</summary>
    public IReadOnlyList<int> sets =>
        [.. tyres.Where(suitsSurface).CountBy(tyre => tyre.type).Where(n => n.Value >= Wheels).Select(n => n.Key)];

    /// <summary>Null when the wheels carry a mixture.</summary>
    public int? fittedSet =>
        slots.Take(Wheels).DistinctBy(k => tyres[k].type).Count() == 1 ? tyres[slots[0]].type : null;

    private int[] slots => gameManager.eventScript.tyreIndexesForWheels;
    private SettingsStore settings => gameManager.settings;

    public void initialize()
    {
        if (!gameManager.eventScript.isInEvent)
            gameManager.eventScript.stockForQuickStage(gravel: gameManager.specType == 1);
        selectedWheel = 0;
        carrySpares(Math.Clamp(settings.GetInt(GarageKeys.SpareTyresCount, fallback: 1), 0, MostSpares));
    }

    public Tyre? tyreOn(int slot) => tyres.ElementAtOrDefault(slots[slot]);

    public int? slotOf(int tyreListIndex) => Array.IndexOf(slots, tyreListIndex) is >= 0 and int slot ? slot : null;

    /// <summary>The crew would take a tyre for the other surface off again on the way to the start.</summary>
    public bool suitsSurface(Tyre tyre) => tyre.isGravel == (gameManager.specType == 1);

    public bool canSelect(int tyreListIndex) => slotOf(tyreListIndex) == null && suitsSurface(tyres[tyreListIndex]);

    public void selectTyre(int tyreListIndex)
    {
        slots[selectedWheel] = tyreListIndex;
        fit();
    }

    /// <summary>Puts the four least worn tyres of a type on the wheels.</summary>
    public void selectSet(int type)
    {
        gameManager.eventScript.selectTyreSet(type);
        fit();
    }

    public void spareTyreSelector(int step) => carrySpares(Scalar.Wrap(spares + step, MostSpares + 1));

    /// <summary>In bar.</summary>
    public float pressureOf(int wheel) => gameManager.playerCar.vc.wheels[wheel].selectedTyrePressure / 10;

    /// <param name="step">In bar.</param>
    public void tyrePressureSelector(float step)
    {
        if (selectedWheel < Wheels)
            gameManager.playerCar.setupManager.storePressure(selectedWheel, pressureOf(selectedWheel) + step);
    }

    private void carrySpares(int count)
    {
        spares = count;
        settings.SetInt(GarageKeys.SpareTyresCount, count);
        slots.AsSpan(Wheels + count).Fill(NoTyre);
        if (selectedWheel >= Wheels + count)
            selectedWheel = 0;
        fit();
    }

    private void fit()
    {
        gameManager.eventScript.saveTyreSelection();
        gameManager.fitTyresAndSetup();
    }
}
