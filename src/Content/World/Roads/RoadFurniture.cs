namespace Girder.Content;

/// <summary>The pieces that stand beside roads.</summary>
internal static class RoadFurniture
{
    private static readonly Paint Rail = new(0xE2E7EE, 0.3f);
    private static readonly Paint FencePost = 0x8A5F3A;
    private const float JointOverlap = 0.5f;

    /// <summary>A street lamp whose arm reaches along the pose's forward axis.</summary>
    public static void Lamp(Scenery scenery, Pose foot)
    {
        using var _ = scenery.At(foot);
        var (top, head) = (V(0, 8, 0), V(0, 8.5f, 2.2f));
        var mesh = scenery.Ordinary;
        using var fading = mesh.Fading();
        mesh.Tube(Palette.Steel, V(0, -0.5f, 0), top, 0.13f, 4, 0.08f, caps: false);
        mesh.Tube(Palette.Steel, top, head, 0.07f, 3, caps: false);
        mesh.Box(Palette.Steel, head, V(0.42f, 0.14f, 1));
        mesh.Taper(Finishes.LampGlass, head - V(0, 0.07f, 0), V(0.36f, -0.2f, 0.8f), 0, 0);
        scenery.Close.Tube(Finishes.Iron, default, V(0, 1, 0), 0.2f, 6, 0.15f, caps: false);
        scenery.Post(default, 0.16f, top.Y);
        scenery.Lamp(head - V(0, 0.25f, 0), reach: 24);
    }

    /// <summary>A length of rail on the given side of its road. The ends of a run dip into the ground.</summary>
    public static void GuardRail(Scenery scenery, Vector3 from, Vector3 to, int side, bool isFirst, bool isLast)
    {
        using var _ = scenery.InChunkOf(from);
        var outwards = Unit(Vector3.Cross(Vector3.UnitY, to - from)) * side;
        var (start, end) = (from + V(0, isFirst ? 0.05f : 0.68f, 0), to + V(0, isLast ? 0.05f : 0.68f, 0));
        var (up, crest) = (V(0, 0.22f, 0), outwards * -0.16f);
        var mesh = scenery.Ordinary;
        using var fading = mesh.Fading();
        mesh.Face(Rail, start + outwards, start + up, end + up, end + crest, start + crest);
        mesh.Face(Rail, start + outwards, start - up, end - up, end + crest, start + crest);
        mesh.Face(Rail * 0.85f, start - outwards, start - up, end - up, end + up, start + up);
        if (!isFirst)
            mesh.Tube(
                Finishes.Iron,
                from + outwards * 0.1f - V(0, 0.5f, 0),
                start + outwards * 0.1f + up,
                0.1f,
                3,
                caps: false
            );
        var middle = outwards * 0.2f + V(0, Fences.BarrierHeight / 2 - 0.15f, 0);
        SolidRun(scenery, from + middle, to + middle, Fences.BarrierDepth, Fences.BarrierHeight, isFirst, isLast);
    }

    /// <summary>
    /// One length of a run along a road. Each reaches a little into the next, and lengths that go on in nearly a line
    /// make one solid (<see cref="Scenery.SolidBeam"/>): where two only met, a vehicle sliding along the run caught its
    /// corner on the next one's end and stopped dead. The run's own ends stay where they are.
    /// Like a fence's, its solid is taller and thicker than it looks (<see cref="Fences.BarrierHeight"/>).
    /// </summary>
    private static void SolidRun(
        Scenery scenery,
        Vector3 from,
        Vector3 to,
        float width,
        float height,
        bool isFirst,
        bool isLast
    )
    {
        var along = Unit(to - from) * JointOverlap;
        scenery.SolidBeam(
            isFirst ? from : from - along,
            isLast ? to : to + along,
            width,
            height,
            ObjectLayer.Slender,
            (!isFirst, !isLast)
        );
    }

    public static void Fence(Scenery scenery, Vector3 from, Vector3 to, bool isFirst, bool isLast)
    {
        using var _ = scenery.InChunkOf(from);
        Post(from);
        if (isLast)
            Post(to);
        foreach (float height in (ReadOnlySpan<float>)[0.5f, 0.98f])
        {
            var (start, end, half) = (from + V(0, height, 0), to + V(0, height, 0), V(0, 0.07f, 0));
            scenery.Close.Strut(Palette.Timber, start, end, 0.13f);
            scenery.Version(Detail.Middle).Sheet(Palette.Timber, start - half, end - half, end + half, start + half);
        }
        var middle = V(0, Fences.BarrierHeight / 2 - 0.15f, 0);
        SolidRun(scenery, from + middle, to + middle, Fences.BarrierDepth, Fences.BarrierHeight, isFirst, isLast);

        void Post(Vector3 foot)
        {
            scenery.Close.Block(FencePost, foot - V(0, 0.2f, 0), V(0.2f, 1.45f, 0.2f));
            scenery.Version(Detail.Middle).Tube(FencePost, foot, foot + V(0, 1.6f, 0), 0.2f, 3, 0, caps: false);
        }
    }
}
