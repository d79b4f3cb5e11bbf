/*
 * Builds a site's toilet, office, huts, freight containers and skips, in metres from an origin on
 * the ground. Office is put together from four Huts with a walkway, a stair and a name board, and
 * Container from ContainerShell and a solid of its own. Hut and ContainerShell dress their sides
 * through OnWalls, which calls back for a wall at a time; there x runs along the wall from its
 * middle and z points out of it. Small steps in z, such as 0.02 and 0.04, keep flat panels in
 * front of the wall and of each other.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Forms;

namespace Girder.Content;

/// <summary>The boxes that a site is run from and stores things in.</summary>
public static class Cabins
{
    public const float ContainerHeight = 2.6f;
    public const float ContainerWidth = 2.44f;
    /// <summary>
    /// Office sets its upper huts, walkway, posts, stair and board by this height, but its lamp is
    /// at a fixed 5.2 m and has to be moved by hand.
    /// </summary>
    private const float HutHeight = 2.8f;

    public static Prop Toilet =>
        Prop.Cached(static prop =>
        {
            prop.Mass(Azure, default, V(1.2f, 2.2f, 1.2f));
            prop.Detail.Taper(Trim, V(0, 2.2f, 0), V(1.35f, 0.3f, 1.35f), 0.6f, 0);
            prop.Detail.Panel(Azure * 1.2f, V(0, 1.1f, 0.62f), 0.85f, 1.95f);
            prop.Detail.Text(Trim, "WC", V(0, 1.65f, 0.64f), 0.22f);
            prop.Detail.Panel(Gloom, V(-0.3f, 1.05f, 0.64f), 0.07f, 0.2f);
        });

    /// <summary>Two storeys of huts with a stair and a name board, 15 m along X and 5 m deep.</summary>
    public static Prop Office =>
        Prop.Cached(static prop =>
        {
            // Each hut has a roof 7.1 m long, so with their middles 3.55 m to either side the two
            // roofs meet at x = 0 and end at 7.1, where the walkway and railing end too.
            foreach (int side in Sides.Both)
            {
                prop.Add(Hut(Azure), V(side * 3.55f, 0, 0));
                prop.Add(Hut(Trim), V(side * 3.55f, HutHeight, 0));
            }
            // The walkway is 1.3 m deep about z = 2.15, so it runs from the huts' front at 1.5 out
            // to 2.8, just past the railing and posts.
            prop.Detail.Box(Iron, V(0, HutHeight, 2.15f), V(14.2f, 0.14f, 1.3f));
            prop.Detail.Railing(Palette.Yellow, V(-7.1f, HutHeight, 2.75f), V(7.1f, HutHeight, 2.75f));
            foreach (float x in Row(3, 7))
                prop.Mass(Iron, V(x, 0, 2.7f), V(0.12f, HutHeight, 0.12f));
            // The stair climbs towards the middle, from the ground at x = 11 to the end of the
            // walkway at 7.1.
            prop.Stair(V(11, 0, 2.15f), V(7.1f, HutHeight, 2.15f));
            prop.Add(Signs.Board("SITE OFFICE", 0.6f, Navy), V(0, 2 * HutHeight + 0.55f, 1.1f));
            prop.Detail.Box(LampGlass, V(0, 5.2f, 1.7f), V(0.5f, 0.2f, 0.35f));
            prop.Lamp(V(0, 5.2f, 2.4f));
        });

    /// <summary>A portable hut, 7 m along X.</summary>
    public static Prop Hut(Paint paint) =>
        Prop.Of(prop =>
        {
            // The walls stop 0.15 short of HutHeight and the roof fills the rest, so another hut
            // can stand on top at exactly HutHeight.
            prop.Shape.Walls(paint, default, V(7, HutHeight - 0.15f, 3));
            prop.Shape.Block(Iron, V(0, HutHeight - 0.15f, 0), V(7.1f, 0.15f, 3.15f), Zinc);
            prop.Detail.Walls(Iron, default, V(7.06f, 0.2f, 3.06f));
            prop.Solid(default, V(7, HutHeight, 3));
            prop.OnWalls(
                7,
                3,
                wall =>
                {
                    // Half of the strip's 0.14 width is taken off, so that its outer edge ends
                    // flush with the corner.
                    prop.Detail.Panel(Iron, V(wall.Width / 2 - 0.07f, 1.4f, 0.02f), 0.14f, 2.6f);
                    prop.Detail.Panel(Iron, V(0.07f - wall.Width / 2, 1.4f, 0.02f), 0.14f, 2.6f);
                    // On the front, a place more than 1 m to the right of the middle gets a door,
                    // and the others get windows. Those in the end walls stay unlit.
                    foreach (float x in Across(wall.Width, 2.3f))
                        if (wall.IsFront && x > 1)
                            prop.Door(x, Navy, 0.2f);
                        else
                            prop.Window(V(x, 1.6f, 0), 1.2f, 0.9f, lit: !wall.IsEnd);
                }
            );
        });

    /// <summary>A freight container along Z with its doors at the front.</summary>
    public static Prop Container(Paint paint, float length = 6.1f) =>
        Prop.Of(prop =>
        {
            prop.ContainerShell(paint, length, ribbed: true);
            prop.Solid(default, V(ContainerWidth, ContainerHeight, length));
        });

    /// <summary>A container's looks. One that is hemmed in by others can do without the ribs on its sides.</summary>
    public static void ContainerShell(this PropBuilder prop, Paint paint, float length, bool ribbed)
    {
        // Adds looks without a solid, so a caller that needs one adds it, as Container does.
        prop.Shape.Block(paint, default, V(ContainerWidth, ContainerHeight, length), paint * 1.06f);
        prop.OnWalls(
            ContainerWidth,
            length,
            wall =>
            {
                // The front shows the seam between two doors with two bars on each, at 0.25 and
                // 0.75 m from the middle. Without ribbed the back alone keeps its ribs. They are
                // spread over 0.4 m less than the wall's width, to stay clear of the corners.
                if (wall.IsFront)
                {
                    prop.Detail.Panel(paint * 0.7f, V(0, 1.3f, 0.02f), 0.05f, 2.4f);
                    foreach (float x in Row(4, 0.5f))
                        prop.Detail.Panel(Zinc, V(x, 1.3f, 0.04f), 0.05f, 2.4f);
                }
                else if (ribbed || !wall.IsEnd)
                    foreach (float x in Across(wall.Width - 0.4f, 0.8f))
                        prop.Detail.Panel(paint * 0.8f, V(x, 1.3f, 0.02f), 0.28f, 2.2f);
            }
        );
    }

    /// <summary>A skip full of rubble, along X.</summary>
    public static Prop Skip(Paint paint) =>
        Prop.Of(prop =>
        {
            prop.Shape.Taper(paint, default, V(2.4f, 1.2f, 1.7f), 3.8f, 1.8f);
            prop.Shape.Block(paint * 0.85f, V(0, 1.2f, 0), V(3.9f, 0.12f, 1.95f), Gloom);
            // The places are -1, 0 and 1, which puts a heap of brick between two of gravel and
            // sets the outer ones slightly askew. The ribs are 1.9 m deep against a body of 1.7 to
            // 1.8, so they stand out on both flanks.
            foreach (float x in Row(3, 1))
            {
                prop.Detail.Blob(x == 0 ? Brick : Gravel, V(x, 1.3f, x * 0.1f), V(0.75f, 0.4f, 0.65f), 2, 0.3f);
                prop.Detail.Walls(paint * 0.85f, V(x, 0, 0), V(0.12f, 1.2f, 1.9f));
            }
            prop.Detail.Beam(Plank, V(-0.4f, 1.35f, 0.3f), V(1.7f, 2, -0.3f), 0.25f, 0.06f);
            // One upright box stands for the sloping body: shorter than its top of 3.8 m, but
            // reaching 0.6 m past its foot at each end.
            prop.Solid(default, V(3.6f, 1.3f, 1.9f));
        });
}
