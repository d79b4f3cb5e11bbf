namespace Girder.Kits;

/// <summary>A machine's joint that moves, with its sound, for as long as an axis is pushed.</summary>
public sealed class LeverJoint : Component
{
    public required string Axis;
    public required float Least;
    public required float Most;
    public required float PerSecond;

    /// <summary>Poses the model for a value.</summary>
    public required Action<float> Pose;
    public required SoundSource Sound;

    public float Value { get; private set; }

    protected override void OnFrame()
    {
        float moved = Math.Clamp(Value + Axes.Read(Axis) * PerSecond * Clock.Delta, Least, Most);
        if (moved != Value)
        {
            Pose(Value = moved);
            Sound.KeepPlaying();
        }
        else if (Sound.IsPlaying)
        {
            Sound.Stop();
        }
    }
}
