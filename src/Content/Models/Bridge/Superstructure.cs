/*
 * Builds the bridge's deck in pieces: two crane loads, whose meshes DrawSpan and DrawPlate model
 * standing on their own origin, and two props that set kerbs, railings and lamps straight at their
 * place on the bridge. The constants tie the pieces together, so that girder, plate and pier head
 * add up to DeckHeight. MiddleLamp and EndLamp give the lamp feet to both RailsAndLamps and
 * Garlands, which keeps the strings of lights on the lamp tops if a lamp is moved. The class
 * itself holds only constants.
 */
using static Girder.Content.BridgePlan;
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The bridge's steel. The road runs along X; loads stand on their origin, and the rest is in the plan's frame.</summary>
internal static class Superstructure
{
    /// <summary>
    /// Measured from the middle of the road to each girder's centre line, so the pair stands 6.4
    /// apart.
    /// </summary>
    public const float GirderOffset = 3.2f;
    public const float SpanLength = 16;
    public const float PlateLength = 8;
    public const float PlateThickness = 0.25f;

    /// <summary>
    /// What is left of the deck's height once the pier head below and the plate above are taken
    /// off. A girder set on the head thus carries a plate whose top is at DeckHeight.
    /// </summary>
    private const float GirderDepth = DeckHeight - PlateThickness - Piers.HeadTop;
    private const float DeckWidth = 11.4f;
    private const float KerbHeight = 0.25f;
    private const float LampHeight = 7;
    /// <summary>
    /// The end lamps are shorter and their feet stand at a height of their own, so Garlands has to
    /// add this height at the ends and LampHeight in the middle.
    /// </summary>
    private const float EndLampHeight = LampHeight - 1.15f;
    private const int GarlandBays = 8;
    private const float GarlandSag = 4;

    /// <summary>A pair of girders, braced together, that reaches from one pier to the next.</summary>
    public static CraneLoad Span =>
        new(MeshCache.Of(DrawSpan), V(SpanLength - 0.1f, GirderDepth, 2 * GirderOffset + 0.7f));
    public static CraneLoad Plate => new(MeshCache.Of(DrawPlate), V(PlateLength, PlateThickness, DeckWidth));

    /// <summary>The kerbs along both sides of the deck, whose railings keep traffic on it.</summary>
    public static Prop Kerbs =>
        Prop.Cached(static prop =>
        {
            foreach (int side in Sides.Both)
            {
                // The strip left on each side between road and deck edge. The kerb's centre below
                // is half the road plus half this strip, which fills it exactly.
                const float Footway = (DeckWidth - RoadWidth) / 2;
                var kerb = V(0, DeckHeight, side * (RoadWidth + Footway) / 2);
                foreach (float x in Across(2 * HalfSpan, PlateLength))
                    prop.Shape.Block(
                        Palette.Concrete,
                        kerb with
                        {
                            X = x,
                        },
                        V(PlateLength - 0.05f, KerbHeight, Footway)
                    );
                // One solid runs the whole length instead of one per block. It is 1.6 high, well
                // above the 0.25 kerb, and lies 0.3 further out, under the railing.
                prop.Solid(kerb + V(0, 0, side * 0.3f), V(2 * HalfSpan, 1.6f, 0.9f));
            }
        });

    public static Prop RailsAndLamps =>
        Prop.Cached(static prop =>
        {
            foreach (int side in Sides.Both)
            {
                var foot = V(0, DeckHeight + KerbHeight, side * (DeckWidth / 2 - 0.2f));
                // The two rails lie 0.225 either side of 0.8, at 0.575 and 1.025, just under the
                // post tops at 1.05.
                foreach (float y in Row(2, 0.45f))
                    prop.Detail.Strut(Trim, foot + V(-HalfSpan, 0.8f + y, 0), foot + V(HalfSpan, 0.8f + y, 0), 0.09f);
                // Posts every 2 from -32 to 32. Since foot.X is 0, adding x to it gives the same X
                // as the post's foot.
                foreach (float x in Row(33, 2))
                    prop.Detail.Strut(Trim, foot with { X = x }, foot + V(x, 1.05f, 0), 0.08f);
                AddLamp(prop, MiddleLamp(side), side, LampHeight);
                foreach (int end in Sides.Both)
                    AddLamp(prop, EndLamp(side, end), side, EndLampHeight);
            }
        });

    /// <summary>
    /// The four strings of lights for the opening, each hung from the top of an end lamp to the top of the lamp in the
    /// middle of its side, as points along it.
    /// </summary>
    public static IEnumerable<Vector3[]> Garlands =>
        from side in Sides.Both
        from end in Sides.Both
        select Enumerable
            .Range(0, GarlandBays + 1)
            .Select(i =>
                Hanging(EndLamp(side, end) + V(0, EndLampHeight, 0), MiddleLamp(side) + V(0, LampHeight, 0), i)
            )
            .ToArray();

