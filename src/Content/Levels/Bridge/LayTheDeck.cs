/*
 * Builds the level in which the crane sets two spans and then a stack of deck plates, which slide
 * out over the bridge. The two spans are given to the crane as a set, and finishing the last one
 * switches on the hook and landing zones of the plates. AddLaying puts a RoadEnabler on the
 * landing zone, with one row of plates in the stack and one in their final places. Plates gives
 * both rows their order, so the same index means the same plate in each.
 */
using static Girder.Content.BridgePlan;
using static Girder.Content.Superstructure;

namespace Girder.Content;

/// <summary>Close the gap with the last two spans, then bring in the stack of deck plates that slide out along them.</summary>
internal sealed class LayTheDeck() : BridgeLevel(12, "Lay the deck")
{
    private const float StackPitch = PlateThickness + 0.06f;

    /// <summary>From west to east, which is from the top of the stack down.</summary>
    private static readonly Pose[] Plates =
    [
        .. Forms.Across(2 * HalfSpan, PlateLength).Select(x => BridgeWorks.OverRiver(x, DeckHeight - PlateThickness)),
    ];

    /// <summary>
    /// The height counts the gaps as well as the plates, so it matches DrawStack, which places the
    /// plates at the same pitch.
    /// </summary>
    private static CraneLoad Stack => new(MeshCache.Of(DrawStack), Plate.Size with { Y = Plates.Length * StackPitch });

    internal override Postcard Postcard =>
        BridgeWorks.Crane.Lowering(Span, OnHeads(8), world => BridgeWorks.Show(world, Index)) with
        {
            Bearing = 150,
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.TowerCrane,
            at: BridgeWorks.Crane.Foot,
            minutes: 5,
            "The west crew has come halfway. Close the gap with the last two spans, then bring in the deck plates. These loads are wide: lift them well clear before you swing."
        );
        // The first plate is reported as 0.
        level.Work = Plates.Length - 1;
        // The plates' lift is made before the spans' lifts because the callback of the last span
        // refers to it. It is left out of crane.Sets and gets its turn through that callback.
        var crane = new CraneWork(level, BridgeWorks.Crane, hookAt: At(56, 2).Position + V(0, 14, 0));
        var plates = new CraneLift(
            level,
            crane,
            Stack,
            (At(54, 28), "Hook the stack of deck plates"),
            (Plates[^1], "Land the plates on the near span")
        );
        // Both spans lie at one place, the upper one raised by a span's height, so the upper one
        // has to be hooked first.
        var store = At(50, -15);
        crane.Sets(
            level.Root,
            new CraneLift(
                level,
                crane,
                Span,
                (store.Offset(V(0, Span.Size.Y, 0)), "Hook the upper span"),
                (OnHeads(8), "Set it beyond the near pillar")
            ),
            new CraneLift(
                level,
                crane,
                Span,
                (store, "Hook the last span"),
                (OnHeads(24), "Close the gap at the bank"),
                reach: 2.8f
            ).Then(() => plates.Pick.Active = plates.Spot.Active = true)
        );
        level
            .Root.Zone("Over the river", At(10, 0).Offset(V(0, WaterLevel, 0)), V(40, 40, 60))
            .Add(new NotificationSender { NotificationToSend = "Tap a key to inch. C brings the view closer." });
        AddLaying(level, crane, plates);
    }

    private static Pose OnHeads(float x) => BridgeWorks.OverRiver(x, Piers.HeadTop);

    private static void AddLaying(LevelBuilder level, CraneWork crane, CraneLift plates)
    {
        var shot = level.Shot("Deck shot", At(-27, -37).Position + V(0, 17, 0), At(-4, 0).Position, 50);
        // The stack of single plates stays hidden while the crane carries the load as one mesh;
        // the laying stage swaps one for the other.
        var stack = level.Root.AddChild("Stack", active: false);
        // The stack is not dropped like a span: its plates leave one by one.
        plates.Spot.Tag = "";
        var road = plates.Spot.Add(
            new RoadEnabler
            {
                RaodParts = [.. Plates.Select(place => Plate.AddTo(level.Root, "Plate", place))],
                RoadPartsOnSite = [.. Plates.Select((_, i) => Plate.AddTo(stack, "Plate", InStack(i)))],
                RoadCamera = shot,
            }
        );
        // The plates in their final places are all made now and switched off, ready for the
        // RoadEnabler.
        road.RaodParts.SwitchAll(false);
        var laying = level
            .Stage("Sliding the deck plates out")
            .Showing(stack)
            .Hiding([plates.Carried, .. plates.Spot.Children])
            .OnBegin(crane.LetGo);
        // No other stage leads to this one. It waits, switched off, until the deck shot is
        // enabled, and the event on that shot begins it.
        laying.Object.Active = false;
        shot.Add(new EnableEvent { Onstart = { laying.Begin } });
    }

    /// <summary>
    /// Plate 0, the westernmost, lies on top and the last one at the bottom. With four plates the
    /// heights would be 3, 2, 1 and 0 pitches, so the last plate already lies in its final place.
    /// </summary>
    private static Pose InStack(int plate) => Plates[^1].Offset(V(0, (Plates.Length - 1 - plate) * StackPitch, 0));

    private static void DrawStack(MeshBuilder mesh)
    {
        // The offset holds for one plate, as the using block ends it before the next turn of the
        // loop.
        for (int i = 0; i < Plates.Length; i++)
            using (mesh.At(V(0, i * StackPitch, 0)))
                mesh.Add(Plate.Mesh);
    }
}
