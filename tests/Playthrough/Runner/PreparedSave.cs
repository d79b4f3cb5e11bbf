using System.Text.Json;

namespace Girder.Autopilot;

/// <summary>The save of a player who has been here before: consent is given and the level is open.</summary>
public static class PreparedSave
{
    public static void Write(string folder, Playthrough level, int truck)
    {
        Dictionary<string, object> save = new() { [OnlineServices.ConsentKey] = 1 };
        ModeFamily.Of(level.Mode).Unlock(save, level, truck);
        File.WriteAllText(Path.Combine(folder, "preferences.json"), JsonSerializer.Serialize(save));
    }
}
