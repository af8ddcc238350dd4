/*
 * Paints the five busts as square textures from vector paths. Each field hands Paint a backdrop
 * colour and a drawing method; Paint sets up the scale and background, then calls that method with
 * a Sketch. The drawing methods work from back to front, with Body before Face and the details of
 * the character around them, so the order of their calls decides what covers what. Shapes inside
 * Mirrored are given for the left half and reflected about the axis.
 */
using SkiaSharp;

namespace Korvath.Content.Career;

/// <summary>The five speakers of the dialogues, as busts on a square of 200 units with the face's axis at x = 100.</summary>
internal static class Portraits
{
    public static readonly Texture Sponsor = Paint(0xFF2F5D8A, DrawSponsor);
    public static readonly Texture Instructor = Paint(0xFF2E7568, DrawInstructor);
    public static readonly Texture Mechanic = Paint(0xFF9A6230, DrawMechanic);
    public static readonly Texture Marshal = Paint(0xFF4C6B3A, DrawMarshal);
    public static readonly Texture Rival = Paint(0xFF8A2F3C, DrawRival);

    /// <summary>
    /// These values must stay constants. The textures above are initialised first, and a static
    /// readonly size declared here would still be 0 at that moment.
    /// </summary>
    private const int Pixels = 512;
    private const float Units = 200;
    private const float Axis = 100;
    private const uint Ink = 0xFF1C1A1F;
    private const uint White = 0xFFF3F1EC;
    /// <summary>
    /// Mostly transparent, so it darkens what lies beneath and has to be drawn after the skin or
    /// cloth it shades.
    /// </summary>
    private const uint Shadow = 0x26200808;
    private const uint Lips = 0xFF7E3B34;
    private const string Shoulders = "M14 200C16 170 34 160 62 152L82 142H118L138 152C166 160 184 170 186 200Z";
    /// <summary>
    /// Both jaws fit the same eyes and ears. This one spans x = 66 to 134 with the chin at y = 136;
    /// the soft one is 2 units narrower on each side and ends at 133.
    /// </summary>
    private const string SquareJaw = "M66 72C66 30 134 30 134 72V96C134 120 120 136 100 136C80 136 66 120 66 96Z";
    private const string SoftJaw = "M68 72C68 30 132 30 132 72V90C131 114 114 133 100 133C86 133 69 114 68 90Z";

    private static Texture Paint(uint backdrop, Action<Sketch> draw) =>
        Texture.Painted(
            Pixels,
            Pixels,
            canvas =>
            {
                // One unit becomes 512 / 200 = 2.56 pixels, so the axis falls on pixel 256. The
                // scale comes first because the gradient and the sketches are given in units.
                canvas.Scale(Pixels / Units);
                // The radius reaches past the farthest corners, which are about 164 units from the
                // centre, so the backdrop is still darkening at the edge and shows no ring.
                using var glow = SKShader.CreateRadialGradient(
                    new SKPoint(Axis, 70),
                    170,
                    [backdrop, 0xFF10131A],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = glow };
                canvas.DrawPaint(paint);
                var sketch = new Sketch(canvas);
                sketch.Fill(0x12FFFFFF, "M110 0H150L40 200H0ZM162 0H176L66 200H52Z");
                draw(sketch);
            }
        );

    private static void DrawSponsor(Sketch s)
    {
        const uint hair = 0xFF2A1C1A;
        // Hair takes two shapes: this one lies behind neck and face, and the fringe is filled
        // after Face to cover the forehead.
        s.Fill(hair, "M56 80C52 14 148 14 144 80C146 104 150 124 140 138H60C50 124 54 104 56 80Z");
        Body(s, 0xFF1D2A44, skin: 0xFFB57A55);
        s.Fill(White, "M82 143L100 168L118 143L124 200H76Z");
        s.Mirrored(Axis, () => s.Fill(0xFF2C3F66, "M83 140L66 152L68 172L77 173L73 181L94 200H99Z"));
        s.Oval(0xFFE8B84A, 146, 180, 4, 4);
        Face(s, SoftJaw, skin: 0xFFB57A55, iris: 0xFF3D2415, brow: hair);
        s.Fill(hair, "M64 88C56 20 144 20 136 88C132 70 124 62 116 50C102 64 78 66 68 76Z");
        s.Line(0x30FFFFFF, 2, "M76 52Q90 36 110 38");
        s.Fill(0xFF9C2F3A, "M87 112Q100 110 113 112Q100 126 87 112Z");
        s.Fill(White, "M90 113H110Q100 119 90 113Z");
        s.Mirrored(Axis, () => s.Oval(0xFFE8B84A, 66, 102, 2.6f, 2.6f));
    }

