/*
 * Checks how a loader changes scenes after a wait, and how an enabler adds the world scene beside
 * the current one. Three scenes carry a loader of their own, yet the first one made survives and
 * is reached through the static instance. Waits are measured in simulated seconds with RunUntil.
 */
namespace Girder.Game.Tests;

/// <summary>Changing scene behind the loading panel.</summary>
public sealed class LoadingTests : IDisposable
{
    private readonly Rig rig = new([
        new("First", AddLoader),
        new("Menu", AddLoader),
        new("Level", AddLoader),
        new("Outdoors", scene => scene.Add("Enabler").Add(new new_Scene_Enabler())),
        new(SceneNames.World, _ => { }),
    ]);

    private static LoadingScript Loader => LoadingScript.instance!;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_load_takes_six_real_seconds_and_the_panel_two_more_and_the_first_loader_stays_the_only_one()
    {
        rig.Load("Menu");
        var first = Loader;
        // With scaled time stopped, the load can finish only if its waits count real time.
        Clock.Scale = 0;

        Loader.loadScene("Level", true);

        Assert.Equal(6, rig.RunUntil(() => Scenes.Active.Name == "Level"), 0.03);
        Assert.Equal(2, rig.RunUntil(() => !Loader.loading.Active), 0.03);
        // Level brings a loader too, which must have given way to the one from Menu.
        Assert.Same(first, Assert.Single(Scenes.FindAll<LoadingScript>(includeInactive: true)));
        Assert.Equal(0, Clock.Scale);
    }

    [Theory]
    [InlineData("First", "Level")]
    [InlineData("Menu", "Menu")]
    public void Only_in_the_first_scene_does_a_loader_set_off_by_itself(string start, string end)
    {
        rig.Load(start);
        // Seven seconds outlast the six of a load, so a loader that set off by itself would have
        // arrived.
        rig.Run(7);

        Assert.Equal(end, Scenes.Active.Name);
    }

    [Fact]
    public void Two_requests_each_keep_their_own_time()
    {
        rig.Load("Menu");
        Loader.loadScene("Level", false);
        rig.Run(4);
        Loader.loadScene("Menu", false);

        // The first request is due at 6 seconds and its panel closes at 8. The second, made at 4,
        // is due at 10, so at 9 Level is showing without a panel and at 10.1 Menu has come.
        rig.Run(5);
        Assert.Equal(("Level", false), (Scenes.Active.Name, Loader.loading.Active));
        rig.Run(1.1);
        Assert.Equal("Menu", Scenes.Active.Name);
    }

    [Fact]
    public void The_world_comes_in_beside_a_scene_each_time_its_enabler_is_enabled()
    {
        rig.Load("Outdoors");
        var enabler = Scenes.Find<new_Scene_Enabler>()!;
        // Loading the scene enabled it once and this enables it again, hence two copies of the
        // world.
        enabler.Enabled = false;
        enabler.Enabled = true;
        rig.Frame();

        Assert.Equal(["Outdoors", SceneNames.World, SceneNames.World], Scenes.Loaded.Select(scene => scene.Name));
    }

    private static void AddLoader(Scene scene)
    {
        var root = scene.Add("Loader");
        root.Add(new LoadingScript { loading = root.AddChild("Panel", active: false), sceneName = "Level" });
    }
}
