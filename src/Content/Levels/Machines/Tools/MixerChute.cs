namespace Girder.Content;

/// <summary>Swings the mixer's chute by its lever, and latches it when it comes over the hopper.</summary>
internal sealed class MixerChute : Component
{
    public const string Axis = "Chute";

    private const float Rate = 28;
    private const float Limit = 80;
    private const float LatchWithin = 0.3f;

    public required MixerModel Mixer;

    /// <summary>Switched on when there is something to pour into.</summary>
    public required SceneObject Hopper;
    public SceneEvent Latched = [];

    private float yaw;

    protected override void OnFrame()
    {
        yaw = Math.Clamp(yaw + Axes.Read(Axis) * Rate * Clock.Delta, -Limit, Limit);
        Mixer.Chute.LocalAngles = V(0, yaw, 0);
        if (!Hopper.Active || Flat(Mixer.Spout.Position - Hopper.Position).Length() > LatchWithin)
            return;
        Enabled = false;
        SoundManager.instance.IfAlive()?.PlaySound(MachineSounds.Latch);
        Latched.Raise();
    }
}
