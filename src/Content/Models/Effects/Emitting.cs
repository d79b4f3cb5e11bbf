namespace Girder.Content;

/// <summary>Putting effects on objects.</summary>
internal static class Emitting
{
    /// <summary>The same effect as a single burst.</summary>
    public static ParticleStyle Once(this ParticleStyle style, int count) => style with { Burst = count, Duration = 0 };

    /// <summary>An effect on a child of its own, which plays whenever it is shown unless it <paramref name="waits"/> to be played.</summary>
    public static Particles Emit(
        this SceneObject parent,
        ParticleStyle style,
        Vector3 at = default,
        bool waits = false
    ) => parent.AddChild("Effect", at).Add(new Particles { Style = style, PlaysWhenEnabled = !waits });

    /// <summary>A second effect that plays for as long as the first does.</summary>
    public static Particles With(this Particles lead, ParticleStyle style)
    {
        var second = lead.Owner.Emit(style);
        second.Owner.EachFrame(() => second.Intensity = lead.IsPlaying ? 1 : 0);
        return lead;
    }
}
