using static Girder.Content.Palette;
using static Girder.Content.VehiclePaints;

namespace Girder.Content;

/// <summary>A trailer whose deck takes three cars nose to tail, the first of them up over the tractor's wheels.</summary>
public sealed class CarTransporterModel : RampTrailerModel
{
    public const float Tail = -7.4f;
    private const float Kingpin = 6.4f;
    private const float Nose = Kingpin + 1;
    private const float Post = Width / 2 - 0.03f;
    public const float RackHeight = 3.95f;
    private static readonly float[] RackPosts = [-4.6f, -0.8f, 3.2f, Nose - 0.1f];
    private static readonly float RackTail = RackPosts[0] - 0.9f;

    /// <summary>Over the roof of any car on the deck below, and under the beams of the upper deck.</summary>
    private const float RackUnderside = RackHeight - 0.16f;

    /// <summary>Over the roofs of the cars on the deck's open bays.</summary>
    private const float SidesOverOpenBays = 2.5f;
    private const int Bays = 16;
    private const float Bay = (Nose - Tail) / Bays;

    // The rails leave the rear four bays of the deck open. A car that came up the ramp a little askew would otherwise
    // meet their ends with its nose and stop dead at the top of the ramp; this way it rolls on, and the rails catch only
    // a car far off the line, by then well onto the deck.
    private const int OpenBays = 4;
    private const float RailsFrom = Tail + OpenBays * Bay;
    private static readonly Vector3 ClimbFoot = V(0, DeckHeight, 0.6f);
    private static readonly Vector3 ClimbTop = V(0, NeckHeight, Kingpin - TractorRoom + 0.1f);

    private readonly SceneObject deck;
    private readonly Paint paint;

    /// <param name="racked">With an upper deck overhead, which leaves no room for the monster truck.</param>
    public CarTransporterModel(SceneObject root, Paint paint, bool racked)
        : base(root, 6500, Tail, Kingpin, paint)
    {
        this.paint = paint;
        deck = root.AddPart("Deck", MeshCache.Of((paint, true), DrawDeck));
        if (racked)
            AddRack(root);

        var climb = root.AddChild("Climb");
        climb.LocalPose = Pose.Looking(ClimbFoot, ClimbTop);
        AddBox(Across(Width, -0.1f, 0, 0, Vector3.Distance(ClimbFoot, ClimbTop)), climb);
        AddBox(Across(Width, NeckHeight - 0.12f, NeckHeight, ClimbTop.Z, Nose));
        AddBox(Across(Width, NeckHeight, NeckHeight + 0.7f, Nose - 0.1f, Nose));
        foreach (int side in Sides.Both)
        {
            AddBox(
                Bounds.Around(
                    V(side * (Post + 0.05f), 1.3f, (RailsFrom + ClimbTop.Z) / 2),
                    V(0.1f, 0.8f, ClimbTop.Z - RailsFrom)
                )
            );
            AddBox(
                Bounds.Around(
                    V(side * (Post + 0.05f), 1.85f, (Nose + ClimbTop.Z) / 2),
                    V(0.1f, 0.7f, Nose - ClimbTop.Z)
                )
            );
        }
        // Low down, the ramp's guides go on along the open bays to the rails, so there is no end for a nose to meet.
        GuideRamp(RailsFrom);
        foreach (float z in new[] { 4.9f, -0.1f, -5 })
        {
            Places.Add(root.AddChild("Place"));
            Places[^1].LocalPose = StandingAt(z);
        }
    }

    /// <summary>
    /// The upper deck, on posts: a camera that follows a car beside the trailer keeps out of it as out of a box, rather
    /// than sit between the posts under the deck, or look through them from beyond.
    /// </summary>
    private void AddRack(SceneObject root)
    {
        root.AddPart("Rack", MeshCache.Of(paint, DrawRack));
        AddFramework(Across(Width, RackUnderside, RackHeight + 0.11f, RackTail, Nose));
        // Above the side rails, and flush with them, so that no car on the deck meets anything new; over the open bays,
        // where the guides steer the cars, above their roofs.
        foreach (int side in Sides.Both)
        foreach (
            var (bottom, rear, front) in new[] { (1.7f, RailsFrom, Nose), (SidesOverOpenBays, RackTail, RailsFrom) }
        )
            AddFramework(
                Bounds.Around(
                    V(side * (Post + 0.05f), (bottom + RackUnderside) / 2, (rear + front) / 2),
                    V(0.1f, RackUnderside - bottom, front - rear)
                )
            );
    }

