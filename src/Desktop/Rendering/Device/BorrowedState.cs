/*
 * Saves the graphics state that custom drawing changes, sets up its own, and puts the library's
 * back on Dispose. Create it with new() before drawing, since a default value skips the
 * constructor and would restore zeros. RestoreTarget can be called earlier to return to the saved
 * framebuffer and viewport alone.
 */
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>Takes the graphics card over from the window library's flat drawing, and hands it back as it was.</summary>
internal readonly unsafe struct BorrowedState : IDisposable
{
    private const int ViewportName = 0x0BA2;
    private const int CullingName = 0x0B44;
    private const int BlendSourceName = 0x80C9;
    private const int BlendDestinationName = 0x80C8;

    private readonly uint framebuffer;
    private readonly (int X, int Y, int Width, int Height) viewport;
    private readonly (int Source, int Destination) blend;
    private readonly bool wasClipping;
    private readonly bool wasCulling;

    public BorrowedState()
    {
        // Shapes still queued by the library are drawn now, before the state they rely on changes.
        Rlgl.DrawRenderBatchActive();
        framebuffer = Rlgl.GetActiveFramebuffer();
        int* values = stackalloc int[4];
        Gl.GetIntegers(ViewportName, values);
        viewport = (values[0], values[1], values[2], values[3]);
        Gl.GetIntegers(BlendSourceName, values);
        Gl.GetIntegers(BlendDestinationName, values + 1);
        blend = (values[0], values[1]);
        wasClipping = Gl.IsEnabled(Gl.ScissorTest) != 0;
        wasCulling = Gl.IsEnabled(CullingName) != 0;

        Gl.Enable(CullingName);
        Gl.Disable(Gl.ScissorTest);
        // Blending is switched off next, so this function takes effect only when a later step
        // enables it; it suits colours already multiplied by their alpha.
        Gl.BlendFunction(Gl.One, Gl.OneMinusSourceAlpha);
        Rlgl.DisableColorBlend();
    }

    /// <summary>Goes back to drawing where the library was.</summary>
    public void RestoreTarget()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
    }

    public void Dispose()
    {
        RestoreTarget();
        // Vertex array, depth test, blending and winding go to fixed values, as the constructor
        // does not record them.
        Rlgl.DisableVertexArray();
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.BlendFunction(blend.Source, blend.Destination);
        // The constructor turned clipping off and culling on, so each needs undoing only if it was
        // the other way before.
        if (wasClipping)
            Gl.Enable(Gl.ScissorTest);
        if (!wasCulling)
            Gl.Disable(CullingName);
    }
}
