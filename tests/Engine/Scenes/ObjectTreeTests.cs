/*
 * Checks how places, turns and scales combine along a tree and what happens to references in a
 * copy. The tests on places use an offstage scene without a rig; the copy test also opens a live
 * scene, because there the copy has to wake.
 */
using CsCheck;

namespace Girder.Engine.Tests;

/// <summary>Parents, children and copies.</summary>
public sealed class ObjectTreeTests
{
    private readonly Scene scene = Scene.Offstage("Test");

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parent()
    {
        var truck = scene.Add("truck", V(10, 0, 0), yaw: 90);
        truck.LocalScale = new Vector3(2);
        var load = truck.AddChild("load", V(0, 1, 3));
        // Scale, turn and shift apply in that order: (0, 1, 3) doubles to (0, 2, 6), a yaw of 90
        // makes it (6, 2, 0), and the truck's place adds 10.
        AssertNear(V(16, 2, 0), load.Position);

        truck.Position = V(0, 0, 5);
        load.AttachTo(scene.Add("hook", V(1, 2, 3), yaw: -30));
        // The load first follows the truck to (6, 2, 5) and then keeps its place, direction and
        // size under a parent turned otherwise.
        AssertNear(V(6, 2, 5), load.Position);
        AssertNear(Vector3.UnitX, load.Forward);
        AssertNear(new Vector3(2), load.Scale);
    }

    [Fact]
    public void Nothing_becomes_undefined_under_a_parent_of_no_size()
    {
        var heap = scene.Add("heap");
        heap.LocalScale = V(1, 0, 1);
        var stone = scene.Add("stone", V(1, 2, 3));
        stone.AttachTo(heap);
        // Keeping the height would mean dividing by zero, so it collapses to the parent's plane.
        // An undefined number would fail the comparison too.
        AssertNear(V(1, 0, 3), stone.Position);
    }

    [Fact]
    public void Angles_read_back_as_the_same_rotation_within_0_to_360() =>
        Gen.Select(Gen.Int[-8, 8], Gen.Int[-720, 720], Gen.Int[-720, 720])
            .Sample(
                (pitch, yaw, roll) =>
                {
                    // Multiples of 22.5 often hit a pitch of exactly 90 degrees, where yaw and
                    // roll turn about the same axis. Several sets of angles then mean one
                    // rotation, so rotations are compared and not angles.
                    var rotation = Rotations.FromAngles(pitch * 22.5f, yaw, roll);
                    var angles = Rotations.ToAngles(rotation);
                    return angles is { X: >= 0 and < 360, Y: >= 0 and < 360, Z: >= 0 and < 360 }
                        && Rotations.AngleBetween(rotation, Rotations.FromAngles(angles)) < 0.1f;
                }
            );

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_the_rest()
    {
        using var rig = new Rig();
        var outside = scene.Add("outside");
        var template = scene.Add("template");
        var lamp = template.AddChild("lamp", active: false);
        var original = template.Add(new Switch { Targets = [lamp, outside] });
        // The listener is bound to the original, and the copy has to bind it to itself; otherwise
        // raising the copy's event would switch on the template's lamp.
        original.Pressed.Add(original.SwitchOnFirst);

        var copy = template.Copy(rig.Open(live => live.Add("parent")), new Pose(V(1, 2, 3))).Get<Switch>();
        copy.Pressed.Raise();

        Assert.Equal([copy.Owner.Children[0], outside], copy.Targets);
        Assert.True(copy.Targets[0].IsActiveInTree);
        Assert.False(lamp.Active);
        // The pose must be in place before the copy wakes, or it would have noted another
        // position.
        Assert.Equal(V(1, 2, 3), copy.WokeAt);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}");

    private sealed class Switch : Component
    {
        public required SceneObject[] Targets;
        public SceneEvent Pressed = [];
        public Vector3 WokeAt;

        public void SwitchOnFirst() => Targets[0].Active = true;

        protected override void OnWake() => WokeAt = Owner.Position;
    }
}
