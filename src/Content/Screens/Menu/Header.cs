/*
 * Fills the menu's header row. Fill wires the exit and back buttons that the menu already has,
 * adds the player's plate, the purse and the settings button, and registers the new parts with the
 * menu. The new parts are placed from the right edge, so a change to one width or offset affects
 * its neighbours.
 */
namespace Girder.Content;

/// <summary>The row along the top of every panel: the way out, the player, the coins and the settings.</summary>
internal static class Header
{
    private const float Y = 16;
    private const float Height = 56;
    private const float CoinsFromRight = 100;
    private const float CoinsWidth = 164;

    /// <summary>Returns the object that makes coins fly to the balance when it is switched on.</summary>
    public static SceneObject Fill(MainMenu_Manager menu)
    {
        var header = menu.HeaderExitButton.Parent!;
        menu.HeaderExitButton.Get<Button>().OnClick(menu.ExitClick);
        menu.HeaderBackButton.Get<Button>().OnClick(menu.OnBackButton);

        // The purse's left edge is 100 + 164 = 264 from the right, so 276 leaves a gap of 12; a
        // wider purse means moving this too.
        var player = header.Plate("Profile", Anchor.TopRight(276, Y, 296, Height));
        player.Get<Image>().Outlined(Theme.Hairline);
        var driver = player.Caption("", Anchor.AlongTop(7, 16).Inset(left: 64, right: 88), size: 12);
        Avatars.ShowDriver(player.Area("Driver", Anchor.Left(2, 52, 52)), driver);
        Avatars.ShowTruck(player.Area("Truck", Anchor.Right(6, 78, 52)));
        var name = player.Heading("", Anchor.AlongTop(22, 28).Inset(left: 64, right: 88), size: 20);
        name.Wraps = false;
        player.KeyCap(Key.P, Anchor.BottomLeft(17, -KeyCaps.Height * 0.62f, 22, KeyCaps.Height));
        var profile = player.Pressable(Key.P).OnClick(menu.AvatarClick);
        ProfilePopup.Fill(menu, name);

        // Appended, so that balance texts already registered with the menu are kept.
        menu.CoinText = [.. menu.CoinText, AddPurse(header, CoinsFromRight)];

        var settings = header
            .IconButton("Settings", Icons.Gear, Anchor.TopRight(MenuPage.Margin, Y, Height, Height), Key.O)
            .OnClick(menu.SettingBtnClick);
        menu.MenuButtons = [.. menu.MenuButtons, profile, settings];

        // Aims at the purse's coin icon, whose right edge is 264 - 10 - 36 = 218 from the right,
        // while Y + 10 centres its 36 in the height of 56. Move this together with the icon in
        // AddPurse.
        return CoinShower.AddTo(header.Scene, Anchor.TopRight(CoinsFromRight + CoinsWidth - 46, Y + 10, 36, 36));
    }

    /// <summary>The plate with the coin balance. Returns its text.</summary>
    public static Label AddPurse(SceneObject header, float fromRight)
    {
        var purse = header.Plate("Coins", Anchor.TopRight(fromRight, Y, CoinsWidth, Height));
        purse.Get<Image>().Outlined(Theme.Hairline);
        purse.Icon(Icons.Coin, Anchor.Left(10, 36, 36));
        var balance = purse.Heading("", Anchor.Fill(52, 0, 16, 0), size: 24).Aligned(Align.End);
        balance.Wraps = false;
        return balance;
    }
}
