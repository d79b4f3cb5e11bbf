/*
 * Moves colliders through each other one frame at a time and compares the story that listeners
 * write down. A listener adds a sign and the other collider's owner for each callback: + for
 * begin, = for stay and - for end. Because the text keeps order and number, a missing, doubled or
 * late callback makes the comparison fail.
 */
namespace Girder.Engine.Tests;

/// <summary>Who hears of a contact with a trigger, and when.</summary>
public sealed class ContactTests : PhysicsYard
{
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, true, true)]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, false, false)]
    public void A_contact_needs_a_trigger_and_a_body_and_reaches_all_three_objects(
        bool heapIsTrigger,
        bool bucketIsTrigger,
        bool hasBody,
        bool touches
    )
    {
        var heap = Block(V(0, 0, 5), new(2), "Heap");
        heap.IsTrigger = heapIsTrigger;
        var machine = Scene.Add("Machine");
        if (hasBody)
            machine.Add(new Body { IsKinematic = true });
        var bucket = machine.AddChild("Bucket");
        bucket.Add(new SphereCollider { IsTrigger = bucketIsTrigger });
        Listener[] listeners =
        [
            heap.Owner.Add(new Listener()),
            bucket.Add(new Listener()),
            machine.Add(new Listener()),
        ];

        // The heap spans Z from 4 to 6, so the bucket is outside at 3, begins at 4, stays at 5 and
        // ends at 7. The place at 8 must add nothing.
        foreach (float reach in new[] { 3, 4, 5, 7, 8 })
        {
            bucket.LocalPosition = V(0, 0, reach);
            Rig.Frame();
        }
        // The machine has no collider of its own and hears through its body; the heap is told of
        // the bucket's collider, not of the machine.
        Assert.Equal([Story("Bucket"), Story("Heap"), Story("Heap")], listeners.Select(listener => listener.Heard));

        string Story(string other) => touches ? $"+{other} ={other} -{other} " : "";
    }

    [Fact]
    public void Switching_a_collider_off_raises_no_end_and_on_again_a_new_begin()
    {
        var zone = Block(Vector3.Zero, new(4));
        zone.IsTrigger = true;
        var listener = zone.Owner.Add(new Listener());
        var crate = Crate(Vector3.Zero);
        crate.UsesGravity = false;
        Rig.Frame();
        // The crate vanishes while inside the zone, and nothing is heard of it.
        crate.Owner.Active = false;
        Rig.Frame();
        crate.Owner.Active = true;
        Rig.Frame();
        // Shrinking the zone to nothing leaves it active, so this time the contact does end.
        zone.Owner.LocalScale = Vector3.Zero;
        Rig.Frame();
        Assert.Equal("+Crate +Crate -Crate ", listener.Heard);
    }

    private sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        protected override void OnContactBegin(Collider other) => Heard += $"+{other.Owner.Name} ";

        protected override void OnContactStay(Collider other) => Heard += $"={other.Owner.Name} ";

        protected override void OnContactEnd(Collider other) => Heard += $"-{other.Owner.Name} ";
    }
}
