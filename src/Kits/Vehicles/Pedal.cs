namespace Girder.Kits;

/// <summary>One driving control that is either down or up.</summary>
public sealed class Pedal
{
    public bool IsPressed { get; set; }

    /// <summary>The player's own press, for a pedal whose <see cref="IsPressed"/> the game overwrites every frame.</summary>
    public bool IsHeld { get; set; }

    public bool IsDown => IsPressed || IsHeld;
}
