/*
 * Lays out the stages of an event under one of three schedules: a hillclimb, classic days or
 * realistic days. Each schedule fills an element's hour, rain, service and road, then passes it to
 * add, which derives the temperature from the hour and the name from the seed and region. The
 * region and the day's temperature curve are shared state, so both must be in place before the
 * steps that read them. Elements are added in driving order, because previous is the last one
 * added.
 */
namespace Korvath.Game.Career;

internal sealed partial class ScheduleGenerator
{
    /// <summary>
    /// EventPreset.stageCount multiplies by this, so it must equal the number of stages that
    /// addClassicDays adds per day.
    /// </summary>
    public const int StagesPerClassicDay = 4;

    private const int HillclimbLength = 35;
    private const float HillclimbService = 3600;
    private const float LoopRepeatChance = 0.5f;
    private const float RealisticRepeatChance = 0.3f;
    private const float LastStartOfDay = 22;
    private const int MostSuperSpecials = 4;

    private void openDay(EventElement element)
    {
        // Must come before add, which reads the stage's temperature from this curve.
        setTemperatureCurve();
        element.rainProbability = drawRain();
        element.dayTime = random.Range(6f, 11f);
        element.serviceTime = MorningService;
    }

    /// <summary>
    /// The start lands between leastGap after the previous stage and latestHour: after 9.5, with
    /// 0.1 and 12, the gap is 0.1 to 2.5 hours. The previous stage must therefore start at least
    /// leastGap before latestHour.
    /// </summary>
    private void follow(EventElement element, float leastGap, float latestHour)
    {
        element.rainProbability = carryRainOver();
        element.dayTime = previous.dayTime + random.Range(leastGap, latestHour - previous.dayTime);
    }

    private void addHillclimb()
    {
        drawRegion();
        var first = new EventElement { stageLength = drawsLengths ? random.Range(25, 250) : HillclimbLength };
        openDay(first);
        // Curated seeds belong to a region, so this has to follow drawRegion.
        first.seed = pickSeed(curatedAllowed: true);
        add(first);

        var second = new EventElement { serviceTime = HillclimbService };
        // Sharing seed and length makes this a second run of the same road, which
        // checkForDoubleStages then numbers.
        repeat(second, first);
        follow(second, leastGap: 1, latestHour: 12);
        add(second);
    }

    /// <summary>Each day is a morning loop of two stages, a service, and an afternoon that may repeat the loop.</summary>
    private void addClassicDays(int classicDays)
    {
        // A single day has no other way to visit a second region than to move there at noon.
        bool mix = classicDays == 1 && preset.biomGroups.Count > 1;
        for (int day = 0; day < classicDays; day++)
        {
            // When mixing, the morning stays in region 0, where biomGroup starts.
            if (!mix)
                drawRegion();
            EventElement first = classicStage(day, afternoon: false);
            openDay(first);
            add(first);

            EventElement second = classicStage(day, afternoon: false);
            follow(second, leastGap: 0.1f, latestHour: 12);
            add(second);

            if (mix)
                biomGroup = 1;
            EventElement third = classicStage(day, afternoon: true);
            // Drawn afresh instead of carried over, so a dry morning can still turn into a wet
            // afternoon.
            third.rainProbability = drawRain();
            third.dayTime = random.Range(13f, 20f);
            third.serviceTime = MiddayService;
            // A mixed day never repeats its loop, as the morning's seeds were picked for the other
            // region.
            if (random.Chance(LoopRepeatChance) && !mix)
                repeat(third, first);
            // Comes after repeat, since it replaces the seed that repeat may have copied.
            makeSuperSpecial(third);
            add(third);

            EventElement fourth = classicStage(day, afternoon: true);
            follow(fourth, leastGap: 0.1f, latestHour: 24);
            if (random.Chance(LoopRepeatChance) && !mix)
                repeat(fourth, second);
            // The last day gets no evening service. Its closing stage may be the power stage
            // instead, which is set before add so that it picks its road from earlier stages only.
            if (day < classicDays - 1)
                closeDay(fourth);
            else if (hasPowerStage)
                makePowerStage(fourth);
            add(fourth);
        }
    }

