namespace Girder.Engine;

/// <summary>Collects flat-shaded, vertex-coloured faces into a mesh. <see cref="Solids"/> holds the shapes.</summary>
public sealed class MeshBuilder
{
    /// <summary>Enough for the three builders of a prop.</summary>
    private const int SparesKept = 3;

    /// <summary>Lists that are larger are let go, so that a thread keeps a few hundred kilobytes at most.</summary>
    private const int LargestSpare = 8192;

    /// <summary>Lists that spent builders on this thread have left, so that the next ones need not grow theirs from nothing.</summary>
    [ThreadStatic]
    private static Stack<(List<Vertex> Vertices, List<int> Indices)>? spares;

    private readonly List<Vertex> vertices;
    private readonly List<int> indices;

    public MeshBuilder() => (vertices, indices) = spares is { Count: > 0 } ? spares.Pop() : ([], []);

    /// <summary>Where shapes are put. Change it for a while with <see cref="At(Vector3, float, float)"/>.</summary>
    public Matrix4x4 Placement { get; private set; } = Matrix4x4.Identity;

    /// <summary>Recolours each corner from its position before placement: gradients, and dirt near the ground.</summary>
    public Func<Vector3, Colour, Colour>? Tint { get; set; }

    /// <summary>Whether the corners drawn from now on fade before a camera that comes close: see <see cref="Vertex.Fades"/>.</summary>
    public bool Fades { get; set; }

    public int TriangleCount => indices.Count / 3;

    /// <summary>Places what is drawn inside the <c>using</c> block; its end also restores the tint and the fading.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(Matrix4x4.CreateScale(scale) * new Pose(position, yaw).Matrix);

    /// <inheritdoc cref="At(Vector3, float, float)"/>
    public Scope At(Pose pose) => At(pose.Matrix);

    /// <inheritdoc cref="At(Vector3, float, float)"/>
    public Scope At(Matrix4x4 placement) => Within(placement * Placement);

    /// <summary>Like <see cref="At(Matrix4x4)"/>, but in place of the present placement instead of on top of it.</summary>
    public Scope Within(Matrix4x4 placement)
    {
        var scope = new Scope(this, Placement, Tint, Fades);
        Placement = placement;
        return scope;
    }

    /// <summary>Makes what is drawn inside the <c>using</c> block fade before a camera that comes close.</summary>
    public Scope Fading()
    {
        var scope = Within(Placement);
        Fades = true;
        return scope;
    }

    /// <summary>Draws something and its mirror image on the other side of X = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            draw();
    }

    /// <summary>A convex polygon turned to face away from <paramref name="inside"/>, so callers never think about winding.</summary>
    public void Face(Paint paint, Vector3 inside, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], Placement);
        var normal = Vector3.Zero;
        for (int i = 2; i < placed.Length; i++)
            normal += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (normal.LengthSquared() < 1e-14f)
            return;

        bool flip = Vector3.Dot(normal, placed[0] - Vector3.Transform(inside, Placement)) < 0;
        normal = Vector3.Normalize(flip ? -normal : normal);
        int first = vertices.Count;
        for (int n = 0; n < corners.Length; n++)
        {
            int i = flip ? corners.Length - 1 - n : n;
            vertices.Add(new Vertex(placed[i], normal, Tinted(paint, corners[i]), Fades));
            if (n >= 2)
                AddTriangle(first, first + n - 1, first + n);
        }
    }

    /// <summary>A convex polygon that faces upwards.</summary>
    public void Floor(Paint paint, params ReadOnlySpan<Vector3> corners) =>
        Face(paint, corners[0] - V(0, 1000, 0), corners);

    /// <summary>A convex polygon that can be seen from both sides, such as a flag or a blade of grass.</summary>
    public void Sheet(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Unit(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        Face(paint, corners[0] - normal, corners);
        Face(paint, corners[0] + normal, corners);
    }

    /// <summary>Adds a finished mesh at the present placement, which must scale evenly.</summary>
    public void Add(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            var normal = Unit(Vector3.TransformNormal(vertex.Normal, Placement));
            var paint = Tinted(vertex.Paint, vertex.Position);
            vertices.Add(
                new Vertex(Vector3.Transform(vertex.Position, Placement), normal, paint, Fades || vertex.Fades)
            );
        }
        var (second, third) = Placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + second], first + corners[i + third]);
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Like <see cref="Build"/>, for still scenery that is kept for good: see <see cref="Mesh.Packed"/>.</summary>
    public Mesh BuildPacked() => Mesh.Packed([.. vertices], [.. indices]);

    /// <summary>Like <see cref="Build"/>, but hands the builder's room on to the next one: it must not be used again.</summary>
    public Mesh BuildLast()
    {
        var mesh = Build();
        spares ??= new();
        if (spares.Count < SparesKept && vertices.Capacity <= LargestSpare && indices.Capacity <= 2 * LargestSpare)
        {
            vertices.Clear();
            indices.Clear();
            spares.Push((vertices, indices));
        }
        return mesh;
    }

    private Paint Tinted(Paint paint, Vector3 at) =>
        Tint == null ? paint : paint with { Colour = Tint(at, paint.Colour) };

    private void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public readonly struct Scope(
        MeshBuilder builder,
        Matrix4x4 placement,
        Func<Vector3, Colour, Colour>? tint,
        bool fades
    ) : IDisposable
    {
        public void Dispose() => (builder.Placement, builder.Tint, builder.Fades) = (placement, tint, fades);
    }
}
