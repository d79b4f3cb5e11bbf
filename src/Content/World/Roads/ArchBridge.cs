namespace Girder.Content;

/// <summary>A finished bridge of the highway: a concrete deck hung from two steel arches.</summary>
internal static class ArchBridge
{
    private const int Bays = 12;
    private const float Rise = 13;
    private const float Thickness = 1.1f;

    /// <summary>The length of deck at each end that rests on the bank, beyond the arches.</summary>
    private const float Approach = 11;

    /// <summary>How far in from the edge of the deck the lamps hang.</summary>
    private const float LampInset = 1;

    public static void Draw(Scenery scenery, Pad deck, Paint steel)
    {
        using var _ = scenery.At(deck.Centre, 90);
        var (width, length) = (deck.Size.Y, deck.Size.X);
        float span = length - 2 * Approach;
        // Its top stays just under the road, which is drawn like any other.
        scenery.Always.Box(Palette.Concrete, V(0, -Thickness / 2 - 0.02f, 0), V(width, Thickness, length));
        scenery.Solid(V(0, -Thickness / 2, 0), V(width, Thickness, length), ObjectLayer.Ground);
        foreach (int side in Sides.Both)
        {
            Pier(scenery, V(0, -deck.Centre.Y, side * span / 2), width, deck.Centre.Y - Thickness);
            Parapet(scenery, side * (width / 2 - 0.95f), length, steel);
            Arch(scenery, side * (width / 2 - 0.2f), span, steel);
        }
        for (int bay = 3; bay <= Bays - 3; bay++)
        {
            var (left, right) = (OnArch(-width / 2, span, bay), OnArch(width / 2, span, bay));
            scenery.Ordinary.Strut(steel, left, right, 0.36f);
            // The bracing spans the road, so a chase camera that stayed among it would see nothing but steel.
            scenery.SolidBeam(left, right, 0.5f, 0.5f);
            if (bay < Bays - 3)
            {
                var (from, to) = (
                    bay % 2 == 0 ? left : right,
                    OnArch((bay % 2 == 0 ? width : -width) / 2, span, bay + 1)
                );
                scenery.Ordinary.Strut(steel, from, to, 0.2f);
                scenery.SolidBeam(from, to, 0.3f, 0.3f);
            }
            if (bay % 3 != 0)
                continue;
            // By the arches on alternate sides, and with a shorter reach than a street lamp's: over the middle of
            // the road, a camera following a tall rig would pass right through the glow.
            int side = bay % 2 == 0 ? 1 : -1;
            var lamp = left with { X = side * (width / 2 - LampInset), Y = left.Y - 0.3f };
            scenery.Ordinary.Box(Finishes.LampGlass, lamp, V(1.2f, 0.25f, 0.5f));
            scenery.Lamp(lamp);
        }
    }

    private static Vector3 OnArch(float x, float span, int bay)
    {
        float fromMiddle = 2f * bay / Bays - 1;
        return V(x, Rise * (1 - fromMiddle * fromMiddle) - 0.3f, fromMiddle * span / 2);
    }

    private static void Arch(Scenery scenery, float x, float span, Paint steel)
    {
        scenery.Always.Beam(steel, V(x, -0.5f, -span / 2), V(x, -0.5f, span / 2), 0.8f, 1.3f);
        for (int bay = 0; bay < Bays; bay++)
        {
            var (from, to) = (OnArch(x, span, bay), OnArch(x, span, bay + 1));
            var overlap = Unit(to - from) * 0.08f;
            using (scenery.Always.Fading())
                scenery.Always.Strut(steel, from - overlap, to + overlap, 0.9f);
            scenery.SolidBeam(from, to, 0.9f, 0.9f, ObjectLayer.Slender);
            // The hangers stand beside the lane, where a camera that ducks under the bracing passes close by them:
            // they melt away before it as the arch does.
            if (bay > 0)
                using (scenery.Ordinary.Fading())
                    scenery.Ordinary.Tube(Finishes.Trim, Flat(from), from, 0.09f, 3, caps: false);
        }
    }

    private static void Pier(Scenery scenery, Vector3 waterline, float width, float height)
    {
        scenery.Ordinary.Box(Palette.Concrete * 0.88f, waterline, V(width + 2, 2.4f, 4), 0.4f);
        scenery.Ordinary.Box(Palette.Concrete, waterline + V(0, height - 0.5f, 0), V(width + 1, 1, 3), 0.15f);
        foreach (int side in Sides.Both)
            scenery.Always.Walls(
                Palette.Concrete,
                waterline + V(side * (width / 2 - 1.6f), -1, 0),
                V(2.4f, height + 1, 2.2f)
            );
        scenery.Solid(waterline + V(0, height / 2 - 1.5f, 0), V(width, height + 3, 2.4f));
    }

    private static void Parapet(Scenery scenery, float x, float length, Paint steel)
    {
        scenery.Ordinary.Block(Palette.Concrete * 1.06f, V(x, -0.05f, 0), V(0.45f, 0.6f, length));
        scenery.Ordinary.Strut(steel, V(x, 1.15f, -length / 2), V(x, 1.15f, length / 2), 0.13f);
        foreach (float z in Forms.Across(length, 3))
            scenery.Close.Strut(steel, V(x, 0.5f, z), V(x, 1.15f, z), 0.1f);
        foreach (int end in Sides.Both)
            scenery.Ordinary.Box(Palette.Concrete * 1.06f, V(x, 0.55f, end * length / 2), V(0.7f, 1.7f, 0.9f), 0.08f);
        scenery.Solid(V(x, 0.8f, 0), V(0.45f, 1.6f, length + 0.9f), ObjectLayer.Slender);
    }
}
