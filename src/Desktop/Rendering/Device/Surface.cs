using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Somewhere to draw other than the window. A texture that it draws into stays its maker's to dispose.</summary>
internal sealed class Surface(int width, int height) : IDisposable
{
    private readonly uint id = Rlgl.LoadFramebuffer();
    private readonly List<uint> buffers = [];
    private long bytes;

    public int Width => width;
    public int Height => height;

    public static Surface Into(GpuTexture colour) => Into(colour, FramebufferAttachType.ColorChannel0);

    public static Surface IntoDepth(GpuTexture depth)
    {
        var surface = Into(depth, FramebufferAttachType.Depth);
        // Older drivers refuse a surface without colour unless they are told that none is wanted.
        Rlgl.EnableFramebuffer(surface.id);
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        Rlgl.DisableFramebuffer();
        return surface;
    }

    public Surface WithColour(int samples) => With(FramebufferAttachType.ColorChannel0, Gl.Rgba8, samples);

    public Surface WithDepth(int samples = 0) => With(FramebufferAttachType.Depth, Gl.Depth24, samples);

    public void Begin()
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Averages each pixel's samples into a surface of the same size.</summary>
    public void ResolveInto(Surface other)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other.id);
        Gl.Blit(0, 0, width, height, 0, 0, width, height, Gl.ColourBit);
    }

    public void Dispose()
    {
        // The library would delete whatever holds the depth along with the surface.
        Rlgl.FramebufferAttach(id, 0, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.UnloadFramebuffer(id);
        buffers.ForEach(Gl.DeleteRenderbuffer);
        CardMemory.Surface(-bytes);
    }

    private static Surface Into(GpuTexture texture, FramebufferAttachType use)
    {
        var surface = new Surface(texture.Width, texture.Height);
        Rlgl.FramebufferAttach(surface.id, texture.Id, use, FramebufferAttachTextureType.Texture2D, 0);
        return surface;
    }

    private Surface With(FramebufferAttachType use, int format, int samples)
    {
        buffers.Add(Gl.NewRenderbuffer(format, width, height, samples));
        long taken = 4L * width * height * Math.Max(samples, 1);
        bytes += taken;
        CardMemory.Surface(taken);
        Rlgl.FramebufferAttach(id, buffers[^1], use, FramebufferAttachTextureType.Renderbuffer, 0);
        return this;
    }
}
