/*
 * Pairs one vertex array with three buffers: vertices, indices and instances. The constructor
 * records the layouts in the vertex array once, Upload fills the geometry, and each Draw replaces
 * the instances and issues one instanced call. Upload must come before the first Draw, since it
 * sets the counts that Draw goes by.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A mesh on the graphics card, with room for its instances.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    // Floats in each shader input, in the order of the fields of Vertex and of Instance.
    private static readonly int[] VertexLayout = [3, 3, 4, 2];
    /// <summary>
    /// These take locations 4 to 9, right after the vertex inputs; the first three are the columns
    /// of the shader's placement matrix. The sizes must match the fields of Instance, or every
    /// later offset is wrong.
    /// </summary>
    private static readonly int[] InstanceLayout = [4, 4, 4, 4, 4, 3];

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private uint _vertexCount;
    private uint _indexCount;

    public MeshBuffers(GL gl)
    {
        _gl = gl;
        (_array, _vertices, _indices, _instances) = (
            gl.GenVertexArray(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenBuffer()
        );
        gl.BindVertexArray(_array);
        // The vertex array remembers its index buffer, so it has to be bound first, and neither
        // Upload nor Draw binds the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Describe(_vertices, VertexLayout, location: 0, sizeof(Vertex), divisor: 0);
        // Divisor 1 moves these inputs on once for each instance, not for each vertex.
        Describe(_instances, InstanceLayout, (uint)VertexLayout.Length, sizeof(Instance), divisor: 1);
    }

    /// <param name="indices">Empty when the vertices are to be taken three by three.</param>
    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        (_vertexCount, _indexCount) = ((uint)vertices.Length, (uint)indices.Length);
        // Geometry without indices is expected to be replaced often, and indexed geometry to stay.
        BufferUsageARB usage = indices.IsEmpty ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // When there are none, the old index data stays in the buffer, but the count of 0 keeps
        // Draw from using it.
        if (!indices.IsEmpty)
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(ReadOnlySpan<Instance> instances)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);

        uint count = (uint)instances.Length;
        if (_indexCount > 0)
            _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, count);
        else
            _gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, _vertexCount, count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    private void Describe(uint buffer, int[] layout, uint location, int stride, uint divisor)
    {
        // VertexAttribPointer captures whichever buffer is bound at the call, so this comes first.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        nint offset = 0;
        foreach (int floats in layout)
        {
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, offset);
            _gl.VertexAttribDivisor(location++, divisor);
            // For VertexLayout the offsets run 0, 12, 24 and 40 bytes.
            offset += floats * sizeof(float);
        }
    }
}
