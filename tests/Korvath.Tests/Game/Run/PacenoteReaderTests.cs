/*
 * Feeds calls, comments and countdown clips to a pacenote reader and checks what it speaks, in
 * which order, and which sign it shows. The constructor adds a reader to the current scene and
 * listens to its two events, which fill spoken and sign. The tests queue calls and then let game
 * time pass, because speech advances only with the game.
 */
using Korvath.Lab;

namespace Korvath.Tests.Game.Run;

public sealed class PacenoteReaderTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly PacenoteReader reader;
    private readonly List<int> spoken = [];
    /// <summary>
    /// The call last reported for the sign, or null when none is shown.
    /// </summary>
    private int? sign;

    public PacenoteReaderTests()
    {
        reader = game.App.Scene.Create("PacenoteReader").Add(new PacenoteReader(game.Manager));
        reader.Spoke += spoken.Add;
        reader.SignChanged += call => sign = call;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void CallsAreSpokenInTurnWithAWordBetweenThoseThatAskForOne()
    {
        reader.AddPacenote(Calls.HairpinLeft, connection: true);
        reader.AddPacenote(Calls.Crest, connection: true);
        reader.AddPacenote(Calls.HoldOn, connection: false);
        game.Wait(0.3f);
        Assert.Equal([Calls.HairpinLeft], spoken);

        game.Wait(2);
        // Any of the linking words will do. There is none between the crest and the last call, so
        // a request by the earlier call alone is not enough.
        Assert.Contains(spoken[1], game.Manager.pacenoteManager.connectionIndexes);
        Assert.Equal([Calls.HairpinLeft, spoken[1], Calls.Crest, Calls.HoldOn], spoken);
    }

    [Theory]
    [InlineData(false, new[] { Calls.WellDone, Calls.Jump })]
    [InlineData(true, new[] { Calls.WellDone })]
    public void ACommentReplacesTheQueueAndTheLastOneClosesIt(bool last, int[] expected)
    {
        reader.AddPacenote(Calls.Crest, connection: true);
        // No frame has passed yet, so the crest is dropped before it is spoken. A last comment
        // also turns away the jump that follows.
        reader.AddComment(Calls.WellDone, last);
        reader.AddPacenote(Calls.Jump, connection: false);
        game.Wait(3);
        Assert.Equal(expected, spoken);
    }

    [Theory]
    [InlineData(3, "de-55")]
    [InlineData(7, "en-55")]
    public void TheCountdownCutsInWithTheStoredVoiceAndKeepsTheQueue(int codriver, string clip)
    {
        game.App.Settings.SetInt(RunKeys.CodriverIndex, codriver);
        // The reader was built before the voice was stored, so it has to be initialised again.
        reader.Initialize();
        reader.AddPacenote(Calls.Crest, connection: false);
        reader.AddPacenote(Calls.Jump, connection: false);
        // One frame lets the crest begin. The countdown then interrupts it, and the jump waits its
        // turn.
        game.Frame();
        reader.playCountdownElement(Calls.Go);
        Assert.Equal(clip, reader.audioSource.Clip?.Name);
        game.Wait(1);
        Assert.Equal([Calls.Crest, Calls.Go, Calls.Jump], spoken);
    }

    [Theory]
    [InlineData(1, false, Calls.Crest)]
    [InlineData(2, true, Calls.Crest)]
    [InlineData(2, false, null)]
    public void TheSignShowsInScreenModeOrTheFreeAreaAndOutlastsARemark(int mode, bool freeArea, int? shown)
    {
        game.App.Settings.SetInt(OptionKeys.VisualPacenoteMode, mode);
        game.State.run.freeArea = freeArea;
        reader.AddPacenote(Calls.Crest, connection: false);
        reader.AddPacenote(Calls.Ouch, connection: false);
        // By now the remark has followed the crest, yet the crest's sign must still be up; a
        // second later it has to be gone.
        game.Wait(1.8f);
        Assert.Equal(shown, sign);
        game.Wait(1);
        Assert.Null(sign);
    }
}
