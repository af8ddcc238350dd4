namespace Korvath.Game.Car;

/// <summary>
/// Paints the car in the garage. The player aims with the middle of the screen, and stamps decals or fills the whole
/// body. Its object is active while the editor is open.
/// </summary>
/// <param name="editorCamera">Looks at the car, in place of the scene's own camera.</param>
public sealed partial class LiveryEditor(GameManager gameManager, Camera editorCamera) : Component, ILateUpdate
{
    private PaintSurface surface = null!;
    private bool designing;

    public Painting painting { get; } = new();

    /// <summary>The next stamp's hue, saturation and brightness, each 0 to 1.</summary>
    public float chromation,
        saturation,
        brightness = 1;

    /// <summary>The next stamp's sides, in widths of the canvas, and a factor on both.</summary>
    public float selectedWidth = 0.1f,
        selectedHeight = 0.1f,
        selectedSize = 1;

    /// <summary>Degrees.</summary>
    public float cursorRotation;
    public bool mirrorX,
        mirrorY;

    /// <summary>Every decal is also stamped on the car's other side.</summary>
    public bool mirror;
    public Decal? selectedDecal;

    /// <summary>The colour fills the body, rather than a decal.</summary>
    public bool materialMode { get; private set; } = true;
    public int materialType { get; private set; }
    public PaintFinish finish => finishes[materialType];

    /// <summary>Nothing has been painted since the editor opened or since the last save.</summary>
    public bool hasSavedInSession { get; private set; } = true;

    public Color selectedColor => Color.Hsv(chromation, saturation, brightness);

    /// <summary>What a confirmation would lay down now: nothing when no decal is chosen or the aim misses the car.</summary>
    public Stamp[] nextStamps
    {
        get
        {
            if (materialMode)
                return [new Stamp(null, selectedColor)];
            SceneObject eye = editorCamera.Owner;
            if (selectedDecal == null || surface.HitTestUVPosition(eye.Position, eye.Forward) is not { } place)
                return [];
            var stamp = new Stamp(selectedDecal, selectedColor)
            {
                position = place,
                size =
                    new Vector2(mirrorX ? -selectedWidth : selectedWidth, mirrorY ? -selectedHeight : selectedHeight)
                    * selectedSize,
                rotation = surface.uprightAngle(eye, place) + cursorRotation,
            };
            return mirror ? [stamp, stamp.mirrored()] : [stamp];
        }
    }

    private CarManager carScript => gameManager.playerCar;
    private IReadOnlyList<PaintFinish> finishes => gameManager.catalogue.Cars.paintFinishes;

    public void enterEditor(bool enter)
    {
        Owner.Active = enter;
        gameManager.camera.Enabled = !enter;
        gameManager.enableCameraOrbit(!enter);
        designing = false;
        if (enter)
        {
            hasSavedInSession = true;
            // A car that has only just been put down may not have settled yet.
            carScript.vc.body.Teleport(new Pose(GameManager.GaragePosition.WithY(0), Quaternion.Identity));
            foreach (WheelController wheel in carScript.vc.wheels)
                wheel.Spring.Length = wheel.Spring.LengthUnder(wheel.StaticLoad);
            carScript.vc.body.IsKinematic = true;
            surface = Owner.Child("Paint").Add(new PaintSurface(carScript.body));
            return;
        }
        surface.Owner.Destroy();
        gameManager.returnFromLiveryEditor();
        resetSelectedColor();
    }

    public void enterDesignMode()
    {
        designing = true;
        carScript.resetLivery();
        carScript.applyMaterialType(materialType);
    }

    public void goMode(bool material)
    {
        materialMode = material;
        selectedDecal = null;
        resetSelectedColor();
    }

    public void materialTypeSelector(int step)
    {
        materialType = Scalar.Wrap(materialType + step, finishes.Count);
        carScript.applyMaterialType(materialType);
    }

    public void confirmDecal()
    {
        if (nextStamps is { Length: > 0 } stamps && painting.place(stamps))
            hasSavedInSession = false;
    }

    /// <summary>Throws away what was painted since the last save.</summary>
    public void deleteAllDecals()
    {
        painting.deleteAllDecals();
        hasSavedInSession = true;
    }

    public void LateUpdate()
    {
        surface.preview(designing && !materialMode ? nextStamps : []);
        if (!designing)
            return;
        carScript.setTexture(materialMode ? null : painting.canvasTexture);
        carScript.body.liveryMaterial.Color = materialMode ? selectedColor : Color.White;
    }

    private void resetSelectedColor() => (chromation, saturation, brightness) = (0, 0, 1);
}
