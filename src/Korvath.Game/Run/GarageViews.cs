namespace Korvath.Game.Run;

/// <summary>The garage's fixed viewpoints of the car, and the switches of its orbit camera.</summary>
public static class GarageViews
{
    private const float ZoomSteps = 50;

    extension(OrbitCamera orbit)
    {
        public void setMovementType(int type) =>
            orbit.Style = type switch
            {
                0 => OrbitStyle.Drifting,
                1 or 2 => OrbitStyle.Steady,
                _ => orbit.Style,
            };

        public void setCameraToFront() => place(orbit, new(0, 1.3f, 7.3f), 8, 180);

        public void setCameraToRear() => place(orbit, new(0, 1.3f, -7.3f), 8, 0);

        public void setCameraToLeft() => place(orbit, new(-4.7f, 0.7f, 0.04f), 5, 90);

        public void setCameraToRight() => place(orbit, new(4.7f, 0.7f, 0.04f), 8, -90);

        public void setCameraToUp() => place(orbit, new(0, 5.2f, 0), 90, orbit.Owner.Rotation.ToEuler().Y);
    }

    // The viewpoints are given for a car at the origin.
    private static void place(OrbitCamera orbit, Vector3 position, float pitch, float yaw)
    {
        orbit.PlaceAt(new Pose(GameManager.GaragePosition.WithY(0) + position, Rotations.Euler(pitch, yaw, 0)));
        orbit.Distance -= ZoomSteps * orbit.ScrollSensitivity;
    }
}
