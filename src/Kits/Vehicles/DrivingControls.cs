namespace Girder.Kits;

/// <summary>What the player is doing with the pedals and the steering. The on-screen controls write it.</summary>
public sealed class DrivingControls
{
    public SteeringScheme Scheme { get; set; }
    public Pedal Accelerate { get; } = new();

    /// <summary>Brakes, and from a standstill reverses.</summary>
    public Pedal Brake { get; } = new();
    public Pedal Left { get; } = new();
    public Pedal Right { get; } = new();

    /// <summary>Held by the player it brakes hard; pressed by the game alone it lets a crawling vehicle roll to a stop.</summary>
    public Pedal HandBrake { get; } = new();

    /// <summary>The steering wheel or the tilt, from -1 (left) to 1.</summary>
    public float Steering { get; set; }

    /// <summary>Where the player wants to go, from -1 to 1. The arrows and their keys come before wheel and tilt.</summary>
    public float WantedSteer =>
        Left.IsDown || Right.IsDown ? (Right.IsDown ? 1 : 0) - (Left.IsDown ? 1 : 0)
        : Scheme == SteeringScheme.Arrows ? 0
        : Math.Clamp(Steering, -1, 1);
}
