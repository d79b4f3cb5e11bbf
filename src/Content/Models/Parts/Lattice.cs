/*
 * Builds a braced beam from straight tubes, handling each chord together with the face between it
 * and the next one round the section, whose offsets are added unrotated and so must already lie
 * across the run.
 */
namespace Girder.Content;

/// <summary>Open steelwork for masts and jibs.</summary>
public static class Lattice
{
    /// <summary>Chords at the offsets of <paramref name="section"/>, zigzag-braced in bays of about that length.</summary>
    public static void Latticework(
        this MeshBuilder mesh,
        Paint paint,
        Vector3 from,
        Vector3 to,
        float bay,
        params ReadOnlySpan<Vector3> section
    )
    {
        // Rounding down stretches the bays to fit: a run of 10 with bay 3 gets 3 bays of 3.33. A
        // run shorter than one bay still gets one.
        int bays = Math.Max(1, (int)(Vector3.Distance(from, to) / bay));
        for (int k = 0; k < section.Length; k++)
        {
            var (chord, next) = (section[k], section[(k + 1) % section.Length]);
            mesh.Tube(paint, from + chord, to + chord, 0.14f, 4);
            mesh.Tube(paint, from + chord, from + next, 0.07f, 3, caps: false);
            for (int i = 0; i < bays; i++)
            {
                var (start, end) = (Mix(from, to, (float)i / bays), Mix(from, to, (i + 1f) / bays));
                // Odd bays swap the two chords, so each diagonal starts where the last one ended.
                mesh.Tube(
                    paint,
                    start + (i % 2 == 0 ? chord : next),
                    end + (i % 2 == 0 ? next : chord),
                    0.085f,
                    3,
                    caps: false
                );
                mesh.Tube(paint, end + chord, end + next, 0.07f, 3, caps: false);
            }
        }
    }
}
