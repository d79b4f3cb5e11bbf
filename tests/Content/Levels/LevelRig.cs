namespace Girder.Content.Tests;

/// <summary>Starts the game inside a level.</summary>
internal static class LevelRig
{
    /// <summary>The game a second into a construction level, with the services that the menu leaves running.</summary>
    public static Rig Start(ModeType mode = ModeType.BridgeConstruction, int index = 0)
    {
        var rig = new Rig(SceneList.All);
        rig.Load(SceneNames.MainMenu);
        (MainMenu_Manager.Vehicle_ModeNum, MainMenu_Manager.CurrentMode, MainMenu_Manager.Vehicle_LevelNum) = (
            (int)mode,
            mode,
            index
        );
        rig.Load(mode.SceneName());
        rig.Run(1);
        return rig;
    }

    /// <summary>The game a second into the quick scene, with that level stored.</summary>
    public static Rig StartQuick(int index)
    {
        var rig = new Rig(SceneList.All);
        rig.Load(SceneNames.MainMenu);
        Preferences.SetInt(QuickProgress.LevelKey, index);
        rig.Load(SceneNames.QuickMode);
        rig.Run(1);
        return rig;
    }

    /// <summary>The career scene as it opens, on a save that holds those choices.</summary>
    public static Rig StartCareer(int? level, int? truck, params (string Key, int Value)[] more)
    {
        var rig = new Rig(SceneList.All);
        rig.Load(SceneNames.MainMenu);
        foreach (var (key, choice) in new[] { ("SelectedLevel_CareerMode", level), ("SelectedTruck_", truck) })
            if (choice is { } stored)
                Preferences.SetInt(key, stored);
        foreach (var (key, value) in more)
            Preferences.SetInt(key, value);
        rig.Load(SceneNames.Career);
        return rig;
    }
}
