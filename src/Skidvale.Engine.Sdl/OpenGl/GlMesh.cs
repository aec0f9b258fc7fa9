using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skidvale.Engine.Sdl;

/// <summary>A mesh's arrays, one after the other in a single buffer, at the attribute locations of common.glsl.</summary>
internal sealed unsafe class GlMesh(GL gl) : GlCopy
{
    private const uint Position = 0, Normal = 1, Uv = 2, Uv2 = 3, Tint = 4;

    /// <summary>The most vertices that two-byte indices can reach.</summary>
    private const int ShortIndexVertices = ushort.MaxValue + 1;

    private readonly uint layout = gl.GenVertexArray();
    private readonly uint vertices = gl.GenBuffer();
    private readonly uint indices = gl.GenBuffer();

    /// <summary>Sets what shaders read where a mesh has no such array.</summary>
    public static void SetMissingAttributes(GL gl)
    {
        gl.VertexAttrib3(Normal, 0f, 1f, 0f);
        gl.VertexAttrib4(Tint, 1f, 1f, 1f, 1f);
    }

    /// <summary>Two bytes an index where the vertices allow it, which halves the driver's copy of them.</summary>
    public bool ShortIndices { get; private set; }

    public int IndexSize => ShortIndices ? sizeof(ushort) : sizeof(int);

    public GLEnum IndexType => ShortIndices ? GLEnum.UnsignedShort : GLEnum.UnsignedInt;

    public void Bind() => gl.BindVertexArray(layout);

    public void Upload(Mesh mesh)
    {
        var count = mesh.VertexCount;
        var usage = mesh.ChangesOften ? GLEnum.StreamDraw : GLEnum.StaticDraw;
        var size = SizeOf(mesh.Positions, count) + SizeOf(mesh.Normals, count) + SizeOf(mesh.Uv, count) + SizeOf(mesh.Uv2, count)
            + SizeOf(mesh.Colors, count);

        Bind();
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, (nuint)size, null, usage);
        var offset = 0;
        Send(Position, mesh.Positions, count, 3, GLEnum.Float, ref offset);
        Send(Normal, mesh.Normals, count, 3, GLEnum.Float, ref offset);
        Send(Uv, mesh.Uv, count, 2, GLEnum.Float, ref offset);
        Send(Uv2, mesh.Uv2, count, 2, GLEnum.Float, ref offset);
        Send(Tint, mesh.Colors, count, 4, GLEnum.UnsignedByte, ref offset);

        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        var indexCount = mesh.DrawnIndexCount;
        var order = (int*)NativeMemory.Alloc((nuint)indexCount, sizeof(int));
        mesh.CopyDrawOrderTo(new Span<int>(order, indexCount));
        ShortIndices = count <= ShortIndexVertices;
        if (ShortIndices)
        {
            // In place: each short is written below the index that it comes from, and after it is read.
            for (var i = 0; i < indexCount; i++)
                ((ushort*)order)[i] = (ushort)order[i];
        }
        gl.BufferData(GLEnum.ElementArrayBuffer, (nuint)(indexCount * IndexSize), order, usage);
        NativeMemory.Free(order);
        Version = mesh.Version;
    }

    public override void Free()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private static int SizeOf<T>(T[] values, int count) where T : unmanaged => values.Length < count ? 0 : count * sizeof(T);

    private void Send<T>(uint attribute, T[] values, int count, int components, GLEnum type, ref int offset) where T : unmanaged
    {
        var size = SizeOf(values, count);
        if (size == 0)
        {
            gl.DisableVertexAttribArray(attribute);
            return;
        }

        fixed (T* data = values)
            gl.BufferSubData(GLEnum.ArrayBuffer, offset, (nuint)size, data);
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, components, type, normalized: type == GLEnum.UnsignedByte, 0, (void*)offset);
        offset += size;
    }
}
