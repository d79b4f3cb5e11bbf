/*
 * Keeps one daily-reward tile's state and copies it to the widgets in Refresh.
 * DailyRewardsInterface.UpdateUI sets day, isAvailable and isClaimed and then calls Refresh;
 * assigning a field alone changes nothing on screen.
 */
namespace com.quorvane.dailyrewards;

/// <summary>One day's tile on the daily-rewards panel.</summary>
public sealed class DailyRewardUI : Component
{
    public required Label txtDay;
    public required Label txtReward;
    public required Label txtRewardName;
    public string rewardTitleValue = "";
    public string rewardCategory = "";
    public int day;
    public bool isClaimed;
    public bool isAvailable;

    /// <summary>Whether an ad may double the day's reward.</summary>
    public bool isConsumeable;
    /// <summary>
    /// Display only: the payment comes from DailyRewardsInterface.DayCoins, so change both
    /// together.
    /// </summary>
    public int rewardVal;
    public required SceneObject modeHighlighter;
    public required SceneObject CoinClaimedImg;
    public required SceneObject ClaimButtonClaimed;

    public void Refresh()
    {
        txtDay.Text = $"Day {day}";
        txtReward.Text = rewardVal.ToString();
        txtRewardName.Text = rewardTitleValue;
        modeHighlighter.Active = isAvailable;
        CoinClaimedImg.Active = ClaimButtonClaimed.Active = isClaimed;
    }
}
