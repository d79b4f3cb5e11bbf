using Raylib_cs;

namespace Girder.Desktop;

/// <summary>What a shot is drawn on before it is finished: a texture with depth, behind several samples a pixel if asked.</summary>
internal sealed class Film : IDisposable
{
    private readonly GpuTexture texture;
    private readonly Surface plain;
    private readonly Surface? multisampled;
    private readonly uint noVertices = Rlgl.LoadVertexArray();

    public Film(int width, int height, int samples = 0)
    {
        texture = GpuTexture.OfColour(width, height);
        plain = Surface.Into(texture);
        if (samples > 0)
            multisampled = new Surface(width, height).WithColour(samples).WithDepth(samples);
        else
            plain.WithDepth();
    }

    public Surface Surface => multisampled ?? plain;

    /// <summary>Call when the shot is drawn, before choosing where to print it.</summary>
    public void Develop() => multisampled?.ResolveInto(plain);

    /// <summary>Paints parts of the picture, in pixels from its top left, in one colour.</summary>
    public void Fill(IReadOnlyList<Rect> areas, Colour colour)
    {
        plain.Begin();
        Gl.Enable(Gl.ScissorTest);
        Gl.ClearColour(colour.R, colour.G, colour.B, 1);
        foreach (var area in areas)
        {
            int left = (int)MathF.Floor(area.Min.X),
                top = (int)MathF.Floor(area.Min.Y);
            int right = (int)MathF.Ceiling(area.Max.X),
                bottom = (int)MathF.Ceiling(area.Max.Y);
            Gl.Scissor(left, plain.Height - bottom, right - left, bottom - top);
            Gl.Clear(Gl.ColourBit);
        }
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>Fills the present target with the picture, through a finishing shader.</summary>
    public void Print(ShaderProgram finish)
    {
        texture.Bind(TextureSlot.Picture);
        finish.Use();
        Gl.FrontFace(Gl.CounterClockwise);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(noVertices);
        multisampled?.Dispose();
        plain.Dispose();
        texture.Dispose();
    }
}
