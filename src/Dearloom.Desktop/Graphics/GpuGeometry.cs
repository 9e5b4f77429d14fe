/*
 * Keeps one vertex array with a vertex and an index buffer, which the constructor leaves bound for
 * the later calls. Upload replaces the contents of both with a list's, and Draw then draws one
 * batch's range of them, so Upload has to come first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dearloom.Desktop.Graphics;

/// <summary>The device's buffers for the triangles of one draw list at a time.</summary>
internal sealed unsafe class GpuGeometry
{
    private readonly GL gl;

    public GpuGeometry(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // An attribute remembers the array buffer bound at this moment, so the buffers are bound
        // first. The locations match those in GpuProgram's vertex shader.
        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Colour), 4, VertexAttribPointerType.UnsignedByte);

        // The texture coordinates travel in pairs.
        Describe(2, nameof(Vertex.Uv0), 4, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.Uv2), 4, VertexAttribPointerType.Float);
        Describe(4, nameof(Vertex.Blur), 1, VertexAttribPointerType.Float);
    }

    public void Upload(DrawList list)
    {
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// GL wants the offset in bytes: a first index of 6 becomes 24.
    /// </summary>
    public void Draw(in DrawBatch batch) =>
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));

    private void Describe(uint location, string field, int count, VertexAttribPointerType type)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.0.
        var isShare = type == VertexAttribPointerType.UnsignedByte;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, isShare, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
