/*
 * Sets out the farmyard in the local coordinates of the farm's pad. Draw puts a barn modelled here
 * among buildings and supplies from shared catalogues, then fences them in. Positions are offsets
 * within the yard, so they move with the pad.
 */
namespace Girder.Content;

/// <summary>The farmstead beside the valley road.</summary>
internal static class Farm
{
    private static readonly Paint BarnRed = 0xB5402F;

    private static Prop Barn =>
        Prop.Of(prop =>
        {
            var walls = V(20, 5.5f, 12);
            prop.Mass(BarnRed, default, walls);
            prop.GableRoof(0x566074, BarnRed, walls, rise: 4.5f);
            // The callback draws in a wall's own frame, and the small Z offsets of 0.04 and 0.08
            // layer the panels so that they don't flicker against the wall or one another.
            prop.OnWalls(
                walls.X,
                walls.Z,
                wall =>
                {
                    prop.Shape.Panel(Finishes.Trim, V(0, 2.3f, 0.04f), 5.2f, 4.6f);
                    foreach (int side in Sides.Both)
                    {
                        prop.Shape.Panel(BarnRed * 0.85f, V(side * 1.2f, 2.25f, 0.08f), 2.2f, 4.1f);
                        // The brace runs corner to corner of its door leaf, which spans 0.1 to 2.3
                        // across and 0.2 to 4.3 up.
                        prop.Detail.Strut(
                            Finishes.Trim,
                            V(side * 0.1f, 0.2f, 0.08f),
                            V(side * 2.3f, 4.3f, 0.08f),
                            0.18f
                        );
                        prop.Detail.Panel(
                            Finishes.Trim,
                            V(side * (wall.Width / 2 - 0.15f), walls.Y / 2, 0.04f),
                            0.3f,
                            walls.Y
                        );
                        // A share of the width keeps windows clear of the door: on a 12 m wall the
                        // centre is 4.08 m out, beyond the door trim's edge at 2.6.
                        prop.Detail.Panel(Finishes.LitPane, V(side * wall.Width * 0.34f, 3, 0.04f), 1.2f, 1);
                    }
                }
            );
        });

    public static void Draw(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.Farm);
        yard.Put(Barn, -14, 10, Yard.East);
        yard.Put(Tanks.Silo(2.6f, 14, BarnRed), -20, -8);
        yard.Put(Tanks.Silo(2.2f, 11, BarnRed), -20, -15);
        yard.Put(Homes.House(31), 14, -14, Yard.East);
        yard.Put(Sheds.Shelter(V(14, 4, 7), Palette.Timber, Finishes.Rust), 12, 19, Yard.South);
        yard.Put(Supplies.Heap(0xE0BE5C, 2.6f), 9, 19);
        yard.Put(Supplies.Logs, -6, -18, Yard.East);
        yard.Put(Supplies.Barrels, -6, 18);
        yard.Put(StreetFurniture.Lantern, 22, -4);
        // The corners go round the yard in order, and the 10 m from (27, -4) back to (27, 6) are
        // left off the list for the way in.
        yard.Fence(
            length => Fences.Rails(length, Finishes.Trim),
            (27, 6),
            (27, 23),
            (-27, 23),
            (-27, -23),
            (27, -23),
            (27, -4)
        );
    }
}
