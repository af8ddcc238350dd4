/*
 * Builds the painting page in the constructor, and after that works through callbacks. Clicks and
 * slider moves write straight to the LiveryEditor, which holds the colour, the chosen decal and
 * the mode. Ticked handlers read it back into the sliders, the swatch, the decal buttons and the
 * action buttons, so those also show changes made elsewhere, such as by undo. Leaving and saving
 * go through LiverySaveDialogs, and the camera controls act on the OrbitCamera and CameraNudge
 * that the caller passes in.
 */
using Korvath.Content.Cars;

namespace Korvath.Content.Screens;

/// <summary>The page on which a livery is painted: tools on the left, colour and camera on the right.</summary>
internal sealed class LiveryDesignPage
{
    private const float CardWidth = 470;
    private const float RowHeight = 48;

    private readonly LiveryEditor editor;

    public LiveryDesignPage(LiveryEditor editor, OrbitCamera orbit, CameraNudge nudge, Action leave)
    {
        this.editor = editor;
        // The dialogs come first because the page's way back is dialogs.Leave; they can be added
        // only once the page exists.
        var dialogs = new LiverySaveDialogs(editor, leave);
        Page = new Page("Livery editor", dialogs.Leave, "Paint shop");
        dialogs.AddTo(Page);

        // Built before the tabs because their handler needs openColour.
        Widget colour = Folding("Colour", ColourControls(), out Action openColour);
        var tabs = new Tabs(("Body", BodyControls()), ("Decals", DecalControls())) { Height = Length.Auto };
        // Index 0 is the Body tab, so goMode gets true there and false for Decals; a change in the
        // order of the tabs must be matched here. A change of tab also unfolds the colour card,
        // even if the player had folded it.
        tabs.Changed += index =>
        {
            editor.goMode(index == 0);
            openColour();
        };
        Page.Body.With(
            Card(tabs).At(Anchors.TopLeft),
            new Column(12, colour, Folding("Camera", CameraControls(orbit, nudge), out _))
                .Wide(CardWidth)
                .At(Anchors.TopRight)
        );

        var sight = Page.Add(new Image(Icons.Plus, 30).Tinted(Theme.Accent).At(Anchors.Centre));
        var undo = new Button("Undo", editor.painting.undoAction).On(Key.Z, Key.PadWest);
        var redo = new Button("Redo", editor.painting.redoAction);
        // The caption is empty because the tick below sets it for the current mode; Name stays the
        // same in both.
        var place = new Button("", editor.confirmDecal, Icons.Brush) { Name = "Place" }.Styled(ButtonStyle.Primary);
        // Page.Canvas is read at the click, not here, since this constructor runs before the
        // caller has added the page to a screen.
        var clear = new Button(
            "Clear",
            () =>
                Kit.Confirm(
                    Page.Canvas!,
                    "Start again?",
                    "All that you painted since the last save will be gone.",
                    "Clear all",
                    editor.deleteAllDecals
                ),
            Icons.Bin
        );
        Page.Actions.With(
            clear,
            undo,
            redo,
            new Button("Save", dialogs.AskForName, Icons.Save),
            place.On(Key.Space, Key.PadNorth).Wide(380)
        );
        // One button serves both modes, so its caption and the sight follow materialMode. With no
        // entry in nextStamps there is nothing to place, and the button is disabled.
        Page.Ticked += _ =>
        {
            sight.Visible = !editor.materialMode;
            undo.Interactable = editor.painting.canUndo;
            redo.Interactable = editor.painting.canRedo;
            place.Interactable = editor.nextStamps.Length > 0;
            place.Text = editor.materialMode ? "Paint body" : "Place decal";
        };
    }

    public Page Page { get; }

    private static Panel Card(params IEnumerable<Widget> content) => Kit.Card(content).Padded(20, 16).Wide(CardWidth);

    /// <summary>
    /// The caller gets content.Show through open, to unfold the card without a click on its header.
    /// The arrow is read from the content's visibility at each tick, so it is right whichever of
    /// the two changed it.
    /// </summary>
    private static Panel Folding(string title, Widget content, out Action open)
    {
        var header = new Button(title, () => content.Visible = !content.Visible, Icons.Up);
        header.Ticked += _ => header.Symbol.Icon = content.Visible ? Icons.Up : Icons.Down;
        open = content.Show;
        return Card(header.Sized(Length.Fill, RowHeight), content);
    }

    /// <summary>A slider that follows its value, whoever changes it.</summary>
    private static Row Dial(
        string caption,
        float min,
        float max,
        Func<float> get,
        Action<float> set,
        Func<Color[]>? track = null
    )
    {
        // A step is 1/120 of the range: 3 degrees for a rotation from -180 to 180, and about 0.008
        // for a hue from 0 to 1.
        var slider = new Slider(min, max, set) { Name = caption, Step = (max - min) / 120 };
        slider.Ticked += _ =>
        {
            slider.Value = get();
            // The track function may build a new array at each call, so the colours are compared
            // by content and assigned only when they differ. Without a track function the slider
            // keeps the colours it has; a slider with none yet counts as having an empty list.
            if (track?.Invoke() is { } colors && !colors.SequenceEqual(slider.TrackColors ?? []))
                slider.TrackColors = colors;
        };
        return new Row(8, new Label(caption, Theme.Small).Wide(116), slider.Sized(Length.Fill, RowHeight));
    }

