namespace Girder.Game;

/// <summary>The picture of the truck that the career drives.</summary>
public sealed class NewTruckAvatarDisplay : TruckAvatarDisplay
{
    protected override string Key => TruckKeys.CareerTruck;
}
