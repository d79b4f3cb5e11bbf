namespace Girder.Kits;

/// <summary>Gives a load that is only drawn its weight: while it is shown, the vehicle or trailer above it is heavier.</summary>
public sealed class Payload : Component
{
    private RunningGear? carrier;

    /// <summary>In kilograms.</summary>
    public required float Mass { get; init; }

    protected override void OnEnabled()
    {
        carrier = Owner.FindAbove<RunningGear>();
        carrier?.TakeOn(Mass);
    }

    protected override void OnDisabled() => carrier?.TakeOn(-Mass);
}
