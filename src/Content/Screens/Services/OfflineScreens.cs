namespace Girder.Content;

/// <summary>What a copy that must be played online shows when the connection is missing.</summary>
internal static class OfflineScreens
{
    /// <summary>A plate that tells the player, and takes no input.</summary>
    public static void AddNotice(Scene scene)
    {
        var canvas = scene.Hud("No internet", CanvasOrder.Loading + 1);
        var plate = canvas.Plate("Plate", Anchor.Bottom(132, 560, 92), radius: 18);
        plate.Active = false;
        plate.Badge(Icons.Signal, Anchor.Left(18, 56, 56), Theme.Danger);
        plate.Heading("No internet connection", Anchor.TopLeft(92, 14, 450, 34), size: 24);
        plate.Caption("This copy of the game can only be played online.", Anchor.TopLeft(92, 50, 450, 26), size: 17);
        canvas.Add(new InternetCheckNew { InternetPanel = plate });
    }

    /// <summary>A popup that holds the game until the connection is back.</summary>
    public static void AddOverlay(Scene scene)
    {
        var canvas = scene.Hud("Offline overlay", CanvasOrder.Loading + 2);
        var popup = canvas.Popup("You are offline", 560, 264, Icons.Signal);
        var checker = canvas.Add(new NetworkConnectionChecker { EnableInternetPanel = popup.Root });
        popup.Body.Text("The game is stopped, and nothing is lost. Connect to the internet, then press OK.", lines: 2);
        popup.Body.Spacer();
        var row = popup.Body.Area("Answer", Anchor.Sized(0, 56));
        var stillOffline = row.Heading("Still no connection.", Anchor.Fill(0, 0, 220, 0), size: 20)
            .Coloured(Theme.Danger);
        stillOffline.Owner.Active = false;
        row.PrimaryButton("OK", Anchor.Right(0, 200, 56), Key.Enter)
            .OnClick(checker._Ok_internet)
            .OnClick(() => stillOffline.Owner.Active = NetworkConnectionChecker.isOK);
    }
}
