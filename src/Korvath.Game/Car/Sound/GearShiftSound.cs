namespace Korvath.Game.Car;

/// <summary>One sound for each gear change: a clunk, or at high revs a bang with a flame from the exhaust.</summary>
public sealed class GearShiftSound(CarManager car) : Component, IFixedUpdate, IUpdate
{
    private const float BangRpm = 5000;
    private const float FlameSeconds = 0.1f;

    public readonly AudioSource shiftUpSource = new(AudioGroup.Car) { Spatial = true };

    private bool playedShiftUp;
    private float flameSeconds;

    // Watched every step, since a quick gearbox can finish a change between two slow frames.
    public void FixedUpdate()
    {
        bool shifting = car.vc.transmission.IsShifting;
        if (shifting && !playedShiftUp)
            playShiftUp();
        playedShiftUp = shifting;
    }

    public void Update()
    {
        car.body.showFlame(flameSeconds > 0);
        flameSeconds -= Time.Delta;
    }

    protected override void Created() => Owner.Add(shiftUpSource);

    private void playShiftUp()
    {
        SoundBank sounds = car.gameManager.catalogue.Sounds;
        bool bangs = car.vc.engine.Rpm > BangRpm;
        AudioClip clip = bangs ? App.Random.Pick(sounds.shiftUpClips) : sounds.normalShiftSound;
        shiftUpSource.Volume = bangs ? 0.5f + 0.5f * car.vc.engine.Revs : 1;
        shiftUpSource.Pitch = App.Random.Range(1, 1.1f);
        shiftUpSource.Play(clip);
        if (bangs)
            flameSeconds = FlameSeconds;
    }
}
