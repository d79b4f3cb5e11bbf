namespace Girder.Desktop;

/// <summary>Hands a shot's lightmaps to the shaders.</summary>
internal sealed class BakedLight
{
    // Never freed: the world has only two, and baking one again would be felt.
    private readonly GpuCache<PixelPicture, GpuTexture> textures = new(GpuTexture.Of, framesKept: int.MaxValue);

    public bool HasShade { get; private set; }
    public bool HasLamps { get; private set; }

    public void Bind(in Shot shot, ref ViewValues view)
    {
        HasShade = Bind(shot, Lightmap.ShadeSlot, TextureSlot.BakedShade, ref view);
        HasLamps = Bind(shot, Lightmap.LampSlot, TextureSlot.BakedLamps, ref view);
    }

    /// <summary>The features that the shot's lightmaps bring.</summary>
    public static Shading Of(in Shot shot) =>
        (Holds(shot, Lightmap.ShadeSlot) ? Shading.BakedShade : Shading.Plain)
        | (Holds(shot, Lightmap.LampSlot) ? Shading.BakedLamps : Shading.Plain);

    private static bool Holds(in Shot shot, int slot) => slot < shot.Lightmaps.Count && shot.Lightmaps[slot] != null;

    private bool Bind(in Shot shot, int slot, TextureSlot textureSlot, ref ViewValues view)
    {
        if (!Holds(shot, slot) || shot.Lightmaps[slot] is not var (picture, area))
            return false;
        textures[picture].Bind(textureSlot);
        var scale = Vector2.One / new Vector2(area.Size.X, area.Size.Z);
        view.BakedArea = new(scale, -area.Min.X * scale.X, -area.Min.Z * scale.Y);
        view.EyeAndBakedTop.W = area.Max.Y;
        return true;
    }
}
