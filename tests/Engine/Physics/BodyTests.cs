/*
 * Runs bodies through whole scenes and checks where they end up, mostly against positions that can
 * be worked out by hand. Each test sets up crates, blocks and a floor with the helpers of the base
 * class, lets the rig run for some seconds or frame by frame, and then reads poses, velocities or
 * pushes. Crates are given by their centre, so one of size 1 rests with its position 0.5 above
 * what it lies on. Tests that change something midway let the scene settle first, since the change
 * is measured against a state of rest or steady motion.
 */
namespace Girder.Engine.Tests;

/// <summary>How bodies fall, rest and are moved.</summary>
public sealed class BodyTests : PhysicsYard
{
    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    [InlineData("terrain")]
    public void Small_stones_land_from_any_height_and_fall_on_when_the_ground_goes(string ground)
    {
        var floor = Floor(ground);
        // The stones start 1.3 m to 39 m up, and the highest would land at nearly 28 m/s, fast
        // enough to pass through thin ground between two steps.
        var stones = Enumerable.Range(1, 30).Select(i => Crate(V(i * 2 - 30, i * 1.3f, i), size: 0.3f)).ToArray();
        Rig.Run(8);
        Assert.All(stones, stone => Assert.InRange(stone.Owner.Position.Y, 0.12f, 0.18f));

        // Stones at rest must notice that their support is gone; a free fall of one second takes
        // them about 4.9 m down.
        floor.Enabled = false;
        Rig.Run(1);
        Assert.All(stones, stone => Assert.True(stone.Owner.Position.Y < -3));
    }

    [Theory]
    [InlineData(Freeze.None, true, true, true)]
    [InlineData(Freeze.All, false, false, false)]
    [InlineData(Freeze.All & ~Freeze.PositionY, true, false, false)]
    [InlineData(Freeze.PositionY | Freeze.Rotation, false, true, false)]
    public void Frozen_axes_hold_under_a_blow(Freeze frozen, bool falls, bool slides, bool turns)
    {
        var crate = Crate(Vector3.Zero);
        // The crate already moves when its axes are frozen, so freezing has to hold back old
        // motion as well as the blow.
        crate.Velocity = V(0, 0, 1);
        crate.Frozen = frozen;
        // Struck off centre, the crate gains 2 m/s along Z and a turn about both X and Y, so each
        // kind of freedom shows separately.
        crate.ApplyImpulse(V(0, 0, 100), at: V(0.4f, 0.4f, 0));
        Rig.Run(0.5);
        var (position, rotation) = crate.Owner.Pose;
        Assert.Equal(
            (falls, slides, turns),
            (position.Y < -0.001f, position.Z > 0.001f, !Rotations.Match(rotation, Quaternion.Identity))
        );
    }

    [Fact]
    public void A_frozen_load_rides_with_its_carrier_and_falls_when_released()
    {
        var carrier = Crate(V(0, 5, 0), size: 2, mass: 1000);
        carrier.UsesGravity = false;
        // The load overlaps the carrier, whose underside is at 4 m, so the two would push each
        // other apart if the frozen load still collided with it.
        var load = Crate(V(0, 4.1f, 0));
        load.Owner.AttachTo(carrier.Owner);
        load.Frozen = Freeze.All;
        carrier.Velocity = V(5, 0, 0);
        Rig.Run(2);
        Near(V(5, 0, 0), carrier.Velocity);
        Near(V(0, -0.9f, 0), load.Owner.LocalPosition);

        // Moved down to 3.4 m, the load has its top at 3.9 m, clear of the carrier before it is
        // let go.
        load.Owner.LocalPosition = V(0, -1.6f, 0);
        load.Frozen = Freeze.None;
        Rig.Run(1);
        // It falls about 4.9 m from -1.6. Its local X stays near 0 only if it leaves with the 5
        // m/s of its carrier.
        Near(V(0, -6.4f, 0), load.Owner.LocalPosition, within: 0.3f);
    }

    [Fact]
    public void A_kinematic_platform_carries_what_lies_on_it()
    {
        var platform = Block(Vector3.Zero, V(6, 1, 6)).Owner.Add(new Body { IsKinematic = true });
        var crate = Crate(V(0, 1, 0));
        Rig.Run(3);
        for (int i = 0; i < 200; i++)
        {
            // The platform is placed anew in each frame and given no velocity, so the crate must
            // be carried by the motion that follows from the change of place: 4 m along and 2 m up
            // in 200 frames.
            platform.Owner.Position += V(0.02f, 0.01f, 0);
            Rig.Frame();
        }
        Near(V(4, 3, 0), crate.Owner.Position, within: 0.2f);
    }

