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

    private static ShaderProgram Compile(Shading shading) => new("world", shading.ToString().Split(", "));
}
