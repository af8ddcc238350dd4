/*
 * Builds the page for editing co-driver calls node by node. Build makes one PacenoteEditor and
 * hands it to NodeCard and Palette, which keep no calls themselves: their buttons call the editor,
 * and its changed event redraws the node card. The palette does not listen to that event, because
 * it offers the same keys at whichever node is selected. Both cards draw a call through Sign, so
 * it looks the same in either place.
 */
namespace Korvath.Content.Screens;

/// <summary>The pacenote editor's screen: the selected node's calls on the left, the palette on the right.</summary>
internal static class PacenoteEditorPage
{
    /// <summary>
    /// One column per grade, so the bends to each side fill exactly one row.
    /// </summary>
    private const int PaletteColumns = Calls.Grades;
    private const int LongStep = 10;
    private const float SignSize = 60;

    public static void Build(GameManager gameManager)
    {
        CanvasManager hub = gameManager.canvasManager;
        var editor = new PacenoteEditor(gameManager, Marker(gameManager.Scene));
        hub.reckyButton.Clicked += editor.enterPacenoteEditorMode;
        Page page = hub.pacenoteEditorCanvas.Add(new Page("Pacenotes", editor.exitPacenoteEditorMode, "Recce"));
        page.Body.Add(NodeCard(editor, gameManager.pacenoteManager).Sized(480, Length.Fill).At(Anchors.Left));
        page.Body.Add(Palette(editor, gameManager.pacenoteManager).Sized(560, Length.Fill).At(Anchors.Right));
        page.Actions.With(
            new Button("Restore", ConfirmRestore, Icons.Restart),
            new Button("Clear all", editor.clearAll, Icons.Bin),
            new Button("Save", Save, Icons.Save).Primary()
        );

        void Save()
        {
            editor.savePacenotes();
            // The driving screen's messages are hidden while the editor is open.
            gameManager.App.Notices.Enqueue("Saved. Your co-driver will read these calls on this stage from now on.");
        }

        void ConfirmRestore() =>
            Kit.Confirm(
                page.Canvas!,
                "Restore the notes",
                "Your saved calls for this stage are deleted, and it starts again with your co-driver's own.",
                "Delete mine",
                editor.deletePacenotes
            );
    }

    private static Panel NodeCard(PacenoteEditor editor, PacenoteManager library)
    {
        var node = new ArrowSelector(stepped: editor.nodeSelector) { Name = "Node", DefaultFocus = true };
        var calls = new Grid(4, 8);
        var remove = new Button("Remove last", editor.deletePacenoteAtCurrentIndex, Icons.Minus);
        // The card is filled only here, so the node's number and signs stay empty until the editor
        // first raises changed. The grid is cleared first, or the last node's signs would stay
        // beside the new ones.
        editor.changed += () =>
        {
            node.Text = $"{editor.currentNode}";
            remove.Interactable = editor.currentPacenotes.Count > 0;
            calls.Clear();
            calls.With(editor.currentPacenotes.Select(code => Sign(library, code, 92)));
        };
        return Kit.Card(
            Kit.Overline("Node"),
            new Row(8, Leap("Ten back", -LongStep, Icons.Rewind), node.Grow(), Leap("Ten on", LongStep, Icons.Forward)),
            Kit.Note(
                "These calls are spoken as the car passes the mark, so put them about ten nodes before their corner."
            ),
            new ScrollView(calls),
            remove
        );

        // Uses the same nodeSelector as the single steps, so what happens past either end is left
        // to the editor.
        Button Leap(string name, int step, Icon icon) =>
            new Button("", () => editor.nodeSelector(step), icon).Named(name).Sized(60, 52);
    }

    private static Panel Palette(PacenoteEditor editor, PacenoteManager library)
    {
        var bends = new Grid(PaletteColumns, 8);
        var shapes = new ArrowSelector { Name = "Shape" };
        BendShape shape = BendShape.Plain;
        shapes.Stepped += StepShape;
        // A step of zero keeps the plain shape and fills the grid, which would otherwise stay
        // empty until the first real step.
        StepShape(0);
        // Bends are left out because the grid above has them, and codes without an image because
        // Sign would have nothing to show.
        IEnumerable<int> others = Enumerable
            .Range(0, Calls.Count)
            .Where(code => Calls.AsBend(code) == null && library.pacenoteImages[code] != null);
        return Kit.Card(
            Kit.Field("Bends", shapes),
            bends,
            Kit.Rule(),
            new ScrollView(new Grid(PaletteColumns, 8, others.Select(Key)))
        );

        void StepShape(int step)
        {
            // The cast needs the values of BendShape to run from 0 without gaps. A step back from
            // 0 gives -1, which wraps to the last shape.
            shape = (BendShape)Scalar.Wrap((int)shape + step, Enum.GetValues<BendShape>().Length);
            shapes.Text = $"{shape}";
            bends.Clear();
            foreach (bool right in (bool[])[false, true])
                bends.With(Enumerable.Range(1, Calls.Grades).Select(grade => Key(Calls.Bend(right, grade, shape))));
        }

        Button Key(int code) =>
            new Button("", () => editor.setPacenoteAtCurrentIndex(code))
                .Named($"Call {code}")
                .Sized(Length.Fill, SignSize + 14)
                .With(Sign(library, code, SignSize));
    }

    /// <summary>
    /// The code indexes both arrays, so an image and its mirror flag must stay at the same
    /// position.
    /// </summary>
    private static Image Sign(PacenoteManager library, int code, float size) =>
        new Image(library.pacenoteImages[code], size, size) { Mirrored = library.invertImage[code] }.At(Anchors.Centre);

    /// <summary>A line across the road, with an arrowhead that points ahead.</summary>
    private static SceneObject Marker(Scene scene)
    {
        const float Hover = 0.35f;
        // The tip lies at +X and the bar runs along Z, so whoever places the marker must turn its
        // X axis along the road.
        Mesh mesh = new MeshBuilder()
            .Box(new(0, Hover, 0), new(0.2f, 0.02f, 6))
            .Polygon(new(0, Hover, 0.7f), new(1.1f, Hover, 0), new(0, Hover, -0.7f))
            .Build();
        SceneObject marker = scene.Create("NodeMarker");
        marker.Active = false;
        marker.Add(
            new MeshRenderer(mesh, new Material { Color = Theme.Accent, Unlit = true }) { CastsShadows = false }
        );
        return marker;
    }
}
