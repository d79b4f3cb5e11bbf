namespace Girder.Game;

/// <summary>The saved wallet and settings.</summary>
public static class PrefKeys
{
    public const string Coins = "CashEarned";
    public const string Diamonds = "DiamondsEarned";
    public const string LevelCompleted = "LevelsCompleted";
    public const string Music_Mute = "Is_Music_Mute";
    public const string Sound_Mute = "Is_Sound_Mute";
    public const string Dravok_Controls = "Dravok_Controls";

    /// <summary>Adds to the coin balance.</summary>
    public static void SetCoins(int val) => AddTo(Coins, val);

    /// <summary>Takes from the coin balance, which may go below zero.</summary>
    public static void SetCoinsMinus(int val) => AddTo(Coins, -(long)val);

    public static int GetCoins() => Preferences.GetInt(Coins);

    /// <summary>Adds to the diamond balance.</summary>
    public static void SetDiamonds(int val) => AddTo(Diamonds, val);

    public static int GetDiamonds() => Preferences.GetInt(Diamonds);

    public static bool IsMusic_Mute() => Preferences.GetInt(Music_Mute) == 1;

    /// <summary>Stores whether the music is muted.</summary>
    public static void Set_Music(bool val) => Preferences.SetInt(Music_Mute, val ? 1 : 0);

    public static bool IsSound_Mute() => Preferences.GetInt(Sound_Mute) == 1;

    /// <summary>Stores whether the effects are muted.</summary>
    public static void Set_Sound(bool val) => Preferences.SetInt(Sound_Mute, val ? 1 : 0);

    /// <summary>0 for arrow buttons, 1 for the steering wheel, anything else for tilt.</summary>
    public static int GetCar_Controls() => Preferences.GetInt(Dravok_Controls);

    public static void SetCar_Controls(int val) => Preferences.SetInt(Dravok_Controls, val);

    // Stops at the largest number instead of wrapping round, which would turn a fortune into a debt.
    private static void AddTo(string key, long amount) =>
        Preferences.SetInt(key, int.CreateSaturating(Preferences.GetInt(key) + amount));
}