    private static Column CameraControls(OrbitCamera orbit, CameraNudge nudge)
    {
        Button Slide(string name, Icon icon, Vector2 way)
        {
            var button = new Button("", icon: icon) { Name = name };
            // Each button adds its direction when pressed and takes it away when let go, so
            // buttons held together add up: left and up give (-1, 1), left and right give zero.
            // This needs one release for every press, or a remainder would stay in nudge.held.
            button.Held += held => nudge.held += held ? way : -way;
            return button.Sized(Length.Fill, RowHeight).Padded(0, 0);
        }
        // Yaw is counted from the nose of the car, so 0 is the front and 180 the rear. Only Top,
        // at a pitch of 80, passes the limit of 45 degrees above which ViewFrom comes closer.
        Button View(string name, float yaw, float pitch) =>
            new Button(name, () => orbit.PlaceAt(LiveryEditorPages.ViewFrom(yaw, pitch)))
                .Sized(Length.Fill, RowHeight)
                .Padded(4, 0);

        return new Column(
            8,
            new Grid(
                3,
                8,
                View("Left", -90, 4),
                View("Top", 90, 80),
                View("Right", 90, 4),
                View("Front", 0, 6),
                View("Rear", 180, 3),
                new Button("Centre", nudge.Reset).Sized(Length.Fill, RowHeight).Padded(4, 0)
            ),
            new Grid(
                4,
                8,
                Slide("Aim left", Icons.Left, -Vector2.UnitX),
                Slide("Aim up", Icons.Up, Vector2.UnitY),
                Slide("Aim down", Icons.Down, -Vector2.UnitY),
                Slide("Aim right", Icons.Right, Vector2.UnitX)
            )
        ).Wide(Length.Fill);
    }

    private Column ColourControls()
    {
        // Seven stops a sixth apart run once round the colour circle, with red at both ends. They
        // never change, so one array is shared; the other two tracks are made anew from the
        // current hue, and the brightness track from the saturation too.
        Color[] hues = [.. Enumerable.Range(0, 7).Select(i => Color.Hsv(i / 6f, 1, 1))];
        var swatch = new Panel().Sized(Length.Fill, 20);
        swatch.Ticked += _ => swatch.Color = editor.selectedColor;
        return new Column(
            0,
            swatch,
            Dial("Hue", 0, 1, () => editor.chromation, value => editor.chromation = value, () => hues),
            Dial(
                "Saturation",
                0,
                1,
                () => editor.saturation,
                value => editor.saturation = value,
                () => [Color.White, Color.Hsv(editor.chromation, 1, 1)]
            ),
            Dial(
                "Brightness",
                0,
                1,
                () => editor.brightness,
                value => editor.brightness = value,
                () => [Color.Black, Color.Hsv(editor.chromation, editor.saturation, 1)]
            )
        ).Wide(Length.Fill);
    }

    private Column BodyControls()
    {
        // The arrows only pass the step to the editor; the name shown is read back from
        // editor.finish at each tick.
        var finish = new ArrowSelector("", editor.materialTypeSelector) { Name = "Finish" };
        finish.Ticked += _ => finish.Text = editor.finish.name;
        return new Column(
            Theme.Gap,
            finish.Sized(Length.Fill, Theme.ControlHeight),
            Kit.Note("This is a preview. \"Paint body\" gives the whole car this colour, and covers any decals.")
        ).Wide(Length.Fill);
    }

    private Column DecalControls()
    {
        Button Choice(Decal decal)
        {
            // A click on the decal that is already selected sets the selection to null, so the
            // same button both picks and drops it. The highlight is compared with the editor at
            // each tick, which clears the old button when another decal is chosen.
            var button = new Button("", () => editor.selectedDecal = editor.selectedDecal == decal ? null : decal)
            {
                Name = $"Decal {decal.name}",
            };
            button.Ticked += _ => button.Selected = editor.selectedDecal == decal;
            return button.With(new Image(decal.sprite, 42, 42).At(Anchors.Centre)).Sized(Length.Fill, 50).Padded(0, 0);
        }
        Toggle Switch(string text, Action<bool> set) => new Toggle(text, set).Sized(Length.Fill, RowHeight);

        return new Column(
            0,
            new Grid(8, 4, Decals.All.Select(Choice)),
            Dial("Size", 0.2f, 3.2f, () => editor.selectedSize, value => editor.selectedSize = value),
            Dial("Width", 0.01f, 0.37f, () => editor.selectedWidth, value => editor.selectedWidth = value),
            Dial("Height", 0.01f, 0.37f, () => editor.selectedHeight, value => editor.selectedHeight = value),
            Dial("Rotation", -180, 180, () => editor.cursorRotation, value => editor.cursorRotation = value),
            Switch("Flip across", on => editor.mirrorX = on),
            Switch("Flip over", on => editor.mirrorY = on),
            Switch("Both sides", on => editor.mirror = on)
        ).Wide(Length.Fill);
    }
}
