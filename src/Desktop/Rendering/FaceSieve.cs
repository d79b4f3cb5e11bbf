using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Lanes = System.Runtime.Intrinsics.Vector256<float>;

namespace Girder.Desktop;

/// <summary>
/// Picks out the triangles of a mesh that face the viewer and lie in view. A software renderer would light every
/// corner of the others before throwing them away, at many times the cost of this test.
/// </summary>
internal sealed unsafe class FaceSieve : IDisposable
{
    private const int PerGroup = 8;

    private readonly int[] indices;
    private readonly int groupCount;

    // Outside the collector's heap, because sieves come and go as the camera travels.
    private readonly Group* groups;

    public FaceSieve(Mesh mesh)
    {
        indices = mesh.Indices;
        groupCount = (mesh.TriangleCount + PerGroup - 1) / PerGroup;
        groups = (Group*)NativeMemory.AllocZeroed((nuint)groupCount, (nuint)sizeof(Group));
        var lanes = MemoryMarshal.Cast<Group, float>(new Span<Group>(groups, groupCount));
        for (int i = 0; i < mesh.TriangleCount; i++)
        {
            var (a, b, c) = (Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
            var (normal, centre) = (Vector3.Cross(b - a, c - a), (a + b + c) / 3);
            float radius = Math.Max((a - centre).Length(), Math.Max((b - centre).Length(), (c - centre).Length()));
            ReadOnlySpan<float> values = [normal.X, normal.Y, normal.Z, centre.X, centre.Y, centre.Z, radius];
            for (int field = 0; field < values.Length; field++)
                lanes[(i / PerGroup * values.Length + field) * PerGroup + i % PerGroup] = values[field];
        }

        Vector3 Corner(int index) => mesh.Vertices[indices[index]].Position;
    }

    /// <summary>Writes the corners of the triangles that pass, and returns how many corners that is.</summary>
    /// <param name="viewer">In the mesh's own space: a position, or with W at 0 the direction towards it.</param>
    /// <param name="frustum">In the mesh's own space.</param>
    public int Sift(Vector4 viewer, in Frustum frustum, Span<int> passed)
    {
        var (left, right, bottom, top) = (frustum.Side(0), frustum.Side(1), frustum.Side(2), frustum.Side(3));
        int count = 0;
        for (int i = 0; i < groupCount; i++)
        {
            ref readonly var group = ref groups[i];
            var nearestSide = Vector256.MinNative(
                Vector256.MinNative(group.Inside(left), group.Inside(right)),
                Vector256.MinNative(group.Inside(bottom), group.Inside(top))
            );
            var margin = Vector256.MinNative(nearestSide + group.Radius, group.Facing(viewer));
            for (
                uint passing = Vector256.GreaterThan(margin, Lanes.Zero).ExtractMostSignificantBits();
                passing != 0;
                passing &= passing - 1
            )
            {
                int first = 3 * (i * PerGroup + BitOperations.TrailingZeroCount(passing));
                passed[count++] = indices[first];
                passed[count++] = indices[first + 1];
                passed[count++] = indices[first + 2];
            }
        }
        return count;
    }

    public void Dispose() => NativeMemory.Free(groups);

    /// <summary>Eight triangles side by side. An unused lane has no normal, and so faces no one.</summary>
    private readonly record struct Group(
        Lanes NormalX,
        Lanes NormalY,
        Lanes NormalZ,
        Lanes X,
        Lanes Y,
        Lanes Z,
        Lanes Radius
    )
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Lanes Inside(Vector4 side) => X * side.X + Y * side.Y + Z * side.Z + Vector256.Create(side.W);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Lanes Facing(Vector4 viewer) =>
            NormalX * (Vector256.Create(viewer.X) - X * viewer.W)
            + NormalY * (Vector256.Create(viewer.Y) - Y * viewer.W)
            + NormalZ * (Vector256.Create(viewer.Z) - Z * viewer.W);
    }
}
