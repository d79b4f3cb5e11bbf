namespace Girder.Desktop;

/// <summary>Hands a shot's lightmaps to the shaders.</summary>
internal sealed class BakedLight
{
    // Never freed: the world has only two, and baking one again would be felt.
    private readonly GpuCache<PixelPicture, GpuTexture> shades = new(GpuTexture.Of, framesKept: int.MaxValue);
    private readonly GpuCache<PixelPicture, LampMap> lampMaps = new(LampMap.Of, framesKept: int.MaxValue);

    public bool HasShade { get; private set; }

    /// <summary>Where the shot's lamplight falls, if it has any.</summary>
    public LampReach? Lamps { get; private set; }

    public void Bind(in Shot shot, ref ViewValues view)
    {
        HasShade = Holds(shot, Lightmap.ShadeSlot, out var shade);
        if (HasShade)
            Bind(shades[shade.Picture], shade.Area, TextureSlot.BakedShade, ref view);
        Lamps = null;
        if (Holds(shot, Lightmap.LampSlot, out var lamps))
        {
            var map = lampMaps[lamps.Picture];
            Bind(map.Texture, lamps.Area, TextureSlot.BakedLamps, ref view);
            map.Reach.Place(lamps.Area);
            Lamps = map.Reach;
        }
    }

    /// <summary>The features that the shot's lightmaps bring.</summary>
    public static Shading Of(in Shot shot) =>
        (Holds(shot, Lightmap.ShadeSlot, out _) ? Shading.BakedShade : Shading.Plain)
        | (Holds(shot, Lightmap.LampSlot, out _) ? Shading.BakedLamps : Shading.Plain);

    private static bool Holds(in Shot shot, int slot, out Lightmap lightmap)
    {
        lightmap = slot < shot.Lightmaps.Count ? shot.Lightmaps[slot]! : null!;
        return lightmap != null;
    }

    private static void Bind(GpuTexture texture, in Bounds area, TextureSlot textureSlot, ref ViewValues view)
    {
        texture.Bind(textureSlot);
        var scale = Vector2.One / new Vector2(area.Size.X, area.Size.Z);
        view.BakedArea = new(scale, -area.Min.X * scale.X, -area.Min.Z * scale.Y);
        view.EyeAndBakedTop.W = area.Max.Y;
    }

    private sealed record LampMap(GpuTexture Texture, LampReach Reach) : IDisposable
    {
        public static LampMap Of(PixelPicture picture)
        {
            var pixels = picture.MakePixels();
            return new(
                GpuTexture.OfColour(picture.Width, picture.Height, pixels),
                new(pixels, picture.Width, picture.Height)
            );
        }

        public void Dispose() => Texture.Dispose();
    }
}
