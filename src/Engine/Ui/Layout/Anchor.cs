namespace Girder.Engine;

/// <summary>
/// Where a box sits in its parent: each corner is a share of the parent's size, counted from its top left, plus an
/// offset in canvas units. The factories take margins that count inwards from the edges they name.
/// </summary>
public readonly record struct Anchor(Vector2 MinShare, Vector2 MaxShare, Vector2 MinOffset, Vector2 MaxOffset)
{
    /// <summary>The whole window, reserved strips included: for backdrops and dimmers.</summary>
    public static Anchor WholeScreen => Fill() with { IsWholeScreen = true };

    public bool IsWholeScreen { get; private init; }

    /// <summary>The size that does not depend on the parent; 0 along an axis that only stretches.</summary>
    public Vector2 FixedSize => Vector2.Max(default, MaxOffset - MinOffset);

    public static Anchor Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Anchor Fill(float left, float top, float right, float bottom) =>
        new(default, Vector2.One, new(left, top), new(-right, -bottom));

    /// <summary>For a child of a <see cref="Flow"/>, where a side of 0 takes the room there is.</summary>
    public static Anchor Sized(float width, float height) => Centre(width, height);

    public static Anchor Centre(float width, float height, float right = 0, float down = 0) =>
        Pinned(0.5f, 0.5f, right, down, width, height);

    public static Anchor TopLeft(float x, float y, float width, float height) => Pinned(0, 0, x, y, width, height);

    public static Anchor TopRight(float x, float y, float width, float height) => Pinned(1, 0, -x, y, width, height);

    public static Anchor BottomLeft(float x, float y, float width, float height) => Pinned(0, 1, x, -y, width, height);

    public static Anchor BottomRight(float x, float y, float width, float height) =>
        Pinned(1, 1, -x, -y, width, height);

    public static Anchor Top(float y, float width, float height, float right = 0) =>
        Pinned(0.5f, 0, right, y, width, height);

    public static Anchor Bottom(float y, float width, float height, float right = 0) =>
        Pinned(0.5f, 1, right, -y, width, height);

    public static Anchor Left(float x, float width, float height, float down = 0) =>
        Pinned(0, 0.5f, x, down, width, height);

    public static Anchor Right(float x, float width, float height, float down = 0) =>
        Pinned(1, 0.5f, -x, down, width, height);

    public static Anchor AlongTop(float y, float height, float sides = 0) =>
        new(default, Vector2.UnitX, new(sides, y), new(-sides, y + height));

    public static Anchor AlongBottom(float y, float height, float sides = 0) =>
        new(Vector2.UnitY, Vector2.One, new(sides, -y - height), new(-sides, -y));

    public static Anchor AlongLeft(float x, float width, float ends = 0) =>
        new(default, Vector2.UnitY, new(x, ends), new(x + width, -ends));

    public static Anchor AlongRight(float x, float width, float ends = 0) =>
        new(Vector2.UnitX, Vector2.One, new(-x - width, ends), new(-x, -ends));

    /// <summary>Another fixed size, growing away from the edge that the box is pinned to.</summary>
    public Anchor Resized(Vector2 size)
    {
        var growth = size - FixedSize;
        return this with
        {
            MinOffset = MinOffset - growth * MinShare,
            MaxOffset = MaxOffset + growth * (Vector2.One - MinShare),
        };
    }

    /// <summary>With its edges moved inwards; negative amounts move them out.</summary>
    public Anchor Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        this with
        {
            MinOffset = MinOffset + new Vector2(left, top),
            MaxOffset = MaxOffset - new Vector2(right, bottom),
        };

    public Rect In(Vector2 parentSize)
    {
        var min = parentSize * MinShare + MinOffset;
        return new(min, Vector2.Max(min, parentSize * MaxShare + MaxOffset));
    }

    private static Anchor Pinned(float across, float down, float x, float y, float width, float height)
    {
        Vector2 share = new(across, down),
            size = new(width, height);
        var min = new Vector2(x, y) - size * share;
        return new(share, share, min, min + size);
    }
}
