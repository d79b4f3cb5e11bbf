/*
 * Checks crane arms, a tipper, a digging bucket, foundation slots and a stretching part by giving
 * orders or placing triggers, running the rig for a while and reading the scene back. xUnit builds
 * a new instance for each case, so the rig and its yard are fresh each time and Dispose ends them.
 * The helpers at the bottom build parts under that yard: Pitched makes joints and their markers,
 * AddTrigger makes things that touch, and AddArm joins a crane together.
 */
namespace Girder.Game.Tests;

/// <summary>The jointed arms of the city's machines.</summary>
public sealed class ArmTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly SceneObject yard;

    public ArmTests() => yard = rig.Open(scene => scene.Add("Yard"));

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(7)]
    [InlineData(60)]
    [InlineData(240)]
    public void Joints_stop_on_their_markers_at_any_frame_rate(int framesPerSecond)
    {
        // The frame rate changes how far a joint turns in one frame, so a joint that steps past
        // its marker on coarse frames would fail the comparisons below.
        rig.FramesPerSecond = framesPerSecond;
        var arm = AddArm();
        var tipper = yard.Add(
            new truckController
            {
                rotSpeed = 47,
                Trunk = Pitched(0),
                Trunkuppos = Pitched(-40),
                Trunkdownpos = Pitched(0),
                Door = Pitched(0),
                DoorUpPos = Pitched(55),
                Doordownpos = Pitched(0),
            }
        );
        arm.BoomBoolUpTrue();
        // The boom has now had both orders, and the check below expects it at BoomUpPos, pitched
        // by -30 degrees, after this last one.
        arm.BoomBoolDownTrue();
        arm.DipperBoolDownTrue();
        arm.BucketUpTrue();
        tipper.TrunkBoolUpTrue();
        tipper.DoorBoolUpTrue();
        rig.Run(3);

        // The boom's markers are crossed, and a machine without a bucket leaves that joint alone.
        Assert.True(Rotations.Match(arm.Boom.LocalRotation, arm.BoomUpPos.LocalRotation));
        Assert.True(Rotations.Match(arm.Dipper.LocalRotation, arm.Dipperdownpos.LocalRotation));
        Assert.Equal(Quaternion.Identity, arm.Bucket.LocalRotation);
        Assert.True(Rotations.Match(tipper.Trunk.LocalRotation, tipper.Trunkuppos.LocalRotation));
        Assert.True(Rotations.Match(tipper.Door.LocalRotation, tipper.DoorUpPos.LocalRotation));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void The_bucket_is_done_one_drop_before_its_last_pile_and_goes_on_working(int? piles, int dropsNeeded)
    {
        // The mouth carries the body and starts with its mesh view off, so the view being enabled
        // later shows that a pile was picked up.
        var mouth = AddTrigger("", withBody: true);
        var bucket = mouth.Add(
            new PileInBucket
            {
                pileOut = piles is { } count ? [.. Enumerable.Range(0, count).Select(_ => Hidden(yard))] : null,
                parkingPoint = Hidden(yard),
                anim = mouth.Add(new Animator()).Follows("pick", _ => { }).Follows("drop", _ => { }),
                cr2 = AddArm(),
            }
        );
        // Four rounds go beyond the longest list of three piles. With three, the parking point
        // must be hidden after drop 1 and shown from drop 2 on, while slots keep being filled.
        for (int drops = 1; drops <= 4; drops++)
        {
            AddTrigger(Tags.DigPile);
            rig.Run(0.1);
            Assert.True(mouth.Get<MeshView>().Enabled);
            // The hidden child lies under the slot's trigger; it becoming active is the sign that
            // the load was dropped there.
            var filled = Hidden(AddTrigger(Tags.PileSlot));
            rig.Run(0.1);
            Assert.Equal((true, drops >= dropsNeeded), (filled.Active, bucket.parkingPoint.Active));
        }
        Assert.Empty(rig.Log.Errors);
    }

    [Theory]
    [InlineData(Tags.BasePiece, true)]
    [InlineData(Tags.PilePiece, true)]
    [InlineData(Tags.BridgePiece, true)]
    [InlineData(Tags.Stone, false)]
    public void A_slot_takes_its_own_pieces_even_without_a_crane(string tag, bool isTaken)
    {
        // The slot is given no crane, and the empty error log at the end proves that it manages
        // without one.
        var slot = AddTrigger("", withBody: true)
            .Add(new FoundationController { rock = new(), otherobj = Hidden(yard) });
        var piece = AddTrigger(tag);
        rig.Run(0.1);
        // A taken piece disappears, the other object appears and the slot wears the rock material;
        // a stone must cause none of the three.
        Assert.Equal(
            (isTaken, isTaken, isTaken),
            (!piece.Active, slot.otherobj!.Active, slot.Get<MeshView>().Material == slot.rock)
        );
        Assert.Empty(rig.Log.Errors);
    }

    [Fact]
    public void A_stretching_part_keeps_its_back_end_where_it_is()
    {
        var part = yard.AddChild("Section", V(0, 0, 5)).Add(new scaleObject { maxScale = 4, speed = 2 });
        // The part starts one unit long at z 5, so its back end is at 4.5. At length 4 its centre
        // must have moved to 6.5, and the second call has to bring it back to length 1 at z 5.
        foreach (float length in new[] { 4, 1 })
        {
            part.resizestart();
            rig.Run(2);
            Assert.Equal((length, 4.5f), (part.Owner.LocalScale.Z, part.Owner.Position.Z - length / 2));
        }
    }

    private static SceneObject Hidden(SceneObject parent) => parent.AddChild("Hidden", active: false);

    private SceneObject AddTrigger(string tag, bool withBody = false)
    {
        var cube = Mesh.Of(mesh => mesh.Box(0xFFFFFF, default, Vector3.One));
        var thing = yard.AddChild("Trigger");
        thing.Tag = tag;
        // The view exists but is off, so that a component which switches it on or changes its
        // material leaves something to check.
        thing.Show(cube).Enabled = false;
        thing.Add(new MeshCollider { Mesh = cube, IsTrigger = true });
        if (withBody)
            thing.Add(new Body { IsKinematic = true });
        return thing;
    }

    private SceneObject Pitched(float degrees)
    {
        var part = yard.AddChild("Part");
        part.LocalAngles = V(degrees, 0, 0);
        return part;
    }

    /// <summary>
    /// The up and down markers of a joint have different angles, so a joint that stops at the wrong
    /// one is noticed. The reset positions all point at the yard.
    /// </summary>
    private CraneController2 AddArm() =>
        yard.Add(
            new CraneController2
            {
                rotSpeed = 47,
                Dipper = Pitched(0),
                Boom = Pitched(0),
                Cab = Pitched(0),
                Bucket = Pitched(0),
                cabResetPos = yard,
                dipresetPos = yard,
                bucresetpos = yard,
                boomresetpos = yard,
                Dipperuppos = Pitched(-20),
                Dipperdownpos = Pitched(25),
                BoomUpPos = Pitched(-30),
                Boomdownpos = Pitched(35),
                BucketUpPos = Pitched(60),
            }
        );
}
