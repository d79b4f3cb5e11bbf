/*
 * Checks that a level number stored in Preferences survives a change of scene and decides which
 * level object is shown. Each case stores a level, loads the scene from Build, presses a button of
 * the level manager by name and waits for the loader to bring the next scene.
 */
namespace Girder.Game.Tests;

/// <summary>Storing a level in one scene and showing it in the next.</summary>
public sealed class PlainLevelActivatorTests
{
    /// <summary>
    /// Levels 0 to 9 exist. Next on 9 stores 10, which like -2 is kept as it is but shows nothing.
    /// Home leads to an empty scene.
    /// </summary>
    [Theory]
    [InlineData(3, nameof(NewMode_LevelManager.OnNextButton), SceneNames.QuickMode, 4, 4)]
    [InlineData(3, nameof(NewMode_LevelManager.Restart), SceneNames.QuickMode, 3, 3)]
    [InlineData(9, nameof(NewMode_LevelManager.OnNextButton), SceneNames.QuickMode, 10, null)]
    [InlineData(-2, nameof(NewMode_LevelManager.Restart), SceneNames.QuickMode, -2, null)]
    [InlineData(3, nameof(NewMode_LevelManager.Home), SceneNames.MainMenu, 3, null)]
    public void Its_buttons_store_a_level_and_the_next_scene_shows_that_one_if_there_is_one(
        int level,
        string button,
        string scene,
        int stored,
        int? shown
    )
    {
        using var rig = new Rig([new(SceneNames.MainMenu, _ => { }), new(SceneNames.QuickMode, Build)]);
        Preferences.SetInt("SelectedLevel", level);
        rig.Load(SceneNames.QuickMode);

        // Reflection needs a public method without parameters here, and nameof makes a rename show
        // up at compile time.
        typeof(NewMode_LevelManager).GetMethod(button)!.Invoke(NewMode_LevelManager._instance, []);
        rig.Run(7);

        Assert.Equal((scene, stored), (Scenes.Active.Name, Preferences.GetInt("SelectedLevel")));
        // Build puts ten levels in the scene, so a single name means the rest are still inactive.
        Assert.Equal(
            shown == null ? [] : [$"Level {shown}"],
            Scenes.Objects().Select(each => each.Name).Where(name => name.StartsWith("Level "))
        );
    }

    private static void Build(Scene scene)
    {
        var loader = scene.Add("Loader");
        loader.Add(new LoadingScript { loading = loader.AddChild("Panel", active: false) });
        SceneObject[] levels = [.. Enumerable.Range(0, 10).Select(index => scene.Add($"Level {index}", active: false))];
        scene.Add("Activator").Add(new NewMode_LevelManager { Levels = levels });
    }
}