    /// <summary>Takes the side rails away, for a load whose tyres stand out past the deck's edges.</summary>
    public void DropRails() => deck.Get<MeshView>().Mesh = MeshCache.Of((paint, false), DrawDeck);

    /// <summary>How a car stands whose middle is that far along the trailer: on the deck, the lowered ramp or the road behind.</summary>
    public static Pose StandingAt(float z)
    {
        var (rear, front) = (Surface(z - 1.35f), Surface(z + 1.35f));
        return Pose.Looking((rear + front) / 2, front);

        static Vector3 Surface(float z) => OnDeck(0, z) * V(1, Progress(Tail - RampReach, Tail, z), 1);
    }

    private static Vector3 OnDeck(float x, float z) =>
        V(x, Mix(DeckHeight, NeckHeight, Progress(ClimbFoot.Z, ClimbTop.Z, z)), z);

    private static void DrawDeck(MeshBuilder mesh, (Paint Paint, bool Rails) deck)
    {
        var paint = deck.Paint;
        float[] bends = [Tail, ClimbFoot.Z, ClimbTop.Z, Nose];
        var (sunk, rail) = (V(0, -0.04f, 0), V(0, 0.55f, 0));
        mesh.HazardStripes(V(0, NeckHeight + 0.3f, Nose - 0.05f), V(Width, 0.6f, 0.08f), White, Red);
        for (int i = 1; i < bends.Length; i++)
            mesh.Beam(Frame, OnDeck(0, bends[i - 1]) + sunk * 2, OnDeck(0, bends[i]) + sunk * 2, Width - 0.1f, 0.1f);
        mesh.BothSides(() =>
        {
            for (int i = 1; i < bends.Length; i++)
            {
                var (from, to) = (bends[i - 1], bends[i]);
                mesh.Beam(Alloy, OnDeck(0.85f, from) + sunk, OnDeck(0.85f, to) + sunk, 0.85f, 0.08f);
                mesh.Beam(paint, OnDeck(Post, from) + sunk, OnDeck(Post, to) + sunk, 0.1f, 0.2f);
                if (deck.Rails)
                    mesh.Beam(
                        paint,
                        OnDeck(Post, Math.Max(from, RailsFrom)) + rail,
                        OnDeck(Post, to) + rail,
                        0.1f,
                        0.1f
                    );
            }
            for (int i = 0; i < Bays; i++)
            {
                var (from, to) = (Tail + i * Bay, Tail + (i + 1) * Bay);
                if (deck.Rails && i >= OpenBays)
                    mesh.Tube(
                        paint,
                        OnDeck(Post, from) + rail * ((i + 1) % 2),
                        OnDeck(Post, to) + rail * (i % 2),
                        0.05f,
                        4,
                        caps: false
                    );
                mesh.Box(Frame, OnDeck(0.85f, (from + to) / 2), V(0.7f, 0.02f, 0.08f));
            }
            if (deck.Rails)
                mesh.Box(paint, OnDeck(Post, RailsFrom + 0.05f) + rail / 2, V(0.11f, 0.6f, 0.1f));
            mesh.Prism(
                paint,
                Post,
                0.08f,
                [(ClimbFoot.Z, DeckHeight), (ClimbTop.Z - 0.1f, DeckHeight), (ClimbTop.Z, NeckHeight)]
            );
        });
    }

    private static void DrawRack(MeshBuilder mesh, Paint paint)
    {
        var posts = RackPosts;
        foreach (float z in posts)
            mesh.Box(paint, V(0, RackHeight - 0.1f, z), V(Width, 0.1f, 0.14f));
        mesh.BothSides(() =>
        {
            var (rear, front) = (V(Post, RackHeight, posts[0] - 0.9f), V(Post, RackHeight, Nose));
            mesh.Beam(paint, rear, front, 0.12f, 0.22f, 0.03f);
            mesh.Beam(Alloy, rear with { X = 1.05f }, front with { X = 1.05f }, 0.6f, 0.06f);
            mesh.SideMarkers(rear + V(0.06f, 0, 0.3f), front + V(0.06f, 0, -0.3f), 5);
            foreach (float z in posts)
            {
                mesh.Beam(paint, OnDeck(Post, z), V(Post, RackHeight, z), 0.13f, 0.18f);
                mesh.Pipework(White, 0.04f, V(Post, RackHeight - 1, z), V(Post, RackHeight, z - 0.85f));
            }
        });
    }
}
