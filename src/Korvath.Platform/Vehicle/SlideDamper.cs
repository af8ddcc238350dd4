namespace Korvath.Platform.Vehicle;

/// <summary>
/// Slows the growth of a big slide. A real driver feels the tail go before seeing it; a player has only the picture,
/// and this buys back that moment. It never straightens the car, and it lets go while the handbrake is pulled.
/// </summary>
internal static class SlideDamper
{
    // Degrees of slide at which it acts fully.
    private const float FullAngle = 28;

    // m/s. Slow slides are meant: they are how a hairpin is taken.
    private const float FirstSpeed = 9;
    private const float FullSpeed = 20;

    // The share of the slide's rate of growth that is taken away in a second.
    private const float Rate = 5;

    /// <param name="slide">The rear axle's slide as the steering saw it at the start of the step.</param>
    /// <param name="velocityBefore">The chassis's velocity at the start of the step.</param>
    public static void Apply(Chassis chassis, float slide, Vector3 velocityBefore, float dt)
    {
        float strength =
            Scalar.SmoothStep(0, FullAngle, Math.Abs(slide)) * Scalar.SmoothStep(FirstSpeed, FullSpeed, chassis.Speed);
        float pathTurn = Scalar.DeltaAngle(velocityBefore.Heading(), chassis.Velocity.Heading()) * Scalar.DegToRad / dt;
        float growth = chassis.AngularVelocity.Y - pathTurn;
        if (growth * slide < 0)
            chassis.AngularVelocity.Y -= growth * strength * Rate * dt;
    }
}