    private static void DrawInstructor(Sketch s)
    {
        const uint hair = 0xFFC9CBCF;
        Body(s, 0xFFE6E4DE, skin: 0xFFE2AE8A);
        s.Mirrored(Axis, () => s.Fill(0xFF1F7A68, "M20 182C26 166 42 158 62 152L72 147L52 200H16Z"));
        s.Mirrored(Axis, () => s.Fill(0xFF16574A, "M82 136L72 150L88 170L100 160Z"));
        s.Line(0xFF9A9890, 2, "M100 162V200");
        Face(s, SquareJaw, skin: 0xFFE2AE8A, iris: 0xFF4F7C96, brow: 0xFF8E9096);
        s.Fill(hair, "M64 84C56 44 76 28 102 28C128 28 144 48 136 84L130 64C126 52 116 50 100 53C84 50 74 52 70 64Z");
        s.Line(Shadow, 1.2f, "M84 62Q100 59 116 62M87 67Q100 65 113 67");
        s.Line(Lips, 2, "M90 118Q100 123 110 118");
        // Comes after the mouth line and ends just above it, so the lips still show.
        s.Fill(
            hair,
            "M82 116C84 106 96 106 100 108C104 106 116 106 118 116C110 114 104 115 100 112C96 115 90 114 82 116Z"
        );
        // Half a pair of glasses: the arm from the ear, one lens around the eye, and a bridge that
        // stops at x = 100, where its reflection joins it.
        s.Mirrored(Axis, () => s.Line(Ink, 1.8f, "M66 82L74 81H96V89Q95 95 86 95Q75 95 74 81M96 84H100"));
        // The headset is not mirrored, so it sits on one side. Its arm ends under the microphone,
        // and the ear piece hides the end of the glasses' arm.
        s.Line(Ink, 3, "M137 96Q134 118 118 122");
        s.Oval(Ink, 136, 88, 6, 11);
        s.Oval(Ink, 117, 122, 5, 3.5f);
    }

    private static void DrawMechanic(Sketch s)
    {
        const uint beard = 0xFF5B3520;
        Body(s, 0xFF3B4048, skin: 0xFFDDA077);
        s.Mirrored(Axis, () => s.Fill(0xFFF08A1E, "M54 154L68 149L76 200H60Z"));
        // The bib covers the lower ends of the straps, and the buttons follow so that they lie on
        // top.
        s.Fill(0xFFF08A1E, "M62 180H138V200H62Z");
        s.Mirrored(Axis, () => s.Oval(0xFFD5D8DC, 68, 184, 3, 3));
        s.Line(0xFFD5D8DC, 5, "M112 200L117 182M111 168Q108 179 117 181Q127 183 128 172");
        Face(s, SquareJaw, skin: 0xFFDDA077, iris: 0xFF4C6B3A, brow: beard);
        // Reaches y = 145, below the jaw's 136, and so hides the chin. Mouth and teeth must come
        // after it.
        s.Fill(
            beard,
            "M65 84L70 86C72 102 78 108 86 108Q100 102 114 108C122 108 128 102 130 86L135 84C138 124 122 145 100 145C78 145 62 124 65 84Z"
        );
        s.Fill(0xFF3A1414, "M87 114H113Q100 130 87 114Z");
        s.Fill(White, "M88 114H112L109 118H91Z");
        s.Line(0x50201810, 3, "M117 98L126 95");
        s.Fill(0xFFF08A1E, "M63 68C60 18 140 18 137 68Z");
        s.Fill(0xFFB85F0E, "M58 72C70 52 130 52 142 72C124 66 76 66 58 72Z");
        s.Line(White, 3.2f, "M94 38V52M105 38L95 45L106 52");
    }

