/*
 * Skins a vehicle body as rings of points joined by strips of faces. Draw takes from Stations the
 * places along Z that need a ring, SectionAt blends the given sections there, and Ring turns each
 * blend into a half outline that BothSides mirrors. There must be at least two sections in rising
 * Z, since SectionAt searches them in order and blends a neighbouring pair. DrawFlares puts lips
 * round the same arches.
 */
using static Girder.Content.Palette;

namespace Girder.Content;

/// <summary>A cross-section of a body at one place along its length.</summary>
public readonly record struct BodySection(float Z, float HalfWidth, float Top);

/// <summary>A body skinned over cross-sections given from rear to front, with arches cut out for its wheels.</summary>
public sealed record Coachwork(Paint Paint, float Sill, params BodySection[] Sections)
{
    private const int ArchFacets = 6;
    private const float StripeHalfWidth = 0.2f;

    /// <summary>The chamfer between the sides and the top.</summary>
    public float Shoulder { get; init; } = 0.1f;

    /// <summary>How much higher the top is along its middle.</summary>
    public float Crown { get; init; }
    public Paint? Stripe { get; init; }
    public float[] Axles { get; init; } = [];
    public float HubHeight { get; init; }
    public float ArchRadius { get; init; }

    public void Draw(MeshBuilder mesh)
    {
        var rings = Stations().Select(station => Ring(SectionAt(station.Z), station.Bottom)).ToArray();
        // One paint for each gap between the seven points of a Ring, from the middle of the top
        // down to the middle of the underside, so the two must change together.
        Paint[] strips = [Stripe ?? Paint, Paint, Paint, Paint, Paint * 0.85f, Rubber];
        mesh.BothSides(() =>
        {
            for (int i = 1; i < rings.Length; i++)
            {
                var (a, b) = (rings[i - 1], rings[i]);
                var inside = (a[0] + a[^1] + b[0] + b[^1]) / 4;
                for (int k = 0; k < strips.Length; k++)
                    mesh.Face(strips[k], inside, a[k], a[k + 1], b[k + 1], b[k]);
            }
            mesh.Face(Paint, rings[1][0], rings[0]);
            mesh.Face(Paint, rings[^2][0], rings[^1]);
        });
        foreach (float z in Axles)
        {
            float height = HubHeight + ArchRadius - Sill;
            mesh.Box(Rubber, V(0, Sill + height / 2, z), V(SectionAt(z).HalfWidth * 1.25f, height, ArchRadius * 2));
        }
    }

    /// <summary>Lips that stand out round the arches.</summary>
    public void DrawFlares(MeshBuilder mesh, Paint paint, float width)
    {
        foreach (float z in Axles)
            mesh.BothSides(() =>
                mesh.Mudguard(paint, V(SectionAt(z).HalfWidth, HubHeight, z), ArchRadius - 0.01f, width * 2, width)
            );
    }

    private IEnumerable<(float Z, float Bottom)> Stations()
    {
        // A section within an arch gets no station of its own, as its bottom would drop back to
        // the sill inside the opening. SectionAt still blends through it, so it keeps shaping the
        // body.
        List<(float Z, float Bottom)> stations =
        [
            .. Sections
                .Where(section => Axles.All(z => Abs(section.Z - z) > ArchRadius))
                .Select(section => (section.Z, Sill)),
        ];
        foreach (float z in Axles)
        {
            stations.Add((z - ArchRadius - 0.01f, Sill));
            stations.Add((z + ArchRadius + 0.01f, Sill));
            for (int i = 0; i <= ArchFacets; i++)
            {
                var (sin, cos) = SinCos(i * PI / ArchFacets);
                // With sill 0.85, hub 0.55 and radius 0.7, the bottom climbs 0.85, 0.9, 1.16, 1.25
                // to the middle of the arch and then descends the same way.
                stations.Add((z + cos * ArchRadius, Max(Sill, HubHeight + sin * ArchRadius)));
            }
        }
        return stations.OrderBy(station => station.Z);
    }

    private BodySection SectionAt(float z)
    {
        // Index 0, found for a z at or behind the first section, is raised to 1 so that next - 1
        // exists.
        int next = Math.Max(1, Array.FindIndex(Sections, section => section.Z >= z));
        var (a, b) = (Sections[next - 1], Sections[next]);
        float t = Progress(a.Z, b.Z, z);
        return new(z, Mix(a.HalfWidth, b.HalfWidth, t), Mix(a.Top, b.Top, t));
    }

    private Vector3[] Ring(BodySection section, float bottom)
    {
        var (z, half, top) = section;
        // The tuck is the full Shoulder at the sill and shrinks to nothing once the bottom has
        // risen by Shoulder, so the upper arch edge stays square.
        float tuck = Math.Clamp(Sill + Shoulder - bottom, 0, Shoulder);
        return
        [
            V(0, top + Crown, z),
            V(StripeHalfWidth, top + Crown, z),
            V(half - Shoulder * 1.3f, top, z),
            V(half, Max(top - Shoulder, bottom + tuck), z),
            V(half, bottom + tuck, z),
            V(half - tuck * 0.5f, bottom, z),
            V(0, bottom, z),
        ];
    }
}
