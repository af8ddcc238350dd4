namespace Korvath.Game.Car;

/// <summary>What a damaged car shows: bursts at a contact, and what rises from the engine.</summary>
public sealed record DamageEffects(
    Template sparks,
    Template haySmoke,
    Template groundSmoke,
    Template steam,
    Template fire
);

/// <summary>Turns the car's collisions into sounds, comments, sparks, dents and broken parts.</summary>
public sealed partial class Damage(CarManager car, DamageEffects effects) : Component, ICollisionListener, IUpdate
{
    public const string HayTag = "balla";

    /// <summary>What has fallen off the car can't hurt it.</summary>
    public const string DebrisTag = "Debris";

    private const string ApexTarget = "BoxSack";
    private const int CarThatNeverStalls = 18;

    // Forces in newtons. The marks below and in the hit rules are set on contacts that give way, and stop a car over a
    // good part of a second. Our solver stops it within a step or two: that impulse over one step would read a knock
    // some thirty times harder than the marks mean, and a push at walking pace would wreck the engine. So a knock is
    // measured by the speed that it takes from the car, and its force is the mean force with which such a contact,
    // lasting ContactSeconds, takes that speed from a car of ReferenceKilograms. Each class then takes the same from the
    // same knock, and the marks fall where a driver expects them: into a wall at 10 km/h is harmless, 30 km/h costs a
    // little power, 60 km/h does plain damage, and a hard crash is one that takes some 65 km/h from the car.
    private const float ContactSeconds = 0.6f;
    private const float ReferenceKilograms = 1000;

    private const float EffectForce = 100;
    private const float CrashForce = 1000;
    private const float BottomingForce = 20_000;
    private const float HardCrashForce = 30_000;
    private const float CalmVerticalForce = 50_000;

    /// <summary>A contact whose normal is within 45 degrees of the car's up is on its floor.</summary>
    private const float FloorContact = 0.7f;

    // The speed that an impact takes from the car dents it, beyond what the bumpers absorb: m/s, and metres per m/s.
    private const float AbsorbedSpeed = 1.5f;
    private const float DentPerSpeed = 0.014f;

    private const float OneShotSeconds = 2;

    /// <summary>Softer contacts with the same obstacle within so many seconds are the end of the same crash.</summary>
    private const float SettlingSeconds = 0.6f;

    private bool commentAdded;
    private (Collider? obstacle, double time, float force) lastCrash;

    public bool shouldDamage { get; private set; }

    /// <summary>Whether impacts dent the body.</summary>
    public bool meshDeform { get; set; }

    /// <summary>There was a hard crash while driving.</summary>
    public bool hadBigImpact { get; private set; }

    private VehicleController vc => car.vc;
    private RandomStream random => App.Random;
    private bool wantsComments => App.Settings.GetFlag(OptionKeys.CodriverComment);
    private PacenoteReader? coDriver => car.gameManager.pacenoteReader;

    public void activateDamageMode(bool on)
    {
        shouldDamage = on;
        foreach (WheelController wheel in vc.wheels)
            wheel.shouldDamage = on;
    }

    public void repairMeshes()
    {
        foreach (BodyPart part in car.body.carParts)
            part.repair();
    }

    public void damageForWreck()
    {
        foreach (DetachablePart part in car.body.detachableParts)
            part.breakLoose();
        meshDeform = true;
    }

    public void CollisionEnter(in Collision collision)
    {
        if (collision.Other.Owner.Name == ApexTarget || collision.Other.Owner.Tag == DebrisTag)
            return;
        Quaternion toCar = vc.body.Rotation.Inverted();
        Vector3 force = collision.Impulse / vc.body.Mass * (ReferenceKilograms / ContactSeconds);
        ContactPoint contact = collision.Contacts[0];
        react(force.Y, force.Plan().Length());
        if (force.Length() > EffectForce)
            showContact(collision.Other.Owner.Tag, contact);

        // The drag of the floor over a crest is no blow against the nose, and touches no panel.
        if ((toCar * contact.Normal).Y > FloorContact || isSettling(collision.Other, force.Length()))
            return;
        lastCrash = (collision.Other, Time.Now, force.Length());
        if (shouldDamage)
            takeBlow(-(toCar * force).Z);
        if (meshDeform)
            dent(toCar * (contact.Point - vc.body.Position), toCar * collision.Impulse / vc.body.Mass);
        foreach (DetachablePart part in car.body.detachableParts)
            part.touch(collision);
    }

    public void Update() => flicker();

    private bool isSettling(Collider obstacle, float force) =>
        obstacle == lastCrash.obstacle && force < lastCrash.force && Time.Now < lastCrash.time + SettlingSeconds;

    private void react(float vertical, float horizontal)
    {
        SoundBank sounds = car.gameManager.catalogue.Sounds;
        if (vertical > BottomingForce)
        {
            playOnce(sounds.bottomOutClips);
            comment(!commentAdded && wantsComments && random.Range(0, 10) <= 4, choices: 3);
        }
        if (horizontal > HardCrashForce)
        {
            playOnce(sounds.hardCrashClips);
            comment(!commentAdded && wantsComments, choices: 3);
            hadBigImpact |= !car.replay;
            if (random.Range(0, 10) <= 6 && car.carID != CarThatNeverStalls)
                vc.engine.Stop();
        }
        else if (horizontal > CrashForce)
        {
            playOnce(sounds.smallCrashClips);
            comment(!commentAdded && random.Range(0, 10) <= 6 && wantsComments, choices: 2);
        }
        if (vertical < CalmVerticalForce && horizontal < CrashForce)
            commentAdded = false;
    }

    private void comment(bool speak, int choices)
    {
        // A wreck beside the road has no co-driver to complain, and a replayed crash hurts nobody.
        if (speak && car == car.gameManager.playerCar && !car.replay)
            coDriver?.AddComment(random.Range(Calls.Ouch, Calls.Ouch + choices), last: false);
        commentAdded = true;
    }

    private void playOnce(IReadOnlyList<AudioClip> clips)
    {
        SceneObject sound = Owner.Child("Impact");
        sound.Add(new AudioSource(AudioGroup.Car, random.Pick(clips)) { Spatial = true }).Play();
        After(Wait.Seconds(OneShotSeconds), sound.Destroy);
    }

    private void showContact(string tag, ContactPoint contact)
    {
        Template? effect = tag switch
        {
            HayTag => effects.haySmoke,
            SurfaceTags.Terrain => effects.groundSmoke,
            SurfaceTags.Gravel or SurfaceTags.ArcadeGravel => null,
            _ => effects.sparks,
        };
        if (effect == null)
            return;
        SceneObject place = Scene.Create("Contact", contact.Point, Rotations.Look(contact.Normal + Vector3.Up));
        effect(place);
        After(Wait.Seconds(OneShotSeconds), place.Destroy);
    }

    /// <param name="speedChange">What the impact did to the car's velocity, in the car's frame.</param>
    private void dent(Vector3 point, Vector3 speedChange)
    {
        float depth = (speedChange.Length() - AbsorbedSpeed) * DentPerSpeed;
        if (depth <= 0)
            return;
        foreach (BodyPart part in car.body.carParts.Where(part => part.Owner.IsWithin(Owner)))
            part.dent(point, speedChange.Normalized() * depth);
    }
}
