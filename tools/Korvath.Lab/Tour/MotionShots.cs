using Korvath.Content;
using Korvath.Lab.Driving;
using Korvath.Lab.Stages;

namespace Korvath.Lab.Tour;

/// <summary>
/// A short run of frames, 1/240 s apart, while the driver drives at "Very High", and a picture of what flickered: for
/// each pixel, the most that a frame stood out, the same way, from both of its neighbours, which agree. Steady motion
/// leaves that dark, but for fine detail close by; z-fighting, swimming shadows and flashing cards are bright. A pop,
/// which stays, shows in the frames themselves.
/// </summary>
internal sealed class MotionShots : ITourStop
{
    private const int Frames = 12;

    // Seconds. So short that steady motion moves a thing by a pixel or less beyond a few metres, which a flicker or
    // shimmer outlasts.
    private const float Apart = 1 / 240f;
    private const float RunUpMetres = 250;

    // A pixel that stands out by this much, of 255, counts as flickering.
    private const int Flash = 40;

    // csharpier-ignore
    private static readonly (string Name, int Region)[] Places = [("wales", 0), ("finland", 1), ("france", 5)];
    private static readonly (string Name, int Weather)[] Times = [("day", Weather.Sunny), ("night", Weather.Night)];

    public IEnumerable<Shot> Shots() =>
        from place in Places
        from time in Times
        select new Shot($"motion-{place.Name}-{time.Name}", studio => Take(studio, place.Region, time.Weather));

    private static void Take(Studio studio, int region, int weather)
    {
        HeadlessGame game = studio.Game(app => app.Settings.SetInt(OptionKeys.Quality, 4));
        RoadGenerator road = new StageChoice(region, "motion") { Weather = weather, Length = 12 }.Open(game);
        var line = DrivingLine.Along(road);
        var driver = new Driver(game.Manager.playerCar.vc, line);
        driver.DriveOn(game, RunUpMetres, timeoutSeconds: 60);
        game.Manager.canvasManager.root.Hide();
        // The chase camera swings with the car, which would light up the whole picture; this one glides.
        SceneObject tripod = road.Scene.Create("Tripod");
        tripod.Add(new Camera { FieldOfView = 55, Far = game.Manager.camera.Far });
        var frames = new List<byte[]>();
        // At the car's speed, evenly, so that nothing but the scene can make a pixel flash.
        float along = driver.Distance / DrivingLine.Step;
        float stride = game.Manager.playerCar.vc.body.Velocity.Length() * Apart / DrivingLine.Step;
        for (int i = 0; i <= Frames; i++, along += stride)
        {
            Vector3 eye = line.At(along - 4) + Vector3.Up * 2.5f;
            (tripod.LocalPosition, tripod.LocalRotation) = (eye, Rotations.Look(line.At(along + 10) - eye));
            if (i == 0)
                studio.Rehearse(road.Scene);
            else
                frames.Add(studio.Snap(road.Scene, $"{i:00}").Pixels.ToArray());
            driver.Drive();
            game.App.Frame(Apart);
        }
        (Texture picture, float share) = Flicker(frames, studio.Size.Width, studio.Size.Height);
        studio.Save(picture, "flicker", new { flickering = Math.Round(share, 5) });
    }

    /// <returns>The picture, and the share of the pixels that flickered in any frame.</returns>
    private static (Texture, float) Flicker(List<byte[]> frames, int width, int height)
    {
        var most = new byte[width * height * 4];
        int flickering = 0;
        for (int pixel = 0; pixel < width * height; pixel++)
        {
            int worst = 0;
            for (int i = 1; i < frames.Count - 1; i++)
            for (int channel = 0; channel < 3; channel++)
            {
                int at = pixel * 4 + channel;
                int before = frames[i][at] - frames[i - 1][at],
                    after = frames[i][at] - frames[i + 1][at];
                // Motion carries a pixel from one neighbour's shade towards the other's; a flash leaves both,
                // which agree.
                int flash = Math.Sign(before) == Math.Sign(after) ? Math.Min(Math.Abs(before), Math.Abs(after)) : 0;
                if (Math.Abs(before - after) * 2 < flash)
                    worst = Math.Max(worst, flash);
            }
            byte shade = (byte)Math.Min(worst * 3, 255);
            (most[pixel * 4], most[pixel * 4 + 1], most[pixel * 4 + 2], most[pixel * 4 + 3]) = (
                shade,
                shade,
                shade,
                255
            );
            if (worst >= Flash)
                flickering++;
        }
        return (Texture.FromPixels(width, height, most), flickering / (float)(width * height));
    }
}
