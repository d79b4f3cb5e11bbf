/*
 * Reaches OpenGL by three routes. The oldest calls are imports under one library name, which the
 * static constructor's resolver turns into the system's own library; newer ones are looked up by
 * name through Find and called as function pointers; Blit goes through raylib. All act on the
 * context current on the calling thread, and often on whatever is bound there, so callers bind
 * first. The two counters grow only in DrawRangeElements, and DrawCosts measures a draw by reading
 * them before and after it.
 */
using System.Runtime.InteropServices;

namespace Girder.Desktop;

/// <summary>The few OpenGL calls that the window library does not pass on.</summary>
internal static unsafe class Gl
{
    public const int None = 0;
    public const int Triangles = 4;
    public const int SignedByte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Texture2D = 0x0DE1;
    public const int Red = 0x1903;
    public const int Rgb = 0x1907;
    public const int Rgba = 0x1908;
    /// <summary>
    /// How two-byte pixels are packed as they are handed over, whereas Rgb565 is how the card
    /// stores them; GpuTexture passes both for narrow pictures.
    /// </summary>
    public const int UnsignedShort565 = 0x8363;
    public const int Rgb565 = 0x8D62;
    public const int DepthComponent = 0x1902;
    public const int Red8 = 0x8229;
    public const int Rgba8 = 0x8058;
    public const int UnpackAlignment = 0x0CF5;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int ColourBit = 0x4000;
    public const int DepthBit = 0x100;
    public const int Clockwise = 0x900;
    public const int CounterClockwise = 0x901;
    public const int ScissorTest = 0xC11;
    public const int PolygonOffsetFill = 0x8037;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x303;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;

    private const string Library = "OpenGL";
    private const int RendererName = 0x1F01;
    private const int Renderbuffer = 0x8D41;

    /// <summary>
    /// Field initialisers run before the static constructor's body, so the library is loaded by the
    /// time the resolver can be asked for it. If loading fails, the first use of the class throws.
    /// </summary>
    private static readonly nint Handle = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// The resolver answers for the whole assembly, so it returns 0 for other names, such as
    /// raylib, which sends the runtime back to its usual search. An explicit static constructor
    /// runs before the first call to any method here, so no import is resolved without it.
    /// </summary>
    static Gl() =>
        NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, (name, _, _) => name == Library ? Handle : 0);

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringAnsi(GetString(RendererName)) is { } name
        && new[] { "llvmpipe", "softpipe", "software", "basic render" }.Any(sign =>
            name.Contains(sign, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>
    /// Leaves the new buffer bound to the renderbuffer target. The caller owns the id and gives it
    /// back through DeleteRenderbuffer, as Surface does when disposed.
    /// </summary>
    public static uint NewRenderbuffer(int format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        // Zero samples gives plain storage with one value a pixel, so Surface's default for depth
        // needs no call of its own.
        var allocate = (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(Renderbuffer, samples, format, width, height);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    [DllImport(Library, EntryPoint = "glDrawElements")]
    public static extern void DrawElements(int mode, int count, int type, nint offset);

    /// <summary>How many times <see cref="DrawRangeElements"/> has been called.</summary>
    public static long Calls { get; private set; }

    /// <summary>How many corners those calls have handed over, three a triangle, after the faces that need not be drawn were sifted out.</summary>
    public static long Corners { get; private set; }

    /// <summary>Like <see cref="DrawElements"/>, told which corners the faces use so that the driver need not look.</summary>
    public static void DrawRangeElements(int mode, int first, int last, int count, int type, nint offset)
    {
        Calls++;
        Corners += count;
        ((delegate* unmanaged<int, uint, uint, int, int, nint, void>)DrawRange.Value)(
            mode,
            (uint)first,
            (uint)last,
            count,
            type,
            offset
        );
    }

    /// <summary>
    /// Looked up at the first draw rather than with the class, since Windows finds driver calls
    /// only while a context is current, and then kept, so that later draws skip the search by name.
    /// </summary>
    private static readonly Lazy<nint> DrawRange = new(() => Find("glDrawRangeElements"));

    [DllImport(Library, EntryPoint = "glClear")]
    public static extern void Clear(int buffers);

    [DllImport(Library, EntryPoint = "glClearColor")]
    public static extern void ClearColour(float red, float green, float blue, float alpha);

    [DllImport(Library, EntryPoint = "glClearDepth")]
    public static extern void ClearDepth(double depth);

    [DllImport(Library, EntryPoint = "glScissor")]
    public static extern void Scissor(int x, int y, int width, int height);

    [DllImport(Library, EntryPoint = "glDrawBuffer")]
    public static extern void DrawBuffer(int buffer);

    [DllImport(Library, EntryPoint = "glReadBuffer")]
    public static extern void ReadBuffer(int buffer);

    [DllImport(Library, EntryPoint = "glFlush")]
    public static extern void Flush();

    [DllImport(Library, EntryPoint = "glEnable")]
    public static extern void Enable(int feature);

    [DllImport(Library, EntryPoint = "glDisable")]
    public static extern void Disable(int feature);

    /// <summary>
    /// OpenGL answers with a single byte, zero for off; a bool would be read as four bytes by
    /// default.
    /// </summary>
    [DllImport(Library, EntryPoint = "glIsEnabled")]
    public static extern byte IsEnabled(int feature);

    [DllImport(Library, EntryPoint = "glGetIntegerv")]
    public static extern void GetIntegers(int name, int* values);

    [DllImport(Library, EntryPoint = "glFrontFace")]
    public static extern void FrontFace(int winding);

    /// <summary>
    /// With One and OneMinusSourceAlpha the source is added whole and what lay behind is dimmed: an
    /// alpha of 0.25 keeps 0.75 of it.
    /// </summary>
    [DllImport(Library, EntryPoint = "glBlendFunc")]
    public static extern void BlendFunction(int source, int destination);

    [DllImport(Library, EntryPoint = "glPolygonOffset")]
    public static extern void PolygonOffset(float slope, float units);

    [DllImport(Library, EntryPoint = "glGenTextures")]
    public static extern void GenerateTextures(int count, out uint id);

    [DllImport(Library, EntryPoint = "glPixelStorei")]
    public static extern void PixelStore(int name, int value);

    [DllImport(Library, EntryPoint = "glTexParameteri")]
    public static extern void TextureParameter(int target, int name, int value);

    [DllImport(Library, EntryPoint = "glTexImage2D")]
    public static extern void TextureImage(
        int target,
        int level,
        int storage,
        int width,
        int height,
        int border,
        int format,
        int type,
        void* pixels
    );

    [DllImport(Library, EntryPoint = "glReadPixels")]
    public static extern void ReadPixels(int x, int y, int width, int height, int format, int type, void* pixels);

    // The managed binding declares this without its parameters.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static extern void Blit(
        int x,
        int y,
        int width,
        int height,
        int toX,
        int toY,
        int toWidth,
        int toHeight,
        int buffers
    );

    // Windows exports only the oldest calls; the rest come from the driver.
    private static nint Find(string name) =>
        OperatingSystem.IsWindows() ? FindInDriver(name) : NativeLibrary.GetExport(Handle, name);

    [DllImport(Library, EntryPoint = "wglGetProcAddress")]
    private static extern nint FindInDriver(string name);

    /// <summary>
    /// Returned as a bare pointer because the driver owns the text: declared as a string, the
    /// runtime would try to free it. IsSoftware copies it, and takes a null for not software.
    /// </summary>
    [DllImport(Library, EntryPoint = "glGetString")]
    private static extern nint GetString(int name);
}
