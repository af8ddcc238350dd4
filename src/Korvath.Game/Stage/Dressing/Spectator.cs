namespace Korvath.Game.Stage;

/// <summary>Somebody by the road, who keeps turning to watch, and leaps aside from a car that comes at them.</summary>
public sealed class Spectator(SceneObject lookAtTarget, GameManager gameManager, params Prop[] randomObjects)
    : Component,
        IStart,
        ILateUpdate
{
    private const float ExtraChance = 0.01f;

    // Metres within which a moving car is watched, and from the line it travels on that are far enough; the speeds, m/s,
    // of a leap, and below which a car is no danger; metres up or down that a leap may land, so that nobody jumps off a
    // stand.
    private const float Watchful = 14;
    private const float Clear = 2.4f;
    private const float LeapSpeed = 7;
    private const float Harmless = 2;
    private const float Footing = 0.6f;

    /// <summary>Metres from which nobody can tell which way a figure faces.</summary>
    private const float OutOfSight = 150;

    /// <summary>Frames between two looks at a target that is out of sight.</summary>
    private const int DozeFrames = 30;

    private int doze;

    public static Spectator Place(
        SpectatorTemplate template,
        SceneObject parent,
        Pose pose,
        SceneObject camera,
        GameManager gameManager
    )
    {
        SceneObject figure = template.Figure.Place(parent);
        figure.Pose = pose;
        Spectator spectator = figure.Add(new Spectator(camera, gameManager, template.RandomObjects));
        if (
            template.Flash is Vector3 lens
            && gameManager.state.weather.selectedWeather is not (Weather.Sunny or Weather.Sunset)
        )
            figure.Child("Flash", lens).Add(new Flash(camera));
        return spectator;
    }

    public void Start()
    {
        foreach (Prop extra in randomObjects)
            if (App.Random.Chance(ExtraChance))
                extra.Place(Owner);
    }

    public void LateUpdate()
    {
        KeepClear();
        if (doze-- > 0)
            return;
        Vector3 towards = lookAtTarget.Position - Owner.Position;
        Owner.Rotation = Rotations.Yaw(towards.Heading() + 180);
        doze = towards.Length() > OutOfSight ? DozeFrames : 0;
    }

    /// <summary>Steps out of the line that the player's car travels on while it comes near.</summary>
    private void KeepClear()
    {
        if (gameManager.playerCar?.vc.body is not RigidBody body)
            return;
        Vector3 away = (Owner.Position - body.Owner.Position).WithY(0);
        Vector3 velocity = body.Velocity.WithY(0);
        float speed = velocity.Length();
        if (away.LengthSquared() > Watchful * Watchful || speed < Harmless)
            return;
        Vector3 heading = velocity / speed;
        float along = Vector3.Dot(away, heading);
        Vector3 aside = away - heading * along;
        float across = aside.Length();
        if (along < -1 || across >= Clear)
            return;
        Vector3 way = across > 0.05f ? aside / across : Vector3.Cross(Vector3.Up, heading);
        Vector3 to = Owner.Position + way * MathF.Min(LeapSpeed * Time.Delta, Clear - across);
        if (
            Scene.Physics.Raycast(to + Vector3.Up * Footing, Vector3.Down, 2 * Footing, out RayHit ground, body)
            && ground.Normal.Y > 0.5f
        )
            Owner.Position = ground.Point;
    }
}

/// <summary>A spectator's camera, which goes off a few times while its target is near.</summary>
public sealed class Flash(SceneObject target) : Component, IStart, IUpdate
{
    /// <summary>Metres.</summary>
    private const float Range = 35;

    private readonly LensFlare flare = new() { Enabled = false };
    private int framesLeft;
    private int times;

    public void Start() => times = App.Random.Range(1, 25);

    public void Update()
    {
        if (times == 0)
        {
            flare.Enabled = Enabled = false;
            return;
        }
        if (Vector3.Distance(target.Position, Owner.Position) < Range && App.Random.Range(0, 15) == 1)
        {
            flare.Enabled = true;
            framesLeft = App.Random.Range(5, 20);
            times--;
        }
        if (framesLeft > 0)
            framesLeft--;
        else
            flare.Enabled = false;
    }

    protected override void Created() => Owner.Add(flare);
}
