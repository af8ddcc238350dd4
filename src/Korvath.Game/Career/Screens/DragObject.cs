namespace Korvath.Game.Career;

/// <summary>A view of the map: the point in the middle, in map units, and the canvas units to one of those.</summary>
public readonly record struct MapView(Vector2 centre, float zoom);

/// <summary>Moves the world map: it follows a drag, glides on when let go, and flies to places by itself.</summary>
public sealed class DragObject(MapView start, Rect bounds)
{
    // Per second.
    private const float GlideDrag = 5;
    private const float FlightRate = 8;

    /// <summary>In canvas units: less than this from the target, or a second, is at rest.</summary>
    private const float Rest = 1;

    private Vector2 velocity;
    private Vector2 dragged;
    private MapView? target;

    public bool isDragging;

    public MapView view { get; private set; } = start;

    public void flyTo(MapView location) => (target, velocity) = (location, Vector2.Zero);

    /// <param name="delta">The pointer's movement, in canvas units.</param>
    public void drag(Vector2 delta)
    {
        target = null;
        dragged -= delta / view.zoom;
    }

    /// <summary>True when the view has changed.</summary>
    public bool advance(float seconds)
    {
        MapView before = view;
        if (target is MapView goal)
            fly(goal, seconds);
        else
            glide(seconds);
        view = view with { centre = Vector2.Clamp(view.centre, bounds.Position, bounds.Position + bounds.Size) };
        return view != before;
    }

    private void fly(MapView goal, float seconds)
    {
        float share = 1 - MathF.Exp(-FlightRate * seconds);
        bool arrived =
            Vector2.Distance(view.centre, goal.centre) * view.zoom < Rest
            && MathF.Abs(view.zoom / goal.zoom - 1) < 0.002f;
        view = arrived
            ? goal
            : new(Vector2.Lerp(view.centre, goal.centre, share), float.Lerp(view.zoom, goal.zoom, share));
    }

    private void glide(float seconds)
    {
        if (isDragging && seconds > 0)
            velocity = Vector2.Lerp(velocity, dragged / seconds, 0.5f);
        else
            velocity *= velocity.Length() * view.zoom < Rest ? 0 : MathF.Exp(-GlideDrag * seconds);
        view = view with { centre = view.centre + dragged + (isDragging ? Vector2.Zero : velocity * seconds) };
        dragged = Vector2.Zero;
    }
}
