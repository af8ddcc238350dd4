namespace Korvath.Game.Run;

/// <summary>The choice of the next run, made in the hub and read by the stage scene.</summary>
public sealed class RunState
{
    public const int OwnersEvent = 1;
    public const int InvitationalEvent = 2;

    public int selectedCarId;

    /// <summary>0 sunny, 1 cloudy, 2 sunset, 3 evening, 4 night.</summary>
    public int selectedWeather;

    /// <summary>0 summer, 1 autumn, 2 winter, 3 spring.</summary>
    public int selectedSeason;

    // Each 0..1.
    public float fogAmount;
    public float rainAmount;
    public float wetAmount;
    public float snowAmount;

    /// <summary>Degrees Celsius.</summary>
    public float temperature;

    /// <summary>In road pieces.</summary>
    public int stageLength;

    /// <summary>The loading page's tip, which stays while the stage finishes its roadside.</summary>
    public string loadingTip = "";

    /// <summary>How far the loading page's bar got, for the cover that follows it.</summary>
    public float loadingBar;

    /// <summary>Names the stage. When it is empty, the stage build draws one.</summary>
    public string seed = "";

    public int selectedBiomGroup;

    /// <summary>Plants are scattered over many frames before the run starts, and not set in rows at once.</summary>
    public bool timedVegetation;

    /// <summary>The stage scene is showing the replay of the run.</summary>
    public bool replay;

    public bool hasDoneTapToStart;
    public int sceneToBeLoaded;

    // Each index means something only while its flag is set.
    public bool isApexChallange;
    public int apexChallangeIndex;
    public bool beatVelmoraTime;
    public int beatVelmoraTimeIndex;
    public bool slalomMode;
    public int slalomChallangeIndex;
    public bool freeArea;
    public int freeAreaProgram;

    /// <summary>0, <see cref="OwnersEvent"/> or <see cref="InvitationalEvent"/>.</summary>
    public int offlineDailyChallange;

    public int betMoney;

    /// <summary>0 none, 1 the daily open challenge.</summary>
    public int onlineChallange;

    /// <summary>The open challenge's seed as it was published; a dead end changes <see cref="seed"/>.</summary>
    public string challengeSeed = "";

    public bool isOnRoad => !slalomMode && !freeArea;
    public bool isDaily => offlineDailyChallange > 0 || onlineChallange > 0;

    /// <summary>A road stage that is no challenge of any kind.</summary>
    public bool isPlainStage => isOnRoad && !isApexChallange && !beatVelmoraTime;

    /// <summary>Forgets the seed and the mode, so that neither leaks into the next run.</summary>
    public void clear()
    {
        seed = "";
        onlineChallange = offlineDailyChallange = 0;
        isApexChallange = beatVelmoraTime = slalomMode = freeArea = timedVegetation = false;
    }
}
