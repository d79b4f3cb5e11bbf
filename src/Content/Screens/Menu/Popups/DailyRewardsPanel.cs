/*
 * Builds the week of daily rewards as one tile per day, with three announcement popups, and gives
 * all of it to a single DailyRewardsInterface component. AddTo makes the widgets first, because
 * the component takes them in its initializer, and hooks up the buttons last, because most of
 * their handlers are methods of that component. Tile and Announcement each return what AddTo still
 * has to reach: the tile itself, or a Payment with the parts of a popup. After that, the component
 * works on these same objects, so their number and order have to match what it is given here.
 */
using com.quorvane.dailyrewards;

namespace Girder.Content;

/// <summary>The week of daily rewards, and the three popups that announce a payment.</summary>
internal static class DailyRewardsPanel
{
    /// <summary>
    /// Tile indexes this by the day counted from zero, so day 0 reads "a few coins" and day 6 "a
    /// truck of coins". With more days than entries, building the menu would throw.
    /// </summary>
    private static readonly string[] Amounts =
    [
        "a few",
        "a stack of",
        "a pile of",
        "a bag of",
        "a bucket of",
        "a chest of",
        "a truck of",
    ];

    /// <summary>
    /// Root is the whole page, which is what gets shown and hidden. Foot is the row that already
    /// holds Close, so a caller can put another button beside it.
    /// </summary>
    private sealed record Payment(SceneObject Root, Label Message, SceneObject Foot, Button Close);

    public static DailyRewardsInterface AddTo(Scene scene, Label menuCountdown, SceneObject coinShower)
    {
        var canvas = scene.Menu("Rewards", CanvasOrder.Popup + 1);
        var page = canvas.Page("Daily rewards").Owner;
        var popup = page.Dialog("Daily rewards", 1180, 510, Icons.Gift);
        var week = popup.Body.Row(Anchor.Sized(0, 312), gap: 10);
        var tiles = Enumerable.Range(0, DailyTimer.Days).Select(day => Tile(week, day)).ToArray();
        // Single() throws unless a tile has exactly one Button below it, so a second button in
        // Tile would break the build of the panel here.
        var claims = tiles.Select(tile => tile.FindAllBelow<Button>().Single()).ToArray();
        var countdown = Footer(popup.Body.Area("Footer", Anchor.Sized(0, 0)));

        // The 30 above the default height of 410 makes room for the 22-high offer line that is
        // added under the message.
        var youGot = Announcement(canvas, "Reward claimed", Treasure.ByDay[3], height: 440);
        var doubled = Announcement(canvas, "Reward doubled", Treasure.ByDay[5]);
        var free = Announcement(canvas, "Free coins", Treasure.ByDay[2]);
        // This message is complete as it stands. The labels of the other two popups stay empty
        // here and go to the component as txtReward and rewardSuccessfulText.
        free.Message.Text = $"You got {DailyRewardsInterface.FreeCoins} coins";
        var doubleIt = youGot.Foot.PrimaryButton("Double it", Anchor.Sized(0, 56), Key.V, Icons.Video);
        // Payment doesn't carry the dialog's body, so the body is reached as the parent of the
        // message, which Announcement creates directly in it.
        var offer = youGot.Message.Owner.Parent!.Area("Offer", Anchor.Sized(0, 22));
        // IsVideoReady is handed over uncalled, so EitherOr can ask again later instead of keeping
        // the answer from the time the menu was built.
        offer.Add(
            new EitherOr
            {
                When = DailyRewardsInterface.IsVideoReady,
                Then = offer.Caption("Watch a short video for twice as much on top.").Centred().Owner,
                Otherwise = offer.Caption("There is no video to double it with just now.").Centred().Owner,
            }
        );

        // Claims are assigned one by one, which ties this to a week of exactly seven days: with
        // six, claims[6] throws, and with eight, Amounts[7] has already thrown in Tile.
        var rewards = canvas.Add(
            new DailyRewardsInterface
            {
                _dailyRewards = DailyTimer.Current,
                dailyRewardPrefab = tiles,
                panelReward = youGot.Root,
                txtReward = youGot.Message,
                btnClaim_1 = claims[0],
                btnClaim_2 = claims[1],
                btnClaim_3 = claims[2],
                btnClaim_4 = claims[3],
                btnClaim_5 = claims[4],
                btnClaim_6 = claims[5],
                btnClaim_7 = claims[6],
                doubleRewardBtn = doubleIt,
                rewardSuccessPanel = doubled.Root,
                doubleRewardTextPanel = offer,
                rewardSuccessfulText = doubled.Message,
                CoinsParticles = coinShower,
                txtTimeDue = countdown,
                mainMenuTextTimeDue = menuCountdown,
                dailyrewardpanel = page,
                FreecoinsPopup_Reward = free.Root,
            }
        );
        popup.CloseButton().OnClick(rewards.OnBack);
        // The tiles share one handler and pass it no day, so the component itself has to know
        // which day is being claimed.
        foreach (var claim in claims)
            claim.OnClick(rewards.OnClaimClick);
        doubleIt.OnClick(rewards.OnDoubleRewardBtnClick);
        youGot.Close.OnClick(rewards.OnCloseRewardsClick);
        // This popup and the free coins one only hide their page, while closing the first
        // announcement goes through the component.
        doubled.Close.OnClick(() => doubled.Root.Active = false);
        free.Close.OnClick(() => free.Root.Active = false);
        return rewards;
    }

