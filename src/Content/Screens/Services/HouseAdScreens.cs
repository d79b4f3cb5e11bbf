/*
 * Builds the screens on which house ads appear and wires them to the HouseAds component that it
 * returns. AddTo makes separate canvases for the ads at the edges, the debugger and the
 * full-screen card, and hands the finished slots to HouseAds. Each ad face gets a view that shows
 * a tip, and a click that both reports to the ad and moves the tip on. The strip, the banners and
 * the rectangle start inactive and stay out of sight until something activates them.
 */
namespace Girder.Content;

/// <summary>How the house ads look: a strip of banners above the sky, a rectangle and a full-screen card.</summary>
internal static class HouseAdScreens
{
    /// <summary>What the banners take off the top of the screen while they show, pushing the HUD down.</summary>
    internal const float StripHeight = 36;
    /// <summary>
    /// Two banners and the gap of 10 between them take up 1250 units of the strip's row.
    /// </summary>
    private const float BannerWidth = 620;
    private const float RectangleMargin = 28;

    public static HouseAds AddTo(SceneObject host)
    {
        var edges = AddCanvas(host, "Banners", CanvasOrder.Banner);
        // Both banners are given this one backing, so hiding it along with one of them would also
        // take it from behind the other.
        var backing = edges.Shape(Theme.Navy, Anchor.AlongTop(0, StripHeight)).Named("Strip").Owner;
        backing.Active = false;
        var strip = edges.Row(Anchor.AlongTop(0, StripHeight), gap: 10);
        var debugger = AddCanvas(host, "Debugger", CanvasOrder.Banner + 1).Popup("Ad units", 680, 440, Icons.Wrench);
        var ads = host.Add(
            new HouseAds
            {
                Slots =
                [
                    AddBanner(strip, backing, AdPosition.TopLeft, firstTip: 0),
                    AddBanner(strip, backing, AdPosition.TopRight, firstTip: 1),
                    AddRectangle(edges),
                ],
                FullScreen = AddFullScreen(AddCanvas(host, "Full-screen ad", CanvasOrder.FullScreenAd)),
                Debugger = debugger.Root,
            }
        );
        // The table needs the finished HouseAds, and HouseAds needs the popup's root, so the popup
        // is made first and filled last.
        AdUnitTable.Fill(debugger, ads);
        return ads;
    }

    /// <summary>
    /// The order also decides whether the canvas works while the game is paused. Only the order of
    /// the full-screen ad allows it, so giving that order to another canvas would change both
    /// things.
    /// </summary>
    private static SceneObject AddCanvas(SceneObject host, string name, int order) =>
        host.AddChild(name)
            .Add(
                new Canvas
                {
                    Order = order,
                    UsesWholeScreen = true,
                    WorksWhilePaused = order == CanvasOrder.FullScreenAd,
                }
            )
            .Owner;

    // Banners carry no photograph: taking one would hold up a frame in the middle of play.
    private static AdSlot AddBanner(SceneObject strip, SceneObject backing, AdPosition position, int firstTip)
    {
        // The face is 28 high within a strip of 36, yet the slot gives the whole strip as its
        // thickness.
        var banner = strip.Shape(Colour.Clear, Anchor.Sized(BannerWidth, StripHeight - 8), 8).Named("Banner").Owner;
        banner.Active = false;
        AddLabel(banner, Anchor.Left(5, 32, 19), size: 13);
        var tip = new AdTipView
        {
            Index = firstTip,
            Icon = banner.Icon(Icons.Bulb, Anchor.Left(46, 20, 20), Theme.Gold),
            Brief = banner.Caption("", Anchor.Fill(74, 0, 8, 0), size: 15),
        };
        var slot = new AdSlot
        {
            Format = AdFormat.Banner,
            Position = position,
            Edge = ScreenEdge.Top,
            Thickness = StripHeight,
            Backing = backing,
        };
        MakeClickable(banner, banner.Add(tip), slot.Click);
        return banner.Add(slot);
    }

