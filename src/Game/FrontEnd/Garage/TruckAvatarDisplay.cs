namespace Girder.Game;

/// <summary>The picture of the truck last shown in a garage.</summary>
public class TruckAvatarDisplay : AvatarDisplay
{
    public required Picture[] TruckAvatars;

    protected override Picture[] Pictures => TruckAvatars;
    protected override string Key => TruckKeys.ShownTruck;
}
