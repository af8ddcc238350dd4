/*
 * Adds a WheelSounds to a rear wheel and follows it through standing, rolling and sliding,
 * checking which clip each of its two sources holds and how loud it is. Surface tag and wetness
 * choose the clips.
 */
using Korvath.Lab.Driving;

namespace Korvath.Tests.Game.Car;

public sealed class WheelSoundsTests
{
    [Theory]
    [InlineData(SurfaceTags.Tarmac, 0, "roll-tarmac", "skid-tarmac")]
    [InlineData(SurfaceTags.Tarmac, 1, "roll-wet", "skid-tarmac")]
    [InlineData(SurfaceTags.Gravel, 0, "roll-gravel", "skid-gravel")]
    public void AWheelIsSilentAtRestRollsAtSpeedAndSkidsWhenLocked(string tag, float wet, string roll, string skid)
    {
        using var track = new TestTrack(2, Going.Tarmac with { Tag = tag, Wet = wet });
        WheelSounds rear = track.Car.Owner.Add(new WheelSounds(track.Car.wheels[2], track.State.catalogue.Sounds, 0));
        track.Run(0.5f);
        // Both volumes are summed, so neither source may be heard at rest.
        Assert.InRange(rear.surfaceRollSource.Volume + rear.surfaceSkidSource.Volume, 0, 0.01f);

        track.Reach(60).Run(0.5f);
        Assert.Equal((roll, true), (rear.surfaceRollSource.Clip?.Name, rear.surfaceRollSource.IsPlaying));
        Assert.InRange(rear.surfaceRollSource.Volume, 0.15f, 0.3f);
        Assert.Equal(0, rear.surfaceSkidSource.Volume);

        // The handbrake locks the rear wheels while the car still moves, which is why the test
        // listens to wheel 2. A wet road changes the rolling clip but not the skid.
        track.Hold(handbrake: true).Run(0.5f);
        Assert.Equal((skid, 0.8f), (rear.surfaceSkidSource.Clip?.Name, rear.surfaceSkidSource.Volume));
    }
}
