/*
 * Checks the speeds and calls that a generated road carries, and the editor that lets a player
 * replace the calls. Recce opens the stage in reconnaissance mode, and Notes turns the road's
 * triggers into lines of text, so that whole sets of calls can be compared before and after
 * editing, restarting and restoring. Road is looked up on each use, because restoring the calls
 * builds a new road.
 */
using Korvath.Lab;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Run;

public sealed class RoadPacenotesTests : IDisposable
{
    private static readonly StageChoice Stage = new(7, "77") { Length = 10 };

    private readonly HeadlessGame game = new();

    private RoadGenerator Road => game.Manager.roadGenerator!;

    [Fact]
    public void TheAdvisedSpeedDropsWellBeforeABend()
    {
        // The range runs from 19 to the last node but one, so that both i + 1 and the node 19
        // places back exist. Max compares the tuples by angle first, which yields the sharpest
        // turn together with its index.
        IReadOnlyList<SplineNode> nodes = Stage.Open(game).nodes;
        (float turn, int tightest) = Enumerable
            .Range(19, nodes.Count - 20)
            .Max(i => (Vectors.Angle(nodes[i].Owner.Right, nodes[i + 1].Owner.Right), i));
        // A turn of 10 gives 200 - 95 = 105. The same speed must already hold 19 nodes earlier, so
        // the driver is warned in time.
        Assert.Equal(200 - 9.5f * turn, nodes[tightest].maxSpeed, 0.1f);
        Assert.Equal(nodes[tightest].maxSpeed, nodes[tightest - 19].maxSpeed, 0.1f);
        Assert.Equal(200, nodes[^1].maxSpeed);
    }

    [Fact]
    public void EditedCallsComeBackAfterARestartUntilTheyAreDeleted()
    {
        List<string> derived = Recce();
        AssertOpeningChangesNothing();
        game.Press("Edit notes");
        game.Press("Clear all");
        game.Press($"Call {Calls.Jump}");
        game.Press($"Call {Calls.Bridge}");
        game.Press($"Call {Calls.Ford}");
        game.Press("Remove last");
        game.Press("Save");
        game.Frame();
        Assert.Contains(
            game.App.Scene.Canvas.Descendants().OfType<Label>(),
            l => l.IsShown && l.Text.StartsWith("Saved")
        );
        game.Press("Back");
        List<string> edited = Notes();
        // The two calls left share one trigger, as the car has not moved, and the finish keeps its
        // own.
        Assert.Equal(2, edited.Count);

        game.Restart();
        // Adds a third call of an unknown kind behind the two saved ones. The next check expects
        // it to be ignored.
        game.App.Settings.SetInt("77Pacenote0PacenoteElement2Type", 9999);
        Assert.Equal(edited, Recce());
        AssertOpeningChangesNothing();
        List<int> spoken = [];
        game.Manager.pacenoteReader!.Spoke += spoken.Add;
        game.Wait(5);
        game.App.Input.SetKey(Key.Up, true);
        game.Wait(5);
        game.App.Input.SetKey(Key.Up, false);
        // Other speech is left out of the comparison. The ford stays in the filter so that the
        // removed call would be noticed if it came back.
        Assert.Equal(
            [Calls.Jump, Calls.Bridge],
            spoken.Where(code => code is Calls.Jump or Calls.Bridge or Calls.Ford)
        );

        // Kept so that the wait below can tell when the rebuilt road has taken its place.
        RoadGenerator old = Road;
        game.Press("Edit notes");
        game.Press("Restore");
        game.Press("Delete mine");
        Assert.True(game.WaitUntil(() => game.Manager.roadGenerator is RoadGenerator road && road != old));
        Assert.Equal(derived, Notes());
    }

    [Fact]
    public void ClearingEveryCallStillLeavesTheFinishCalledWhereItWas()
    {
        Recce();
        // Read before clearing, as the position has to be compared with the one from the untouched
        // road.
        int finish = FinishNode();
        game.Press("Edit notes");
        game.Press("Clear all");
        game.Press("Back");

        Assert.Equal([$"{finish}: {Calls.Finish}"], Notes());
    }

    /// <summary>
    /// Index counts from 0, and the added 1 matches the numbering in Notes. Single throws unless
    /// exactly one node calls the finish.
    /// </summary>
    private int FinishNode() => Road.nodes.Index().Single(node => node.Item.pacenotes.Contains(Calls.Finish)).Index + 1;

    public void Dispose() => game.Dispose();

    private List<string> Recce()
    {
        // Has to be set before the stage opens, since it decides how the stage is loaded.
        game.State.runningEvent.isInRecky = true;
        Stage.Open(game);
        return Notes();
    }

    /// <summary>
    /// Opening the editor stops time and leaving it must start time again. The sprites are counted
    /// as well, since signs put up twice would not show in the notes.
    /// </summary>
    private void AssertOpeningChangesNothing()
    {
        (List<string> notes, int signs) = (Notes(), Road.Owner.GetInChildren<Sprite>().Count);
        game.Press("Edit notes");
        Assert.Equal(0, game.App.Time.Scale);
        game.Press("Back");
        Assert.Equal(notes, Notes());
        Assert.Equal((signs, 1f), (Road.Owner.GetInChildren<Sprite>().Count, game.App.Time.Scale));
    }

    /// <summary>A line for every trigger: its node's number and calls.</summary>
    private List<string> Notes() =>
        [
            .. Road.nodes.SelectMany(
                (node, i) =>
                    node
                        .Owner.Children.Where(child => child.Name == TriggerNames.Pacenote)
                        .Select(_ => $"{i + 1}: {string.Join(' ', node.pacenotes)}")
            ),
        ];
}
