using System.Text;

namespace Korvath.Tests.Platform.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("korvath-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    private App Start() => new(directory, new HeadlessSystem());

    private string PathOf(string name) => Path.Combine(directory, name);

    private void Save(int round)
    {
        using App app = Start();
        app.Settings.SetInt("Round", round);
        app.Values.Save("Money", round * 100);
        app.Frame(0.02f);
    }

    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        using (App app = Start())
        {
            app.Settings.SetFloat("Whole", 3);
            app.Settings.SetString("Name \"🏁\"", "Åsa \ud83c 李");
            app.Values.Save("Fans", -7);
            app.Frame(0.02f);
            app.Settings.SetInt("AfterTheLastFrame", 1);
        }
        using App again = Start();
        Assert.Equal((3f, 0), (again.Settings.GetFloat("Whole"), again.Settings.GetInt("Whole")));
        Assert.EndsWith(" 李", again.Settings.GetString("Name \"🏁\""));
        Assert.False(again.Settings.Has("AfterTheLastFrame"));
        Assert.Equal([0xEF, 0xBB, 0xBF, (byte)'-', (byte)'7'], File.ReadAllBytes(PathOf("Fans")));
        Assert.Empty(again.Notices);
    }

    [Theory]
    [InlineData("settings.json", "")]
    [InlineData("settings.json", "{\"integers\": {\"Round\": 2")]
    [InlineData("settings.json", "{\"integers\": {\"Round\": 1e99}, \"reals\": {}, \"texts\": {}}")]
    [InlineData("settings.json", "[\0\u00ff]")]
    [InlineData("Money", "")]
    [InlineData("Money", "12x")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodOneIsUsed(string file, string garbage)
    {
        Save(1);
        Save(2);
        File.WriteAllText(PathOf(file), garbage);

        using App app = Start();
        Assert.Equal(file == "Money" ? (2, 100) : (1, 200), (app.Settings.GetInt("Round"), app.Values.Load("Money")));
        Assert.Contains(file, Assert.Single(app.Notices));
        Assert.Equal(garbage, File.ReadAllText(PathOf(file + ".unreadable1")));
    }

    [Fact]
    public void AStartFinishesTheSaveThatWasCutOffAndIgnoresAJournalThatPointsElsewhere()
    {
        Save(1);
        string money = Convert.ToBase64String(Encoding.UTF8.GetBytes("555"));
        foreach ((string name, int expected) in new[] { ("../Money", 100), ("Money", 555) })
        {
            File.WriteAllText(PathOf("journal"), $"{name}\t{money}");
            using App app = Start();
            Assert.Equal(expected, app.Values.Load("Money"));
            Assert.False(File.Exists(PathOf("journal")) || File.Exists(PathOf("../Money")));
        }
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndTheChangeIsSavedWhenItRelents()
    {
        using (App app = Start())
        {
            Directory.CreateDirectory(PathOf("settings.json.new"));
            for (int round = 1; round <= 3; round++)
            {
                app.Settings.SetInt("Round", round);
                app.Frame(0.02f);
                app.Data.Flush();
            }
            Assert.Single(app.Notices);
            Directory.Delete(PathOf("settings.json.new"));
        }
        using App again = Start();
        Assert.Equal(3, again.Settings.GetInt("Round"));
    }

    [Fact]
    public void EachLogLineBeginsWithTheTimeOfDayWhenThereIsAClock()
    {
        var system = new HeadlessSystem { TimeOfDay = new TimeSpan(0, 9, 5, 7, 25) };
        using (var app = new App(directory, system))
        {
            app.Log.Write("Started.");
            system.TimeOfDay = null;
            app.Log.Write("Undated.");
        }
        Assert.Equal(["09:05:07.025 Started.", "Undated."], File.ReadAllLines(PathOf("korvath.log")));
    }

    [Fact]
    public void ASecondGameOnTheSameDirectoryIsRefused()
    {
        using App first = Start();
        Assert.Contains("already running", Assert.Throws<DataDirectoryException>(Start).Message);
    }
}
