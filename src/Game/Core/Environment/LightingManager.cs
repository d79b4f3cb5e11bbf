namespace Girder.Game;

/// <summary>Lights a gameplay scene by day, by night or in rain. Every scene begins by day.</summary>
public sealed class LightingManager : Component
{
    public static LightingManager Inst = null!;

    private static Lightmap?[] data = [];

    public required Preset[] presets;

    private int index;

    public void WeatherSelect(weather currentweather)
    {
        if (Enum.IsDefined(currentweather))
            presets[(int)currentweather].Set();
    }

    /// <summary>Goes on to the next preset, by a count of its own that <see cref="WeatherSelect"/> does not move.</summary>
    public void Switch()
    {
        index = (index + 1) % presets.Length;
        presets[index].Set();
    }

    protected override void OnWake()
    {
        Inst = this;
        data = new Lightmap?[presets[0].Length];
    }

    protected override void OnEnabled() => WeatherSelect(weather.day);

    protected override void OnDestroyed() => Preset.prev = null;

    /// <summary>One weather: its sky, fog and baked light, and the objects that exist only under it.</summary>
    public sealed class Preset
    {
        public static Preset? prev;

        /// <summary>By slot, and no more of them than the first preset has. Slots beyond them keep what they held.</summary>
        public required Lightmap?[] textures;
        public required Sky skybox;
        public float fog;
        public SceneObject[] actors = [];

        public int Length => textures.Length;

        public void Set()
        {
            prev?.Unset();
            prev = this;
            var lighting = Lighting.Current;
            (lighting.Sky, lighting.HasFog, lighting.FogDensity) = (skybox, fog > 0, fog);
            textures.CopyTo(data, 0);
            ShowActors(true);
            lighting.Lightmaps = [.. data];
        }

        public void Unset() => ShowActors(false);

        private void ShowActors(bool shown)
        {
            foreach (var actor in actors)
                actor.Active = shown;
        }
    }
}
