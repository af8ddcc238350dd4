/*
 * Checks that settings, saved values, the journal, the log and the lock survive restarts, damage
 * and obstacles in the data directory. Each test case has its own temporary directory, and each
 * Start on it stands for one run of the game. A run must be disposed before the next Start, or the
 * lock refuses it. Most tests save good data, spoil something on disk through PathOf, start again,
 * and then look at the loaded values, the notices for the player and the files set aside with the
 * ending ".unreadable1".
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace Korvath.Tests.Platform.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("korvath-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    private App Start() => new(directory, new HeadlessSystem());

    private string PathOf(string name) => Path.Combine(directory, name);

    /// <summary>
    /// One whole run of the game that leaves Round = round and Money = round x 100. The frame is
    /// needed, as changes are handed over for saving there. After Save(1) and Save(2) the current
    /// files hold 2 and 200, and the previous good ones 1 and 100.
    /// </summary>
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
            // No frame follows this change, so closing the app must not save it.
            app.Settings.SetInt("AfterTheLastFrame", 1);
        }
        using App again = Start();
        // The types are kept apart: 3 stored as a float isn't found as an integer, which gives 0.
        Assert.Equal((3f, 0), (again.Settings.GetFloat("Whole"), again.Settings.GetInt("Whole")));
        // The text holds half of a surrogate pair, which UTF-8 can't express, so only the part
        // after it is compared.
        Assert.EndsWith(" 李", again.Settings.GetString("Name \"🏁\""));
        Assert.False(again.Settings.Has("AfterTheLastFrame"));
        // A value file is plain digits after a UTF-8 byte order mark.
        Assert.Equal([0xEF, 0xBB, 0xBF, (byte)'-', (byte)'7'], File.ReadAllBytes(PathOf("Fans")));
        Assert.Empty(again.Notices);
    }

    /// <summary>
    /// The third case is valid JSON but has no "texts" section, and its Round of 3 must not be
    /// taken over.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "")]
    [InlineData("settings.json", "{\"integers\": {\"Round\": 2")]
    [InlineData("settings.json", "{\"integers\": {\"Round\": 3}, \"reals\": {}}")]
    [InlineData("settings.json", "[\0\u00ff]")]
    [InlineData("Money", "")]
    [InlineData("Money", "12x")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodOneIsUsed(string file, string garbage)
    {
        Save(1);
        Save(2);
        File.WriteAllText(PathOf(file), garbage);

        using App app = Start();
        // Only the spoilt file falls back to its previous version. With Money spoilt the result is
        // Round 2 with 100, and with the settings spoilt it is Round 1 with 200.
        Assert.Equal(file == "Money" ? (2, 100) : (1, 200), (app.Settings.GetInt("Round"), app.Values.Load("Money")));
        Assert.Contains(file, Assert.Single(app.Notices));
        Assert.Equal(garbage, File.ReadAllText(PathOf(file + ".unreadable1")));
    }

    [Theory]
    [InlineData("settings.json", SettingsStore.LargestFile)]
    [InlineData("Money", ValueStore.LargestFile)]
    public void AFileLargerThanItCanNeedIsSetAsideUnreadLikeAnUnreadableOne(string file, long largest)
    {
        Save(1);
        Save(2);
        // Still good content, but padded past the ceiling.
        byte[] padded = [.. File.ReadAllBytes(PathOf(file)), .. Enumerable.Repeat((byte)' ', (int)largest)];
        // Trailing spaces leave the content readable, so size alone can be the reason for refusing
        // it.
        File.WriteAllBytes(PathOf(file), padded);

        using App app = Start();
        Assert.Equal(file == "Money" ? (2, 100) : (1, 200), (app.Settings.GetInt("Round"), app.Values.Load("Money")));
        Assert.Contains(file, Assert.Single(app.Notices));
        // The file is set aside whole, with its padding, and not cut to the limit.
        Assert.Equal(padded.Length, new FileInfo(PathOf(file + ".unreadable1")).Length);
    }

    [Fact]
    public void UnknownKeysBeyondTheLimitAreLeftOutOnceWithANotice()
    {
        using (App app = Start())
        {
            app.Settings.SetInt("Round", 1);
            // This run is given no test for known keys, so it stores all of them, 20 more than the
            // next run accepts.
            for (int i = 0; i < SettingsStore.MostUnknownKeys + 20; i++)
                app.Settings.SetInt($"Stray{i}", i);
            app.Frame(0.02f);
        }
        static bool known(string key) => !key.StartsWith("Stray");
        using (App app = new(directory, new HeadlessSystem(), known))
        {
            Assert.Equal(SettingsStore.MostUnknownKeys, app.Settings.Keys.Count(key => !known(key)));
            Assert.Equal(1, app.Settings.GetInt("Round"));
            Assert.Contains("20 of them were left out", Assert.Single(app.Notices));
            // This frame writes the shortened settings. Without that the next start would find the
            // 20 extra keys again and repeat the notice.
            app.Frame(0.02f);
        }
        using App again = new(directory, new HeadlessSystem(), known);
        Assert.Empty(again.Notices);
    }

    /// <summary>
    /// The numbers fail by range or by form: 4294967296 is 2 to the power 32 and doesn't fit an
    /// int, 2.5 isn't whole, and 1e300 is beyond a float.
    /// </summary>
    [Theory]
    [InlineData("integers", "\"3\"")]
    [InlineData("integers", "4294967296")]
    [InlineData("integers", "1e99")]
    [InlineData("integers", "2.5")]
    [InlineData("integers", "null")]
    [InlineData("reals", "1e300")]
    [InlineData("reals", "\"fast\"")]
    [InlineData("texts", "5")]
    [InlineData("texts", "[\"Åsa\"]")]
    public void AValueOfTheWrongTypeCostsOnlyItsOwnKeyAndThePlayerIsTold(string section, string value)
    {
        Save(1);
        Save(2);
        // Round is 2 here and 1 in the backup, so reading 2 below proves that the file itself was
        // used. Each section also holds a good neighbour for the spoilt key.
        JsonNode store = JsonNode.Parse(
            """{"integers": {"Round": 2, "Stars": 3}, "reals": {"Grip": 0.5}, "texts": {"PlayerName": "Aino"}}"""
        )!;
        store[section]!["Spoilt"] = JsonNode.Parse(value);
        File.WriteAllText(PathOf("settings.json"), store.ToJsonString());

        using (App app = Start())
        {
            Assert.Equal(
                (2, 3, 0.5f, "Aino", false),
                (
                    app.Settings.GetInt("Round"),
                    app.Settings.GetInt("Stars"),
                    app.Settings.GetFloat("Grip"),
                    app.Settings.GetString("PlayerName"),
                    app.Settings.Has("Spoilt")
                )
            );
            Assert.Contains("Usual ones are used", Assert.Single(app.Notices));
            // One bad value must not condemn the file. The player gets a general notice, while the
            // log names the key.
            Assert.False(File.Exists(PathOf("settings.json.unreadable1")));
        }
        Assert.Contains("\"Spoilt\"", File.ReadAllText(PathOf("korvath.log")));
    }

    [Theory]
    [InlineData("Money", "-500", 0)]
    [InlineData("Money", "2147483647", 2147483647)]
    [InlineData("CarWithID3isOwned", "7", 0)]
    public void AValueFileOutOfRangeReadsAsTheFallbackAndThePlayerIsToldOnce(string id, string stored, int expected)
    {
        File.WriteAllText(PathOf(id), stored, Encoding.UTF8);
        using App app = Start();
        // Money may go up to the largest int, but ownership is 0 or 1, which makes 7 out of range.
        int max = id == "Money" ? int.MaxValue : 1;
        Assert.Equal((expected, expected), (app.Values.Load(id, 0, max, 0), app.Values.Load(id, 0, max, 0)));
        // A notice is due exactly when the value read differs from the text stored. The value was
        // loaded twice, so a second notice would be left in the queue for the next line to find.
        Assert.Equal(expected.ToString() != stored, app.Notices.TryDequeue(out string? notice));
        Assert.Empty(app.Notices);
    }

    [Theory]
    [InlineData("settings.json", "folder")]
    [InlineData("settings.json", "pipe")]
    [InlineData("settings.json.bak", "pipe")]
    [InlineData("Money", "folder")]
    [InlineData("Money", "pipe")]
    [InlineData("korvath.log", "pipe")]
    [InlineData("korvath.log", "folder")]
    [InlineData("journal", "pipe")]
    [InlineData("settings.json.new", "pipe")]
    public async Task WhatIsNoFileUnderASavedNameIsSetAsideWithoutWaitingForIt(string name, string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Only these systems have pipes.");
        Save(1);
        Save(2);
        // The name must be free before a folder or pipe can take it. Delete does nothing if no
        // such file exists.
        File.Delete(PathOf(name));
        Make(kind, PathOf(name));

        // Opening a pipe to read waits until someone writes to it, so a start that simply opened
        // it would hang. Promptly turns that into a failure.
        using (App app = await Promptly(Start))
        {
            // The player hears of it only where saved data is concerned. For the log, the backup
            // and the half-written new file nothing is lost that the player would miss.
            bool told = name is "settings.json" or "Money" or "journal";
            int round = name == "settings.json" ? 1 : 2;
            int money = name == "Money" ? 100 : 200;
            Assert.Equal((round, money), (app.Settings.GetInt("Round"), app.Values.Load("Money")));
            Assert.Equal(told ? 1 : 0, app.Notices.Count(notice => notice.Contains($"\"{name}\"")));
            app.Settings.SetInt("Round", 3);
            app.Values.Save("Money", 300);
            app.Frame(0.02f);
            // Writing can block on a pipe just as reading can, so the flush has a time limit too.
            await Promptly(() =>
            {
                app.Data.Flush();
                return true;
            });
        }
        using App again = Start();
        Assert.Equal((3, 300), (again.Settings.GetInt("Round"), again.Values.Load("Money")));
        Assert.Empty(again.Notices);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public async Task ALockThatIsNoFileStillKeepsASecondGameOut(string kind)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Only these systems have pipes.");
        Make(kind, PathOf("lock"));

        using App first = await Promptly(Start);
        // The first run has moved the obstacle away and must hold a real lock in its place, or
        // this second start would succeed.
        Assert.Contains("already running", Assert.Throws<DataDirectoryException>(Start).Message);
        Assert.True(SafeExists(PathOf("lock.unreadable1")));
    }

    /// <summary>
    /// The cases are a name that leads out of the directory, content that isn't base 64, a line
    /// without a tab, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("../Money\tNTU1")]
    [InlineData("Money\tnot base 64!")]
    [InlineData("Money")]
    [InlineData("")]
    public void AJournalThatCantBeReadIsSetAsideAndTold(string journal)
    {
        Save(1);
        File.WriteAllText(PathOf("journal"), journal);
        using (App app = Start())
        {
            // The value saved earlier must stand, as nothing from a refused journal may be
            // applied.
            Assert.Equal(100, app.Values.Load("Money"));
            Assert.Contains("\"journal\"", Assert.Single(app.Notices));
            Assert.False(File.Exists(PathOf("journal")));
            Assert.Equal(journal, File.ReadAllText(PathOf("journal.unreadable1")));
        }
        Assert.Contains("journal", File.ReadAllText(PathOf("korvath.log")));
    }

    /// <summary>Fails, rather than hangs, when the work waits for a pipe.</summary>
    private static Task<T> Promptly<T>(Func<T> work) =>
        Task.Run(work, TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);

    /// <summary>
    /// The folder is given something inside, so it can't be removed as an empty one. The pipe is
    /// made by the system's mkfifo, which is why callers skip other systems.
    /// </summary>
    private static void Make(string kind, string path)
    {
        if (kind == "folder")
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else
            Process.Start("mkfifo", [path]).WaitForExit();
    }

    /// <summary>
    /// File.Exists is false for a folder, and the obstacle set aside may be one.
    /// </summary>
    private static bool SafeExists(string path) => File.Exists(path) || Directory.Exists(path);

    [Fact]
    public void AStartFinishesTheSaveThatWasCutOffAndIgnoresAJournalThatPointsElsewhere()
    {
        Save(1);
        string money = Convert.ToBase64String(Encoding.UTF8.GetBytes("555"));
        // A journal line is a file name, a tab and the content in base 64. The outside name comes
        // first, while Money is still 100, so a wrongly applied entry would show. Then the proper
        // name must bring 555.
        foreach ((string name, int expected) in new[] { ("../Money", 100), ("Money", 555) })
        {
            File.WriteAllText(PathOf("journal"), $"{name}\t{money}");
            using App app = Start();
            Assert.Equal(expected, app.Values.Load("Money"));
            // The journal is gone after either start, whether it was applied or refused, and
            // nothing was written beside the directory.
            Assert.False(File.Exists(PathOf("journal")) || File.Exists(PathOf("../Money")));
        }
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndTheChangeIsSavedWhenItRelents()
    {
        using (App app = Start())
        {
            // A folder under the name of the new settings file makes the write fail. It is made
            // after the start, because a start would set such an obstacle aside.
            Directory.CreateDirectory(PathOf("settings.json.new"));
            for (int round = 1; round <= 3; round++)
            {
                app.Settings.SetInt("Round", round);
                app.Frame(0.02f);
                // Waits for the write to be tried, so that three rounds mean three failures and
                // yet a single notice.
                app.Data.Flush();
            }
            Assert.Single(app.Notices);
            // No frame follows, so the change still pending from round 3 has to reach the disk
            // without one.
            Directory.Delete(PathOf("settings.json.new"));
        }
        using App again = Start();
        Assert.Equal(3, again.Settings.GetInt("Round"));
    }

    [Fact]
    public void EachLogLineBeginsWithTheTimeOfDayWhenThereIsAClock()
    {
        // The last two arguments are 7 seconds and 25 milliseconds, hence "07.025" below. With no
        // time of day the line has no prefix.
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
