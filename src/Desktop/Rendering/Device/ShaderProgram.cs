/*
 * Compiles a pair of shaders from sources embedded in the assembly and hands them their values.
 * The constructor finds the two arrays and sets the texture slots once, since a program remembers
 * them. After that, call Use before SetView or SetItem: both write to whichever program is in use,
 * not to this one by its id.
 */
using System.Collections.Concurrent;
using Raylib_cs;

namespace Girder.Desktop;

/// <summary>
/// A compiled pair of shaders. Their values arrive as two arrays of vectors: <c>view</c>, which holds for a whole
/// picture, and <c>item</c>, which changes with each thing drawn.
/// </summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly uint id;
    private readonly int viewLocation;
    private readonly int itemLocation;

    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        // The version must come first, and the switches before view.glsl, so that it can depend on
        // them as well.
        string head =
            "#version 330\n#extension GL_ARB_texture_gather : enable\n"
            + string.Concat(switches.Select(feature => $"#define {feature}\n"))
            + Source("view.glsl");
        var shader = Raylib.LoadShaderFromMemory(head + Source($"{name}.vert"), head + Source($"{name}.frag"));
        id = shader.Id;
        // Raylib may answer a failed compile with its default shader, which would draw the wrong
        // thing without a word, so that id counts as failure too.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException(
                $"The {name} shader did not compile with [{string.Join(", ", switches)}]."
            );
        viewLocation = Raylib.GetShaderLocation(shader, "view");
        itemLocation = Raylib.GetShaderLocation(shader, "item");
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Raylib.SetShaderValue(
                shader,
                Raylib.GetShaderLocation(shader, $"the{slot}"),
                (int)slot,
                ShaderUniformDataType.Int
            );
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    public void SetView(in ViewValues values) => Set(viewLocation, values);

    public void SetItem<T>(in T values)
        where T : unmanaged => Set(itemLocation, values);

    private static void Set<T>(int location, in T values)
        where T : unmanaged
    {
        // Whole vectors of 16 bytes are counted, so 64 bytes give 4; a remainder would be left
        // out.
        fixed (T* first = &values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));
    }

    // Kept, as the world's shaders are compiled again whenever the light changes.
    private static readonly ConcurrentDictionary<string, string> Sources = [];

    private static string Source(string file) => Sources.GetOrAdd(file, Read);

    private static string Read(string file)
    {
        // A name with no resource gives a null stream, on which the reader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
