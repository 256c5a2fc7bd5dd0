/*
 * Keeps a mesh's data in GL buffers and draws ranges of its submeshes. Draw compares the mesh's
 * version with the one uploaded and, if they differ, has Upload refill both buffers before it
 * issues the call. Upload allocates a buffer at its full size and then appends arrays to it, with
 * a shared byte count marking where the next one goes.
 */
using Silk.NET.OpenGL;

namespace Engine.Rendering.Gpu;

/// <summary>A mesh's attributes, one after another in one buffer, and its submeshes likewise in another.</summary>
internal sealed unsafe class GpuMesh(GL gl, Mesh mesh) : GpuCopy
{
    private const uint NormalLocation = 1, ColorLocation = 2;

    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer(), indexBuffer = gl.GenBuffer();
    /// <summary>
    /// Version −1 means that nothing has been uploaded yet; filled counts the bytes written to the
    /// buffer allocated last.
    /// </summary>
    private int version = -1, filled;

    public override int ObjectCount => 3;

    /// <exception cref="InvalidOperationException">The mesh's arrays do not fit together.</exception>
    public void Draw(int subMesh, Range indices, PrimitiveType primitive)
    {
        // Bound before any upload, because the vertex array records the attribute pointers and the
        // index buffer.
        gl.BindVertexArray(vertexArray);
        if (version != mesh.Version)
            Upload();
        // An attribute whose array is disabled reads one constant value instead. That value
        // belongs to the context, not to the vertex array, so it is set again at each draw: up for
        // normals, white for colours.
        if (mesh.Normals.Length == 0)
            gl.VertexAttrib3(NormalLocation, 0f, 1f, 0f);
        if (mesh.Colors.Length == 0)
            gl.VertexAttrib4(ColorLocation, 1f, 1f, 1f, 1f);

        var (first, count) = indices.GetOffsetAndLength(mesh.SubMeshes[subMesh].Length);
        // With submeshes of 6 and 9 indices, the range 3..9 of submesh 1 gives first 3 and count
        // 6; first becomes 9, which is byte 36.
        first += IndicesBefore(subMesh);
        gl.DrawElements(primitive, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>
    /// Given the number of submeshes, this is the total, which Upload uses as the size of the index
    /// buffer.
    /// </summary>
    private int IndicesBefore(int subMesh)
    {
        var count = 0;
        foreach (var indices in mesh.SubMeshes.AsSpan(0, subMesh))
            count += indices.Length;
        return count;
    }

    private void Upload()
    {
        // Four vertices with normals and one UV set need 3 × 8 + 2 × 4 = 32 floats, or 128 bytes.
        var floats = 3 * (mesh.Vertices.Length + mesh.Normals.Length) + 4 * (mesh.Colors.Length + mesh.Tangents.Length)
            + 2 * (mesh.UV.Length + mesh.UV2.Length + mesh.UV3.Length + mesh.UV4.Length);
        Allocate(BufferTargetARB.ArrayBuffer, vertexBuffer, floats * sizeof(float));
        Attribute(0, mesh.Vertices, nameof(Mesh.Vertices));
        Attribute(NormalLocation, mesh.Normals, nameof(Mesh.Normals));
        Attribute(ColorLocation, mesh.Colors, nameof(Mesh.Colors));
        Attribute(3, mesh.UV, nameof(Mesh.UV));
        Attribute(4, mesh.UV2, nameof(Mesh.UV2));
        Attribute(5, mesh.UV3, nameof(Mesh.UV3));
        Attribute(6, mesh.UV4, nameof(Mesh.UV4));
        Attribute(7, mesh.Tangents, nameof(Mesh.Tangents));

        Allocate(BufferTargetARB.ElementArrayBuffer, indexBuffer, IndicesBefore(mesh.SubMeshes.Length) * sizeof(int));
        foreach (var indices in mesh.SubMeshes)
        {
            // Checked here because GL would read past the vertices without reporting it.
            if (indices.AsSpan().IndexOfAnyExceptInRange(0, mesh.Vertices.Length - 1) is var stray and >= 0)
                throw new InvalidOperationException($"{mesh} has no vertex {indices[stray]}.");
            Append(BufferTargetARB.ElementArrayBuffer, indices);
        }

        // Set last, so that an upload that threw is tried again at the next draw.
        version = mesh.Version;
    }

    private void Allocate(BufferTargetARB target, uint buffer, int bytes)
    {
        gl.BindBuffer(target, buffer);
        // Null reserves storage without filling it. A mesh uploaded a second time is taken to be
        // one that keeps changing.
        gl.BufferData(target, (nuint)bytes, null, version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
        filled = 0;
    }

    private void Attribute<T>(uint location, T[] values, string name) where T : unmanaged
    {
        if (values.Length == 0)
        {
            gl.DisableVertexAttribArray(location);
            return;
        }

        if (values.Length != mesh.Vertices.Length)
            throw new InvalidOperationException($"{mesh} needs {mesh.Vertices.Length} {name}, not {values.Length}.");

        gl.EnableVertexAttribArray(location);
        // Takes the start from filled, so it has to come before Append moves that on. The
        // component count follows from the type: 3 for a Vector3.
        gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), GLEnum.Float, false, 0, (void*)filled);
        Append(BufferTargetARB.ArrayBuffer, values);
    }

    private void Append<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        fixed (T* data = values)
            gl.BufferSubData(target, filled, (nuint)(values.Length * sizeof(T)), data);
        filled += values.Length * sizeof(T);
    }
}
