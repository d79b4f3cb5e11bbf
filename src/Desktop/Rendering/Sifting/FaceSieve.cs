using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Lanes = System.Runtime.Intrinsics.Vector256<float>;

namespace Girder.Desktop;

/// <summary>The light that a sieve looks for: where the sun is, and whether everything is wet under cloud.</summary>
internal readonly record struct Sun(Vector3 ToSun, bool IsWet);

/// <summary>
/// Picks out the triangles of a mesh that face the viewer and lie in view. A software renderer would light every
/// corner of the others before throwing them away, at many times the cost of this test.
/// </summary>
internal sealed unsafe class FaceSieve : IDisposable
{
    private const int PerGroup = 8;

    /// <summary>What shows the difference between sun and shade, which a face turned from the sun lacks.</summary>
    public const Shading Shadows = Shading.StillShadow | Shading.MovingShadow | Shading.BakedShade;

    private Mesh? mesh;
    private int groupCount;

    // Outside the collector's heap, because sieves come and go as the camera travels.
    private Group* groups;

    // For each group, a bit for each triangle that looks the same in sun and in shade under the sun last asked about.
    private byte* unlit;
    private Sun? unlitUnder;

    /// <summary>Sifts another mesh from now on, so that a sieve whose mesh has gone can be used again.</summary>
    public void Take(Mesh mesh)
    {
        Dispose();
        this.mesh = mesh;
        groupCount = (mesh.TriangleCount + PerGroup - 1) / PerGroup;
        groups = (Group*)NativeMemory.AllocZeroed((nuint)groupCount, (nuint)sizeof(Group));
        unlit = (byte*)NativeMemory.AllocZeroed((nuint)groupCount);
        var lanes = MemoryMarshal.Cast<Group, float>(new Span<Group>(groups, groupCount));
        using var unpacked = new Unpacked(mesh);
        var corners = unpacked.Corners;
        var indices = mesh.Indices;
        for (int i = 0; i < mesh.TriangleCount; i++)
        {
            var (a, b, c) = (
                corners[indices[3 * i]].Position,
                corners[indices[3 * i + 1]].Position,
                corners[indices[3 * i + 2]].Position
            );
            var (normal, centre) = (Vector3.Cross(b - a, c - a), (a + b + c) / 3);
            float radius = Math.Max((a - centre).Length(), Math.Max((b - centre).Length(), (c - centre).Length()));
            ReadOnlySpan<float> values = [normal.X, normal.Y, normal.Z, centre.X, centre.Y, centre.Z, radius];
            for (int field = 0; field < values.Length; field++)
                lanes[(i / PerGroup * values.Length + field) * PerGroup + i % PerGroup] = values[field];
        }
    }

    /// <summary>Fills the bins with the triangles that pass. The viewer, frustum, zones and sun are in the mesh's own space.</summary>
    /// <param name="sun">Where it is given, the triangles that it cannot light spare the shadows.</param>
    public void Sift(Vector4 viewer, in Frustum frustum, ReadOnlySpan<Zone> zones, FaceBins bins, Sun? sun = null)
    {
        var indices = Indices;
        bins.Clear(indices.Length);
        if (sun != null && sun != unlitUnder)
            FindUnlit(sun.Value);
        var (left, right, bottom, top) = (frustum.Side(0), frustum.Side(1), frustum.Side(2), frustum.Side(3));
        for (int i = 0; i < groupCount; i++)
        {
            ref readonly var group = ref groups[i];
            var nearestSide = Vector256.MinNative(
                Vector256.MinNative(group.Inside(left), group.Inside(right)),
                Vector256.MinNative(group.Inside(bottom), group.Inside(top))
            );
            var margin = Vector256.MinNative(nearestSide + group.Radius, group.Facing(viewer));
            uint passing = Vector256.GreaterThan(margin, Lanes.Zero).ExtractMostSignificantBits();
            var spared = passing == 0 ? default : group.Spared(zones);
            uint dark = sun == null ? 0u : unlit[i];
            for (; passing != 0; passing &= passing - 1)
            {
                int lane = BitOperations.TrailingZeroCount(passing);
                int first = 3 * (i * PerGroup + lane);
                var shading = (Shading)spared[lane] | ((dark >> lane & 1) != 0 ? Shadows : Shading.Plain);
                bins.Add(shading, indices[first], indices[first + 1], indices[first + 2]);
            }
        }
    }

    /// <summary>Lets go of the mesh and of the memory kept for it.</summary>
    public void Dispose()
    {
        NativeMemory.Free(groups);
        NativeMemory.Free(unlit);
        groups = null;
        unlit = null;
        (groupCount, unlitUnder, mesh) = (0, null, null);
    }

    /// <summary>
    /// A corner that the sun does not reach and that has no gloss to catch it is lit alike in sun and in shade, as the
    /// world's shader lights it, and so is a triangle of three such corners.
    /// </summary>
    private void FindUnlit(Sun sun)
    {
        unlitUnder = sun;
        using var unpacked = new Unpacked(mesh!);
        var vertices = unpacked.Corners;
        bool[] unlitCorners = ArrayPool<bool>.Shared.Rent(vertices.Length);
        for (int corner = 0; corner < vertices.Length; corner++)
        {
            ref readonly var vertex = ref vertices[corner];
            var normal = vertex.Normal;
            // Wet ground catches the sun on whatever faces upwards.
            unlitCorners[corner] =
                vertex.IsMatte && Vector3.Dot(normal, sun.ToSun) <= 0 && !(sun.IsWet && normal.Y > 0);
        }
        new Span<byte>(unlit, groupCount).Clear();
        var indices = Indices;
        for (int i = 0; i < indices.Length / 3; i++)
            if (unlitCorners[indices[3 * i]] && unlitCorners[indices[3 * i + 1]] && unlitCorners[indices[3 * i + 2]])
                unlit[i / PerGroup] |= (byte)(1 << (i % PerGroup));
        ArrayPool<bool>.Shared.Return(unlitCorners);
    }

    private ReadOnlySpan<int> Indices => mesh == null ? default : mesh.Indices;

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

        /// <summary>For each triangle, the features in none of whose zones it lies.</summary>
        public Vector256<int> Spared(ReadOnlySpan<Zone> zones)
        {
            Vector256<int> zoned = default,
                needed = default,
                cleared = default;
            foreach (ref readonly var zone in zones)
            {
                var x = X - Vector256.Create(zone.Centre.X);
                var y = Y - Vector256.Create(zone.Centre.Y);
                var z = Z - Vector256.Create(zone.Centre.Z);
                var along = x * zone.Axis.X + y * zone.Axis.Y + z * zone.Axis.Z;
                var beyond =
                    Vector256.Sqrt(Vector256.Abs(x * x + y * y + z * z - along * along))
                    - Vector256.Create(zone.Radius);
                var feature = Vector256.Create((int)zone.Feature);
                if (zone.ClearOf is { } marks)
                {
                    var within = Vector256.LessThan(beyond, -Radius).AsInt32();
                    if (within != Vector256<int>.Zero)
                        cleared |= feature & within & marks.Clear(X, Y, Z, Radius);
                    continue;
                }
                zoned |= feature;
                needed |= feature & Vector256.LessThan(zone.IsOutside ? -beyond : beyond, Radius).AsInt32();
            }
            return zoned & ~needed | cleared;
        }
    }
}
