/*
 * Adds windows, doors, lamps, awnings and other fittings to a wall, as extension methods on
 * PropBuilder. Callers first move the builder so that the wall is the plane Z = 0; x then runs
 * along it and y up it. Flat layers are told apart by small steps in Z, and a new layer needs a
 * depth of its own, or it will flicker against its neighbour. Window and Awning also put a plainer
 * version of themselves in the Far mesh, which has to be kept in step with the one in Detail.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>What is fixed to a wall that lies in the plane Z = 0 and faces +Z.</summary>
public static class Facades
{
    public const float StoreyHeight = 3.1f;

    /// <summary>The share of a home's windows that glow at night.</summary>
    public const float LitShare = 0.42f;

    public static void Window(
        this PropBuilder prop,
        Vector3 centre,
        float width,
        float height,
        bool lit,
        Paint? shutters = null
    )
    {
        var pane = lit ? LitPane : Pane;
        prop.Far.Panel(pane, centre + V(0, 0, 0.12f), width, height);
        // The frame is 0.3 taller than the pane and lowered by 0.03, which shows 0.12 above it and
        // 0.18 below, like a sill.
        prop.Detail.Panel(Trim, centre + V(0, -0.03f, 0.03f), width + 0.24f, height + 0.3f);
        foreach (int side in Sides.Both)
        {
            // Two half panes that leave a bar of the frame visible between them. At width 1.2 each
            // spans 0.03 to 0.6 from the centre, so the bar is 0.06 wide.
            prop.Detail.Panel(pane, centre + V(side * (width / 4 + 0.015f), 0, 0.05f), width / 2 - 0.03f, height);
            if (shutters is { } paint)
                prop.Detail.Panel(paint, centre + V(side * (width / 2 + 0.34f), 0, 0.04f), 0.42f, height + 0.15f);
        }
    }

    /// <summary>
    /// The threshold is the height of the step, and frame, leaf and glass all rise with it.
    /// </summary>
    public static void Door(this PropBuilder prop, float x, Paint paint, float threshold = 0.15f)
    {
        prop.Detail.Panel(Trim, V(x, threshold + 1.12f, 0.06f), 1.3f, 2.25f);
        prop.Shape.Panel(paint, V(x, threshold + 1.05f, 0.08f), 1, 2.1f);
        prop.Detail.Panel(LitPane, V(x, threshold + 1.6f, 0.1f), 0.5f, 0.45f);
        prop.Detail.Block(Palette.Concrete, V(x, 0, 0.3f), V(1.5f, threshold, 0.6f));
    }

    /// <summary>A door of slats that rolls up, for lorries.</summary>
    public static void RollerDoor(this PropBuilder prop, float x, float width, float height, Paint paint)
    {
        prop.Detail.Panel(Gloom, V(x, height / 2 + 0.1f, 0.07f), width + 0.5f, height + 0.25f);
        prop.Shape.Panel(paint, V(x, height / 2, 0.1f), width, height);
        // Slat lines keep to the part between 0.6 and the top, clear of the warning stripes that
        // fill the lowest 0.4.
        foreach (float y in Across(height - 0.6f, 0.6f))
            prop.Detail.Panel(paint * 0.82f, V(x, height / 2 + 0.3f + y, 0.12f), width, 0.07f);
        prop.Detail.Stripes(Palette.Yellow, Gloom, V(x, 0.2f, 0.12f), width, 0.4f);
    }

    public static void WallLamp(this PropBuilder prop, float x, float y)
    {
        prop.Detail.Box(Iron, V(x, y + 0.12f, 0.35f), V(0.6f, 0.12f, 0.7f));
        prop.Shape.Box(LampGlass, V(x, y, 0.45f), V(0.45f, 0.14f, 0.4f));
        // The light hangs just below the glass and further from the wall than it, at 0.9.
        prop.Lamp(V(x, y - 0.1f, 0.9f));
    }

    /// <summary>A striped sunblind whose top is at <paramref name="y"/>.</summary>
    public static void Awning(this PropBuilder prop, float y, float width, Paint paint)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes have the paint and not
        // Trim. A width of 6 gives 8, then 9 stripes of 0.67. Below 0.7 it gives 1, which also
        // keeps the division from meeting zero.
        int stripes = (int)(width / 0.7f) | 1;
        int stripe = 0;
        foreach (float x in Row(stripes, width / stripes))
            Cloth(prop.Detail, stripe++ % 2 == 0 ? paint : Trim, x, width / stripes);
        Cloth(prop.Far, paint, 0, width);

        // The cloth falls 0.6 over a depth of 1.5, and the valance hangs from that front edge,
        // from y - 0.6 to y - 0.84.
        void Cloth(MeshBuilder mesh, Paint cloth, float x, float wide)
        {
            var (left, right) = (x - wide / 2, x + wide / 2);
            mesh.Sheet(cloth, V(left, y, 0), V(right, y, 0), V(right, y - 0.6f, 1.5f), V(left, y - 0.6f, 1.5f));
            mesh.Panel(cloth, V(x, y - 0.72f, 1.5f), wide, 0.24f);
        }
    }

    public static void Balcony(this PropBuilder prop, Vector3 floor, Paint paint)
    {
        prop.Detail.Box(Trim, floor + V(0, 0, 0.6f), V(2.6f, 0.16f, 1.2f));
        // Starts at 0.08, the top of the slab, which is centred on floor and 0.16 thick.
        prop.Detail.Block(paint, floor + V(0, 0.08f, 0.6f), V(2.5f, 0.85f, 1.1f), paint * 0.55f);
    }

    /// <summary>The upright ribs of sheet cladding.</summary>
    public static void Cladding(this PropBuilder prop, Paint paint, float width, float from, float to)
    {
        foreach (float x in Across(width, 1.5f))
            prop.Detail.Panel(paint * 0.87f, V(x, (from + to) / 2, 0.02f), 0.22f, to - from);
    }
}
