/*
 * Keeps one vertex array with a vertex and an index buffer attached, and draws runs of triangles
 * from them. The constructor sets the vertex layout once; Fill then replaces both buffers with a
 * frame's data, and Draw reads that data, so Fill must come before the Draw calls of its batches.
 */
using Silk.NET.OpenGL;

namespace Gloop.Desktop;

/// <summary>A frame's corners and triangles, as OpenGL holds them.</summary>
internal sealed unsafe class TriangleBuffer
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;

    public TriangleBuffer(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertices = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The vertex array itself remembers its index buffer, so binding the array is enough to
        // reach it again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // Offsets are in bytes and must match Vertex: four floats fill 0 to 15, two more 16 to 23,
        // four bytes 24 to 27.
        Describe(location: 0, count: 4, VertexAttribPointerType.Float, offset: 0);
        Describe(location: 1, count: 2, VertexAttribPointerType.Float, offset: 16);
        Describe(location: 2, count: 4, VertexAttribPointerType.UnsignedByte, offset: 24);
        Describe(location: 3, count: 2, VertexAttribPointerType.Float, offset: 28);
    }

    public void Fill(Frame frame)
    {
        gl.BindVertexArray(layout);
        // Unlike the index buffer, this binding is not part of the vertex array and has to be made
        // anew.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, frame.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, frame.Indices, BufferUsageARB.StreamDraw);
    }

    public void Draw(in Batch batch)
    {
        gl.BindVertexArray(layout);
        // With an index buffer bound, the pointer is a byte offset: a FirstIndex of 6 gives 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(uint)));
    }

    private void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Only the byte attribute is normalized, so 255 reaches the shader as 1.
        gl.VertexAttribPointer(location, count, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(Vertex), (void*)offset);
    }
}
