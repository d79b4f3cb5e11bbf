namespace Girder.Desktop;

/// <summary>Everything that there is to draw in a picture.</summary>
internal sealed record Subject(
    IReadOnlyList<MeshView> Meshes,
    IReadOnlyList<BeamLight> Beams,
    IReadOnlyList<Halo> Halos,
    IReadOnlyList<HaloField> HaloFields,
    IReadOnlyList<Line> Lines,
    IReadOnlyList<Particles> Particles
)
{
    /// <summary>The running game, which keeps these lists up to date.</summary>
    public static Subject Live =>
        Runtime.Current.Shared(static () =>
            new Subject(
                MeshView.Showing,
                BeamLight.Showing,
                Halo.Showing,
                HaloField.Showing,
                Line.Showing,
                Engine.Particles.Showing
            )
        );

    /// <summary>What would show of a scene that never wakes.</summary>
    public static Subject Offstage(Action<Scene> build)
    {
        var scene = Scene.Offstage("Photograph");
        build(scene);
        Component[] shown =
        [
            .. scene.Roots.SelectMany(root => root.FindAllBelow<Component>()).Where(part => part.Enabled),
        ];
        return new(All<MeshView>(), All<BeamLight>(), All<Halo>(), All<HaloField>(), All<Line>(), []);

        T[] All<T>() => [.. shown.OfType<T>()];
    }
}
