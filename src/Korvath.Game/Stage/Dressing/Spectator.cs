namespace Korvath.Game.Stage;

/// <summary>Somebody by the road, who keeps turning to watch.</summary>
public sealed class Spectator(SceneObject lookAtTarget, params Prop[] randomObjects) : Component, IStart, ILateUpdate
{
    private const float ExtraChance = 0.01f;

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
        WeatherState weather
    )
    {
        SceneObject figure = template.Figure.Place(parent);
        figure.Pose = pose;
        Spectator spectator = figure.Add(new Spectator(camera, template.RandomObjects));
        if (template.Flash is Vector3 lens && weather.selectedWeather is not (Weather.Sunny or Weather.Sunset))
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
        if (doze-- > 0)
            return;
        Vector3 towards = lookAtTarget.Position - Owner.Position;
        Owner.Rotation = Rotations.Yaw(towards.Heading() + 180);
        doze = towards.Length() > OutOfSight ? DozeFrames : 0;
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
