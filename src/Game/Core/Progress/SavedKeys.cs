namespace Girder.Game;

/// <summary>
/// The saved keys that hold what a player has earned, each in the form that the game writes it. A save in which one of
/// them holds something else has been damaged outside the game.
/// </summary>
public static class SavedKeys
{
    private const int ConstructionModes = 4;

    public static IReadOnlyDictionary<string, SavedKey> All { get; } =
        new Dictionary<string, SavedKey>
        {
            [PrefKeys.Coins] = SavedKey.Whole(),
            [PrefKeys.Diamonds] = SavedKey.Whole(),
            [PrefKeys.Music_Mute] = SavedKey.Whole(),
            [PrefKeys.Sound_Mute] = SavedKey.Whole(),
            [PrefKeys.Dravok_Controls] = SavedKey.Whole(),
            [QuickProgress.LevelKey] = SavedKey.Whole(least: 0),
            [QuickProgress.FrontierKey] = SavedKey.Whole(least: 0),
            [CareerProgress.LevelKey] = SavedKey.Whole(least: 0),
            [CareerProgress.FrontierKey] = SavedKey.Whole(least: 0),
            [ProfileCreationScript.NameKey] = SavedKey.Text,
        }
            .Concat(
                Enumerable
                    .Range(0, ConstructionModes)
                    .Select(mode =>
                        KeyValuePair.Create(LevelSelectionManager.LevelUnlockPref + mode, SavedKey.Whole(least: 0))
                    )
            )
            .ToDictionary();
}
