namespace Girder.Engine;

/// <summary>Where something sits in the room that it has, along one axis.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>
/// Lines its active children up in a column, a row or a grid, by the fixed sizes of their anchors. A child with no
/// size along the line shares the room left over; one with none across it stretches.
/// </summary>
public sealed class Flow : Component
{
    public bool IsRow { get; set; }
    public float Gap { get; set; }
    public float Padding { get; set; }

    /// <summary>Above 1, that many equal cells stand across the line before it goes on: a grid.</summary>
    public int Lanes { get; set; } = 1;

    public Align Along { get; set; }

    /// <summary>Makes its own box as long as its children need.</summary>
    public bool FitsContent { get; set; }

    private int Axis => IsRow ? 0 : 1;

    /// <summary>An object's anchor, resized if the object is a flow that fits its content.</summary>
    internal static Anchor AnchorOf(SceneObject node)
    {
        var anchor = Ui.Running<UiBox>(node)?.Anchor ?? Anchor.Fill();
        if (Ui.Running<Flow>(node) is not { FitsContent: true } flow)
            return anchor;
        var (share, offset, size) = (anchor.MaxShare, anchor.MaxOffset, anchor.FixedSize);
        share[flow.Axis] = anchor.MinShare[flow.Axis];
        offset[flow.Axis] = anchor.MinOffset[flow.Axis] + size[flow.Axis];
        size[flow.Axis] = flow.Measure().Length;
        return (anchor with { MaxShare = share, MaxOffset = offset }).Resized(size);
    }

    /// <summary>Fills in the rectangle of each child, by its index.</summary>
    internal void Arrange(Vector2 room, Span<Rect> cells)
    {
        var (length, stretching) = Measure();
        float spare = room[Axis] - length;
        float stretch = stretching > 0 ? Math.Max(0, spare) / stretching : 0;
        float laneWidth = (room[1 - Axis] - 2 * Padding - (Lanes - 1) * Gap) / Lanes;
        float along = Padding + (stretching > 0 ? 0 : spare * (int)Along / 2);
        float lineLength = 0;
        for (int i = 0, lane = 0; i < cells.Length; i++)
        {
            if (!Owner.Children[i].Active)
                continue;
            Vector2 size = AnchorOf(Owner.Children[i]).FixedSize,
                corner = default;
            if (size[Axis] == 0)
                size[Axis] = stretch;
            if (size[1 - Axis] == 0)
                size[1 - Axis] = laneWidth;
            if (lane == 0)
                lineLength = size[Axis];
            corner[Axis] = along;
            corner[1 - Axis] = Padding + lane * (laneWidth + Gap) + (laneWidth - size[1 - Axis]) / 2;
            cells[i] = Rect.At(corner, size);
            lane = (lane + 1) % Lanes;
            if (lane == 0)
                along += lineLength + Gap;
        }
    }

    // The first child of each line sets that line's length.
    private (float Length, int Stretching) Measure()
    {
        var (length, stretching, seen) = (2 * Padding, 0, 0);
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (!Owner.Children[i].Active || seen++ % Lanes != 0)
                continue;
            float own = AnchorOf(Owner.Children[i]).FixedSize[Axis];
            length += own + (seen > 1 ? Gap : 0);
            stretching += own == 0 ? 1 : 0;
        }
        return (length, stretching);
    }
}
