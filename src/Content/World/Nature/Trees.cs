namespace Girder.Content;

/// <summary>A kind of tree at each level of detail, about 8 m tall.</summary>
/// <param name="Girth">
/// The half-width of what stops a vehicle: the trunk, or a pine's branches, which reach down to a cab's height.
/// </param>
public sealed record Tree(Mesh Close, Mesh Middle, Mesh Distant, float Girth = 0.3f)
{
    private const float CrownRadius = 2.3f;
    private const float Height = 7;

    /// <summary>Plants it, trunk and shadow included, at a spot of the scenery's present frame.</summary>
    public void Plant(Scenery scenery, Vector3 foot, float scale = 1)
    {
        using var _ = scenery.At(foot);
        float yaw = Noise.Hash(foot.X, foot.Z) * 360;
        // Deep in the woods nobody comes close enough to miss the detail.
        if (Ground.Remoteness(scenery.Frame.Position) < 50)
        {
            Add(scenery.Close, Close, yaw, scale);
            Add(scenery.Version(Detail.Middle), Middle, yaw, scale);
        }
        else
            Add(scenery.Ordinary, Middle, yaw, scale);
        Add(scenery.Version(Detail.Distant), Distant, yaw, scale);
        if (yaw < 120)
            Add(scenery.Version(Detail.Horizon), Distant, yaw, scale * 1.3f);
        scenery.Post(default, Girth * scale, Height * scale * 0.7f);
        scenery.Shade(default, CrownRadius * scale, Height * scale);
    }

    private static void Add(MeshBuilder mesh, Mesh version, float yaw, float scale)
    {
        using (mesh.At(default, yaw, scale))
            mesh.Add(version);
    }
}

/// <summary>The trees that grow in the world.</summary>
public static class Trees
{
    private static readonly Paint Bark = 0x7A553B;

    // The lowest tier spreads 2.3 m at 1.2 m up and narrows to a point 3.3 m higher; a cab's roof is about 2 m up.
    private const float BranchesAtCab = 1.6f;

    // A poplar's crown reaches down to 1.4 m, and is this wide at a cab's height.
    private const float CrownAtCab = 0.8f;

    public static readonly Tree[] Pines = [Pine(0x2F7E54), Pine(0x3C8E52), Pine(0x4F9F55)];
    public static readonly Tree SnowyPine = Pine(0x2F6F58, snowy: true);
    public static readonly Tree[] Leafy =
    [
        Broadleaf(0x5FA83F),
        Broadleaf(0x7DBB43),
        Broadleaf(0x4A9844),
        Broadleaf(0x98C445),
    ];
    public static readonly Tree[] Autumn = [Broadleaf(0xE9A332), Broadleaf(0xDD7732)];
    public static readonly Tree Blossom = Broadleaf(0xF4B4C6);
    public static readonly Tree Poplar = Slim(0x6FAE45);

    private static Tree Pine(Colour green, bool snowy = false)
    {
        return new(
            Tiers(4, 7, 5),
            Tiers(2, 5, 3),
            Fading(mesh => Tier(mesh, -0.4f, 8.4f, 2.5f, 4, 1)),
            Girth: BranchesAtCab
        );

        Mesh Tiers(int count, int sides, int trunkSides) =>
            Fading(mesh =>
            {
                mesh.Tube(
                    Bark,
                    V(0, -0.8f, 0),
                    V(0, count > 2 ? 2 : 6, 0),
                    0.28f,
                    trunkSides,
                    count > 2 ? 0.24f : 0,
                    caps: false
                );
                for (int i = 0; i < count; i++)
                {
                    float share = (float)i / count,
                        bottom = 1.2f + share * 5.2f;
                    Tier(
                        mesh,
                        bottom,
                        bottom + 2 + 5.2f / count,
                        2.3f - share * 1.6f,
                        sides,
                        1 + share * 0.2f,
                        i < count - 1
                    );
                }
            });

        // A tier darkens upwards, into the shade of the next.
        void Tier(
            MeshBuilder mesh,
            float bottom,
            float top,
            float radius,
            int sides,
            float light,
            bool isCovered = false
        )
        {
            float peak = isCovered ? 0.76f : 1.12f;
            mesh.Tint = (point, colour) => colour * (light * (point.Y < top - 0.1f ? 1.06f : peak));
            mesh.Tube(green, V(0, bottom, 0), V(0, top, 0), radius, sides, 0, caps: false);
            mesh.Tint = null;
            if (snowy)
                mesh.Tube(
                    Palette.Snow,
                    V(0, Mix(bottom, top, 0.2f), 0),
                    V(0, top + 0.1f, 0),
                    radius * 0.84f,
                    sides,
                    0,
                    caps: false
                );
        }
    }

    private static Tree Broadleaf(Colour leaves) =>
        new(
            Crowned(
                5,
                mesh =>
                {
                    mesh.Blob(leaves, V(0, 4.5f, 0), new(2.15f), 4, 0.13f, leaves.R);
                    mesh.Blob(leaves, V(1.5f, 3.3f, 0.4f), V(1.5f, 1.3f, 1.5f), 3, 0.13f);
                    mesh.Blob(leaves, V(-1.3f, 3.5f, -0.6f), V(1.5f, 1.3f, 1.5f), 3, 0.13f);
                }
            ),
            Crowned(3, mesh => mesh.Blob(leaves, V(0, 4.2f, 0), V(2.7f, 2.3f, 2.5f), 3, 0.12f, leaves.R)),
            Crowned(
                0,
                mesh => mesh.Lathe(leaves, default, Vector3.UnitY, 4, (0, 0), (2.9f, 3), (2.1f, 5.6f), (0, 6.4f))
            )
        );

    private static Tree Slim(Colour leaves) =>
        new(
            Crowned(5, mesh => mesh.Blob(leaves, V(0, 5.6f, 0), V(1.45f, 4.2f, 1.45f), 4, 0.1f)),
            Crowned(3, mesh => mesh.Blob(leaves, V(0, 5.6f, 0), V(1.5f, 4.2f, 1.5f), 3, 0.1f)),
            Crowned(0, mesh => mesh.Tube(leaves, default, V(0, 10.5f, 0), 1.9f, 4, 0, caps: false)),
            Girth: CrownAtCab
        );

    private static Mesh Crowned(int trunkSides, Action<MeshBuilder> crown) =>
        Fading(mesh =>
        {
            if (trunkSides > 0)
                mesh.Tube(Bark, V(0, -0.8f, 0), V(0.1f, 3, 0), 0.34f, trunkSides, 0.18f, caps: false);
            mesh.Tint = (point, colour) => colour * (0.76f + 0.32f * Smooth(2, 6, point.Y));
            crown(mesh);
        });

    /// <summary>A camera that follows the player passes through trunks and crowns, and they melt away before it.</summary>
    private static Mesh Fading(Action<MeshBuilder> draw) =>
        Mesh.Of(mesh =>
        {
            mesh.Fades = true;
            draw(mesh);
        });
}
