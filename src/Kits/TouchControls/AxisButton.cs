namespace Girder.Kits;

/// <summary>Pushes an axis one way for as long as its button is held.</summary>
public sealed class AxisButton : AxisControl
{
    public required Button Button;
    public required string Axis;
    public required float Value;

    protected internal override float ValueOf(string axis) => Button.IsHeld && axis == Axis ? Value : 0;
}
