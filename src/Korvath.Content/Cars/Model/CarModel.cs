/*
 * Models the geometry of one car kind once and keeps it for later cars of that kind. Of looks the
 * preset up in a cache, and the private constructor does the work: look, shape and panel plan
 * first, then the builders that fill a shared CarParts, then the finished meshes. CarBodyBuilder
 * reads the public fields and must treat the meshes and arrays as read-only, since other cars hold
 * the same ones.
 */
using System.Collections.Concurrent;

namespace Korvath.Content.Cars;

/// <summary>The meshes of one kind of car, in its own frame. They are made once and shared.</summary>
internal sealed class CarModel
{
    /// <summary>
    /// Level 0 is the standard look, 1 and 2 are upgrades.
    /// </summary>
    private const int AeroLevels = 3;
    private static readonly ConcurrentDictionary<int, Lazy<CarModel>> Made = new();

    public readonly CarLook Look;
    public readonly BodyShape Shape;
    public readonly PanelPlan Plan;
    public readonly Mesh Shell,
        Hood,
        Trunk,
        FrontBumper,
        RearBumper,
        LeftDoor,
        RightDoor;
    public readonly Mesh Cabin,
        Bays,
        LightPod,
        NamePlates;
    public readonly Mesh?[] Wing,
        FrontAero,
        RearAero;

    /// <summary>A left one and a right one.</summary>
    public readonly Mesh[] TarmacWheels,
        GravelWheels;
    public readonly Vector3 ExhaustTip;

    private CarModel(CarPreset preset)
    {
        Look = CarList.Of(preset).Look;
        Shape = new BodyShape(BodyProfile.Of(CarList.Of(preset).Body), CarRoster.DimensionsOf(preset), Look.Flare);
        Plan = new PanelPlan(Shape);

        // Panels, arches, fittings and trimmings add to the same part builders, so the parts may
        // be turned into meshes only after the last of them has run. The trimmings object is kept
        // for the light pod, the exhaust tip and the aerodynamics.
        var parts = new CarParts();
        var trimmings = new Trimmings(Shape, Plan, Look);
        new Panels(Shape, Plan, parts).Build();
        new Arches(Shape, Look, parts.Shell).Build();
        new Fittings(Shape, Plan, Look, parts).Build();
        trimmings.Build(parts);
        (Shell, Hood, Trunk) = (parts.Shell.Build(), parts.Hood.Build(), parts.Trunk.Build());
        (FrontBumper, RearBumper) = (parts.FrontBumper.Build(), parts.RearBumper.Build());
        (LeftDoor, RightDoor) = (parts.LeftDoor.Build(), parts.RightDoor.Build());

        Cabin = new Interior(Shape).Build();
        Bays = new Interior(Shape).BuildBays();
        LightPod = trimmings.LightPod();
        ExhaustTip = trimmings.ExhaustTip;
        NamePlates = BuildNamePlates();
        (TarmacWheels, GravelWheels) = (Wheels(gravel: false), Wheels(gravel: true));
        Wing = PerLevel(level => Wings.Build(Shape, Look.Wing, level));
        FrontAero = PerLevel(level => level > 0 ? trimmings.FrontAero(level) : null);
        RearAero = PerLevel(level => level > 0 ? trimmings.RearAero(level) : null);
    }

    /// <summary>
    /// Threads that race may each create a Lazy, but only the stored one is evaluated, so a kind is
    /// modelled once. An exception from the constructor is kept too and thrown again on later
    /// calls. The key is carID alone.
    /// </summary>
    public static CarModel Of(CarPreset preset) =>
        Made.GetOrAdd(preset.carID, _ => new(() => new CarModel(preset))).Value;

    private static Mesh?[] PerLevel(Func<int, Mesh?> build) => [.. Enumerable.Range(0, AeroLevels).Select(build)];

    private Mesh[] Wheels(bool gravel) =>
        [
            WheelModel.Wheel(Shape.Size, Look.Rims, gravel, left: true),
            WheelModel.Wheel(Shape.Size, Look.Rims, gravel, left: false),
        ];

    /// <summary>Low on the cabin's side, behind each door.</summary>
    private Mesh BuildNamePlates()
    {
        float from = Shape.Profile.DoorEnd + 0.04f;
        Outline foot = Shape.Cabin.Section(0);
        // Turns a plate length of 0.42 into a share of the cabin's side: on a side 2.1 long it
        // covers 0.2. The end is held at 3 at the latest.
        float to = MathF.Min(from + 0.42f / (foot.SideFront - foot.SideRear), 3);
        // A grid of 3 by 3 points follows the curve of the side, at levels 0.1, 0.27 and 0.44,
        // lifted 0.005 along the normal so that the plate isn't buried in the panel.
        Vector3 Point(int i, int j)
        {
            var (p, level) = (float.Lerp(from, to, i / 2f), 0.1f + 0.17f * j);
            return Shape.Cabin.At(p, level) + Shape.Cabin.Normal(p, level) * 0.005f;
        }
        var sheet = new Sheet(3, 3, Point);
        var mesh = new MeshBuilder();
        sheet.AddTo(mesh, share => Vector2.One - share);
        // The second plate is mirrored in x. Its texture runs the other way across, so that the
        // names read forwards on both sides.
        return mesh.Within(
                Matrix4x4.CreateScale(-1, 1, 1),
                () => sheet.AddTo(mesh, share => share with { Y = 1 - share.Y })
            )
            .Build();
    }
}
