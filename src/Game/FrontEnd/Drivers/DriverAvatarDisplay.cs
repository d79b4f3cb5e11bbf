namespace Girder.Game;

/// <summary>The picture of the chosen driver.</summary>
public sealed class DriverAvatarDisplay : AvatarDisplay
{
    public required Picture[] driverAvatars;

    protected override Picture[] Pictures => driverAvatars;
    protected override string Key => DriverKeys.Driver;
}
