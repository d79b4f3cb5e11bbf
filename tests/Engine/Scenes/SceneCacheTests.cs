/*
 * Loads levels in turn and counts how often each model is made. The menu uses no model, yet the
 * truck survives each visit to it, while the crusher is gone by the time the quarry returns.
 */
namespace Girder.Engine.Tests;

/// <summary>What is kept from one scene to the next, and what is let go.</summary>
public sealed class SceneCacheTests
{
    [Fact]
    public void What_only_one_level_uses_is_let_go_and_what_every_level_uses_is_made_once()
    {
        List<string> made = [];
        using var rig = new Rig([
            new("Quarry", _ => Use("truck", "crusher")),
            new("Harbour", _ => Use("truck")),
            new("Menu", _ => { }),
        ]);

        foreach (string scene in new[] { "Quarry", "Menu", "Harbour", "Menu", "Harbour", "Quarry" })
            rig.Load(scene);

        Assert.Equal(["truck", "crusher", "crusher"], made);

        void Use(params string[] models)
        {
            foreach (string model in models)
                SceneCache.Get(Recipe, model, () => Make(model));
        }

        string Make(string model)
        {
            made.Add(model);
            return model;
        }
    }

    private static void Recipe() { }
}