    /// <summary>
    /// Stacks the states of a day in one tile: the Claim button, the lock and the "Claimed" plate
    /// share one anchor at the foot. The labels start empty and go to DailyRewardUI with the values
    /// for the day. The day counts from zero, so day 0 is named "Day 1".
    /// </summary>
    private static SceneObject Tile(SceneObject week, int day)
    {
        var tile = week.Card($"Day {day + 1}", Anchor.Sized(0, 0));
        var today = tile.ChosenFrame(radius: 14);
        today.Shape(Theme.Gold.WithAlpha(0.28f), Anchor.Fill(3), 14).FadingTo(Theme.Gold.WithAlpha(0));
        var name = tile.Heading("", Anchor.AlongTop(12, 30), size: 20).Centred();
        tile.Icon(Treasure.ByDay[day], Anchor.Top(50, 116, 116));
        var amount = tile.Heading("", Anchor.AlongTop(172, 38), size: 30).Centred().Coloured(Theme.Gold);
        var title = tile.Caption("", Anchor.AlongTop(210, 22), size: 14).Centred();

        var foot = Anchor.AlongBottom(12, 52, 12);
        var claim = tile.Button("Claim", foot, ButtonStyle.Go).AlsoOn(Key.Enter);
        var later = tile.Shape(Theme.Navy, foot, 13).Owner;
        later.Icon(Icons.Lock, Anchor.Centre(22, 22), Theme.Slate);
        // The lock follows the button's own Interactable flag, so code that enables or disables
        // the claim needs no second call to swap the picture.
        tile.Add(
            new EitherOr
            {
                When = () => claim.Interactable,
                Then = claim.Owner,
                Otherwise = later,
            }
        );
        var claimed = tile.Shape(Theme.Navy, foot, 13).Owner;
        claimed.Heading("Claimed", size: 18).Centred().Coloured(Theme.Mint);
        // The shade stops 72 above the bottom edge. The foot reaches up to 12 + 52 = 64, so the
        // "Claimed" plate stays clear of it by 8.
        var tick = tile.Shape(Theme.Night.WithAlpha(0.55f), Anchor.Fill(0, 0, 0, 72), 14).Owner;
        tick.Shape(Theme.Mint, Anchor.Top(82, 56, 56), Image.Round).Owner.Icon(Icons.Tick, Anchor.Fill(12), Theme.Navy);

        tile.Add(
            new DailyRewardUI
            {
                txtDay = name,
                txtReward = amount,
                txtRewardName = title,
                rewardTitleValue = Amounts[day] + " coins",
                rewardCategory = "Coins",
                rewardVal = DailyRewardsInterface.DayCoins[day],
                isConsumeable = true,
                modeHighlighter = today,
                CoinClaimedImg = tick,
                ClaimButtonClaimed = claimed,
            }
        );
        return tile;
    }

    /// <summary>Returns the countdown, which carries its own caption with it when it is hidden.</summary>
    private static Label Footer(SceneObject footer)
    {
        footer
            .Text("Come back every day: the rewards grow all week.", Anchor.Left(0, 600, 40), size: 18)
            .Coloured(Theme.Muted);
        var countdown = footer.Heading("", Anchor.Right(0, 150, 40), size: 30).Coloured(Theme.Gold);
        // Negative offsets put the icon and the caption to the left of the countdown while they
        // remain its children, which is why they hide with it. The caption spans -210 to -50 and
        // the icon -38 to -10, so they don't overlap.
        countdown.Owner.Icon(Icons.Stopwatch, Anchor.Left(-38, 28, 28), Theme.Gold);
        countdown.Owner.Caption("Next reward in", Anchor.Left(-210, 160, 40), size: 18).Aligned(Align.End);
        return countdown;
    }

    /// <summary>
    /// Collect gets only its click sound and its keys here, Enter and Escape alike. What closing
    /// the popup does is left to the caller, which adds its own handler to Close.
    /// </summary>
    private static Payment Announcement(SceneObject canvas, string title, Drawing art, float height = 410)
    {
        var root = canvas.Page(title).Owner;
        var popup = root.Dialog(title, 540, height, Icons.Gift);
        popup.Body.Icon(art, Anchor.Sized(150, 150));
        var message = popup.Body.Heading("", size: 26).Centred();
        var foot = popup.Card.Row(Anchor.AlongBottom(28, 56, 28));
        var close = foot.Button("Collect", Anchor.Sized(0, 56), ButtonStyle.Go, Key.Enter).AlsoOn(Key.Escape);
        return new(root, message, foot, close.OnClick(Clicks.Play));
    }
}
