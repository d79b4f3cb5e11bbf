namespace Girder.Desktop;

/// <summary>What a mesh needs of its shader. Each is a switch of the same name in the shader's text.</summary>
[Flags]
internal enum Shading
{
    Plain = 0,
    Unlit = 1,
    Blended = 2,
    Picture = 4,
    StillShadow = 8,
    MovingShadow = 16,
    BakedShade = 32,
    BakedLamps = 64,
    Beam = 128,
    Fading = 256,
}

/// <summary>A software renderer pays for every feature on every pixel, so each mesh gets a shader with only what it needs.</summary>
internal sealed class WorldShaders
{
    public const int Variants = 2 * (int)Shading.Fading;

    /// <summary>What the world's lightmaps bring.</summary>
    public const Shading Baked = Shading.BakedShade | Shading.BakedLamps;

    private readonly ShaderProgram?[] programs = new ShaderProgram?[Variants];
    private readonly bool[] knowsView = new bool[Variants];
    private ViewValues view;
    private ItemValues item;
    private Shading itemShading;

    public void BeginPicture(in ViewValues values)
    {
        view = values;
        Array.Clear(knowsView);
    }

    public void BeginItem(Shading shading, in ItemValues values) => (itemShading, item) = (shading, values);

    /// <summary>Uses the present item's shader, less the features that the coming faces can do without.</summary>
    public void UseWithout(Shading spared)
    {
        var shading = itemShading & ~spared;
        var program = programs[(int)shading] ??= Compile(shading);
        program.Use();
        if (!knowsView[(int)shading])
            program.SetView(view);
        knowsView[(int)shading] = true;
        program.SetItem(item);
    }

    /// <summary>How many are compiled and kept.</summary>
    public int Kept
    {
        get
        {
            int kept = 0;
            foreach (var program in programs)
                kept += program == null ? 0 : 1;
            return kept;
        }
    }

    /// <summary>
    /// Whether anything can ask for the shader under a light that bakes these features: a lit face by day has the sun's
    /// shade or not, as it stands near or far, but never the lamps; by night always the lamps, and never the shade.
    /// </summary>
    public static bool Suits(Shading shading, Shading baked)
    {
        var asked = shading & Baked;
        return shading.HasFlag(Shading.Unlit)
            || (asked & ~baked) == 0 && (asked & Shading.BakedLamps) == (baked & Shading.BakedLamps);
    }

    /// <summary>Lets go of the shaders that nothing can ask for under the light: each holds a megabyte of machine code.</summary>
    public void KeepFor(Shading baked)
    {
        for (int i = 0; i < programs.Length; i++)
        {
            if (programs[i] is not { } program || Suits((Shading)i, baked))
                continue;
            program.Dispose();
            programs[i] = null;
        }
    }

    private static ShaderProgram Compile(Shading shading) => new("world", shading.ToString().Split(", "));
}
