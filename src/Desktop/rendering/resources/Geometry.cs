/*
 * Keeps a vertex buffer and an index buffer under one vertex array, whose layout is fixed at
 * construction from a list of fields. Fill uploads vertices with their own indices, while
 * FillWithQuads uploads only corners and reuses a repeating index pattern. Both leave the vertex
 * array bound, which DrawQuads relies on.
 */
namespace Undervault.Desktop.Rendering.Resources;

/// <summary>One value of a vertex, as a shader reads it.</summary>
internal readonly record struct VertexField(int Size, VertexAttribPointerType Type, bool Normalized = false)
{
    public static VertexField Color => new(4, VertexAttribPointerType.UnsignedByte, Normalized: true);

    public int Bytes => Type == VertexAttribPointerType.Float ? Size * sizeof(float) : Size;

    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float);
}

/// <summary>Vertices and indices in the keeping of GL.</summary>
internal sealed unsafe class Geometry<TVertex> : IDisposable where TVertex : unmanaged
{
    private readonly GL gl;
    private readonly uint array, vertexBuffer, indexBuffer;
    /// <summary>
    /// Counts what FillWithQuads has indexed; Fill replaces the indices without updating it, so one
    /// instance must not mix the two.
    /// </summary>
    private int quadsIndexed;

    public Geometry(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var (location, offset) = (0u, 0);
        foreach (var field in fields)
        {
            gl.EnableVertexAttribArray(location);
            // Offsets add up without gaps, so the fields must follow the order and packing of
            // TVertex: two floats, two floats and a colour lie at 0, 8 and 16.
            gl.VertexAttribPointer(location++, field.Size, field.Type, field.Normalized, (uint)sizeof(TVertex), (void*)offset);
            offset += field.Bytes;
        }
    }

    public void Bind() => gl.BindVertexArray(array);

    public void Fill(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<byte> indices)
    {
        SetVertices(vertices, BufferUsageARB.StaticDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>Takes quads of four corners each, which last for one frame, and leaves itself bound.</summary>
    public void FillWithQuads(ReadOnlySpan<TVertex> corners)
    {
        SetVertices(corners, BufferUsageARB.StreamDraw);
        if (corners.Length <= quadsIndexed * 4)
            return;

        // Twice the need, so that a growing list seldom gets here: 6000 corners are 1500 quads,
        // and 3000 are indexed. Quad 1 gets 4, 5, 6, 4, 6, 7.
        quadsIndexed = Math.Max(corners.Length / 2, 1024);
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new int[quadsIndexed * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + pattern[i % 6];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void DrawQuads(int first, int count) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 6, DrawElementsType.UnsignedInt, (void*)(first * 6 * sizeof(int)));

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void SetVertices(ReadOnlySpan<TVertex> vertices, BufferUsageARB usage)
    {
        // Comes first because the index buffer binding belongs to the vertex array, and
        // FillWithQuads and Fill write through it next.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }
}
