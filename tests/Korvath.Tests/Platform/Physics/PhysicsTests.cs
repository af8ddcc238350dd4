/*
 * Runs rigid bodies, colliders, joints, triggers and rays in a real scene and compares the outcome
 * with simple mechanics. The test class gets a new BareApp for each test case; Ground and Crate
 * fill its scene, Run steps it, and the assertions read positions, velocities or what a Witness on
 * the crate has recorded. Tests that need no floor let the crate fall, and measure only along its
 * heading. The ranges leave room for the solver, so they are bounds and not exact results.
 */
namespace Korvath.Tests.Platform.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly BareApp app = new();

    public void Dispose() => app.Dispose();

    private RigidBody Crate(Vector3 position, Vector3 velocity = default, float mass = 1000, float yaw = 0)
    {
        SceneObject crate = app.Scene.Create("Crate", position, Rotations.Yaw(yaw));
        crate.Add(new BoxCollider(new(1.8f, 1, 4)));
        return crate.Add(new RigidBody { Mass = mass, Velocity = velocity });
    }

    /// <summary>
    /// Both kinds have their surface at y = 0: the mesh is a flat sheet of 120 m with a seam every
    /// 2 m, and the box is 2 m thick with its centre at -1.
    /// </summary>
    private void Ground(bool mesh)
    {
        Mesh sheet = new MeshBuilder().Surface(60, 60, (u, v) => new(u * 120 - 60, 0, 60 - v * 120)).Build();
        app.Scene.Create("Ground")
            .Add<Collider>(mesh ? new MeshCollider(sheet) : new BoxCollider(new(9000, 2, 9000), new(0, -1, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABodyLandsSlidesOverSeamsAndComesToRest(bool mesh)
    {
        Ground(mesh);
        RigidBody crate = Crate(new(0.3f, 1, -40), new(0, 0, 20));
        app.Run(6);

        // Friction of 0.5 stops 20 m/s in 41 m; a snag on a seam would stop it sooner or throw it over.
        Assert.InRange(crate.Position.Z, -4, 6);
        // The crate is 1 m high, so its centre rests at about 0.5.
        Assert.InRange(crate.Position.Y, 0.47f, 0.52f);
        Assert.True(crate.Owner.Up.Y > 0.999f);
        Assert.True(crate.Velocity.Length() < 0.01f);
    }

    [Theory]
    [InlineData(22, 0, true)]
    [InlineData(22.7f, 135, true)]
    [InlineData(75, 250, true)]
    [InlineData(75, 40, false)]
    public void AThinWallStopsAFastBodyAndReportsItsMomentumAsOneImpact(float speed, float heading, bool mesh)
    {
        Vector3 ahead = Rotations.Yaw(heading) * Vector3.Forward;
        Mesh sheet = new MeshBuilder().Face(new(-9, 9, 0), new(9, 9, 0), new(9, -9, 0), new(-9, -9, 0)).Build();
        app.Scene.Create("Wall", ahead * 8, Rotations.Yaw(heading))
            .Add<Collider>(mesh ? new MeshCollider(sheet) : new BoxCollider(new(18, 18, 0.1f)));
        RigidBody crate = Crate(default, ahead * speed, yaw: heading);
        Witness witness = crate.Owner.Add(new Witness());
        app.Run(0.5f);

        // The wall stands 8 m ahead and the crate reaches 2 m from its centre, so it should stop
        // near 6. A body that tunnelled through would be well past that.
        Assert.InRange(Vector3.Dot(crate.Position, ahead), 5, 6.1f);
        // Stopping 1000 kg takes an impulse of 1000 x speed against the heading. Just the first
        // impulse is read, so a hit split over several steps would fall short of the range.
        Assert.InRange(-Vector3.Dot(witness.Impulses[0], ahead), 850 * speed, 1100 * speed);
    }

    [Fact]
    public void AHeldPostStandsUntilItIsHitAndThenHardlySlowsTheCar()
    {
        Ground(mesh: false);
        SceneObject post = app.Scene.Create("Post", new(0, 0.6f, 20));
        post.Add(new BoxCollider(new(0.1f, 1, 0.1f)));
        post.Add(new RigidBody { Mass = 5 });
        post.Add(new FixedJoint(10000));
        app.Run(1);
        // The post's foot hangs 0.1 m above the ground, so it would sink if the joint didn't hold
        // it. The comparison is exact because it may not move at all.
        Assert.Equal(0.6f, post.Position.Y);

        RigidBody crate = Crate(new(0, 0.5f, 10), new(0, 0, 30));
        app.Run(0.5f);
        Assert.True(post.Position.Z > 22);
        // The post has 5 kg against the crate's 1000, so losing more than 4 of 30 m/s would mean
        // that the joint or the contact takes too much from the crate.
        Assert.True(crate.Velocity.Z > 26);
    }

    [Fact]
    public void ABodyHearsOfATriggerOnceHoweverManyCollidersItHas()
    {
        app.Scene.Create("Gate", new(0, 0, 6)).Add(new BoxCollider(new(10, 40, 0.2f)) { IsTrigger = true });
        RigidBody crate = Crate(default, new(0, 0, 40));
        // A second collider on the same body passes the gate too, and must not add an enter or
        // exit of its own.
        crate.Owner.Child("Wheel", new(1, 0, 1)).Add(new SphereCollider(0.4f));
        Witness witness = crate.Owner.Add(new Witness());
        app.Run(0.4f);

        Assert.Matches(@"^\[-+\]$", witness.Crossings);
    }

    [Fact]
    public void RaysFindAMovedMeshWithItsTextureCoordinateAndNeverSlipBetweenTriangles()
    {
        Ground(mesh: true);
        Assert.True(app.Scene.Physics.Raycast(new(0, 5, 0), Vector3.Down, 9, out RayHit first));
        // The same ray is cast again at the old place, where it must now miss, so a collider left
        // behind by its owner is noticed.
        first.Collider.Owner.Position = new(500, 2, 0);

        Assert.False(app.Scene.Physics.Raycast(new(0, 5, 0), Vector3.Down, 9, out _));
        // The rays run along the diagonal x = z and hit cell corners at every even x, where a gap
        // between triangles would show. The sheet now lies at 2, which is 3 below the start, and u
        // is (x + 60) / 120.
        for (float x = -58; x < 58; x += 0.5f)
        {
            Assert.True(app.Scene.Physics.Raycast(new(500 + x, 5, x), Vector3.Down, 9, out RayHit hit));
            Assert.Equal(3, hit.Distance, 0.001f);
            Assert.Equal(0.5f + x / 120, hit.Uv.X, 0.001f);
        }
    }

    [Fact]
    public void AtSixtyFramesABodyIsShownMovingEvenly()
    {
        RigidBody crate = Crate(default, new(0, 0, 30));
        app.Run(0.1f, 1 / 60f);
        for (int frame = 0; frame < 30; frame++)
        {
            float before = crate.Owner.Position.Z;
            app.App.Frame(1 / 60f);
            // At 30 m/s a frame of 1/60 s covers 0.5 m. The owner's position is what is drawn, and
            // it must advance by that much even when physics steps and frames don't line up.
            Assert.Equal(0.5f, crate.Owner.Position.Z - before, 0.001f);
        }
    }

    /// <summary>
    /// Records events in the order they come: a clean pass through a trigger reads as one "[", some
    /// "-" and one "]".
    /// </summary>
    private sealed class Witness : Component, ICollisionListener, ITriggerListener
    {
        public List<Vector3> Impulses { get; } = [];
        public string Crossings { get; private set; } = "";

        public void CollisionEnter(in Collision collision) => Impulses.Add(collision.Impulse);

        public void TriggerEnter(Collider other) => Crossings += "[";

        public void TriggerStay(Collider other) => Crossings += "-";

        public void TriggerExit(Collider other) => Crossings += "]";
    }
}
