using static Girder.Content.BakedPicture;

namespace Girder.Content;

/// <summary>Works out where hills, trees and buildings keep the sun off whatever is topmost at each spot.</summary>
internal static class ShadeBake
{
    private const float LowestBuilding = 2;

    // Shade this shallow is ignored, and deepens gradually, so that a tree is not darkened by its own crown.
    private const float ShallowShade = 0.6f;
    private const float FullShade = 3;

    /// <param name="toSun">More east than north or south, since the shade is swept from east to west.</param>
    public static uint[] Pixels(SceneryParts scenery, Vector3 toSun)
    {
        float[] tops = Tops(scenery);
        uint[] pixels = new uint[Side * Side];
        Array.Fill(pixels, uint.MaxValue);
        var (drift, drop) = (toSun.Z / toSun.X, toSun.Y / toSun.X * Texel);

        // The height below which all is in shade, for each row of this column and of the one nearer the sun.
        var (ceiling, sunward) = (new float[Side], new float[Side]);
        for (int column = Side - 2; column > 0; column--)
        {
            for (int row = 1; row < Side - 1; row++)
            {
                float from = row + drift;
                float shade = float.Lerp(sunward[(int)from], sunward[(int)from + 1], from % 1) - drop;
                float top = tops[row * Side + column];
                ceiling[row] = Max(shade, top);
                if (shade > top + ShallowShade)
                    pixels[row * Side + column] = (
                        Colour.White * Progress(FullShade, ShallowShade, shade - top)
                    ).Packed;
            }
            (ceiling, sunward) = (sunward, ceiling);
        }
        return pixels;
    }

    private static float[] Tops(SceneryParts scenery)
    {
        float[] tops = new float[Side * Side];
        var ground = Ground.Heights;
        Parallel.For(
            0,
            Side,
            row =>
            {
                for (int column = 0; column < Side; column++)
                    tops[row * Side + column] = Max(0, ground.HeightAt(Metres(column), Metres(row)));
            }
        );
        foreach (var (foot, radius, height) in scenery.ShadeCasters)
        foreach (var (index, spot) in Around(foot, radius))
            if (Vector3.Distance(spot, foot) <= radius)
                tops[index] = Max(tops[index], foot.Y + height);
        foreach (var (pose, size, _, _) in scenery.Solids.Where(IsBuilding))
        foreach (var (index, spot) in Around(pose.Position, Flat(size).Length() / 2))
            if (Bounds.Around(default, size).Contains(pose.PointToLocal(spot)))
                tops[index] = Max(tops[index], pose.Position.Y + size.Y / 2);
        return tops;
    }

    private static bool IsBuilding(SolidBox solid) =>
        solid.Size.Y > LowestBuilding && Min(solid.Size.X, solid.Size.Z) > Texel;
}
