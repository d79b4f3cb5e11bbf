/*
 * Lays out the level cards around one saved number, the frontier: cards below it are ticked, the
 * one at it is open and those above it are locked. Choosing a card flips the old and the new one,
 * saves the level and brings up Next. Next and back both play the outro first and change the scene
 * or panel a second later. A rewarded ad raises the frontier and has the cards laid out again.
 */
namespace Girder.Game;

/// <summary>The quick garage's row of level cards. The chosen one flips to a larger picture; an ad opens a locked one.</summary>
public sealed class LevelSelection_New : Component
{
    private const float OutroSeconds = 1;
    private const float SettleSeconds = 0.1f;
    private const int NextButton = 1;

    /// <summary>Each has a child "Lock", and may have "Tick" and "Unlock".</summary>
    public required Button[] levelButtons;
    public Button?[] rewardedButtons = [];
    public required Label CoinsText;
    public required SceneObject TruckSelectionPanel;
    public required SceneObject LevelSelectionPanel;

    [SameLengthAs(nameof(levelButtons))]
    public required Picture[] smallSprites;

    [SameLengthAs(nameof(levelButtons))]
    public required Picture[] biggerSprites;
    public float spaceOffset = 10;
    public float moveDistance = 20;
    public float cardFlipDuration = 0.5f;
    public required Button[] MenuButtons;
    /// <summary>
    /// Carries the level from ShowRewardedAd to OnAdRewarded, which takes no argument.
    /// </summary>
    public int adLevelIndex = -1;
    public int selectedLevelIndex = -1;

    /// <summary>
    /// Never below 0, so the first card is never locked, whatever the save holds.
    /// </summary>
    private static int Frontier => Math.Max(0, Preferences.GetInt(QuickProgress.FrontierKey));

    public void OnLevelButtonClicked(int levelNumber)
    {
        // The old card turns over halfway through its flip, when selectedLevelIndex already names
        // the new one, and so it gets its small picture back.
        if (selectedLevelIndex != -1)
            Flip(selectedLevelIndex);
        selectedLevelIndex = levelNumber;
        Flip(levelNumber);
        // Has to start after Flip, which stops the tweens on this card. It reads the field, so if
        // another card is picked meanwhile, the scroll goes to that one.
        Tween.Over(
            levelButtons[levelNumber].Owner,
            cardFlipDuration + SettleSeconds,
            _ => ScrollTo(selectedLevelIndex)
        );
        Preferences.SetInt(QuickProgress.LevelKey, levelNumber);
        Preferences.Save();
        MenuButtons[NextButton].Owner.Active = true;
    }

    public void ShowRewardedAd(int levelIndex)
    {
        adLevelIndex = levelIndex;
        Log.Info($"AdLevelIndex {levelIndex}");
        MaxAdsManager.instance.IfAlive()?.ShowRewardedVideo(OnAdRewarded);
    }

    public void OnAdRewarded()
    {
        if (levelButtons.HasIndex(adLevelIndex))
        {
            // The maximum keeps an ad from lowering the frontier. With the frontier at 4, an ad
            // for level 7 opens 5 to 7 together, and the new layout ticks 0 to 6.
            Preferences.SetInt(QuickProgress.FrontierKey, Math.Max(Frontier, adLevelIndex));
            Preferences.Save();
            LayOutCards();
        }
        // Back to -1, so a second callback without a new request unlocks nothing.
        adLevelIndex = -1;
    }

    public void OnNextButtonClicked()
    {
        Leave();
        CallAfter(OutroSeconds, OnLevelClickedDelay);
    }

    public void Onback()
    {
        Leave();
        CallAfter(OutroSeconds, OnBackDelay);
    }

    /// <summary>
    /// Undoes the block that Leave puts on the buttons; without it they would stay dead when the
    /// player comes back to this panel.
    /// </summary>
    protected override void OnEnabled() => MenuButtons.Allow(true);

    protected override void OnStart()
    {
        LayOutCards();
        levelButtons.BindByIndex(OnLevelButtonClicked);
        rewardedButtons.BindByIndex(ShowRewardedAd);
        Ui.LayOut();
        // The frontier may lie past the last card: with 10 cards and a frontier of 10, card 9 is
        // shown.
        ScrollTo(Math.Min(Frontier, levelButtons.Length - 1));
    }

    private void ScrollTo(int level) => levelButtons[level].Owner.FindAbove<ScrollView>()?.Reveal(levelButtons[level]);

    private void LayOutCards()
    {
        CoinsText.Text = PrefKeys.GetCoins().ToString();
        foreach (var (level, card) in levelButtons.Index())
        {
            bool isLocked = level > Frontier;
            card.Interactable = !isLocked;
            card.Owner.FindChild("Lock")!.Active = isLocked;
            card.Owner.FindChild("Tick")?.Active = level < Frontier;
            card.Owner.FindChild("Unlock")?.Active = level == Frontier;
            // There may be fewer ad buttons than cards; a card without one is passed over.
            rewardedButtons.ElementAtOrDefault(level)?.Owner.Active = isLocked;
        }
    }

    /// <summary>
    /// Narrows the card to nothing, swaps its picture while it can't be seen, and widens it again,
    /// each in half of cardFlipDuration. Tweens already on the card are stopped first, so two flips
    /// never pull at its width together.
    /// </summary>
    private void Flip(int level)
    {
        var card = levelButtons[level].Owner;
        Tween.StopAll(card);
        card.ScaleXTo(0, cardFlipDuration / 2)
            .Eased(Ease.InQuad)
            .Then(() =>
            {
                TurnOver(level);
                card.ScaleXTo(1, cardFlipDuration / 2).Eased(Ease.OutQuad);
            });
    }

    // Worked out from the choice as it stands, so that no run of quick presses can leave the row askew.
    private void TurnOver(int level)
    {
        bool isChosen = level == selectedLevelIndex;
        var (face, box) = (levelButtons[level].Get<Image>(), levelButtons[level].Get<UiBox>());
        face.Picture = (isChosen ? biggerSprites : smallSprites)[level];
        face.SizeToPicture();
        if (isChosen)
            box.Anchor = box.Anchor.Inset(left: -spaceOffset, right: -spaceOffset);
        // With card 2 chosen and a moveDistance of 20, cards 0 and 1 sit at -20, card 2 at 0 and
        // the later ones at 20. These are set values, not added steps, so repeating them does no
        // harm.
        foreach (var (other, card) in levelButtons.Index())
            card.Owner.LocalPosition = card.Owner.LocalPosition with
            {
                X = Math.Sign(other - selectedLevelIndex) * moveDistance,
            };
    }

    private void Leave()
    {
        TruckSelectionScript._instance?.LevelSelectionAnim.PlayOutro();
        // Stops a second press during the outro from queuing another departure.
        MenuButtons.Allow(false);
    }

    private void OnLevelClickedDelay() => MainMenu_Manager.SetOff(SceneNames.QuickMode);

    private void OnBackDelay() => (TruckSelectionPanel.Active, LevelSelectionPanel.Active) = (true, false);
}
