namespace Girder.Kits;

/// <summary>Named axes that the on-screen controls push and the game reads. Controls on one axis add up.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string LookX = "Mouse X";
    public const string LookY = "Mouse Y";

    public static float Read(string axis)
    {
        float sum = 0;
        var controls = AxisControl.Showing;
        for (int i = 0; i < controls.Count; i++)
            sum += controls[i].ValueOf(axis);
        return sum;
    }
}

/// <summary>An on-screen control that pushes axes. One that is hidden pushes nothing.</summary>
public abstract class AxisControl : Visual<AxisControl>
{
    protected internal abstract float ValueOf(string axis);
}
