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

    private bool Bind(in Shot shot, int slot, TextureSlot textureSlot, ref ViewValues view)
    {
        if (slot >= shot.Lightmaps.Count || shot.Lightmaps[slot] is not var (picture, area))
            return false;
        textures[picture].Bind(textureSlot);
        var scale = Vector2.One / new Vector2(area.Size.X, area.Size.Z);
        view.BakedArea = new(scale, -area.Min.X * scale.X, -area.Min.Z * scale.Y);
        view.EyeAndBakedTop.W = area.Max.Y;
        return true;
    }
}
