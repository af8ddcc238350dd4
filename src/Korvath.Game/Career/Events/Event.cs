/*
 * Starts, saves and reloads a career event, and answers questions about how far it has come.
 * createEvent and playChampionship both drop the old championship and end in begin, which resets
 * the progress, generates the elements and tyres and saves the result. loadEvent restores the same
 * state from the store. currentElement is the cursor behind the progress properties, and moveTo
 * resets the flags that belong to a single element. An event must have been begun or loaded before
 * element is read, because an empty list has no last entry.
 */
namespace Korvath.Game.Career;

/// <summary>
/// The career event of a scene. The settings store holds the truth: every scene reads the event back from it, and
/// whatever leaves a scene writes it first, so the game may be closed at any moment.
/// </summary>
public sealed partial class Event(GameManager gameManager)
{
    /// <summary>
    /// Belongs to the game state and not to this object, so its flags are shared with whatever else
    /// uses that state.
    /// </summary>
    private readonly RunningEvent running = gameManager.state.runningEvent;
    private readonly SettingsStore settings = gameManager.settings;
    private readonly CareerCatalogue career = gameManager.catalogue.Career;
    private readonly RandomStream random = gameManager.state.app.Random;

    public List<EventElement> eventElements = [];

    /// <summary>Equal to the number of elements once the event is finished and only its podium is left.</summary>
    public int currentElement;

    public int selectedEvent;
    public int currentChampionship;
    /// <summary>
    /// A position in the championship's eventIndexes, not an event index: with indexes 4, 7 and 9,
    /// round 2 plays event 9.
    /// </summary>
    public int currenChampionshipEventIndex;

    /// <summary>Tells the service after a day's last stage from the way to that stage.</summary>
    private bool stageDriven;

    public bool isInEvent => running.isInEvent;
    public bool isInShakedown => running.isInShakedown;
    public EventPreset eventPreset => career.allEventPresets[selectedEvent];

    /// <summary>
    /// Depends on both the flag and currentChampionship, so the two must be set before anything
    /// asks for the championship, its opponents or its rounds.
    /// </summary>
    public ChampionshipPreset? championship =>
        running.isInChampionship ? career.allChampionshipPresets[currentChampionship] : null;

    public IReadOnlyList<Opponent> opponents => championship?.opponents ?? eventPreset.opponents;

    /// <summary>The element being played; the last one on the podium.</summary>
    public EventElement element => eventElements[Math.Min(currentElement, eventElements.Count - 1)];

    /// <summary>How far the event has come. Shakedowns are not among its stages.</summary>
    public string progressText =>
        element.shakeDown
            ? "Shakedown"
            : $"Stage {eventElements.Take(currentElement + 1).Count(e => !e.shakeDown)} of {eventElements.Count(e => !e.shakeDown)}";

    /// <summary>
    /// Stays true on the podium. Of 5 elements, index 4 is the last but not finished, and index 5
    /// is both.
    /// </summary>
    public bool isLastElement => currentElement >= eventElements.Count - 1;
    public bool isFinished => currentElement >= eventElements.Count;
    /// <summary>
    /// Outside a championship the right side is null, and the comparison gives false.
    /// </summary>
    public bool hasNextRound => currenChampionshipEventIndex < championship?.eventIndexes.Count - 1;

    /// <summary>Starts a single event, in place of any stored event or championship.</summary>
    public void createEvent(int eventIndex)
    {
        deleteChampionship();
        // initiateSceneForEvent selects the car from this key in every scene of the event.
        settings.SetInt(EventKeys.Car, gameManager.run.selectedCarId);
        begin(eventIndex);
    }

    public void playChampionship(int index)
    {
        // Must precede setting isInChampionship, which it clears along with the points of an
        // earlier championship.
        deleteChampionship();
        settings.SetInt(EventKeys.Car, gameManager.run.selectedCarId);
        running.isInChampionship = true;
        currentChampionship = index;
        beginRound(0);
    }

    public void saveEvent()
    {
        deleteEvent();
        ElementStore.save(settings, eventElements);
        settings.SetInt(EventKeys.CurrentElement, currentElement);
        settings.SetInt(EventKeys.CurrentEvent, selectedEvent);
        settings.SetFlag(EventKeys.StageDriven, stageDriven);
        settings.SetInt(EventKeys.CurrentObjective, (int)currentObjectiveIndex);
        // loadEvent takes the presence of ChampionshipRound as the sign of a championship, so a
        // single event must not write it.
        if (running.isInChampionship)
        {
            settings.SetInt(EventKeys.ChampionshipRound, currenChampionshipEventIndex);
            settings.SetInt(EventKeys.Championship, currentChampionship);
        }
        saveTyreSelection();
        saveTyreList();
    }

    /// <summary>Reads the stored event. An index that names nothing becomes the first of its kind.</summary>
    public void loadEvent()
    {
        // Comes before makePlayable, which checks each element against the biom groups of the
        // selected preset.
        selectedEvent = settings.GetIndex(EventKeys.CurrentEvent, career.allEventPresets.Count);
        eventElements = ElementStore.load(settings);
        eventElements.ForEach(makePlayable);
        // One more than the element count is allowed, because an index equal to the count means
        // that only the podium is left.
        currentElement = settings.GetIndex(EventKeys.CurrentElement, eventElements.Count + 1);
        stageDriven = settings.GetFlag(EventKeys.StageDriven);
        currentObjectiveIndex = (Objective)settings.GetIndex(EventKeys.CurrentObjective, career.objectives.Count + 1);
        // Set before the round is read, since championship is null without it and would give no
        // round count.
        running.isInChampionship = settings.Has(EventKeys.ChampionshipRound);
        currentChampionship = settings.GetIndex(EventKeys.Championship, career.allChampionshipPresets.Count);
        currenChampionshipEventIndex = settings.GetIndex(
            EventKeys.ChampionshipRound,
            championship?.eventIndexes.Count ?? 0
        );
    }

