/*
 * Checks custom liveries from the editor down to the stored file: painting and saving, choosing
 * and deleting, and what the car shows when a picture can't be used. Some tests press through a
 * HeadlessGame as a player would, others call CustomLiveries or Painting directly. Settings and
 * the file store carry the state between steps, so several tests write a file or a key first and
 * then reload or restart the game to see it taken up. PaintAt closes the loop by reading a colour
 * back from the car's mesh and texture.
 */
using Korvath.Content.Cars;
using Korvath.Lab;
using Korvath.Lab.Saves;
using Korvath.Lab.Stages;
using Korvath.Tests.Platform;

namespace Korvath.Tests.Game.Car;

public sealed class LiveryTests
{
    private const int CarId = 2;
    /// <summary>
    /// Choices below this number are stock liveries, and custom livery i is chosen as Stock + i, so
    /// the first custom one is 3.
    /// </summary>
    private const int Stock = 3;

    private static readonly Texture Swatch = Texture.Computed(4, 4, (_, _) => Color.Red);

    /// <summary>The livery's colour at the vertex of the paint that is nearest to a point of the car.</summary>
    private static Color PaintAt(CarManager car, Vector3 point)
    {
        // The body's paint material picks the submesh within each renderer. Array.IndexOf gives -1
        // when a material is missing, so a car part with a renderer but without this paint would
        // break the lookup.
        Material paint = car.body.liveryMaterial;
        Vector2 uv =
            car.body.carParts.Select(part => part.Owner.Get<MeshRenderer>())
                .OfType<MeshRenderer>()
                .SelectMany(r =>
                    r.Mesh.Submeshes[Array.IndexOf(r.Materials, paint)]
                        .Select(i => (At: r.Mesh.Positions[i], Uv: r.Mesh.Uv[i]))
                )
                .MinBy(vertex => Vector3.Distance(vertex.At, point))
                .Uv * paint.MainTexture!.Width;
        // Both axes were scaled by the width, so this holds only for a square picture. On one 1000
        // pixels wide, a Uv of (0.25, 0.5) reads pixel (250, 500).
        return paint.MainTexture.PixelAt((int)uv.X, (int)uv.Y);
    }

