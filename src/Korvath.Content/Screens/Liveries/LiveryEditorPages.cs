/*
 * Sets up the livery editor's scene object, with its camera and LiveryEditor, and three hidden
 * screens: start, design and saved liveries. The start page leads to the other two, and the
 * browser's way back returns to it. Leaving for good goes through one local function, which closes
 * the editor and shows the livery selector again. Build also stores the editor in
 * gameManager.liveryEditor, where the selector page finds it, and needs gameManager.canvasManager
 * to be set beforehand.
 */
namespace Korvath.Content.Screens;

/// <summary>The livery editor's object and camera, its start page, and its browser of saved liveries.</summary>
internal static class LiveryEditorPages
{
    /// <summary>
    /// Both the orbit's centre and the point that ViewFrom looks at, so the fixed views and the
    /// turning camera agree on where the car is.
    /// </summary>
    private static readonly Vector3 CarCentre = GameManager.GaragePosition.WithY(0.62f);

    /// <summary>Gives the start page, hidden.</summary>
    public static Widget Build(GameManager gameManager)
    {
        SceneObject root = gameManager.Scene.Create("LiveryEditor");
        root.Active = false;
        SceneObject boom = root.Child("Boom");
        // The orbit sits on the boom, and the camera with its nudge on a child of it, so turning
        // and aiming have an object each.
        OrbitCamera orbit = boom.Add(
            new OrbitCamera(CarCentre, ViewFrom(90, 4)) { Style = OrbitStyle.Steady, MinDistance = 2.8f }
        );
        SceneObject eye = boom.Child("Editor camera");
        LiveryEditor editor = gameManager.liveryEditor = root.Add(
            new LiveryEditor(gameManager, eye.Add(new Camera { FieldOfView = 52 }))
        );

        var hub = gameManager.canvasManager;
        Widget start = hub.root.Add(Widget.Hidden("liveryEditor"));
        Widget design = hub.root.Add(Widget.Hidden("liveryDesign"));
        Widget saved = hub.root.Add(Widget.Hidden("savedLiveries"));
        // The editor is closed before the switch, because showing the selector makes it read the
        // car's current livery.
        void Leave(Widget from)
        {
            editor.enterEditor(false);
            from.SwitchTo(hub.liverySelectorCanvas);
        }

        var page = start.Add(new Page("Livery editor", () => Leave(start), "Paint shop"));
        var paint = new Button("Paint", editor.enterDesignMode, Icons.Brush).Primary();
        var browse = new Button("My liveries", editor.enterLiverySelectorMode, Icons.List);
        // The button's own action changes the editor's mode, and this second handler changes the
        // screen; a click needs both.
        paint.Clicked += () => start.SwitchTo(design);
        browse.Clicked += () => start.SwitchTo(saved);
        page.Actions.With(browse, paint);
        page.Body.Add(
            Kit.Card(
                    Kit.Paragraph(
                        "Drag to turn around the car, and use the wheel to come closer. A decal lands on whatever is in the middle of the screen."
                    )
                )
                .Wide(760)
                .At(Anchors.BottomLeft)
        );

        design.Add(new LiveryDesignPage(editor, orbit, eye.Add(new CameraNudge()), () => Leave(design)).Page);
        Browser(saved, editor, () => saved.SwitchTo(start), () => Leave(saved));
        return start;
    }

    /// <summary>The car as seen from some degrees around from its nose, and above the horizon.</summary>
    public static Pose ViewFrom(float yaw, float pitch) =>
        Pose.LookingAt(
            CarCentre + Rotations.Euler(-pitch, yaw, 0) * Vector3.Forward * (pitch > 45 ? 4 : 6.2f),
            CarCentre
        );

    private static void Browser(Widget screen, LiveryEditor editor, Action back, Action leave)
    {
        var page = screen.Add(new Page("My liveries", back, "Paint shop"));
        var stepper = new ArrowSelector("", editor.liverySelector) { Name = "Saved livery", DefaultFocus = true };
        var delete = new Button("Delete", icon: Icons.Bin).On(Key.Backspace, Key.PadWest);
        // The joined delegates run in order: the livery is selected first, then the editor is
        // left. If selecting throws, the screen stays open.
        var use = new Button("Use", editor.selectCurrentLivery + leave, Icons.Check)
            .Styled(ButtonStyle.Primary)
            .On(Key.Space, Key.PadNorth);
        page.Actions.With(stepper.Sized(640, Theme.ControlHeight), delete, use);
        delete.Clicked += () =>
            Kit.Confirm(
                screen.Canvas!,
                "Delete this livery?",
                $"\"{editor.shownLivery.name}\" will be gone for good.",
                "Delete livery",
                editor.deleteCurrentLivery
            );
        // A position below zero stands for the stock livery, which cannot be deleted and has no
        // saved name to show. At -1 the text is "Stock livery" and Delete is disabled; from 0 up,
        // shownLivery is read.
        page.Ticked += _ =>
        {
            delete.Interactable = editor.selectorPosition >= 0;
            stepper.Text = delete.Interactable ? editor.shownLivery.name : "Stock livery";
        };
    }
}
