namespace Girder.Desktop;

/// <summary>
/// The shaders that play calls for. A driver finishes compiling one only when something is drawn with it, which can
/// take several frames' time, so each is tried once while the player cannot see the world. Only those that the
/// world's light can ask for are tried and kept: by day none of the lamps', by night none of the sun's shade.
/// </summary>
internal sealed class Rehearsal
{
    private static readonly Shading[] Repertoire =
    [
        .. Mixes(Shading.StillShadow | Shading.MovingShadow | Shading.BakedShade | Shading.Blended),
        .. Mixes(Shading.Blended).Select(mix => mix | Shading.Unlit),
        .. Mixes(Shading.StillShadow | Shading.MovingShadow | Shading.Beam | Shading.Blended)
            .Select(mix => mix | Shading.BakedLamps),
        .. Mixes(Shading.StillShadow | Shading.MovingShadow | Shading.BakedLamps | Shading.Beam)
            .Select(mix => mix | Shading.Fading),
    ];

    private readonly Queue<Shading> untried = new(Repertoire.Length);
    private readonly Mesh speck = Mesh.Of(mesh => mesh.Floor(Colour.White, default, Vector3.UnitX, Vector3.UnitZ));
    private readonly GpuTexture lightmap = GpuTexture.OfColour(2, 2);
    private Shading? triedFor;

    public bool IsOver => untried.Count == 0;

    /// <summary>
    /// Lets go of the shaders that the light cannot ask for, and lines up those that it can, when the light is not the
    /// one rehearsed for last.
    /// </summary>
    /// <param name="baked">The features that the world's lightmaps bring.</param>
    public void Prepare(Shading baked, WorldShaders shaders)
    {
        if (triedFor == baked)
            return;
        triedFor = baked;
        shaders.KeepFor(baked);
        untried.Clear();
        foreach (var shading in Repertoire)
            if (WorldShaders.Suits(shading, baked))
                untried.Enqueue(shading);
    }

    /// <summary>Draws a speck with the next shader, in the state that it will be used in: that is compiled into it too.</summary>
    public void TryNext(WorldShaders shaders, MeshStore meshes)
    {
        var shading = untried.Dequeue();
        lightmap.Bind(TextureSlot.BakedShade);
        lightmap.Bind(TextureSlot.BakedLamps);
        SceneRenderer.SetBlending(shading.HasFlag(Shading.Blended));
        shaders.BeginItem(shading, new(Matrix4x4.Identity, null));
        meshes.Draw(speck, Matrix4x4.Identity, default, shaders: shaders);
    }

    private static IEnumerable<Shading> Mixes(Shading features) =>
        Enumerable.Range(0, WorldShaders.Variants).Select(mix => (Shading)mix).Where(mix => features.HasFlag(mix));
}
