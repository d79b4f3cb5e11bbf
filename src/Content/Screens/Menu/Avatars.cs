namespace Girder.Content;

/// <summary>Small pictures of the player's driver and truck, for the header and the profile.</summary>
internal static class Avatars
{
    /// <summary>Fills a square box with the chosen driver's face.</summary>
    public static void ShowDriver(SceneObject box) => box.Icon(Icons.Person, Anchor.Fill(8), Theme.Gold);

    /// <summary>Fills a box, half as wide again as it is high, with the chosen truck.</summary>
    public static void ShowTruck(SceneObject box) => box.Icon(Icons.Truck, Anchor.Fill(8), Theme.Gold);
}