    [Fact]
    public void A_body_placed_elsewhere_takes_its_trailer_and_load_but_not_its_neighbour()
    {
        Floor();
        var truck = Crate(V(0, 1, 0), size: 2, mass: 1000);
        var trailer = Crate(V(0, 1, -3), size: 2, mass: 1000);
        // The joint ties the trailer to the truck, while the load merely rests on the trailer and
        // the neighbour merely touches the truck's side at X = 1.
        trailer.Owner.Add(new Joint { ConnectedBody = truck });
        var (load, neighbour) = (Crate(V(0, 2.5f, -3)), Crate(V(1.5f, 0.5f, 0)));
        Rig.Run(3);
        // With a yaw of 90 the trailer's offset of (0, 0, -3) becomes (-3, 0, 0), which puts it at
        // X = 17 with the load still on top.
        truck.Owner.Pose = new Pose(V(20, 1, 20), yaw: 90);
        Rig.Run(1);
        Near(V(20, 1, 20), truck.Owner.Position);
        Near(V(17, 1, 20), trailer.Owner.Position);
        Near(V(17, 2.5f, 20), load.Owner.Position, within: 0.06f);
        Near(V(1.5f, 0.5f, 0), neighbour.Owner.Position);
    }

    [Fact]
    public void Loose_stones_travel_in_a_bed_and_slide_out_when_it_tips()
    {
        Floor("terrain");
        var truck = Block(V(-20, 0.5f, 0), V(2.4f, 1, 4))
            .Owner.Add(
                new Body
                {
                    Mass = 8000,
                    Friction = 0,
                    Frozen = Freeze.Rotation,
                }
            );
        var bed = truck.Owner.AddChild("Bed", V(0, 0.6f, -2.2f));
        // The collider reaches forward from the bed's origin, so turning the bed lifts its front
        // about a line near the tail.
        bed.Add(new BoxCollider { Centre = V(0, 0, 2), Size = V(2.4f, 0.2f, 4) });
        var stones = Enumerable
            .Range(0, 12)
            .Select(i => Crate(V(i % 3 * 0.6f - 20.6f, 1.6f, i / 3 * 0.6f - 1), size: 0.5f))
            .ToArray();
        Rig.FramesPerSecond = 60;
        Rig.Run(2);
        for (int frame = 0; frame < 300; frame++)
        {
            // Half a sine wave over five seconds starts and ends near standstill with a peak of 5
            // m/s, so the stones are not jolted at either end.
            truck.Velocity = V(MathF.Sin(frame * MathF.PI / 300) * 5, 0, 0);
            Rig.Frame();
        }
        // The bed's surface is 0.1 above its origin and half a stone is 0.25, which makes 0.35 in
        // the bed's own space wherever the truck has gone.
        Assert.All(stones, stone => Assert.Equal(0.35f, bed.PointToLocal(stone.Owner.Position).Y, 0.03f));

        truck.Frozen = Freeze.All;
        Rig.Run(3);
        for (int frame = 0; frame < 180; frame++)
        {
            // 180 frames of a quarter of a degree tip the bed to 45 degrees.
            bed.Turn(V(-0.25f, 0, 0));
            Rig.Frame();
            // The limit on speed catches stones that the turning bed flings away instead of
            // letting them slide.
            Assert.All(stones, stone => Assert.InRange(stone.Velocity.Length(), 0, 8));
        }
        Rig.Run(4);
        Assert.All(stones, stone => Assert.InRange(stone.Owner.Position.Z, -8, -1.5f));
    }

    [Fact]
    public void A_body_is_drawn_moving_evenly_between_steps()
    {
        var crate = Crate(Vector3.Zero);
        (crate.UsesGravity, crate.Velocity, Rig.FramesPerSecond) = (false, V(12, 0, 0), 120);
        Rig.Run(0.1);
        for (int i = 0; i < 100; i++)
        {
            float before = crate.Owner.Position.X;
            Rig.Frame();
            // At 12 m/s and 120 frames a second each frame is worth 0.1 m. A position that changed
            // only with the physics steps would stand still in some frames and jump in others.
            Assert.Equal(0.1f, crate.Owner.Position.X - before, 0.002f);
        }
    }

