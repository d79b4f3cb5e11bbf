namespace Girder.Content;

/// <summary>Small pictures of the player's driver and truck, for the header and the profile.</summary>
internal static class Avatars
{
    private const int FaceSize = 224;
    private const int TruckWidth = 336;

    /// <summary>Each driver's face, in the saved skin.</summary>
    public static Picture[] Faces() =>
        [
            .. Enumerable
                .Range(0, Looks.DriverCount)
                .Select(driver =>
                    DriverProfile.Portrait(
                        driver,
                        Preferences.GetInt(DriverKeys.Skin(driver)) is var skin and >= 0 and < Looks.OutfitCount
                            ? skin
                            : 0,
                        FaceSize
                    )
                ),
        ];

    /// <summary>Fills a square box with the chosen driver's face, and a caption, if given, with "DRIVER" and the name.</summary>
    public static DriverAvatarDisplay ShowDriver(SceneObject box, Label? caption = null) =>
        box.Add(
            new DriverAvatarDisplay
            {
                driverAvatars = Faces(),
                avatarImage = [FaceIn(box)],
                driverNames = [.. Drivers.Names.Select(name => $"DRIVER {name.ToUpperInvariant()}")],
                nameTexts = caption is null ? [] : [caption],
            }
        );

    /// <summary>Fills a box, half as wide again as it is high, with the truck last seen in a garage.</summary>
    public static void ShowTruck(SceneObject box) =>
        box.Add(new TruckAvatarDisplay { TruckAvatars = Trucks(), avatarImage = [ImageIn(box, TruckWidth)] });

    /// <summary>The same for the truck that the career drives.</summary>
    public static void ShowCareerTruck(SceneObject box) =>
        box.Add(new NewTruckAvatarDisplay { TruckAvatars = Trucks(), avatarImage = [ImageIn(box, TruckWidth)] });

    public static Image FaceIn(SceneObject box) => ImageIn(box, FaceSize);

    /// <summary>Brings every avatar up to date with the save.</summary>
    public static void Refresh()
    {
        foreach (var display in Scenes.FindAll<AvatarDisplay>(includeInactive: true))
        {
            (display as DriverAvatarDisplay)?.driverAvatars = Faces();
            (display as TruckAvatarDisplay)?.TruckAvatars = Trucks();
            display.UpdateAvatar();
        }
    }

    private static Picture[] Trucks() =>
        [
            .. Enumerable
                .Range(0, TruckDesign.All.Length)
                .Select(truck => TruckPhoto.Portrait(truck, TruckWidth, TruckWidth * 2 / 3)),
        ];

    // An avatar takes its picture's own size, so it is scaled down to its box.
    private static Image ImageIn(SceneObject box, int pictureWidth)
    {
        var image = box.Photo(null, Anchor.Centre(0, 0), radius: pictureWidth * 0.2f);
        image.Owner.LocalScale = new(box.Get<UiBox>().Anchor.FixedSize.X / pictureWidth);
        return image;
    }
}
