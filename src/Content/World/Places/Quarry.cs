/*
 * Lays out the quarry in the frame of Pads.Quarry, with the gate on the west side and rock benches
 * closing the north and east. The loading poses are used three times over: by whatever stops
 * there, by the plant put on them and by the painted lanes, so truck and chute stay in line. Build
 * encloses the site first, then sets the plant, the loose props round the work areas, and last the
 * wheel tracks that join gate, chutes and drill face.
 */
using static Girder.Content.Finishes;
using static Girder.Content.Yard;

namespace Girder.Content;

/// <summary>Where sand, stone, concrete and asphalt come from.</summary>
public static class Quarry
{
    public static readonly Pose Gate = RoadPlan.Entering(Junctions.QuarryGate);

    /// <summary>In the main lane, facing the way out.</summary>
    public static readonly Pose Start = Pads.Quarry.At(-40, 2, West);

    /// <summary>Open ground beyond the loaders, where any truck can turn round.</summary>
    public static readonly Pose Middle = Pads.Quarry.At(10, 0, East);

    /// <summary>Under a chute that ends <see cref="QuarryPlant.ChuteHeight"/> up; each is driven straight through.</summary>
    public static readonly Pose SandHopper = Pads.Quarry.At(-24, -16, East);

    /// <inheritdoc cref="SandHopper"/>
    public static readonly Pose ConcreteChute = Pads.Quarry.At(-30, 18, East);

    /// <inheritdoc cref="SandHopper"/>
    public static readonly Pose AsphaltChute = Pads.Quarry.At(-30, -62, West);

    /// <summary>Work areas, each with 12 m of clear ground all round.</summary>
    public static readonly Pose DrillFace = Pads.Quarry.At(28, 28, North);

    /// <inheritdoc cref="DrillFace"/>
    public static readonly Pose CuttingFloor = Pads.Quarry.At(26, -6, North);

    /// <summary>The crusher's own frame, in which <see cref="QuarryPlant.Mouth"/> and the belt's ends are given.</summary>
    public static Pose Crusher => Pads.Quarry.At(4, 42, South);

    public static readonly Pose PitView = Pads.Quarry.View(V(-66, 22, -34), V(0, 6, 14));

    internal static void Build(Scenery scenery)
    {
        var yard = new Yard(scenery, Pads.Quarry);
        yard.Gateway("QUARRY", Palette.Yellow, Gate);
        // The fences leave GateReach open either side of z = 0 and run on to the two ends of the
        // benches, near (-75, 62) and (52, -81), which closes the ring.
        yard.Fence(Fences.Wire, (-75, GateReach), (-75, 62));
        yard.Fence(Fences.Wire, (-75, -GateReach), (-75, -81), (52, -81));
        // The centre line is already in pad coordinates, so the benches go at the pad's own pose
        // and not at a spot within it.
        yard.Put(Rocks.Benches(CentreLine.Through(new(-74, 60), new(52, 60, 34), new(52, -92))), Pads.Quarry.Pose);

        yard.Put(QuarryPlant.SandHopper, SandHopper);
        yard.Put(QuarryPlant.ConcretePlant, ConcreteChute);
        yard.Put(QuarryPlant.AsphaltPlant, AsphaltChute);
        yard.Put(QuarryPlant.Crusher, Crusher);
        // Plume takes x, height, z, unlike Put, which takes x, z. The numbers don't follow
        // AsphaltChute, so moving the plant means moving the smoke by hand.
        yard.Plume("Asphalt Smoke", Plumes.Smoke, -28, 26, -76);
        foreach (var bay in new[] { SandHopper, ConcreteChute, AsphaltChute })
            yard.Lane(Trim, bay, 6, 16);

        yard.Put(Cabins.Hut(Palette.Yellow), -62, 24, South);
        yard.Put(Cabins.Toilet, -68, 24, South);
        yard.Put(Sheds.Booth(Palette.Yellow), -71, 14);
        yard.Put(Equipment.Generator, -55, 28, 70);
        yard.Put(Supplies.Barrels, -52, 31);
        yard.Line([Cabins.Container(Rust), Cabins.Container(Azure)], (-69, 36), (-69, 40), East);
        yard.Put(Supplies.Heap(Palette.Sand, 9), -52, 47);
        yard.Put(Supplies.Heap(Palette.Sand, 7), -38, -39);
        yard.Put(Supplies.Heap(Palette.Sand, 9), 30, -66);
        yard.Put(Supplies.Heap(Palette.Chassis * 1.4f, 5), -4, -75);
        yard.Put(Supplies.Heap(Gravel, 5.5f), 12, -74);
        yard.Put(Supplies.Tyres, -71, -16);
        yard.Put(Onlookers.Crew(2), -56, 22, East);
        yard.Put(Onlookers.Worker(1, Stance.Waving), -29, -22, West);
        yard.Put(Onlookers.Worker(4, Stance.Digging), -13, 37, 320);
        yard.Put(Onlookers.Worker(6, Stance.Pointing), -35, 24.5f, 200);
        yard.Put(Supplies.Heap(Stone * 1.2f, 5), 46, 22);
        // This and the next two lines keep to x = 43, which is 17 m from CuttingFloor at x = 26
        // and so outside its 12 m of clear ground.
        yard.Put(Equipment.Generator, 43, 0, 15);
        yard.Put(Supplies.Barrels, 43, -4);
        yard.Line(Barriers.Trestle, 3, (43, -10), (43, -16), East);
        yard.Put(Parked.Van(Palette.Yellow), -62, 31, East);
        yard.Put(Cabins.Skip(Rust), -71, -23, East);
        yard.Line(QuarryPlant.StoneBlocks, 2, (-18, -46), (-10, -36), 30);
        yard.Put(Supplies.Heap(Gravel, 5), -44, -46);
        yard.Put(Barriers.WarningSign, -70, -10, West);
        yard.Line(QuarryPlant.StoneBlocks, 2, (46, -25), (47, 8), East);
        // The heading is x * 40 degrees, which varies the boulders yet gives the same result on
        // every build: x = 22 gives 880, the same as 160. The two at x = 49 share a heading.
        foreach (
            var (x, z, radius) in new[]
            {
                (22, 52, 2.6f),
                (34, 46, 1.8f),
                (42, 38, 2.3f),
                (49, -34, 2),
                (-34, 56, 2.4f),
                (14, 55, 1.5f),
                (49, -52, 1.7f),
            }
        )
            yard.Put(Rocks.Boulders(Stone * 1.1f, radius), x, z, x * 40);
        yard.Floodlights((-58, 20), (-17, -30), (14, 46), (48, -20), (4, -70), (-71, -40));
        // The first track loops from the gate through SandHopper's lane at z = -16 and back. The
        // second passes under ConcreteChute at z = 18 towards the drill face, and the third runs
        // west under AsphaltChute at z = -62. Moving a chute means moving its track too.
        yard.Tracks((-76, -2), (-58, -2), (-44, -16), (8, -16), (8, 2), (-76, 2));
        yard.Tracks((-66, 0), (-48, 18), (6, 18), (26, 22));
        yard.Tracks((8, -12), (8, -62), (-62, -62), (-62, -6));
        yard.Wear();
    }
}
