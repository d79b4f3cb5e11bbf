namespace Girder.Content;

/// <summary>
/// The new building's measurements, and the ground that each job takes. They are given from the middle of its
/// footprint at ground level: X runs east and Z north. Its front faces west, towards the gate.
/// </summary>
public static class BuildingPlan
{
    /// <summary>From column to column, both ways. A floor panel and a wall panel each fill one span.</summary>
    public const float Span = 6;

    /// <summary>From west to east.</summary>
    public const float Depth = 3 * Span;

    /// <summary>From south to north.</summary>
    public const float Width = 4 * Span;

    public const int Storeys = 5;
    public const float StoreyHeight = 3.2f;

    /// <summary>The top of the ground slab.</summary>
    public const float SlabHeight = 0.5f;
    public const float FloorThickness = 0.3f;

    /// <summary>Of a column or a wall panel, from its floor to the underside of the next.</summary>
    public const float ClearHeight = StoreyHeight - FloorThickness;

    public static readonly Pose Origin = new(BuildingPlot.Building.Position);

    /// <summary>The three bored piles under the front, each facing into the footprint.</summary>
    public static readonly Pose[] Piles = [At(-9, -6, Yard.East), At(-9, 0, Yard.East), At(-9, 6, Yard.East)];

    /// <summary>The feet of the ground floor's last columns.</summary>
    public static readonly Pose[] OpenColumns = [At(-9, 12, floor: 0), At(-9, 6, floor: 0), At(-3, 12, floor: 0)];

    /// <summary>The middles of the undersides of the second floor's last panels.</summary>
    public static readonly Pose[] OpenFloors =
    [
        .. new[] { (-6, 9), (0, 9), (-6, 3), (0, 3), (-6, -3) }.Select(cell =>
            At(cell.Item1, cell.Item2, floor: 2).Offset(V(0, -FloorThickness, 0))
        ),
    ];

    /// <summary>The middles of the feet of the top storey's last wall panels, each facing outwards.</summary>
    public static readonly Pose[] OpenWalls =
    [
        At(-9, 9, Yard.West, floor: 4),
        At(-9, -9, Yard.West, floor: 4),
        At(-6, 12, Yard.North, floor: 4),
    ];

    /// <summary>The top of a floor above the ground. Floor 0 is the slab, and floor <see cref="Storeys"/> the roof.</summary>
    public static float FloorHeight(int floor) => SlabHeight + floor * StoreyHeight;

    /// <summary>A place in the world, on the ground or on top of a floor.</summary>
    public static Pose At(float x, float z, float yaw = 0, int? floor = null) =>
        Origin.Offset(V(x, floor is { } number ? FloorHeight(number) : 0, z), yaw);
}
