using System.Runtime.InteropServices;

namespace Korvath.Desktop.Rendering;

/// <summary>
/// The sun's shadows, in two maps that lie flat on the ground. What stands still is drawn once, into square tiles that
/// wrap around their map as the camera travels, so that a frame costs a tile or two and not the whole landscape. What
/// moves is drawn every frame into a small, fine map around the player's car.
/// </summary>
internal sealed class SunShadows(Device device, SurfacePainter painter, ViewBuffer buffer)
{
    private const int TilesAcross = 8;
    private const int TilePixels = 256;
    private const int TilesAFrame = 1;
    private const float TileMetres = 20;
    private const float MapMetres = TilesAcross * TileMetres;

    // The tiles are certain to cover this far around their middle, with time left to draw those at the rim.
    private const float Reach = (TilesAcross / 2 - 1) * TileMetres;
    private const float LookAhead = 36;
    private const int MovingPixels = 512;
    private const float MovingMetres = 14;
    private const float DepthMetres = 4000;
    private const float LowestSun = 0.17f;

    private record struct Tile((int X, int Z)? Place, bool Stale);

    private readonly GL gl = device.Gl;
    private readonly RenderTarget still = RenderTarget.ShadowMap(device.Gl, TilesAcross * TilePixels, repeats: true);
    private readonly RenderTarget moving = RenderTarget.ShadowMap(device.Gl, MovingPixels, repeats: false);
    private readonly Tile[] tiles = new Tile[TilesAcross * TilesAcross];
    private readonly DrawList list = new() { ShadowDistance = 40 };
    private readonly DrawList movingList = new() { ShadowDistance = 0 };
    private Vector2 shear;
    private Vector2 middle;
    private Vector3 focus;

    /// <summary>Whether things that move cast shadows in this frame.</summary>
    public bool HasMoving { get; private set; }

    /// <summary>With <paramref name="whole"/> every tile is drawn now; otherwise the work is spread over frames.</summary>
    public void Update(Surroundings around, Pose camera, Vector3 toSun, bool withMoving, bool whole)
    {
        Vector2 nowShear = toSun.Plan() / MathF.Max(toSun.Y, LowestSun);
        whole |= nowShear != shear;
        shear = nowShear;
        if (whole)
            Array.Clear(tiles);
        if (around.StillThingsChanged)
            foreach (ref Tile tile in tiles.AsSpan())
                tile.Stale = true;

        focus = around.Probe?.Owner.Position ?? camera.Position + camera.Rotation * new Vector3(0, 0, 6);
        Vector3 ahead = camera.Position + (camera.Rotation * Vector3.UnitZ).WithY(0) * LookAhead;
        middle = OnGround(ahead.WithY(MathF.Min(focus.Y, camera.Position.Y)));
        UpdateTiles(around, whole);
        HasMoving = withMoving;
        if (withMoving)
            DrawMoving(around);
        still.Texture!.Bind(Sampler.StillShadows);
        moving.Texture!.Bind(Sampler.MovingShadows);
    }

    /// <summary>Whether the shadow of something that moves may fall into a box.</summary>
    public bool MovingMayTouch(in Bounds box) => HasMoving && box.DistanceTo(focus) < MovingMetres * 0.7f;

    public void Describe(Vector3 eye, ref ViewUniforms values)
    {
        Vector2 ground = OnGround(eye);
        float depth = 0.5f - eye.Y / DepthMetres;
        var origin = new Vector2(Scalar.Repeat(ground.X, MapMetres), Scalar.Repeat(ground.Y, MapMetres));
        values.ShadowShear = new Vector4(shear, 1 / MapMetres, -1 / DepthMetres);
        values.ShadowOrigin = new Vector4(origin / MapMetres, depth, 0);
        values.ShadowWindow = new Vector4(middle - ground, 1 / (Reach * Reach), 1f / still.Width);
        values.MovingOrigin = new Vector4(
            (ground - OnGround(focus)) / MovingMetres + new Vector2(0.5f),
            depth,
            1 / MovingMetres
        );
    }

    private Vector2 OnGround(Vector3 point) => point.Plan() - shear * point.Y;

