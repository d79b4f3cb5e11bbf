namespace Girder.Content.Tests;

/// <summary>The game with its services, on a data folder that outlasts a restart.</summary>
internal sealed class ServedGame : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("girder-services-").FullName;
    public Rig Rig { get; private set; } = null!;

    /// <summary>Begins a run, after ending the one before.</summary>
    public Rig Launch(string remote = "{}", string settings = "{}", bool online = true)
    {
        Rig?.Dispose();
        File.WriteAllText(Path.Combine(Folder, RemoteValuesFile.Name), remote);
        Rig = new Rig(
            SceneList.All,
            options => options with { DataFolder = Folder, Settings = Settings.Parse(settings) }
        );
        SetOnline(online);
        Rig.Load(SceneList.Opening);
        return Rig;
    }

    /// <summary>Consents, closes the ad that greets the player, and waits in the menu until every unit is loaded.</summary>
    public Rig Settle(string remote = "{}", string settings = "{}")
    {
        Launch(remote, settings).RunUntil(() => Rig.FindControl("Accept") != null);
        Rig.Click("Accept");
        Rig.RunUntil(() => App.IsPaused);
        Rig.Tap(Key.Escape);
        Rig.Run(10);
        return Rig;
    }

    /// <summary>Runs until the menu, closing every ad on the way, and returns the seconds of play that it took.</summary>
    public double RunToMenu(Action? eachFrame = null)
    {
        var (start, limit) = (Clock.Now, Clock.RealNow + 60);
        for (; Scenes.Active.Name != SceneNames.MainMenu; Rig.Frame())
        {
            Assert.True(Clock.RealNow < limit, "The menu did not come within a minute.");
            if (App.IsPaused)
                Rig.Tap(Key.Escape);
            eachFrame?.Invoke();
        }
        return Clock.Now - start;
    }

    public void SetOnline(bool online) =>
        Rig.Platform.Reachability = online ? Reachability.LocalNetwork : Reachability.None;

    public void Dispose()
    {
        Rig?.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