    private static AdSlot AddRectangle(SceneObject canvas)
    {
        var card = canvas.Panel("Rectangle", Anchor.BottomLeft(RectangleMargin, RectangleMargin, 300, 250));
        card.Active = false;
        var tip = new AdTipView
        {
            Index = 1,
            Photo = card.Photo(null, Anchor.AlongTop(8, 146, 8), radius: 13),
            Heading = card.Heading("", Anchor.AlongTop(160, 28, 16), size: 19).Coloured(Theme.Gold),
            Brief = card.Text("", Anchor.AlongTop(190, 46, 16), size: 15).Aligned(Align.Start, Align.Start),
        };
        AddLabel(card, Anchor.TopLeft(16, 16, 36, 22), size: 14);
        // The thickness counts from the edge of the screen: the margin of 28 and the card's 300
        // make 328. PlaceIsFree is a function so that the active scene is looked up at each call,
        // and it is true only in the splash scene.
        var slot = new AdSlot
        {
            Format = AdFormat.Rectangle,
            Position = AdPosition.BottomLeft,
            Edge = ScreenEdge.Left,
            Thickness = RectangleMargin + 300,
            PlaceIsFree = () => Scenes.Active.Name == SceneNames.Splash,
        };
        MakeClickable(card, card.Add(tip), slot.Click);
        return card.Add(slot);
    }

    private static FullScreenAd AddFullScreen(SceneObject canvas)
    {
        var panel = canvas.Modal("Advertisement", dimming: 0.94f);
        var card = panel.Panel("Card", Anchor.Centre(940, 620));
        var photo = card.Photo(null, Anchor.AlongTop(12, 410, 12), radius: 12);
        AddLabel(card, Anchor.TopLeft(28, 28, 56, 32), size: 19);
        // The index is taken once, when the screen is built. It runs from 0 to 59 while AdTips.All
        // holds twelve tips, so it cannot serve as a direct position in that array.
        var tip = new AdTipView
        {
            // Not always the same greeting, yet without a throw of the dice that the levels share.
            Index = Clock.Host.GetUtcNow().Second,
            Photo = photo,
            Icon = card.Badge(Icons.Bulb, Anchor.TopLeft(32, 442, 72, 72)),
            Heading = card.Heading("", Anchor.TopLeft(124, 438, 780, 38), size: 30).Coloured(Theme.Gold),
            Advice = card.Text("", Anchor.TopLeft(124, 478, 780, 56), size: 19).Aligned(Align.Start, Align.Start),
        };

        var foot = card.Area("Foot", Anchor.AlongBottom(22, 52, 32));
        // This area and the earned one cover the same 560 by 52, so no more than one of them
        // should be active at a time. Here the text ends at 252, the seconds run from 256 to 286
        // and the bar starts at 290, so widening one part means moving the next.
        var pending = foot.Area("Reward pending", Anchor.Left(0, 560, 52), active: false);
        pending.Icon(Icons.Gift, Anchor.Left(0, 30, 30), Theme.Gold);
        pending.Text("Your reward comes in", Anchor.Left(42, 210, 52));
        var earned = foot.Area("Reward earned", Anchor.Left(0, 560, 52), active: false);
        earned.Badge(Icons.Tick, Anchor.Left(0, 32, 32), Theme.Mint);
        earned.Heading("The reward is yours", Anchor.Fill(44, 0, 0, 0), size: 22).Coloured(Theme.Mint);
        var ad = canvas.Add(
            new FullScreenAd
            {
                Panel = panel,
                RewardPending = pending,
                RewardEarned = earned,
                SecondsLeft = pending.Heading("5", Anchor.Left(256, 30, 52), size: 22).Coloured(Theme.Gold),
                RewardBar = pending.Bar(Anchor.Right(0, 270, 10)),
            }
        );
        // Only the photograph takes ad clicks, so a press on the text or beside the close button
        // does not count as one.
        MakeClickable(photo.Owner, panel.Add(tip), ad.Click);
        foot.PrimaryButton("Close ad", Anchor.Right(0, 210, 52), Key.Escape).AlsoOn(Key.Enter).OnClick(ad.Close);
        return ad;
    }

    /// <summary>
    /// The shape's last argument grows with the text, from 4.68 at size 13 to 6.84 at size 19, so
    /// that the label keeps its look at each size.
    /// </summary>
    private static void AddLabel(SceneObject parent, Anchor at, float size) =>
        parent.Shape(Theme.Slate, at, size * 0.36f).Owner.Heading("Ad", size: size).Centred();

    /// <summary>
    /// One press does two things: it reports the click and moves the view on to its next tip. The
    /// face takes no focus, so that moving between buttons by key does not land on an ad.
    /// </summary>
    private static void MakeClickable(SceneObject face, AdTipView tip, Action report)
    {
        var button = face.Pressable().OnClick(report).OnClick(tip.ShowNext);
        (button.Focusable, button.ShowsState) = (false, false);
    }
}
