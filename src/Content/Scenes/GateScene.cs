/*
 * Shows a title screen with a moving search bar while a connection check runs, and ties the
 * check's restored event to the manager that holds the splash scene's name.
 */
using InternetCheck;

namespace Girder.Content;

/// <summary>Comes before the splash in a copy that must be played online, and waits for a connection.</summary>
internal static class GateScene
{
    public static void Build(Scene scene)
    {
        TitleBackdrop.AddTo(scene);
        var ui = scene.Menu("Gate");
        ui.Add(new PreSplash());
        ui.FootShade(190);
        ui.Icon(Logo.Full, Anchor.TopLeft(48, 36, 502, 260));
        ui.Heading("Looking for a connection", Anchor.Bottom(56, 400, 36), size: 20).Centred().Shadowed();
        var searching = ui.ScrollBar(Anchor.Bottom(40, 300, 8), vertical: false);
        // The bar is only an indicator: the changer below moves it, and the player can't drag it.
        searching.Interactable = false;
        ui.Add(new ScrollbarValueChanger { scrollbar = searching, duration = 1 });
        OfflineScreens.AddNotice(scene);

        var check = scene.Add("Connection").Add(new OnlineCheck());
        var gate = check.Owner.Add(new ConnectionManager { OnlineCheck = check, ToLoadSceneName = SceneNames.Splash });
        // Both handlers hang on one event, so a restored connection informs the manager and also
        // asks for the change of scene.
        check.Restored.Add(gate.OnInternetRestored);
        check.Restored.Add(gate.ChangeScene);
    }
}