    private static void DrawMarshal(Sketch s)
    {
        const uint hair = 0xFFB5652B;
        Body(s, 0xFF26323C, skin: 0xFFEDBE9E);
        s.Mirrored(Axis, () => s.Fill(0xFFD9E82E, "M44 158L76 145L98 186V200H40Z"));
        s.Mirrored(Axis, () => s.Fill(0xFFC8CDD2, "M56 153L66 149L68 200H57ZM41 186H98V195H40Z"));
        s.Line(0xFFD8392B, 1.6f, "M84 146L100 176L116 146");
        s.Fill(0xFFE4E7EA, "M96 173H111V178H105A5 5 0 1 1 96 178Z");
        // Filled before Face, which covers its inner edge; the hat comes after Face and hides the
        // top of the head.
        s.Mirrored(Axis, () => s.Fill(hair, "M66 62C54 84 56 112 62 132L76 126Z"));
        Face(s, SoftJaw, skin: 0xFFEDBE9E, iris: 0xFF3F7F5A, brow: 0xFF8A4A1E);
        s.Mirrored(Axis, () => s.Line(0x80B5652B, 1.4f, "M80 98h.1M85 100h.1M78 102h.1M89 97h.1"));
        s.Line(Lips, 2.6f, "M91 116Q100 113 109 116");
        s.Fill(0xFFD8392B, "M65 62C62 14 138 14 135 62Z");
        s.Fill(0xFFA8281D, "M62 56Q100 44 138 56V72Q100 60 62 72Z");
        s.Oval(White, Axis, 22, 9, 8);
    }

    private static void DrawRival(Sketch s)
    {
        const uint hair = 0xFF17161B;
        Body(s, 0xFFC22B2F, skin: 0xFFD09A72);
        s.Mirrored(Axis, () => s.Fill(White, "M30 166L62 152L65 160L24 178Z"));
        s.Fill(Ink, "M79 136Q100 148 121 136L123 152Q100 164 77 152Z");
        s.Line(0xFF7C181C, 2, "M100 159V200");
        s.Fill(White, "M56 180H88V192H56Z");
        s.Fill(0xFFE8B84A, "M112 180H144V192H112Z");
        Face(s, SquareJaw, skin: 0xFFD09A72, iris: 0xFF3D2415, brow: hair);
        s.Fill(
            0x2817161B,
            "M67 98C76 112 86 107 100 107C114 107 124 112 133 98C132 122 118 136 100 136C82 136 68 122 67 98Z"
        );
        s.Line(Lips, 2.4f, "M89 117Q103 120 114 111");
        s.Fill(
            hair,
            "M64 86C56 54 62 38 76 32L74 24L90 26L94 17L106 23L122 19L122 28C140 34 144 56 136 86L130 62C114 60 100 56 92 50C86 58 76 60 70 62Z"
        );
        // The opaque lenses cover the eyes that Face has drawn, so the iris colour passed above
        // does not show, while the brows do.
        s.Mirrored(Axis, () => s.Fill(Ink, "M66 79H100V84H97Q96 97 84 97Q72 97 71 84L66 83Z"));
        // Both glints slant the same way, the second being the first moved by 30 units; Mirrored
        // would turn one of them round.
        s.Line(0xB0F5A14A, 2, "M79 91L87 83M109 91L117 83");
    }

    /// <summary>
    /// Call it before Face, whose jaw covers the top of the neck. The skin ends in a point at y =
    /// 166, which forms the open collar.
    /// </summary>
    private static void Body(Sketch s, uint cloth, uint skin)
    {
        s.Fill(cloth, Shoulders);
        s.Fill(skin, "M84 120H116L118 144L100 166L82 144Z");
        s.Fill(Shadow, "M84 120H116L117 136Q100 150 83 134Z");
        s.Fill(Shadow, "M138 152C166 160 184 170 186 200H150Z");
    }

    /// <summary>
    /// Ears go first so that the jaw covers their inner halves. The cheek shade is on the right,
    /// like the shoulder shade in Body, so the light stays on one side. No mouth is drawn here: the
    /// caller adds its own.
    /// </summary>
    private static void Face(Sketch s, string jaw, uint skin, uint iris, uint brow)
    {
        s.Mirrored(Axis, () => s.Oval(skin, 66, 91, 5, 9));
        s.Fill(skin, jaw);
        s.Fill(Shadow, "M120 48C134 60 133 80 132 92C130 112 118 128 106 132C122 114 128 84 120 48Z");
        s.Line(0x50501E10, 1.8f, "M102 86L106 101Q101 105 95 102");
        // White, iris, pupil and lid must stay in this order, as each overlaps the one before.
        s.Mirrored(
            Axis,
            () =>
            {
                s.Fill(White, "M78 87Q85 79 93 87Q85 92 78 87Z");
                s.Oval(iris, 86, 86, 3.3f, 3.3f);
                s.Oval(Ink, 86, 86, 1.6f, 1.6f);
                s.Line(Ink, 1.4f, "M77.5 87Q85 79 93 86.5");
                s.Line(brow, 3, "M76 78Q84 73 94 77");
            }
        );
    }
}