    private void UpdateTiles(Surroundings around, bool whole)
    {
        Vector2 first = Vector2.Round(middle / TileMetres) - new Vector2(TilesAcross / 2);
        Span<float> urgency = stackalloc float[tiles.Length];
        Span<(int X, int Z)> due = stackalloc (int, int)[tiles.Length];
        int count = 0;
        still.Bind();
        gl.Enable(EnableCap.ScissorTest);
        for (int i = 0; i < tiles.Length; i++)
        {
            (int X, int Z) place = ((int)first.X + i % TilesAcross, (int)first.Y + i / TilesAcross);
            ref Tile tile = ref TileAt(place);
            if (tile.Place != place)
            {
                // Until its turn comes, a tile had better show no shadows than those of another place.
                if (!whole)
                    Erase(place);
                tile = new Tile(place, Stale: true);
            }
            if (tile.Stale)
                (urgency[count], due[count++]) = (Vector2.Distance(CentreOf(place), OnGround(focus)), place);
        }
        if (whole)
        {
            // After a cut to another camera every tile is due: those in reach at once, the rim in the frames after.
            gl.Disable(EnableCap.ScissorTest);
            device.Clear(ClearBufferMask.DepthBufferBit);
            gl.Enable(EnableCap.ScissorTest);
            (int X, int Z) from = (TileOf(middle.X - Reach), TileOf(middle.Y - Reach));
            (int X, int Z) to = (TileOf(middle.X + Reach), TileOf(middle.Y + Reach));
            for (int z = Math.Max(from.Z, (int)first.Y); z <= Math.Min(to.Z, (int)first.Y + TilesAcross - 1); z++)
            for (int x = Math.Max(from.X, (int)first.X); x <= Math.Min(to.X, (int)first.X + TilesAcross - 1); x++)
                DrawTile(around, (x, z));
        }
        else
        {
            urgency[..count].Sort(due[..count]);
            foreach ((int X, int Z) place in due[..Math.Min(count, TilesAFrame + count / 30)])
                DrawTile(around, place);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawTile(Surroundings around, (int X, int Z) place)
    {
        Erase(place);
        Draw(list, around, CentreOf(place), TileMetres, movers: false);
        TileAt(place).Stale = false;
    }

    private static int TileOf(float metres) => (int)MathF.Floor(metres / TileMetres);

    private static Vector2 CentreOf((int X, int Z) place) => new Vector2(place.X + 0.5f, place.Z + 0.5f) * TileMetres;

    private ref Tile TileAt((int X, int Z) place) =>
        ref tiles[Scalar.Wrap(place.Z, TilesAcross) * TilesAcross + Scalar.Wrap(place.X, TilesAcross)];

    private void Erase((int X, int Z) place)
    {
        (int x, int y) = (
            Scalar.Wrap(place.X, TilesAcross) * TilePixels,
            Scalar.Wrap(place.Z, TilesAcross) * TilePixels
        );
        gl.Viewport(x, y, TilePixels, TilePixels);
        gl.Scissor(x, y, TilePixels, TilePixels);
        device.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void DrawMoving(Surroundings around)
    {
        moving.Bind();
        device.Clear(ClearBufferMask.DepthBufferBit);
        // The rim stays empty, because it is what every point outside the map samples.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(2, 2, MovingPixels - 4, MovingPixels - 4);
        Draw(movingList, around, OnGround(focus), MovingMetres, movers: true);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Draw(DrawList casters, Surroundings around, Vector2 centre, float metres, bool movers)
    {
        float scale = 2 / metres;
        // csharpier-ignore
        var matrix = new Matrix4x4(
            scale, 0, 0, 0,
            -shear.X * scale, -shear.Y * scale, -2 / DepthMetres, 0,
            0, scale, 0, 0,
            0, 0, 0, 1);
        var view = new View(new Vector3(centre.X, 0, centre.Y), matrix, DepthMetres);
        casters.Begin(view);
        foreach (ref readonly Nearby thing in CollectionsMarshal.AsSpan(around.Things))
            if (thing.Moving == movers && thing.Renderer.CastsShadows)
                casters.Add(thing);
        buffer.Send(view);
        painter.PaintCasters(casters);
    }
}