    [Fact]
    public void AMirroredDecalIsOnBothSidesOnTheNextStageAndAfterARestart()
    {
        using var game = new HeadlessGame(HeadlessGame.Owning(CarId));
        game.OpenLiveryEditor();
        foreach (string press in new[] { "Paint", "Finish", "Decals", "Both sides", "Decal Square" })
            game.Press(press);
        game.MixColour(0.66f, 1, 1);
        game.Press("Place");

        game.Press("Back");
        game.Press("Save first");
        // The path separator makes this name unfit, so the save must be refused and the dialog
        // closed with Ok before a second name can be typed.
        game.Type("Livery name", "../out");
        game.Press("Save livery");
        Assert.True(game.Shows("Not saved"));
        game.Press("Ok");
        game.Type("Livery name", "Blue");
        game.Press("Save livery");
        Assert.True(game.Shows("Saved Successfully!"));
        byte[] file = File.ReadAllBytes(game.App.Data.PathOf("mySavingFolder/CustomLiveries/car2/Blue.jpg"));
        const int RgbWithoutAlpha = 2;
        // A PNG has its letters at bytes 1 to 3. Byte 25 is the colour type, after 8 bytes of
        // signature, 8 of chunk header, 8 of width and height and 1 of bit depth. The name ends in
        // .jpg, yet the content must be PNG.
        Assert.Equal(("PNG", RgbWithoutAlpha), (System.Text.Encoding.ASCII.GetString(file, 1, 3), file[25]));

        new StageChoice(0, "7") { Length = 5 }.Open(game);
        Check(game.Manager.playerCar);
        Assert.Same(
            game.Manager.playerCar.wardrobe.dirtHighImage,
            game.Manager.playerCar.body.liveryMaterial.OverlayTexture
        );
        // The restart drops what was in memory, so the second check passes only if the picture and
        // finish come back from storage. The car is fetched from the manager again, since the old
        // one belongs to the earlier run.
        game.Restart();
        game.Manager.tapToStart();
        Check(game.Manager.playerCar);

        static void Check(CarManager car)
        {
            // The mixed blue has little red while bare white has full red, so a low R at x = -0.85
            // and at x = 0.85 proves the decal is on both sides. The white roof checked next shows
            // that it did not simply cover the whole car.
            Assert.All([-1, 1], side => Assert.InRange(PaintAt(car, new(side * 0.85f, 0.62f, 0)).R, 0, 0.3f));
            Assert.Equal(Color.White, PaintAt(car, new(0, 1.5f, 0)));
            Assert.Equal(car.gameManager.catalogue.Cars.paintFinishes[1].gloss, car.body.liveryMaterial.Gloss);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("a/b")]
    [InlineData("..\\up")]
    [InlineData("what?")]
    [InlineData("nul")]
    [InlineData("A name that goes on for far too long")]
    [InlineData("Blocked")]
    public void ASaveThatIsRefusedOrFailsLeavesNoKey(string name)
    {
        using var bare = new BareApp();
        var custom = new CustomLiveries(bare.App, CarId);
        // A directory already stands where the picture would go, so the otherwise fitting name
        // "Blocked" gets as far as writing and fails there. The other names are to be refused for
        // what they contain or for their length.
        Directory.CreateDirectory(bare.App.Data.PathOf(custom.fileOf("Blocked")));

        Assert.False(custom.save(name, Swatch, 0));
        // A key left behind would list a livery that has no picture.
        Assert.Empty(bare.App.Settings.Keys);
    }

    /// <summary>
    /// The list starts as A, B, A with B chosen, which is Stock + 1. Deleting 0 moves B down to
    /// Stock + 0, and the file of A stays because the last livery uses it too. Deleting 1 removes
    /// the chosen livery, so the choice falls back to 0 and B's file goes. Deleting 2 leaves the
    /// choice alone.
    /// </summary>
    [Theory]
    [InlineData(0, "B A", Stock + 0, true)]
    [InlineData(1, "A A", 0, false)]
    [InlineData(2, "A B", Stock + 1, true)]
    public void DeletingRenumbersKeepsTheChoiceAndSparesASharedFile(
        int deleted,
        string left,
        int choice,
        bool fileStays
    )
    {
        using var bare = new BareApp();
        var custom = new CustomLiveries(bare.App, CarId);
        string[] names = ["A", "B", "A"];
        // The index doubles as the finish, which gives the two liveries named A different marks
        // and lets the later check tell which of them survived.
        foreach (var (finish, name) in names.Index())
            custom.save(name, Swatch, finish);
        bare.App.Settings.SetInt(LiveryKeys.Chosen(CarId), Stock + 1);

        custom.delete(deleted, Stock);

        Livery[] kept = [.. Enumerable.Range(0, custom.count).Select(custom.read)];
        Assert.Equal(left.Split(' '), kept.Select(livery => livery.name));
        Assert.Equal(Enumerable.Range(0, 3).Except([deleted]), kept.Select(livery => livery.materialType));
        Assert.Equal(choice, bare.App.Settings.GetInt(LiveryKeys.Chosen(CarId)));
        Assert.Equal(fileStays, File.Exists(bare.App.Data.PathOf(custom.fileOf(names[deleted]))));
    }

    [Fact]
    public void ALostImagePaintsTheDefaultColourAndAnEventKeepsItsDirtAndItsWhiteShakedown()
    {
        using var game = new HeadlessGame(HeadlessGame.Owning(CarId));
        game.Manager.tapToStart();
        CarManager car = game.Manager.playerCar;
        Material paint = car.body.liveryMaterial;
        Array.ForEach(["Broken", "Fine"], name => car.customLiveries.save(name, Swatch, 0));
        File.WriteAllText(game.App.Data.PathOf(car.customLiveries.fileOf("Broken")), "not a picture");
        game.App.Settings.SetInt(LiveryKeys.CarDirtAmount, 2);
        // The liveries are loaded again only after the files and the dirt setting are in place, so
        // that the car works from the spoilt picture.
        car.loadLiveries();

        // The save order fixes the numbers: "Broken" is Stock and "Fine" is Stock + 1. Applying
        // the good one second also shows that a failed picture does not stop the next from
        // loading.
        car.applyLivery(Stock);
        Assert.Equal((null, car.wardrobe.defaultColor), (paint.MainTexture, paint.Color));
        car.applyLivery(Stock + 1);
        Assert.Equal((Color.Red, car.wardrobe.seams), (paint.MainTexture!.PixelAt(0, 0), paint.OverlayTexture));

        game.State.runningEvent.isInEvent = game.State.runningEvent.isInShakedown = true;
        // In a shakedown even a chosen stock livery gives plain white without a picture. The
        // overlay is now the heavy dirt, where outside the event it was the seams despite the same
        // stored amount.
        car.applyLivery(2);
        Assert.Equal(
            (null, Color.White, car.wardrobe.dirtHighImage),
            (paint.MainTexture, paint.Color, paint.OverlayTexture)
        );
    }

    [Fact]
    public void AWornLiveryLargerThanTheEditorPaintsIsSetAsideUnreadAndThePlayerIsTold()
    {
        using var game = new HeadlessGame(HeadlessGame.Owning(CarId));
        game.Manager.tapToStart();
        game.Manager.playerCar.customLiveries.save("Huge", Swatch, 0);
        game.App.Settings.SetInt(LiveryKeys.Chosen(CarId), Stock);
        string file = game.App.Data.PathOf(game.Manager.playerCar.customLiveries.fileOf("Huge"));
        // A small picture is saved and chosen first so that the settings are valid, and the
        // restart then swaps the file for one of 400 million pixels. The file must survive under a
        // new name, not be deleted.
        game.Restart(_ => File.WriteAllBytes(file, HugePicture.Png(20_000, 20_000)));
        game.Manager.tapToStart();

        CarManager car = game.Manager.playerCar;
        Assert.Equal(
            (null, car.wardrobe.defaultColor),
            (car.body.liveryMaterial.MainTexture, car.body.liveryMaterial.Color)
        );
        Assert.Contains(game.App.Notices, notice => notice.Contains("set aside"));
        Assert.True(File.Exists(file + ".unreadable1"));
    }

    [Fact]
    public void UndoTakesBackDecalsButNeitherFillsNorWhatWasBaked()
    {
        var painting = new Painting();
        var square = new Stamp(Decals.All[0], Color.Red) { size = new(0.1f) };
        Color Middle() => painting.canvasTexture.PixelAt(Livery.ImageSize / 2, Livery.ImageSize / 2);
        // A stamp without a decal fills the canvas. It can't be undone, so of the two undos below
        // the first removes the square and the second finds nothing, leaving green with one redo
        // open.
        painting.place(new Stamp(null, Color.Green));
        painting.place(square);

        painting.undoAction();
        painting.undoAction();
        Assert.Equal((Color.Green, false, true), (Middle(), painting.canUndo, painting.canRedo));
        painting.redoAction();
        // Baking makes the square part of the canvas, so neither the undo nor the deletion after
        // it can take the red away, and the redo list is empty as well.
        painting.bake();
        painting.undoAction();
        painting.deleteAllDecals();
        Assert.Equal((Color.Red, false, false), (Middle(), painting.canUndo, painting.canRedo));
    }

    [Fact]
    public void ADecalStartsUprightOnEveryFaceOfTheCar()
    {
        using var game = new HeadlessGame(HeadlessGame.Owning(CarId));
        game.OpenLiveryEditor();
        Array.ForEach(["Paint", "Decals", "Decal KORVATH"], name => game.Press(name));
        foreach ((string view, float turn) in new[] { ("Right", 0f), ("Left", 180), ("Front", -90), ("Rear", 90) })
        {
            game.Press(view);
            game.Wait(1);
            // DeltaAngle compares around the circle, so -90 and 270 count as the same. The view
            // stands on both sides only so that a failure names it.
            Assert.Equal((view, 0), (view, Scalar.DeltaAngle(turn, game.Manager.liveryEditor.nextStamps[0].rotation)));
        }
    }
}
