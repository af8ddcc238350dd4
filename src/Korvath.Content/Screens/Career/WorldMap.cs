/*
 * Draws a draggable map with pins and moves its view to fit them. A DragObject holds the view's
 * centre and zoom: drags, Frame and Locate feed it, and each tick advances it and repaints when it
 * reports a change. Pins are drawn and clicked through the same projection and view, so the place
 * that answers a click moves with the picture.
 */
using Korvath.Content.Career;
using Korvath.Content.Crew;

namespace Korvath.Content.Screens;

/// <param name="Place">Longitude and latitude, in degrees.</param>
/// <param name="Chosen">Called when the pin is clicked.</param>
internal sealed record MapPin(Vector2 Place, int Flag, bool Locked = false, Action? Chosen = null);

/// <summary>The map behind the career's pages. It can be dragged, and flies to what a page is about.</summary>
internal sealed class WorldMap : DragArea
{
    // Where on the screen, as fractions of it, a page leaves the map free.
    public static readonly Rect AboveCards = new(0.1f, 0.27f, 0.8f, 0.3f);
    public static readonly Rect BesideCard = new(0.48f, 0.24f, 0.45f, 0.58f);

    // Canvas units to a degree of longitude.
    private const float FarthestZoom = 11;
    private const float ClosestZoom = 44;
    private const float LocationZoom = 26;

    private const float PinHeight = 46;
    private const float PinRadius = 24;

    private readonly DragObject dragScript = new(
        new MapView(Atlas.Project(new(5, 45)), FarthestZoom),
        Rect.Between(Atlas.Project(new(-112, 66)), Atlas.Project(new(32, 8)))
    );

    public WorldMap()
    {
        Name = "Map";
        Held += down => dragScript.isDragging = down;
        Dragged += drag => dragScript.drag(drag.Delta);
        // Clicks are measured from the pin's head, not its foot. Where several heads are in reach
        // the last one in Pins answers, and a pin without an action does nothing.
        Touched += point =>
            Pins.LastOrDefault(pin => Vector2.Distance(HeadOf(pin), point) < PinRadius)?.Chosen?.Invoke();
        Ticked += seconds =>
        {
            if (dragScript.advance(seconds))
                Invalidate();
        };
    }

    public IReadOnlyList<MapPin> Pins
    {
        get;
        set => Restyle(ref field, value);
    } = [];
    /// <summary>
    /// MapPin is a record, so this matches pins by value: a new pin with equal place, flag, lock
    /// and action counts as the highlighted one.
    /// </summary>
    public MapPin? Highlighted
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Flies to where all the pins are seen in a part of the screen.</summary>
    public void Frame(Rect free)
    {
        // There must be at least one pin, since Aggregate without a seed throws on an empty
        // sequence.
        Vector2[] points = [.. Pins.Select(pin => Atlas.Project(pin.Place))];
        var extent = Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        // The largest zoom that fits, for each axis. A free area of 800 by 300 units and an extent
        // of 20 by 10 give 40 and 30, so the zoom is 30. The floor of one avoids dividing by the
        // zero extent of a single pin, and ClosestZoom then caps the result.
        Vector2 fits = free.Size * Canvas.ReferenceSize / Vector2.Max(extent.Size, Vector2.One);
        FlyTo(extent.Centre, MathF.Min(MathF.Min(fits.X, fits.Y), ClosestZoom), free);
    }

    /// <summary>Flies to one pin.</summary>
    public void Locate(MapPin pin, Rect free)
    {
        Highlighted = pin;
        FlyTo(Atlas.Project(pin.Place), LocationZoom, free);
    }

    protected override void Paint(Painter painter, Rect area)
    {
        Atlas.Draw(painter, area, dragScript.view);
        // False sorts before true, so the highlighted pin is drawn last, on top. The others go
        // from north to south, so a southern pin's plate covers those behind it.
        foreach (MapPin pin in Pins.OrderBy(pin => pin == Highlighted).ThenByDescending(pin => pin.Place.Y))
            DrawPin(painter, pin);
    }

    /// <summary>
    /// Moves the view's centre the opposite way, so that the point lands in the middle of the free
    /// area and not of the screen. Dividing by zoom turns canvas units into map units.
    /// </summary>
    private void FlyTo(Vector2 point, float zoom, Rect free) =>
        dragScript.flyTo(new MapView(point - (free.Centre - Anchors.Centre) * Canvas.ReferenceSize / zoom, zoom));

    private Vector2 FootOf(MapPin pin) =>
        Bounds.Centre + (Atlas.Project(pin.Place) - dragScript.view.centre) * dragScript.view.zoom;

    /// <summary>
    /// Screen y grows downwards, so subtracting the height puts the head above the foot.
    /// </summary>
    private Vector2 HeadOf(MapPin pin) => FootOf(pin) - new Vector2(0, PinHeight);

    private void DrawPin(Painter painter, MapPin pin)
    {
        (Vector2 foot, Vector2 head) = (FootOf(pin), HeadOf(pin));
        Color rim =
            pin == Highlighted ? Theme.Accent
            : pin.Locked ? Theme.Muted * 0.6f
            : Theme.Text;
        var plate = Rect.Around(head, new Vector2(54, 38) * (pin == Highlighted ? 1.2f : 1));
        painter.Circle(foot, pin == Highlighted ? 16 : 6, rim.Faded(0.35f));
        painter.Polygon([foot, head - new Vector2(13, 0), head + new Vector2(13, 0)], rim);
        painter.Fill(plate, rim, 5);
        painter.Picture(Flags.All[pin.Flag].Image, plate.Inset(3), pin.Locked ? Color.Grey(0.4f) : Color.White);
        if (pin.Locked)
            painter.Icon(Icons.Lock, Rect.Around(head, new(22)), Theme.Text);
    }
}
