/*
 * Requests to destroy or load wait in two queues until EndFrame, which destroys first, then runs
 * the loads in order and destroys again after each. A replacing load unloads all but the
 * persistent scene before Build runs. Build fills a scene while it is not live, then wakes its
 * trees together.
 */
namespace Girder.Engine;

/// <summary>The loaded scenes, and the destruction and loading that wait for the end of the frame.</summary>
internal sealed class Stage(IReadOnlyList<SceneDefinition> definitions)
{
    private readonly Queue<IDestructible> doomed = [];
    private readonly Queue<(int Index, bool Beside)> loads = [];
    private Scene? active;

    public List<Scene> Loaded { get; } = [];
    public Scene Persistent { get; } = new("Persistent", -1) { IsLive = true };
    /// <summary>
    /// Null before the first build and after an unload, when the persistent scene stands in.
    /// </summary>
    public Scene Active => active ?? Persistent;

    public int IndexOf(string name) => definitions.Select(definition => definition.Name).ToList().IndexOf(name);

    /// <summary>
    /// A fresh array, so callers may add or remove roots while walking it.
    /// </summary>
    public SceneObject[] Roots() => [.. Loaded.Append(Persistent).SelectMany(scene => scene.RootList)];

    public void DestroyLater(IDestructible thing) => doomed.Enqueue(thing);

    public void LoadLater(string name, bool beside)
    {
        if (IndexOf(name) is >= 0 and var index)
            LoadLater(index, beside);
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    public void LoadLater(int index, bool beside)
    {
        if (index < 0 || index >= definitions.Count)
        {
            Log.Error($"There is no scene number {index}.");
            return;
        }
        // Whatever an earlier request would bring in, this one would only throw away again.
        if (!beside)
            loads.Clear();
        // Requests for A, B beside, then C leave only C; C, then D beside, leaves both.
        loads.Enqueue((index, beside));
    }

    public void EndFrame()
    {
        DestroyDoomed();
        // A load requested while another builds also runs in this call.
        while (loads.TryDequeue(out var load))
        {
            if (!load.Beside)
                UnloadAll();
            Build(definitions[load.Index], load.Index, load.Beside);
            DestroyDoomed();
        }
    }

    public Scene Build(SceneDefinition definition, int index, bool beside)
    {
        var scene = new Scene(definition.Name, index);
        Loaded.Add(scene);
        if (!beside || active == null)
            active = scene;
        definition.Build(scene);
        // Must precede the refresh: a root counts as active only in a live scene, so otherwise
        // nothing would wake.
        scene.IsLive = true;
        SceneObject.RefreshActivity([.. scene.RootList]);
        return scene;
    }

    /// <summary>Calls every running component.</summary>
    public void Broadcast(Action<Component> call)
    {
        // Copied first, since a call may change the tree; IsRunning is checked just before each
        // call because an earlier one may have stopped it.
        foreach (var component in Roots().SelectMany(root => root.FindAllBelow<Component>()).ToArray())
            if (component.IsRunning)
                call(component);
    }

    public void DestroyEverything()
    {
        UnloadAll();
        // Loaded does not contain the persistent scene, so UnloadAll leaves it.
        Unload([Persistent]);
    }

    private void UnloadAll()
    {
        Unload([.. Loaded]);
        Loaded.Clear();
        Lighting.Reset();
        ExpectedPictures.Current.Set([]);
        SceneCache.BeginLoad();
        active = null;
    }

    // All stop before any is destroyed, so that a component which tidies up as it stops still finds its neighbours.
    private static void Unload(Scene[] scenes)
    {
        foreach (var scene in scenes)
            scene.IsLive = false;
        SceneObject.RefreshActivity([.. scenes.SelectMany(scene => scene.RootList)]);
        // DestroyNow takes the root off the list, so the last one is read afresh each time.
        foreach (var scene in scenes)
            while (scene.RootList is [.., var root])
                root.DestroyNow();
    }

    private void DestroyDoomed()
    {
        // Things queued during a destruction go in this same pass.
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
            {
                component.Finish();
                component.Owner.Detach(component);
            }
            else
            {
                ((SceneObject)thing).DestroyNow();
            }
        }
    }
}
