namespace Girder.Game;

/// <summary>Lowers and raises the low loader's ramp.</summary>
public sealed class PlayerManager : Component
{
    /// <summary>Its "Up" is set while the ramp is down.</summary>
    public required Animator Slop;

    public void SlopeDown() => Slop.SetBool("Up", true);

    public void SlopeUp() => Slop.SetBool("Up", false);
}
