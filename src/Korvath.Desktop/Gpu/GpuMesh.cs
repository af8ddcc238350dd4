/*
 * Keeps one mesh in the driver as a vertex array with a vertex buffer and an index buffer, and
 * draws it. The constructor records the vertex format once, and Store or its two halves,
 * StoreVertices and StoreIndices, can then replace the contents as often as needed. StoreIndices
 * also notes where each submesh begins, which DrawCopies reads, so indices must be stored before
 * copies are drawn. Draw ignores submeshes and takes its count from the caller.
 */
using System.Buffers;

namespace Korvath.Desktop.Gpu;

/// <summary>
/// Field order and sizes are the buffer's layout: 3, 3, 2 and 4 floats, 48 bytes in all. A change
/// here needs the same change in the constructor's list of floats and in the shaders' inputs.
/// </summary>
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color);

/// <summary>Where one copy of a mesh stands, as the three rows of its matrix, and its tint.</summary>
internal readonly record struct Placement(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Tint);

/// <summary>Vertices and indices in the graphics driver's keeping.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Attributes 0 to 3 belong to the vertex, so a placement's four vectors take 4 to 7.
    /// </summary>
    private const uint FirstPlacementAttribute = 4;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    /// <summary>
    /// Counted in indices, with one more entry than there are submeshes, so the next entry ends
    /// each submesh.
    /// </summary>
    private int[] submeshStarts = [0];

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        // The vertex array remembers this binding, which is why the draws bind only the layout.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The offsets come out as 0, 12, 24 and 32 bytes.
        ReadOnlySpan<int> floats = [3, 3, 2, 4];
        for (int i = 0, offset = 0; i < floats.Length; offset += floats[i++] * sizeof(float))
            Attribute((uint)i, floats[i], sizeof(Vertex), offset);
    }

    public void Store(Mesh mesh)
    {
        // Positions set the count; any other array must be empty, and so replaced by a default, or
        // at least as long.
        int count = mesh.Positions.Length;
        Vertex[] vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
            vertices[i] = new Vertex(
                mesh.Positions[i],
                mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.UnitY,
                mesh.Uv.Length > 0 ? mesh.Uv[i] : default,
                mesh.Colors.Length > 0 ? mesh.Colors[i].Rgba : Vector4.One
            );
        // A rented array may be longer than asked for, so only the first count entries are sent.
        // BufferData copies them, so the array can go back at once.
        StoreVertices(vertices.AsSpan(0, count), BufferUsageARB.StaticDraw);
        ArrayPool<Vertex>.Shared.Return(vertices);
        StoreIndices(mesh.Submeshes);
    }

    public void StoreVertices(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void StoreIndices(int[][] submeshes)
    {
        const BufferTargetARB Indices = BufferTargetARB.ElementArrayBuffer;
        submeshStarts = new int[submeshes.Length + 1];
        // Submeshes of 6 and 3 indices give starts 0, 6, 9.
        for (int i = 0; i < submeshes.Length; i++)
            submeshStarts[i + 1] = submeshStarts[i] + submeshes[i].Length;
        // The index buffer is reached through the vertex array; with another one bound, the calls
        // below would overwrite that one's indices.
        gl.BindVertexArray(layout);
        gl.BufferData(Indices, (nuint)(submeshStarts[^1] * sizeof(int)), null, BufferUsageARB.StaticDraw);
        for (int i = 0; i < submeshes.Length; i++)
            gl.BufferSubData<int>(Indices, submeshStarts[i] * sizeof(int), submeshes[i]);
    }

    /// <summary>Draws copies of a submesh, placed by a stretch of a buffer of <see cref="Placement"/>.</summary>
    public void DrawCopies(int submesh, uint placements, int first, int copies)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, placements);
        for (uint row = 0; row < 4; row++)
        {
            // The first placement is chosen by moving the attribute pointers, so they are set anew
            // for each draw. With 64 bytes to a placement, row 1 of placement 2 lies at 144.
            int offset = first * sizeof(Placement) + (int)row * sizeof(Vector4);
            Attribute(FirstPlacementAttribute + row, 4, sizeof(Placement), offset);
            // A divisor of 1 moves on to the next placement per copy instead of per vertex.
            gl.VertexAttribDivisor(FirstPlacementAttribute + row, 1);
        }
        uint count = (uint)(submeshStarts[submesh + 1] - submeshStarts[submesh]);
        // With an index buffer bound, this pointer is a byte offset into it: start 6 becomes 24.
        void* start = (void*)(submeshStarts[submesh] * sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, start, (uint)copies);
    }

    public void Draw(int indexCount)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void Attribute(uint index, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }
}