    private static Vector3 MiddleLamp(int side) => V(0, DeckHeight + KerbHeight, side * (DeckWidth / 2 - 0.2f));

    private static Vector3 EndLamp(int side, int end) => V(end * (HalfSpan + 0.4f), 2.9f, side * 7.1f);

    /// <summary>
    /// Gives point number bay, from 0 to GarlandBays, on a string between two lamp tops.
    /// </summary>
    private static Vector3 Hanging(Vector3 from, Vector3 to, int bay)
    {
        float share = (float)bay / GarlandBays;
        // The parabola 4s(1 - s) is 0 at both ends and 1 halfway, so the ends stay on the lamps
        // and GarlandSag is the drop in the middle. Bay 2 of 8 has a share of 0.25 and hangs 4 *
        // 0.75 = 3 below the straight line.
        return Mix(from, to, share) - V(0, GarlandSag * 4 * share * (1 - share), 0);
    }

    private static void AddLamp(PropBuilder prop, Vector3 foot, int side, float height)
    {
        // The arm leans against the sign of side, which brings the head 1.7 in over the road from
        // either kerb.
        var (top, head) = (foot + V(0, height, 0), foot + V(0, height + 0.3f, -side * 1.7f));
        prop.Detail.Tube(Navy * 1.6f, foot, top, 0.15f, 5, 0.09f, caps: false);
        prop.Detail.Strut(Navy * 1.6f, top, head, 0.11f);
        prop.Detail.Box(Navy * 1.6f, head, V(0.45f, 0.14f, 1));
        prop.Detail.Box(LampGlass, head - V(0, 0.12f, 0), V(0.34f, 0.12f, 0.8f));
        // The light sits just under the glass, whose underside is 0.18 below the head, so that it
        // is not inside the box.
        prop.Lamp(head - V(0, 0.2f, 0));
    }

    private static void DrawSpan(MeshBuilder mesh)
    {
        const float Length = SpanLength - 0.1f;
        foreach (int side in Sides.Both)
        {
            var middle = V(0, GirderDepth / 2, side * GirderOffset);
            mesh.Box(Palette.Girder * 0.88f, middle, V(Length, GirderDepth - 0.1f, 0.2f));
            // The flanges are 0.12 thick and centred half that inside the girder's depth, so their
            // outer faces lie exactly at 0 and GirderDepth, the height that Span declares. Their
            // 0.7 width is the extra in Span's third size.
            foreach (float y in Row(2, GirderDepth - 0.12f))
                mesh.Box(Palette.Girder, middle + V(0, y, 0), V(Length, 0.12f, 0.7f));
            // Stiffeners run from 0.1 to GirderDepth - 0.1, which buries both ends 0.02 deep in
            // the flanges and leaves no gap.
            foreach (float x in Across(Length, 2))
                mesh.Walls(Palette.Girder, V(x, 0.1f, middle.Z), V(0.1f, GirderDepth - 0.2f, 0.6f));
        }
        foreach (float x in Row(4, 5))
        {
            mesh.Box(Palette.Girder, V(x, GirderDepth / 2, 0), V(0.3f, 0.6f, 2 * GirderOffset));
            // Cross beams stand at -7.5, -2.5, 2.5 and 7.5, and each of the first three starts an
            // X of braces to the next. The last has none, as x + 5 would be 12.5, beyond the
            // girder's end at 7.95.
            foreach (int side in x < 5 ? Sides.Both : [])
                mesh.Strut(
                    Palette.Girder * 0.85f,
                    V(x, GirderDepth / 2, side * GirderOffset),
                    V(x + 5, GirderDepth / 2, -side * GirderOffset),
                    0.16f
                );
        }
    }

    private static void DrawPlate(MeshBuilder mesh)
    {
        // This core spans heights 0.01 to 0.2, and the tread plates laid on it fill 0.2 to 0.25,
        // which is PlateThickness.
        mesh.Box(
            Palette.Girder * 0.85f,
            V(0, PlateThickness / 2 - 0.02f, 0),
            V(PlateLength, PlateThickness - 0.06f, DeckWidth)
        );
        // Six tread plates, each 0.1 smaller than its cell so that the dark core shows as a seam.
        // The shade comes from the position, so it is the same each time the mesh is drawn.
        foreach (float x in Row(2, PlateLength / 2))
        foreach (float z in Row(3, DeckWidth / 3))
            mesh.Block(
                Iron * (0.95f + 0.2f * Noise.Hash(x, z)),
                V(x, PlateThickness - 0.05f, z),
                V(PlateLength / 2 - 0.1f, 0.05f, DeckWidth / 3 - 0.1f)
            );
    }
}
