using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>The lodge and the road crew's yard at the top of the pass.</summary>
public static class Summit
{
    /// <summary>Off the road on its north side, facing the descent to the sawmill.</summary>
    public static readonly Pose LayBy = Pads.Summit.At(-8, -5, West);

    /// <summary>In front of the grit store, facing the road.</summary>
    public static readonly Pose PloughParking = Pads.Summit.At(18, 2, South);

    internal static void Build(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.Summit);
        yard.Pave(Gravel, 0, -2, 62, 18);
        yard.Put(Landmarks.Lodge, -14, 15, South);
        yard.Plume("Lodge Smoke", Plumes.Smoke, -17, 12.5f, 17);
        yard.Put(Sheds.Shelter(V(18, 5.5f, 9), Palette.Timber, Palette.Snow), 18, 16, South);
        yard.Put(Supplies.Heap(Palette.Dirt, 3.2f), 14, 16);
        yard.Line([Supplies.CementBags, Supplies.CementBags, Supplies.Barrels], (20, 15), (24, 15));
        yard.Put(Supplies.Logs, -3, 16);
        yard.Put(Landmarks.RadioMast, 32, 19);
        yard.Put(Signs.Posted("EAGLE PASS", Bark), 4, 7, South);
        yard.Line(Signs.Flag(Palette.Red), 2, (-28, 8), (-25, 8));
        yard.Line(StreetFurniture.Lantern, 2, (-21, 7.5f), (-7, 7.5f));
        yard.Line(StreetFurniture.Bench, 2, (-18, 8.4f), (-10, 8.4f), South);
        yard.Line(Supplies.Heap(Palette.Snow, 3), 2, (-33, 3), (33, 5));
        yard.Floodlights((8, 10));
        yard.Put(Onlookers.Neighbours(1), -4.5f, 9, East);
        yard.Put(Parked.Car(7), -25, 3.5f, 10);
    }
}
