/*
 * Fills the run's state for each mode: a flag, an index and, where the mode has them, a region and
 * seed. Challenges copy their preset's fixed weather through takeConditions, while a quick stage
 * draws region, seed and weather and then opens the service screen itself.
 */
namespace Korvath.Game.Run;

// The ways to choose a run outside the career. Each writes the run's state for the stage scene to read.
public sealed partial class GameManager
{
    public void playApexChallange(int index)
    {
        // Read before the run is touched, so an index outside the catalogue throws and leaves the
        // run as it was.
        ApexChallangePreset preset = catalogue.Challenges.apexChallanges[index];
        (run.isApexChallange, run.apexChallangeIndex, run.selectedBiomGroup) = (true, index, preset.biomGroupIndex);
        takeConditions(preset);
    }

    public void playBeatVelmoraTime(int index)
    {
        BeatVelmoraTime preset = catalogue.Challenges.beatVelmoraTimePresets[index];
        (run.beatVelmoraTime, run.beatVelmoraTimeIndex) = (true, index);
        (run.selectedBiomGroup, run.seed) = (preset.biomGroupIndex, preset.seed);
        takeConditions(preset);
    }

    public void playSlalom(int index)
    {
        (run.slalomMode, run.slalomChallangeIndex) = (true, index);
        takeConditions(catalogue.Challenges.slalomChallanges[index]);
    }

    /// <summary>
    /// A programme's preset holds no conditions, so the run's weather is left alone.
    /// </summary>
    public void playFreeArea(int program) => (run.freeArea, run.freeAreaProgram) = (true, program);

    public void playRandomQuickStage()
    {
        setRandomWeather();
        RandomStream random = App.Random;
        run.selectedBiomGroup = random.Range(0, catalogue.Roads.biomGroups.Length);
        var curated = catalogue.Roads.biomGroups[run.selectedBiomGroup].preselectedSeeds;
        // Half the draws take a curated seed; a region without any always gets a number from 0 to
        // 999999.
        run.seed =
            random.Range(0, 10) <= 4 && curated.Length > 0 ? random.Pick(curated) : $"{random.Range(0, 1000000)}";
        canvasManager.InitializeService();
    }

    /// <summary>Mostly a dry summer's day, and now and then anything else. The fog stays as it is.</summary>
    public void setRandomWeather()
    {
        RandomStream random = App.Random;
        // Draws 0 to 9 and accepts the highest values: topOfTen(3) accepts 7, 8 and 9, which is
        // 30%.
        bool topOfTen(int chances) => random.Range(0, 10) >= 10 - chances;

        run.selectedWeather = topOfTen(5) ? random.Range(0, Weather.WeatherNames.Count) : Weather.Sunny;
        // Three runs in ten are rainy. Of the dry ones, two in ten still have a wet road.
        if (topOfTen(3))
        {
            (run.rainAmount, run.wetAmount) = (random.Range(0.5f, 1), 0.8f);
            // Rain never falls from a sunny sky.
            if (run.selectedWeather == Weather.Sunny)
                run.selectedWeather = Weather.Cloudy;
        }
        else
            (run.rainAmount, run.wetAmount) = (0, topOfTen(8) ? 0 : 0.9f);

        run.selectedSeason = topOfTen(4) ? random.Range(0, Weather.SeasonNames.Count) : Weather.Summer;
        bool winter = run.selectedSeason == Weather.Winter;
        // Needs the season drawn above: one winter run in ten has snow, other seasons none.
        run.snowAmount = topOfTen(1) && winter ? random.Range(0.5f, 1) : 0;
        // Seven runs in ten keep 20 degrees, in winter too; only the rest depend on the season.
        run.temperature =
            !topOfTen(3) ? 20
            : winter ? random.Range(-10f, 10f)
            : random.Range(10f, 40f);
    }

    /// <summary>
    /// Overwrites all six values, so no weather from an earlier choice remains in them.
    /// </summary>
    private void takeConditions(ChallengePreset preset)
    {
        (run.selectedWeather, run.selectedSeason, run.temperature) = (
            preset.selectedWeather,
            preset.season,
            preset.temperature
        );
        (run.rainAmount, run.wetAmount, run.snowAmount) = (preset.rain, preset.wetAmount, preset.snow);
    }
}