    public BiomGroupPreset getBiomGroupPreset() => eventPreset.biomGroups[element.biomGroupIndex];

    /// <summary>
    /// Counts earlier elements with the same seed: for seeds A, B, A the third element gives 1.
    /// </summary>
    public int runsBeforeOfThisStageInEvent() =>
        eventElements.Take(currentElement).Count(earlier => earlier.seed == element.seed);

    /// <summary>Whether the car needs its extra lights before it sees the service park again.</summary>
    public bool hasNightStageTillNextService()
    {
        // Looks ahead from the current element up to the next service. A day stage followed by one
        // at 21 gives true, but false if a service lies between them. Hours 6 and 20 themselves
        // are not night, and a finished event gives false.
        for (int i = currentElement; i < eventElements.Count; i++)
        {
            EventElement stage = eventElements[i];
            if (i > currentElement && stage.hasServiceBefore)
                break;
            if (stage.dayTime is < 6 or > 20)
                return true;
            if (stage.hasServiceAfter)
                break;
        }
        return false;
    }

    /// <summary>
    /// The count includes the current element and stays at 2 until a third service, so the answer
    /// only makes sense while a service is being opened, as in initializeService.
    /// </summary>
    public bool isFirstServiceAfterStages() => servicesSoFar() == 2;

    /// <summary>
    /// With service times 900, 0, 0 and 1800 and no shakedown, this holds at index 2. The
    /// isLastElement check keeps the look at the next element inside the list.
    /// </summary>
    public bool itsLastStageBeforeFirstService() =>
        servicesSoFar() == 1 && !isLastElement && eventElements[currentElement + 1].serviceTime > 0;

    private int servicesSoFar() => eventElements.Take(currentElement + 1).Count(e => e.serviceTime > 0 && !e.shakeDown);

    private void beginRound(int round)
    {
        currenChampionshipEventIndex = round;
        begin(championship!.eventIndexes[round]);
    }

    private void begin(int eventIndex)
    {
        // saveTyreSelection writes nothing outside an event, so this must be set before saveEvent
        // below.
        running.isInEvent = true;
        running.isInShakedown = false;
        running.playerTestTimes.Clear();
        // eventPreset follows this index, so it must be set before the schedule and the tyre stock
        // are made from the preset.
        selectedEvent = eventIndex;
        moveTo(0);
        deleteResults();
        settings.Delete(SponsorKeys.HasCompletedObjective);
        decideObjective();
        Damage.deleteDamageSaves(gameManager.App);
        settings.Delete(LiveryKeys.CarDirtAmount);
        eventElements = new ScheduleGenerator(gameManager.state, eventPreset, championship).generate();
        // Also clears the stored tyres. loadTyreList reads up to the first missing key and would
        // otherwise pick up the rest of a longer old stock.
        createNewTyreList();
        saveEvent();
    }

    /// <summary>
    /// Accepts the element count as an index, which finishes the event. The service and refuel
    /// flags concern one element only; left set, they would make the hub skip the stops of the
    /// next.
    /// </summary>
    private void moveTo(int index)
    {
        currentElement = index;
        RepairPort.deleteConfirmationSave(settings);
        stageDriven = running.serviceDone = running.refuelDone = false;
    }

    private void makePlayable(EventElement stored)
    {
        if (stored.biomGroupIndex < 0 || stored.biomGroupIndex >= eventPreset.biomGroups.Count)
            stored.biomGroupIndex = 0;
        stored.stageLength = Math.Max(stored.stageLength, RoadGenerator.StandardLength);
        // A null superSpecial fails both comparisons, so ordinary stages keep their seed. For a
        // number without a preset, the leading minus signs go: "-12" becomes "12".
        if (stored.superSpecial < 0 || stored.superSpecial >= gameManager.catalogue.Challenges.freeAreaPresets.Count)
            stored.seed = stored.seed.TrimStart('-');
    }

    /// <summary>
    /// Runs on each save, so results, tyres and championship points must not be deleted here.
    /// </summary>
    private void deleteEvent()
    {
        ElementStore.delete(settings);
        settings.Delete(EventKeys.CurrentElement);
        settings.Delete(EventKeys.CurrentEvent);
        settings.Delete(EventKeys.CurrentObjective);
        settings.Delete(EventKeys.StageDriven);
    }

    private void deleteResults()
    {
        settings.DeleteAll(EventKeys.OpponentTime);
        settings.Delete(EventKeys.PlayerTime);
        settings.Delete(EventKeys.Challanger);
        settings.Delete(EventKeys.HasBeatenChallanger);
        settings.Delete(EventKeys.FinalPosition);
        settings.Delete(EventKeys.AddedFans);
    }

    /// <summary>
    /// Points are cleared here and not in begin, so that they carry over from round to round.
    /// </summary>
    private void deleteChampionship()
    {
        running.isInChampionship = false;
        settings.Delete(EventKeys.Championship);
        settings.Delete(EventKeys.ChampionshipRound);
        settings.DeleteAll(EventKeys.OpponentPoints);
        settings.Delete(EventKeys.PlayerPoints);
    }
}
