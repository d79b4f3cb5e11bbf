namespace Girder.Content;

/// <summary>A level of one of the four construction modes. Writing such a class is all it takes to add it.</summary>
public abstract class ConstructionLevel(ModeType mode, int index, string title)
{
    private static readonly Lazy<ConstructionLevel[]> Written = new(() =>
        [
            .. typeof(ConstructionLevel)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(ConstructionLevel)) && !type.IsAbstract)
                .Select(type => (ConstructionLevel)Activator.CreateInstance(type)!)
                .OrderBy(level => (level.Mode, level.Index)),
        ]
    );

    public static IReadOnlyList<ConstructionLevel> All => Written.Value;

    public ModeType Mode => mode;

    /// <summary>Its place in the mode, from 0.</summary>
    public int Index => index;
    public string Title => title;

    /// <summary>The picture on its card in the menu, whose light, if it has one, is the light the level is played in.</summary>
    internal abstract Postcard Postcard { get; }

    /// <summary>A mode's levels, in order.</summary>
    public static IEnumerable<ConstructionLevel> Of(ModeType mode) => All.Where(level => level.Mode == mode);

    public static ConstructionLevel? Find(ModeType mode, int index) =>
        All.SingleOrDefault(level => level.Mode == mode && level.Index == index);

    internal abstract void Build(LevelBuilder level);

    /// <summary>Lights the level as its card shows it, from the first frame.</summary>
    internal virtual void Light(LevelBuilder level) => Postcard.Light?.ShineOn(level);

    /// <summary>Adds what the whole mode is building, as it stands when this level begins.</summary>
    internal virtual void AddWorks(SceneObject site) { }

    /// <summary>
    /// Adds this level's share of the site while another level of its mode is played: what waits to be done when that
    /// one is earlier, and what has been left standing when it is later. So each level begins where the last one ended.
    /// </summary>
    internal virtual void AddToSite(SceneObject site, int playing) { }
}
