namespace Girder.Game;

/// <summary>Where the save keeps the career's driver and each driver's skin.</summary>
public static class DriverKeys
{
    public const string Driver = "SelectedDriver";

    public static string Skin(int driver) => $"SelectedDriverTexture_{driver}";
}
