namespace Korvath.Game.Career;

public sealed partial class Event
{
    private const int Wheels = 4;
    private const int NoTyre = -1;
    private const int QuickStageTyresPerType = 6;

    public List<Tyre> tyres => running.tyres;

    /// <summary>The tyre screen edits this very array, and calls <see cref="saveTyreSelection"/> afterwards.</summary>
    public int[] tyreIndexesForWheels => running.tyreIndexesForWheels;

    /// <summary>The type of the tyre on a wheel, 0 to 3; type 0 before there is any stock.</summary>
    public int fittedTyreType(int wheel) => tyres.ElementAtOrDefault(tyreIndexesForWheels[wheel])?.type ?? 0;

    /// <summary>Outside events there are new tyres of every type for the surface, and the weather's set is fitted.</summary>
    public void stockForQuickStage(bool gravel)
    {
        stock(
            Enumerable
                .Range(0, Tyre.TypeCount)
                .Where(type => type >= Tyre.FirstGravelType == gravel)
                .Select(type => (type, QuickStageTyresPerType))
        );
        selectTyreSet(Tyre.typeFor(gravel, gameManager.run.wetAmount, gameManager.run.snowAmount));
    }

    /// <summary>Selects the least worn tyres of a type for the wheels, even those that were set aside as spares.</summary>
    public void selectTyreSet(int type)
    {
        var ofType = Enumerable.Range(0, tyres.Count).Where(k => tyres[k].type == type);
        int[] set = [.. ofType.OrderByDescending(k => tyres[k].rubberAmount).Take(Wheels)];
        select([.. set, .. tyreIndexesForWheels.Skip(Wheels).Except(set)]);
    }

    public void saveTyreSelection()
    {
        if (isInEvent)
            foreach ((int slot, int tyre) in tyreIndexesForWheels.Index())
                settings.SetInt(EventKeys.TyreOnSlot(slot), tyre);
    }

    /// <summary>Rebuilds the stock from the store and puts its rubber on the car.</summary>
    public void loadTyreList()
    {
        running.tyres = [];
        for (int k = 0; settings.Has(EventKeys.TyreType(k)); k++)
        {
            float rubber = Scalar.Clamp01(settings.GetFloat(EventKeys.TyreRubber(k)));
            tyres.Add(new Tyre(settings.GetIndex(EventKeys.TyreType(k), Tyre.TypeCount), rubber));
        }
        if (tyres.Count < Wheels)
            createNewTyreList();
        applyTyreRubberAmounts();
    }

    /// <summary>Reads the stored selection and, in the hub, moves it to the tyres for the coming surface.</summary>
    public void loadTyreSelection()
    {
        for (int slot = 0; slot < tyreIndexesForWheels.Length; slot++)
        {
            int tyre = settings.GetInt(EventKeys.TyreOnSlot(slot));
            tyreIndexesForWheels[slot] = tyre >= 0 && tyre < tyres.Count ? tyre : NoTyre;
        }
        if (tyreIndexesForWheels.Take(Wheels).Contains(NoTyre))
            newTyreSelection();
        if (gameManager.currentScene == SceneIndex.Hub && !isLastElement)
            fitTyresFor(getBiomGroupPreset().gravelSetup);
        applyTyreRubberAmounts();
    }

    private void createNewTyreList()
    {
        deleteTyreList();
        stock(eventPreset.tyreTypesAndAmounts);
    }

    private void stock(IEnumerable<(int type, int amount)> sets)
    {
        running.tyres = [.. sets.SelectMany(set => Enumerable.Range(0, set.amount).Select(_ => new Tyre(set.type)))];
        newTyreSelection();
    }

    private void newTyreSelection() => select(Enumerable.Range(0, Wheels));

    private void select(IEnumerable<int> positions)
    {
        Array.Fill(tyreIndexesForWheels, NoTyre);
        foreach ((int slot, int tyre) in positions.Take(tyreIndexesForWheels.Length).Index())
            tyreIndexesForWheels[slot] = tyre;
    }

    private void fitTyresFor(bool gravel)
    {
        int[] suitable = [.. Enumerable.Range(0, tyres.Count).Where(k => tyres[k].isGravel == gravel)];
        if (suitable.Contains(tyreIndexesForWheels[0]) || suitable.Length < Wheels)
            return;
        select(suitable);
        saveTyreSelection();
    }

    private void saveTyreList()
    {
        // Only a stage wears tyres. The car in the hub is a fresh copy, whose rubber says nothing of the stock.
        if (gameManager.currentScene == SceneIndex.Stage)
            for (int wheel = 0; wheel < Wheels; wheel++)
                tyres[tyreIndexesForWheels[wheel]].rubberAmount = gameManager.playerCar.vc.wheels[wheel].rubberAmount;
        foreach ((int k, Tyre tyre) in tyres.Index())
        {
            settings.SetInt(EventKeys.TyreType(k), tyre.type);
            settings.SetFloat(EventKeys.TyreRubber(k), tyre.rubberAmount);
        }
    }

    private void deleteTyreList()
    {
        settings.DeleteAll(EventKeys.TyreType);
        settings.DeleteAll(EventKeys.TyreRubber);
    }

    private void applyTyreRubberAmounts()
    {
        for (int wheel = 0; wheel < Wheels; wheel++)
            if (gameManager.playerCar is { } car && tyres.ElementAtOrDefault(tyreIndexesForWheels[wheel]) is { } tyre)
                car.vc.wheels[wheel].rubberAmount = tyre.rubberAmount;
    }
}
