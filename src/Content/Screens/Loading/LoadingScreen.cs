namespace Girder.Content;

/// <summary>Builds the scene loader and its panel: a slideshow of the machines with a tip for each picture.</summary>
public static class LoadingScreen
{
    /// <summary>The first one built serves the whole run; later ones remove themselves.</summary>
    public static LoadingScript AddTo(Scene scene)
    {
        var canvas = scene.Hud("Loader", CanvasOrder.Loading);
        canvas.Get<Canvas>().UsesWholeScreen = true;
        var panel = canvas.Modal("Loading panel", dimming: 1);
        panel.Add(new HandleBannerBeforeSceneChange());
        var photo = panel.Photo(null, Anchor.WholeScreen);
        panel.Icon(Logo.Full, Anchor.TopLeft(36, 30, 232, 120));
        panel.FootShade(230);

        var tip = panel.Area("Tip", Anchor.BottomLeft(44, 40, 920, 72));
        tip.Badge(Icons.Bulb, Anchor.Left(0, 72, 72));
        var heading = tip.Heading("", Anchor.TopLeft(92, 2, 700, 34), size: 26).Coloured(Theme.Gold);
        var advice = tip.Text("", Anchor.Fill(92, 40, 0, 0)).Aligned(Align.Start, Align.Start);
        tip.Add(
            new SlideTip
            {
                Photo = photo,
                Heading = heading,
                Advice = advice,
            }
        );

        panel.Add(
            new Animation_LoadingScreen
            {
                rotatingImage = panel.Icon(Icons.Spinner, Anchor.BottomRight(196, 52, 48, 48), Theme.Gold),
                loadingText = panel.Heading("Loading", Anchor.BottomRight(30, 52, 150, 48)),
                rotationSpeed = -300,
            }
        );
        // Not on the panel, where the slideshow would end for good the first time the panel was put away.
        canvas.Add(
            new BackgroundChanger
            {
                backgroundImage = photo,
                backgroundSprites = [.. Slides.All.Select(slide => slide.Picture)],
                transitionTime = 0.3f,
                isrealTime = true,
            }
        );
        return canvas.Add(new LoadingScript { loading = panel, sceneName = SceneNames.MainMenu });
    }
}