    private EventElement classicStage(int day, bool afternoon)
    {
        int length = drawsLengths ? random.Range(25, 100) : StandardLength;
        // Two of the 30 possible draws pass, so about one afternoon stage in 15 is a marathon when
        // lengths are drawn.
        bool marathon = drawsLengths && afternoon && random.Range(0, 30) < 2;
        return new EventElement
        {
            day = day,
            stageLength = marathon ? random.Range(100, 300) : length,
            seed = pickSeed(curatedAllowed: !onlyLargeRoads),
        };
    }

    private static void closeDay(EventElement last) =>
        (last.serviceTime, last.serviceAfterStage) = (EveningService, true);

    /// <summary>A day runs on until a stage starts late at night; the next one begins in a newly drawn region.</summary>
    private void addRealisticDays(int eventLength)
    {
        int day = 0;
        int sssCounter = 0;
        while (elements.Count < eventLength)
        {
            // The count is tested first because previous fails on an empty list.
            bool newDay = elements.Count > 0 && previous.dayTime > LastStartOfDay;
            if (newDay)
            {
                // The previous stage is already in the list and is changed in place.
                closeDay(previous);
                // The first day does not pass here and stays in region 0.
                drawRegion();
                day++;
            }
            var element = new EventElement
            {
                day = day,
                stageLength = drawsLengths ? random.Range(25, 150) : StandardLength,
                seed = pickSeed(curatedAllowed: !onlyLargeRoads),
            };
            if (newDay || elements.Count == 0)
                openRealisticDay(element);
            else
                continueRealisticDay(element);

            // The final stage of a championship round is never drawn as a super special, and the
            // counter rises only when one was really placed.
            if (hasPowerStage && elements.Count == eventLength - 1)
                makePowerStage(element);
            else if (drawsSuperSpecial(sssCounter) && makeSuperSpecial(element))
                sssCounter++;
            add(element);
        }
    }

    private void openRealisticDay(EventElement element)
    {
        element.dayTime = random.Range(5f, 12f);
        setTemperatureCurve();
        element.serviceTime = MorningService;
        element.rainProbability = drawRain(least: 0);
    }

    private void continueRealisticDay(EventElement element)
    {
        // The cap keeps a stage within its day: 21.5 plus 3 gives 24, not 24.5. As 24 is past
        // LastStartOfDay, the next stage opens a new day.
        element.dayTime = MathF.Min(previous.dayTime + random.Range(0.5f, 3), 24);
        bool midServiceSetForTheDay = elements.Any(e => e.day == element.day && e.serviceTime == MiddayService);
        // One midday service per day. Gaps are at most 3 hours and the window is 5 wide, so a day
        // that runs on cannot jump over it.
        if (element.dayTime is > 11 and < 16 && !midServiceSetForTheDay)
            element.serviceTime = MiddayService;
        // Rain of 0.3 moves to somewhere between 0 and 0.4; at 0 the rest of the day stays dry.
        element.rainProbability = carryRainOver(mostGrowth: 0.1f);
        // The list holds at least the opening stage here, and not yet this element, so there is
        // always an earlier road to pick.
        if (random.Chance(RealisticRepeatChance))
            repeat(element, random.Pick(elements));
    }

    /// <summary>The opening stage gets two chances, since that is where the crowd expects one.</summary>
    private bool drawsSuperSpecial(int sssCounter)
    {
        // A roll succeeds for 0 to 3 out of 0 to 9, or 40%. Two chances give the opening stage 1 -
        // 0.6 * 0.6 = 64%.
        return elements.Count == 0 && roll() || sssCounter < MostSuperSpecials && roll();

        bool roll() => random.Range(0, 10) <= 3;
    }
}
