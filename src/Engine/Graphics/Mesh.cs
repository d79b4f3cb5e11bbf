using System.Runtime.InteropServices;

namespace Girder.Engine;

/// <summary>A corner of a face, packed into 24 bytes as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Vertex(Vector3 position, Vector3 normal, Paint paint)
{
    public readonly Vector3 Position = position;
    private readonly sbyte normalX = (sbyte)MathF.Round(normal.X * 127);
    private readonly sbyte normalY = (sbyte)MathF.Round(normal.Y * 127);
    private readonly sbyte normalZ = (sbyte)MathF.Round(normal.Z * 127);
    private readonly sbyte gloss = (sbyte)MathF.Round(Clamp01(paint.Gloss) * 127);
    private readonly uint colour = paint.Colour.Packed;
    private readonly Glow glow = paint.Glow;

    public Vector3 Normal => new Vector3(normalX, normalY, normalZ) / 127;
    public Paint Paint => new(Colour.Unpack(colour), gloss / 127f, glow);
}

/// <summary>
/// Triangles that never change once built, so any number of objects, scenes and threads can share one. Seen from the
/// outside a triangle's corners run clockwise.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.With(vertex.Position);
        Bounds = vertices.Length == 0 ? default : bounds;
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Builds a mesh in one go: <c>Mesh.Of(mesh => mesh.Box(…))</c>.</summary>
    public static Mesh Of(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }
}
