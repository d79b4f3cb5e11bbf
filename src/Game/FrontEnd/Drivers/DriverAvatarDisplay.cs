namespace Girder.Game;

/// <summary>The picture of the chosen driver, and the driver's name where there is room for it.</summary>
public sealed class DriverAvatarDisplay : AvatarDisplay
{
    public required Picture[] driverAvatars;

    /// <summary>The drivers' names, in the order of their pictures.</summary>
    public string[] driverNames = [];
    public Label[] nameTexts = [];

    protected override Picture[] Pictures => driverAvatars;
    protected override string Key => DriverKeys.Driver;

    protected override void OnShown(int chosen)
    {
        foreach (var text in nameTexts)
            text.Text = driverNames[chosen];
    }
}
