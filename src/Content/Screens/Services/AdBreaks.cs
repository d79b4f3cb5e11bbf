namespace Girder.Content;

/// <summary>A gameplay scene's ad break. Its period comes from the pacing policy; without one there are no breaks.</summary>
internal static class AdBreaks
{
    private const int Order = CanvasOrder.Popup + 5;
    private const float ThanksSeconds = 3;

    // The break comes up unbidden; an Escape pressed just then, to pause, must not turn the offer down.
    private const float KeysWait = 0.6f;

    // Just under the level's clock, clear of the road.
    private const float PlateTop = 78;
    private const float PlateHeight = 34;

    /// <summary>The break that stops the game and offers coins for an ad.</summary>
    public static TimerAd_ForcedAd AddDeal(Scene scene, params SceneObject?[] protectedPanels)
    {
        var ui = scene.Hud("Ad break", Order);
        var popup = ui.Popup("Tea break", 520, 340, Icons.Video);
        var timer = ui.Add(
            new TimerAd_ForcedAd
            {
                AdAfterTime = 0,
                Dont_Affect_Panels = protectedPanels,
                adBreak = popup.Root,
                THANKS_pop = Thanks(ui),
            }
        );

        var offer = popup.Body.Card("Offer", Anchor.Sized(0, 136));
        offer.Icon(Icons.Coin, Anchor.Left(24, 84, 84));
        offer.Title($"+{TimerAd_ForcedAd.DealCoins} coins", Anchor.TopLeft(130, 18, 310, 46), 38).Coloured(Theme.Gold);
        offer.Caption("The clock is stopped. A short ad may follow your answer.", Anchor.TopLeft(130, 68, 310, 48));
        popup.Body.Spacer();
        var row = popup.Body.Row(Anchor.Sized(0, 56));
        var no = row.SecondaryButton("No thanks", Anchor.Sized(0, 56), Key.Escape).OnClick(timer.RejectDeal);
        var yes = row.PrimaryButton("Take it", Anchor.Sized(0, 56), Key.Enter).OnClick(timer.AcceptDeal);
        (no.KeysWait, yes.KeysWait) = (KeysWait, KeysWait);
        return timer;
    }

    /// <summary>The break that counts down on screen and then shows an ad.</summary>
    public static TimerAd_ForcedAd_New AddCountdown(Scene scene, params SceneObject?[] protectedPanels)
    {
        var ui = scene.Hud("Ad break", Order);
        var plate = ui.Plate("Countdown", Anchor.Top(PlateTop, 196, PlateHeight), radius: 10);
        plate.Active = false;
        plate.Icon(Icons.Video, Anchor.Left(12, 22, 22), Theme.Gold);
        plate.Text("Ad break in", Anchor.Fill(44, 0, 40, 0), size: 18);
        return ui.Add(
            new TimerAd_ForcedAd_New
            {
                AdAfterTime = 0,
                Dont_Affect_Panels = protectedPanels,
                adBreak = plate,
                TimmerText = plate.Title("5", Anchor.Right(10, 30, 32), 24).Centred().Coloured(Theme.Gold),
            }
        );
    }

    private static SceneObject Thanks(SceneObject ui)
    {
        var plate = ui.Plate("Thanks", Anchor.Top(PlateTop, 272, PlateHeight), radius: 10);
        plate.Active = false;
        plate.Icon(Icons.Coin, Anchor.Left(10, 24, 24));
        plate.Heading($"Thank you! +{TimerAd_ForcedAd.DealCoins} coins", Anchor.Fill(44, 0, 10, 0), 18);
        plate.Add(new DisableGameObject { time = ThanksSeconds });
        return plate;
    }
}
