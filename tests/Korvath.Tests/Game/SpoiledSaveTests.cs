/*
 * Plays on from a well used save after one mishap at a time, and checks the keys in its settings
 * store. UsedSave is a class fixture, which xUnit builds once for the tests here. Each row finds
 * its mishap by name with Single, so a name that matches none or several fails.
 */
using Korvath.Lab.Saves;

namespace Korvath.Tests.Game;

/// <summary>A sample of what the lab's "spoil" goes through in full: the mishaps that have stopped the game before.</summary>
public sealed class SpoiledSaveTests(UsedSave save) : IClassFixture<UsedSave>
{
    [Theory]
    [InlineData("file settings.json truncated")]
    [InlineData("key SetupActive# too low")]
    [InlineData("key diff#Damage too high")]
    [InlineData("key Element#Temperature too high")]
    [InlineData("key EngineMap#Value#ForClass# too low")]
    [InlineData("key Stars# of another type")]
    [InlineData("file Money negative")]
    [InlineData("file settings.json a pipe")]
    [InlineData("file lock a folder")]
    [InlineData("file settings.json 2000 unknown keys")]
    public void TheEventGoesOn(string mishap) =>
        Assert.Empty(save.PlayOnAfter(Spoiling.All(save).Single(spoiling => spoiling.Name == mishap)));

    [Fact]
    public void EveryKeyOfAWellUsedSaveIsOneThatTheGameKnows()
    {
        var store = System.Text.Json.Nodes.JsonNode.Parse(save.Files[SettingsStore.FileName])!.AsObject();
        string[] keys = [.. store.SelectMany(section => section.Value!.AsObject().Select(entry => entry.Key))];
        string[] unknown = [.. keys.Where(key => !SavedKeys.IsKnown(key))];
        // An empty store would pass the check on unknown keys without testing anything.
        Assert.NotEmpty(keys);
        Assert.Empty(unknown);
    }
}
