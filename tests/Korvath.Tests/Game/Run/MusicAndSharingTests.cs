using Korvath.Lab;

namespace Korvath.Tests.Game.Run;

public sealed class MusicAndSharingTests
{
    [Fact]
    public void MusicPlaysOnThroughSceneChangesButNotOnAStage()
    {
        using var game = new HeadlessGame();
        (Music music, MusicLoops loops) = (game.State.music, game.State.catalogue.Music);
        AudioClip? Playing() => music.audioSource.IsPlaying ? music.audioSource.Clip : null;
        Assert.Equal(loops.mainCalmLoop, Playing());

        music.playPodiumMusic();
        game.Open(SceneIndex.Hub);
        Assert.Equal(loops.podiumLoop, Playing());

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
        "Ada drived an awesome time: 01:23:45 in Hafren Can you beat him? Drive for free: https://example.org/korvath"
    )]
    public void SharingCopiesTheResultAndTheStoreLinkAndSaysSo(string result, string? link, string message)
    {
        using var game = new HeadlessGame(app => app.Settings.SetString(RunKeys.PlayerName, "Ada"));
        string configuration = Path.Combine(game.App.Data.Path, Configuration.FileName);
        File.WriteAllText(configuration, $$$"""{"links":{"rating":"{{{link}}}"}}""");
        game.Manager.shareButton.shareText = result;
        game.Manager.shareButton.ShareText();

        Assert.Equal(message, game.System.Clipboard);
        Assert.Contains("clipboard", Assert.Single(game.App.Notices));
    }
}
