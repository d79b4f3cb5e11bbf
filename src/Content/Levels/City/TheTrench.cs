/*
 * Runs the digger along one line of trench lengths, numbered from where the laid pipe ends:
 * negative ones are still paved, positive ones lead towards the building. Cutting swaps paving for
 * broken piles, each bucketful goes from a pile to an open slot over the pipe, and tamping swaps
 * the filled slots for flat ground. Later states are made hidden at the start and shown as the
 * work reaches them. The cutter, bucket and baffle each get their lengths in the order they meet
 * them.
 */
namespace Girder.Content;

/// <summary>Cut the old paving, dig the drain's next lengths and cover the laid pipe with the earth, then tamp it.</summary>
internal sealed class TheTrench() : CityLevel(5, "The trench")
{
    private const int Loads = 3;
    private const int PavedLengths = 6;

    private static readonly Pose Stand = Pads.BuildingPlot.At(-5, -16.9f, Yard.North);

    internal override Postcard Postcard =>
        new(Along(-4), root => _ = new TrenchDiggerModel(root))
        {
            Size = 10,
            Middle = 1.2f,
            Surroundings = world => BuildingSite.AddTo(world, Index),
        };

    /// <summary>A place on the trench, so many lengths towards the building from where the laid pipe ends.</summary>
    public static Pose Along(float lengths) => Stand.Offset(V(lengths * TrenchLengths.Length, 0, 4.9f), yaw: 90);

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.Crane,
            at: Along(-11),
            minutes: 6,
            "The drain comes next. Cut the old paving, dig three lengths of trench and use the earth to cover the pipe that is already laid. Then tamp it flat and park."
        );
        var digger = new TrenchDigger(level);
        var site = level.Site;
        level.WatchFromTheSide(digger.Model, degrees: 50, height: 6, lead: 0.5f);
        // From along the trench, beside the digger rather than behind it, and low enough to keep the skyline in the picture.
        var view = level.Shot(
            "Trench view",
            Stand.PointToWorld(V(-15, 7, 0.5f)),
            Stand.PointToWorld(V(1, 0.5f, 4.6f)),
            56
        );
        Dress(site);

        // Centres of the lengths: -0.5 to -5.5 ahead, and 2.5, 1.5 and 0.5 behind. Pile and slot
        // of the same index are thus always three lengths apart, so each load is carried equally
        // far.
        Pose[] ahead = [.. Enumerable.Range(0, PavedLengths).Select(i => Along(-0.5f - i))];
        Pose[] behind = [.. Enumerable.Range(0, Loads).Select(i => Along(Loads - 0.5f - i))];
        SceneObject[] piles = [.. ahead.Select(place => Hidden(site, TrenchLengths.Broken, place))];
        SceneObject[] paving = [.. ahead.Select(place => site.AddPart("Paving", TrenchLengths.Paved).At(place))];
        MeshCollider[] slots = [.. behind.Select(place => AddSlot(site, place))];

        var cutting = level.Stage("Hold F and drive along the red line");
        // The player comes from Along(-11) and meets the farthest length first, so the pairs are
        // reversed to run from -5.5 to -0.5.
        digger.Cutter.Passes(cutting, [.. paving.Zip(piles).Reverse()]);
        Stage last = cutting.Then(level.Bay(Stand, BaySize.Car, "Stand the digger beside the trench").Straightens());

        // Made before the bucket, which is handed its object, and not joined to the digging by
        // Then.
        var backfill = level.Bay(Along(1), BaySize.Car, "Drive onto the fresh earth").Straightens();
        var mouth = digger.AddBucket(
            [.. ahead.Take(Loads + 1).Select(place => Hidden(site, TrenchLengths.Dug, place))],
            backfill.Object
        );
        level.Work = Loads;
        // The piles and slots are picked while the loop runs, but the counter is read when the
        // step ends. A callback that used load would see 3 each time, since a for loop shares one
        // variable.
        for (int load = 0; load < Loads; load++)
            last = last.Then(digger.Digging(mouth, MakeDiggable(piles[load]), view))
                .Then(digger.Backfilling(mouth, slots[load], view))
                .OnEnd(() => GamePlayManager.instance.FillerValue(mouth.counter));
        // Must follow the loop, because it binds to whichever step last holds here. When the
        // backfill bay begins, it ends that step, and the fade covers the cut.
        backfill.OnBegin(last.OnEnd(level.Fade).End);

        var tamping = backfill.Then(level.Stage("Hold G and drive on to tamp it"));
        // A lazy query that adds a hidden length for each slot it yields, so it may be run through
        // only once. The line below does that, reversed to go from 0.5 to 2.5 as the digger drives
        // on.
        var heaps = slots.Select(slot => (slot.Owner, Hidden(site, TrenchLengths.Tamped, slot.Owner.Pose)));
        digger.Baffle.Passes(tamping, [.. heaps.Reverse()]);
        tamping.Then(level.Bay(BuildingPlot.MachineBays[2], BaySize.Car, "Park the digger in its bay")).Counts();
    }

    internal override void AddToSite(SceneObject site, int playing)
    {
        // While levels 6 to 9 are played, the drain lies finished from -5.5 to 7.5, this level's
        // own lengths included.
        if (playing is > 5 and < 10)
            for (int length = -PavedLengths; length < 8; length++)
                site.Lay("Drain", TrenchLengths.Tamped, Along(length + 0.5f));
    }

    private static void Dress(SceneObject site)
    {
        // Starts at Loads because lengths 0 to 2 are the open slots the player fills.
        for (int length = Loads; length < 8; length++)
            site.Lay("Drain", TrenchLengths.Tamped, Along(length + 0.5f));
        site.Stand(Supplies.ConcretePipes, Along(-3).Offset(V(-8, 0, 0), yaw: 90));
        site.Stand(Onlookers.Crew(6), Along(2).Offset(V(-6, 0, 0)));
    }

    private static MeshCollider MakeDiggable(SceneObject pile)
    {
        // Disabled, so that the pile does not shrink as soon as it is shown. Once on, it shrinks
        // to a hundredth in 0.4 s.
        pile.Add(new Animator { Enabled = false })
            .State("taken", new Motion(0.4f).Scale(pile, t => V(1, 1, 1) * Mix(1, 0.01f, t / 0.4f)));
        return AddTrigger(pile.AddChild("Bite"), Tags.DigPile, height: 1.1f);
    }

    private static MeshCollider AddSlot(SceneObject site, Pose place)
    {
        var slot = site.AddPart("Pipe", TrenchLengths.Pipe).At(place);
        Hidden(slot, TrenchLengths.Heaped, place);
        slot.AddPart("Trench", TrenchLengths.Dug);
        // The trigger sits on the slot itself, not on a child, because Build takes its Owner as
        // the object that tamping replaces.
        return AddTrigger(slot, Tags.PileSlot, height: 7);
    }

    private static MeshCollider AddTrigger(SceneObject owner, string tag, float height)
    {
        // An object holds one tag, so a pile carries its trigger on a child. The collider starts
        // disabled.
        owner.Tag = tag;
        return owner.Add(
            new MeshCollider
            {
                Mesh = TrenchLengths.Space(height),
                IsTrigger = true,
                Enabled = false,
            }
        );
    }

    private static SceneObject Hidden(SceneObject parent, Mesh mesh, Pose place)
    {
        var length = parent.AddChild("Trench length", active: false).At(place);
        length.Show(mesh);
        return length;
    }
}
