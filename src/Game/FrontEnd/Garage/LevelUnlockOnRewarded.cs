namespace Girder.Game;

/// <summary>A level button that a rewarded ad opens for good.</summary>
public sealed class LevelUnlockOnRewarded : Component
{
    private const int LockChild = 4;

    /// <summary>The key that remembers that it is open.</summary>
    public required string UnlockString;
    public int levelNumber;

    public void RewardedUnlock() => MaxAdsManager.instance.IfAlive()?.ShowRewardedVideo(RewardedLevel);

    public void RewardedLevel()
    {
        Get<Button>().Interactable = true;
        Owner.Children[LockChild].Active = false;
        Preferences.SetInt(UnlockString, 1);
    }

    protected override void OnWake()
    {
        if (Preferences.GetInt(UnlockString) != 1 && !Get<Button>().Interactable)
            return;
        RewardedLevel();
        Log.Info("Level Rewarded Script");
    }
}
