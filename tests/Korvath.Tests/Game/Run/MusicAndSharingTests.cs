/*
 * Checks which music loop plays from scene to scene, and which text the share button puts on the
 * clipboard. The music test asks the audio source itself what is playing. The sharing tests either
 * set the result by hand or finish a short run and press the button, then read the headless
 * system's clipboard. Each test makes its own game, because the starting saves differ.
 */
using Korvath.Lab;
using Korvath.Lab.Online;

namespace Korvath.Tests.Game.Run;

public sealed class MusicAndSharingTests
{
    [Fact]
    public void MusicPlaysOnThroughSceneChangesButNotOnAStage()
    {
        using var game = new HeadlessGame();
        (Music music, MusicLoops loops) = (game.State.music, game.State.catalogue.Music);
        // A source that has stopped may still hold its clip, so null here means silence.
        AudioClip? Playing() => music.audioSource.IsPlaying ? music.audioSource.Clip : null;
        Assert.Equal(loops.mainCalmLoop, Playing());

        music.playPodiumMusic();
        game.Open(SceneIndex.Hub);
        Assert.Equal(loops.podiumLoop, Playing());

        // Tells the music alone about the stage, without loading one. Afterwards the hub starts
        // its calm loop again, not the podium loop from before.
        music.enterScene(SceneIndex.Stage);
        Assert.Null(Playing());
        game.Open(SceneIndex.Hub);
        Assert.Equal(loops.mainCalmLoop, Playing());
    }

    [Theory]
    [InlineData("", null, "Can you beat me in this rally simulator?")]
    [InlineData(
        "01:23:45 in Hafren",
        "https://example.org/korvath",
        "Ada drove an awesome time: 01:23:45 in Hafren Can you beat him? Drive for free: https://example.org/korvath"
    )]
    public void SharingCopiesTheResultAndTheStoreLinkAndSaysSo(string result, string? link, string message)
    {
        using var game = new HeadlessGame(app => app.Settings.SetString(RunKeys.PlayerName, "Ada"));
        string configuration = Path.Combine(game.App.Data.Path, Configuration.FileName);
        // With three dollar signs only triple braces insert a value, so the JSON's own braces stay
        // as they are. A null link becomes an empty string, and the message then ends without a
        // link.
        File.WriteAllText(configuration, $$$"""{"links":{"rating":"{{{link}}}"}}""");
        game.Manager.shareButton.shareText = result;
        game.Manager.shareButton.ShareText();

        Assert.Equal(message, game.System.Clipboard);
        Assert.Contains("clipboard", Assert.Single(game.App.Notices));
    }

    [Theory]
    [InlineData("slalom")]
    [InlineData("free area")]
    [InlineData("apex")]
    public void AResultWithoutAStageTimeStillOffersAChallengeToShare(string mode)
    {
        using var game = new HeadlessGame(SavedGames.CarOwner);
        game.Press("Start");
        Action launch = mode switch
        {
            "slalom" => () => game.Manager.playSlalom(0),
            "apex" => () => game.Manager.playApexChallange(0),
            _ => () => game.Manager.playFreeArea(0),
        };
        launch();
        game.Open(SceneIndex.Stage);
        game.FinishIn(60);
        // A lesson's mechanic may have a word to say first.
        game.WaitUntil(() => game.Find("Share") != null || game.Find("Ok") != null);
        if (game.Find("Ok") != null)
            game.Press("Ok");

        game.Press("Share");
        Assert.StartsWith("Can you beat me in this rally simulator?", game.System.Clipboard);
    }
}
