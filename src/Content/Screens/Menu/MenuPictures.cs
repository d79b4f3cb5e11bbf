namespace Girder.Content;

/// <summary>Has the pictures that the player will see first taken in advance, behind the splash or the loading panel.</summary>
internal sealed class MenuPictures : Component
{
    /// <summary>Leaves the processors to the scene's first frames.</summary>
    private const float HeadStartSeconds = 0.3f;

    private static readonly Dictionary<ModeType, Picture[]> Printed = [];

    public static void AddTo(Scene scene) => scene.Add("Menu pictures").Add(new MenuPictures());

    /// <summary>The pictures on a mode's level cards.</summary>
    public static Picture[] LevelsOf(ModeType mode)
    {
        if (!Printed.TryGetValue(mode, out var pictures))
            Printed[mode] = pictures = [.. Enumerable.Range(0, mode.LevelCount()).Select(index => Print(mode, index))];
        return pictures;
    }

    protected override void OnStart() => CallAfter(HeadStartSeconds, Order);

    private static Photograph Print(ModeType mode, int index) =>
        (ConstructionLevel.Find(mode, index)?.Postcard ?? Postcards.Stock(mode, index)).Print(270, 306);

    private static void Order() =>
        ExpectedPictures.Current.Set([
            .. Enum.GetValues<ModeType>().Select(mode => ModeCard.Of(mode).Picture),
            ModeCard.Career.Picture,
            .. LevelsOf(MainMenu_Manager.CurrentMode),
        ]);
}