    [Fact]
    public void A_body_switched_off_and_on_again_comes_back_as_a_new_one_would_without_building_its_solid_afresh()
    {
        Floor();
        var crate = Crate(V(0, 0.5f, 0));
        crate.Velocity = V(3, 0, 0);
        Rig.Run(0.5);
        long firstBytes = 0;
        for (int time = 0; time < 3; time++)
        {
            // The count covers this thread alone and just the switching and placing, not the two
            // seconds that are run afterwards.
            long before = GC.GetAllocatedBytesForCurrentThread();
            crate.Owner.Active = false;
            crate.Owner.Position = V(10 * time, 3, 0);
            crate.Owner.Active = true;
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            firstBytes = time == 0 ? allocated : firstBytes;
            // The speed from before must not survive the switch: 3 m/s in the first round.
            Assert.Equal(Vector3.Zero, crate.Velocity);

            Rig.Run(2);
            Near(V(10 * time, 0.5f, 0), crate.Owner.Position);
            Assert.True(crate.Velocity.Length() < 0.05f, $"It still moves at {crate.Velocity}.");
            if (time > 0)
                Assert.Equal(0, allocated);
        }
        // The first round has to allocate, which shows that the count sees the building that later
        // rounds avoid.
        Assert.True(firstBytes > 0);
    }

    [Fact]
    public void A_crate_sinks_with_a_heap_that_is_scaled_away()
    {
        Floor();
        var heap = Block(Vector3.Zero, new(4)).Owner;
        var crate = Crate(V(0, 2.5f, 0));
        // The heap's top is at twice its scale, so the crate should rest at 2.5, 1.5 and at last
        // 0.5, on the floor itself. A crate at rest must follow each change.
        foreach (float scale in new[] { 1, 0.5f, 0 })
        {
            heap.LocalScale = new(scale);
            Rig.Run(3);
            Near(V(0, scale * 2 + 0.5f, 0), crate.Owner.Position, within: 0.1f);
        }
    }

    [Fact]
    public void A_tumble_ends_the_same_at_any_frame_rate()
    {
        Floor("terrain");
        // The poses are compared exactly, without tolerance, because the crates knock into each
        // other and the smallest difference would grow.
        Assert.Equal(Tumble(framesPerSecond: 20), Tumble(framesPerSecond: 200));

        Pose[] Tumble(int framesPerSecond)
        {
            Rig.FramesPerSecond = framesPerSecond;
            var crates = Enumerable.Range(0, 8).Select(i => Crate(V(i * 0.3f, 1 + i * 1.5f, i * 0.1f))).ToList();
            Rig.Run(3);
            var poses = crates.Select(crate => crate.Pose).ToArray();
            // The crates go at once, so that the second tumble meets an empty floor and not the
            // remains of the first.
            crates.ForEach(crate => crate.Owner.DestroyNow());
            return poses;
        }
    }

    [Theory]
    [InlineData("box")]
    [InlineData("terrain")]
    public void What_a_body_leans_on_is_felt_as_a_push_from_it(string ground)
    {
        Floor(ground);
        Block(V(3, 1, 0), V(1, 2, 4));
        var crate = Crate(V(0, 0.5f, 0), mass: 100);
        Rig.Run(1);
        var (resting, under) = crate.StillPush;
        // The push is an impulse for one step, so at rest it equals the weight times the step's
        // length.
        Near(V(0, 100 * Physics.Gravity * Clock.StepSeconds, 0), resting, within: 0.5f);
        Assert.InRange(under.Y, -0.05f, 0.05f);

        crate.UsesGravity = false;
        for (int i = 0; i < 100; i++)
        {
            // The force is given anew before each step. Without gravity the crate no longer
            // presses on the floor, and only the block, whose face is at X = 2.5, holds it back.
            crate.ApplyForce(V(400, 0, 0));
            Rig.Run(Clock.StepSeconds);
        }
        var (pressing, at) = crate.StillPush;
        Assert.InRange(pressing.X, -400 * Clock.StepSeconds * 2, -400 * Clock.StepSeconds * 0.5f);
        Assert.InRange(at.X, 1.8f, 2.6f);
    }

    [Fact]
    public void A_solid_lets_through_bodies_of_layers_that_it_does_not_stop()
    {
        Floor();
        var gate = Block(V(0, 1, 5), V(6, 2, 0.5f));
        // The gate decides by the layer of the body that meets it; its near face at Z = 4.75
        // should hold the other crate at about 4.25.
        gate.Stops = Layers.All.Without(3);
        var (through, stopped) = (Crate(V(-2, 0.5f, 0)), Crate(V(2, 0.5f, 0)));
        through.Owner.Layer = 3;
        foreach (var crate in new[] { through, stopped })
            crate.Velocity = V(0, 0, 10);
        Rig.Run(2);
        Assert.True(through.Owner.Position.Z > 6, $"It stands at {through.Owner.Position.Z} m.");
        Assert.InRange(stopped.Owner.Position.Z, 0, 4.5f);
    }
}
