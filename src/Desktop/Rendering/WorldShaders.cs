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
}

/// <summary>A software renderer pays for every feature on every pixel, so each mesh gets a shader with only what it needs.</summary>
internal sealed class WorldShaders
{
    private readonly ShaderProgram?[] variants = new ShaderProgram?[2 * (int)Shading.Beam];
    private readonly bool[] knowsView = new bool[2 * (int)Shading.Beam];
    private ViewValues view;

    public void BeginPicture(in ViewValues values)
    {
        view = values;
        Array.Clear(knowsView);
    }

    public ShaderProgram Use(Shading shading)
    {
        var program = variants[(int)shading] ??= Compile(shading);
        program.Use();
        if (!knowsView[(int)shading])
            program.SetView(view);
        knowsView[(int)shading] = true;
        return program;
    }

    private static ShaderProgram Compile(Shading shading) => new("world", shading.ToString().Split(", "));
}
