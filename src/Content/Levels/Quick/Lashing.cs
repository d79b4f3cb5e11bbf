namespace Girder.Content;

/// <summary>A worker kneels by a load while straps or chains go over it one after another, each pulled tight.</summary>
internal static class Lashing
{
    /// <param name="across">Along the load, where each lash goes over it, in the order they go.</param>
    /// <param name="timing">
    /// When the first lash is tight, how much later each next one is, how long one takes from slack to tight, and how
    /// much higher than the load it stands before it is pulled down.
    /// </param>
    public static Motion Over(
        float seconds,
        PersonModel worker,
        SceneObject load,
        (string Name, Mesh Mesh) lash,
        IReadOnlyList<float> across,
        (float First, float Gap, float Pulling, float Slack) timing
    )
    {
        var motion = new Motion(seconds).At(0.05f, () => worker.Animator.Play(PersonMotions.Kneel));
        foreach (var (index, along) in across.Index())
        {
            var part = load.AddPart(lash.Name, lash.Mesh, V(0, 0, along));
            part.LocalScale = Vector3.Zero;
            float due = timing.First + index * timing.Gap;
            motion
                .Drive(time =>
                {
                    float over = Smooth(due - timing.Pulling, due, time);
                    part.LocalScale = V(over, 1 + timing.Slack * (1 - over), over > 0 ? 1 : 0);
                })
                .At(due, () => SoundManager.instance.IfAlive()?.PlaySound(MachineSounds.HitchClunk));
        }
        return motion;
    }
}
