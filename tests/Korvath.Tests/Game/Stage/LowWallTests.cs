using Korvath.Content;
using Korvath.Lab.Driving;
using Korvath.Tests.Platform;

namespace Korvath.Tests.Game.Stage;

/// <summary>
/// A straight stone wall's collider as a stage may shape it: drawn lower than its design, one node sunk, and its foot
/// below the road. A car that crosses the sunk node at speed meets the wall rising again from above its front face.
/// </summary>
public sealed class LowWallTests : IDisposable
{
    private const float Scale = 0.8f;
    private const float Below = 0.2f;
    private const float Sunk = 0.5f;
    private const int Pieces = 40;

    /// <summary>Metres: the car's centre starts so far inside the wall's face.</summary>
    private const float Inside = 2.2f;

    /// <summary>Metres beyond the wall's back that the car's centre may reach, with its nose crumpled into it.</summary>
    private const float Slack = 0.4f;

    private readonly BareApp bare = new();

    public void Dispose() => bare.Dispose();

    [Theory]
    [InlineData(1.5f)]
    [InlineData(1.75f)]
    [InlineData(2)]
    [InlineData(2.25f)]
    [InlineData(2.5f)]
    public void ACarAtOneHundredAndThirtyGoesOverADippedWallOrStaysOnTheRoad(float beyondDip)
    {
        var site = new CrashSite(bare.Scene, carId: 0);
        site.Wall.Destroy();
        Mesh wall = Wall(out float top, out float middle, out float back);
        bare.Scene.Create("StoneWall").Add(new MeshCollider(wall));

        (float sin, float cos) = MathF.SinCos(20 * Scalar.DegToRad);
        var way = new Vector3(-sin, 0, cos);
        RigidBody body = site.Car.vc.body;
        body.Teleport(new(-way * (Inside / sin) + Vector3.UnitZ * beyondDip, Rotations.Look(way)));
        body.Velocity = way * 130 / Scalar.Kmh;
        body.AngularVelocity = default;
        foreach (WheelController wheel in site.Car.vc.wheels)
            wheel.AngularVelocity = body.Velocity.Length() / wheel.Radius;

        float? crossedAt = null;
        for (int step = 0; step < 1.5f / Clock.FixedStep; step++)
        {
            bare.App.Frame(Clock.FixedStep);
            Vector3 centre = body.WorldCentreOfMass;
            if (centre.X < middle)
                crossedAt ??= centre.Y;
            if (centre.X < back - Slack)
                Assert.True(crossedAt >= top, $"The car passed through the wall {crossedAt:0.00} m up.");
        }
    }

    /// <summary>Its face at x = 0 and its back towards -x, along z, with the node at z = 0 sunk.</summary>
    private static Mesh Wall(out float top, out float middle, out float back)
    {
        AddOnTemplate template = GameContent.Catalogue.Scenery.allAddOns.First(addOn => addOn.name == "StoneWall");
        Mesh piece = template.solid!.Middle;
        float face = piece.Bounds.Max.X;
        List<Vector3> points = [];
        List<int> triangles = [];
        for (int i = 0; i < Pieces; i++)
        {
            int first = points.Count;
            float from = (i - Pieces / 2) * piece.Bounds.Size.Z;
            foreach (Vector3 point in piece.Positions)
            {
                float z = point.Z + from;
                float y = point.Y * Scale - Below - (MathF.Abs(z) < 0.01f ? Sunk : 0);
                points.Add(new(point.X - face, y, z));
            }
            triangles.AddRange(piece.Submeshes.SelectMany(indices => indices).Select(index => index + first));
        }
        (top, back) = (piece.Bounds.Max.Y * Scale - Below, piece.Bounds.Min.X - face);
        middle = back / 2;
        return new Mesh
        {
            Positions = [.. points],
            Submeshes =
            [
                [.. triangles],
            ],
        };
    }
}
