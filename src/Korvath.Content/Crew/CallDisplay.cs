namespace Korvath.Content.Crew;

/// <summary>Seats the co-driver in a stage scene, and puts the sign of the latest call on the driving screen.</summary>
internal static class CallDisplay
{
    private const float SignSize = 150;
    private const float PopSeconds = 0.15f;

    public static void Build(GameManager gameManager)
    {
        PacenoteManager library = gameManager.pacenoteManager;
        PacenoteReader reader = gameManager.Scene.Create("PacenoteReader").Add(new PacenoteReader(gameManager));
        gameManager.pacenoteReader = reader;

        Image sign = gameManager.canvasManager.gameplayCanvas.Add(
            new Image(null, SignSize, SignSize).Named("Call").At(Anchors.Top, 0, 44).Hidden()
        );
        reader.SignChanged += call =>
        {
            sign.Visible = call != null;
            if (call is not int code)
                return;
            (sign.Texture, sign.Mirrored) = (library.pacenoteImages[code], library.invertImage[code]);
            // The pop tells a repeated call from the one before it.
            sign.Animate(PopSeconds, share => sign.Zoom = float.Lerp(0.7f, 1, Animation.EaseOut(share)));
        };
    }
}
