/*
 * Trades rewarded videos for coins. Each button handler calls Watch, which passes the reward
 * method to the ad manager as a callback; that method posts its work through ZorvaMainThread, then
 * pays and shows the result. Doubling reads currentDay, which OnClaimPrize sets.
 */
using Girder.Game;

namespace com.quorvane.dailyrewards;

// The two things that a rewarded video buys: the day's reward doubled, and free coins.
public sealed partial class DailyRewardsInterface
{
    public const int FreeCoins = 1000;

    private int finalValue;

    /// <summary>
    /// Without a live manager the left side is null, and null == true gives false, so the answer is
    /// simply "no video".
    /// </summary>
    public static bool IsVideoReady() => MaxAdsManager.instance.IfAlive()?.isRewardedVideoAvailable() == true;

    public void OnDoubleRewardBtnClick()
    {
        if (Watch(GiveDoubleReward))
            panelReward.Active = false;
    }

    public void GiveDoubleReward() =>
        ZorvaMainThread.Post(() =>
        {
            OfferDouble(false);
            // For example, currentDay 2 finds 1500 in DayCoins and makes finalValue 3000, which
            // DoubleRewardSuccess then prints.
            finalValue = 2 * DayCoins[currentDay];
            Pay(finalValue);
            CoinsParticles.Active = true;
            DoubleRewardSuccess();
        });

    public void DoubleRewardSuccess()
    {
        rewardSuccessPanel.Active = true;
        rewardSuccessfulText.Text = $"Congratulations! You Got {finalValue} {Tile(currentDay).rewardCategory}";
    }

    public void OnFreeCoinsBtnClick() => Watch(FreeCoinsReward);

    public void FreeCoinsReward() =>
        ZorvaMainThread.Post(() =>
        {
            Pay(FreeCoins);
            FreecoinsPopup_Reward.Active = CoinsParticles.Active = true;
        });

    /// <summary>Shows a video if one is ready.</summary>
    private bool Watch(Action reward)
    {
        Clicks.Play();
        if (!IsVideoReady())
            return false;
        MaxAdsManager.instance!.ShowRewardedVideo(reward);
        CoinsParticles.Active = false;
        return true;
    }
}
