/*
 * Photographs the free-play menus, the first start and the proving ground's courses, most of them
 * from a moving car. `Shots` lists the fixed set-ups and then adds one for each entry of
 * `CourseChoice.All`. `Start` opens a course with a prepared car, and `DriveTo` has an autopilot
 * take the car a given share of the way round before the picture. `DriveTo` reads its line from
 * the running game, so a course or stage must be open before it is called.
 */
using Korvath.Lab.Courses;
using Korvath.Lab.Driving;

namespace Korvath.Lab.Tour;

internal sealed class CourseShots : ITourStop
{
    /// <summary>
    /// A course's shot is named after its `Unlock` key in lower case, so a new course gets its
    /// picture without a change here. Keys that differ only in case would give two shots one name.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            new("free-play-menus", Menus),
            new("first-start", FirstStart),
            new("proving-ground", Ground),
            new("proving-weather", Weathers),
            new("test-drive", TestDrive),
            .. CourseChoice.All.Select(course => new Shot(
                "course-" + course.Unlock.ToLowerInvariant(),
                studio => Driving(studio, course)
            )),
        ];

    private static void Menus(Studio studio)
    {
        HeadlessGame game = studio.Game(app =>
        {
            // The owner's saved game comes first and the stars are added to it. They are filed
            // under a course's `Unlock` key, so the titles are looked up with
            // `CourseChoice.Named`.
            SavedGames.CarOwner(app);
            foreach (
                (string course, int stars) in new[]
                {
                    ("First drive", 3),
                    ("Steering", 2),
                    ("Braking", 1),
                    ("Taxiway", 3),
                }
            )
                Stars.award(app.Settings, CourseChoice.Named(course).Unlock, stars);
        });
        // Set before the hub opens, so that it opens on its menus and not on the tap to start.
        game.State.run.hasDoneTapToStart = true;
        game.Open(SceneIndex.Hub);
        // A walk, not a set: each button is on the page that the one before it left open. The
        // picture takes the button's name, so "Against the clock" gives "against-the-clock".
        foreach (
            string control in (string[])
                [
                    "Proving ground",
                    "Licences",
                    "Against the clock",
                    "Specials",
                    "Back",
                    "Challenges",
                    "Apex",
                    "Beat Velmora",
                ]
        )
        {
            game.Press(control);
            game.Wait(1);
            studio.Snap(game.App.Scene, control.Replace(' ', '-').ToLowerInvariant());
        }
    }

    /// <summary>
    /// Takes the way of a new player, with nothing prepared and the tap made for real. The scene
    /// has to change to the stage before the short wait for the welcome begins.
    /// </summary>
    private static void FirstStart(Studio studio)
    {
        HeadlessGame game = studio.Game();
        game.Manager.tapToStart();
        game.WaitUntil(() => game.Manager.currentScene == SceneIndex.Stage);
        game.Wait(1.5f);
        studio.Snap(game.App.Scene, "0-welcome");
        game.Press("Ok");
        game.Wait(1.5f);
        studio.Snap(game.App.Scene, "1-countdown");
        var autopilot = new Autopilot(game);
        // Must rise, as the same autopilot drives on from one picture to the next; a smaller
        // distance would already be passed and would stop at once.
        foreach (int metres in (int[])[150, 240, 350, 470, 560])
        {
            autopilot.DriveUntil(() => autopilot.Distance > metres);
            studio.SnapInMotion(game, $"2-{metres}m");
        }
        autopilot.Finish();
        game.Wait(1);
        studio.Snap(game.App.Scene, "3-result");
    }

    private static void Ground(Studio studio)
    {
        HeadlessGame game = Start(studio, CourseChoice.Named("Figure of eight"));
        game.Manager.canvasManager.root.Hide();
        game.Wait(1.5f);
        // The camera is 210 above its target and 270 behind it, some 342 away, hence the long
        // `far`.
        studio.SnapFrom(game.App.Scene, new(-40, 210, -330), new(-40, 0, -60), "above", far: 900);
        studio.SnapFrom(game.App.Scene, new(-45, 3, -30), new(10, 3, -80), "paddock");
        studio.SnapFrom(game.App.Scene, new(55, 3, -15), new(0, 3, 20), "stands");
        studio.SnapFrom(game.App.Scene, new(-20, 4, -232), new(30, 0, -185), "pond");
    }

    private static void Weathers(Studio studio)
    {
        // csharpier-ignore
        (string Name, string Course, int Weather, int Season, float Rain, float Snow)[] days =
        [
            ("autumn", "Licence B", Weather.Sunset, Weather.Autumn, 0, 0),
            ("rain", "Arena special", Weather.Cloudy, Weather.Spring, 0.8f, 0),
            ("night", "Arena special", Weather.Night, Weather.Summer, 0, 0),
            ("snow", "Lakeside special", Weather.Sunny, Weather.Winter, 0, 0.9f),
        ];
        // A new game for each day, so no rain, snow or season carries over to the next.
        foreach (var day in days)
        {
            HeadlessGame game = studio.Game();
            RunState run = game.State.run;
            (run.selectedWeather, run.selectedSeason, run.snowAmount) = (day.Weather, day.Season, day.Snow);
            // The road is made as wet as the rain is strong; a dry day sets both to 0.
            run.rainAmount = run.wetAmount = day.Rain;
            // Opened after the run's weather is set, so the course starts in it. This goes round
            // `Start`, so `Prepare` and its car 5 are not used.
            CourseChoice.Named(day.Course).Open(game);
            DriveTo(game, 0.12f);
            studio.SnapInMotion(game, day.Name);
        }
    }

    private static void TestDrive(Studio studio)
    {
        HeadlessGame game = studio.Game();
        game.Manager.playFreeArea(Dialogue.TestDriveProgram);
        game.Open(SceneIndex.Stage);
        // One hundredth of the line: the car is only just under way.
        DriveTo(game, 0.01f);
        studio.SnapInMotion(game);
    }

    private static void Driving(Studio studio, CourseChoice course)
    {
        HeadlessGame game = Start(studio, course);
        DriveTo(game, 0.42f);
        studio.SnapInMotion(game);
    }

    /// <summary>
    /// `Prepare` works on the app's saved state during set-up, so it has to run before the course
    /// is opened.
    /// </summary>
    private static HeadlessGame Start(Studio studio, CourseChoice course)
    {
        HeadlessGame game = studio.Game(app => course.Prepare(app, car: 5));
        course.Open(game);
        return game;
    }

    /// <summary>
    /// The share is of the line's length, which is its number of points times the step between
    /// them. With 500 points, a step of 2 and a share of 0.42, the car would stop for its picture
    /// just past 420.
    /// </summary>
    private static void DriveTo(HeadlessGame game, float share)
    {
        var autopilot = new Autopilot(game) { Line = CourseLines.For(game.Manager) };
        autopilot.DriveUntil(() => autopilot.Distance > autopilot.Line.Count * DrivingLine.Step * share);
    }
}
