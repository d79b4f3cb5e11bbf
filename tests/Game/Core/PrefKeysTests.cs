/*
 * Checks the coin balance and the mute settings by writing to Preferences directly and reading
 * back through PrefKeys, which pins the key names that saved games depend on.
 */
namespace Girder.Game.Tests;

/// <summary>The progress that the save keeps.</summary>
public sealed class PrefKeysTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The balance may go below zero, as 100 - 250 = -150, but adding 500 just under the largest
    /// int stops at that maximum.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, 0, 1500)]
    [InlineData(100, 0, 250, -150)]
    [InlineData(int.MaxValue - 1, 500, 0, int.MaxValue)]
    public void Coins_add_up_under_their_saved_key_and_never_wrap_round(int before, int earned, int spent, int after)
    {
        Preferences.SetInt("CashEarned", before);

        PrefKeys.SetCoins(earned);
        PrefKeys.SetCoinsMinus(spent);

        Assert.Equal((after, 0), (PrefKeys.GetCoins(), PrefKeys.GetDiamonds()));
    }

    /// <summary>
    /// The row with 2 shows that the test is for exactly 1 and not for non-zero.
    /// </summary>
    [Theory]
    [InlineData("Is_Music_Mute", 1, true, false)]
    [InlineData("Is_Sound_Mute", 1, false, true)]
    [InlineData("Is_Music_Mute", 2, false, false)]
    public void Only_a_stored_one_mutes(string key, int stored, bool music, bool effects)
    {
        Preferences.SetInt(key, stored);

        Assert.Equal((music, effects), (PrefKeys.IsMusic_Mute(), PrefKeys.IsSound_Mute()));
    }
}
