/*
 * Finds a haul's road through the network, chooses the scale and middle that fit it into the box,
 * and draws the map with the route, a pin at either end and the distance. OnWake does all the
 * working out in world metres, then turns the points into canvas units from the map's middle,
 * which is what Trace and Mark expect.
 */
namespace Girder.Content;

/// <summary>The piece of the world's map that a haul crosses, with its route. It is worked out when it is first shown.</summary>
internal sealed class HaulMap : Component
{
    /// <summary>Canvas units kept free round the route, for the names of its ends.</summary>
    private const float Border = 64;
    private const float ClosestMetresPerUnit = 0.7f;
    private const int PointsPerLeg = 4;

    public required CareerHaul Haul;
    public required Vector2 Size;

    /// <summary>Returns the map's object, switched off.</summary>
    public static SceneObject AddTo(SceneObject parent, CareerHaul haul, Vector2 size) =>
        parent.Area($"Map of {haul.Title}", active: false).Add(new HaulMap { Haul = haul, Size = size }).Owner;

    protected override void OnWake()
    {
        List<Vector3> road = [],
            leg = [];
        var network = WorldRoads.Network(Owner.Scene);
        // Pairs each stop with the next: with two via points, this gives three legs. The last one
        // ends at the gate where there is one.
        foreach (var (from, to) in Haul.Via.Prepend(Haul.From.Pose).Zip(Haul.Via.Append(Haul.To.Gate ?? Haul.To.Pose)))
        {
            network.FindRoute(from, to.Position, leg);
            road.AddRange(leg);
        }
        Vector2[] route =
        [
            .. road.Where((_, index) => index % PointsPerLeg == 0)
                .Prepend(Haul.From.Pose.Position)
                .Append(Haul.To.Pose.Position)
                .Select(point => new Vector2(point.X, point.Z)),
        ];

        var (least, most) = (route.Aggregate(Vector2.Min), route.Aggregate(Vector2.Max));
        // Metres per canvas unit in each direction. A route 944 m by 172 m in a box of 600 by 300
        // has 472 by 172 units free, so it needs 2 and 1, and the larger wins.
        var needed = (most - least) / (Size - new Vector2(2 * Border));
        float world = WorldMap.Area.Size.X;
        float metresPerUnit = Math.Clamp(Max(needed.X, needed.Y), ClosestMetresPerUnit, world / Size.X);
        // How far the middle may lie from the world's centre before the map's edge runs off the
        // picture: for a 4000 m world at 2 m per unit, 1400 m across in a box 600 wide. Abs keeps
        // the limits in order if the box outgrows the world.
        var slack = new Vector2(world / 2) - Size / 2 * metresPerUnit;
        var middle = Vector2.Clamp((least + most) / 2, -Vector2.Abs(slack), Vector2.Abs(slack));

        var map = Owner.Photo(WorldMap.Picture, radius: 20).Outlined(Theme.Slate, 2);
        map.Window = new(new Vector2(0.5f) + middle * new Vector2(1, -1) / world, Size.X * metresPerUnit / world);
        Vector2[] drawn = [.. route.Select(point => (point - middle) / metresPerUnit)];
        Trace(drawn, Theme.Navy, 10);
        Trace(drawn, Theme.Gold, 5);
        Mark(drawn[0], Haul.From.Name, Icons.Truck, Theme.Gold);
        Mark(drawn[^1], Haul.To.Name, Icons.Flag, Theme.Mint);

        float metres = route.Zip(route.Skip(1), Vector2.Distance).Sum();
        var plate = Owner.Plate("Distance", Anchor.BottomLeft(14, 14, 104, 36), Image.Round);
        plate.Heading(FormattableString.Invariant($"{metres / 1000:0.0} km"), size: 18).Centred();
    }

    private void Trace(Vector2[] points, Colour colour, float width) =>
        Owner.Area("Route").Add(new UiLine { Colour = colour, Width = width }).Points.AddRange(points);

    private void Mark(Vector2 at, string name, Drawing icon, Colour colour)
    {
        var pin = Owner.Shape(colour, Anchor.Centre(36, 36, at.X, -at.Y), Image.Round).Outlined(Theme.Navy, 3).Owner;
        pin.Icon(icon, Anchor.Fill(8), Theme.Navy);
        float width = Typeface.Of(FontWeight.Bold).Width(name) * 15 + 24;
        // A pin within Border of the top edge has its name below it, 4 units clear of its 36.
        // Elsewhere the name sits as far above.
        pin.Plate(name, Anchor.Top(at.Y > Size.Y / 2 - Border ? 40 : -30, width, 26), Image.Round)
            .Heading(name, size: 15)
            .Centred();
    }
}
