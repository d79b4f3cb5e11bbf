namespace Girder.Content;

/// <summary>What hides a career level while it is set up: the player's rig, and where it is bound.</summary>
internal static class HaulCover
{
    /// <summary>The cover, switched on and bare.</summary>
    public static SceneObject AddTo(Scene scene)
    {
        // Over the loader, whose panel would otherwise leave it only a moment.
        var canvas = scene.Hud("Haul cover", CanvasOrder.Loading + 1);
        canvas.Get<Canvas>().UsesWholeScreen = true;
        var cover = canvas.Modal("Cover", dimming: 1);
        cover.Active = true;
        return cover;
    }

    public static void Fill(SceneObject cover, CareerHaul haul, Picture picture)
    {
        cover.Photo(picture, Anchor.WholeScreen);
        cover.FootShade(230);
        cover.Badge(Icons.Truck, Anchor.BottomLeft(44, 40, 72, 72));
        cover.Heading(haul.Title, Anchor.BottomLeft(136, 74, 900, 38), size: 30).Coloured(Theme.Gold);
        cover.Text(
            $"{haul.Freight.Load.Name}, {haul.Freight.Tonnes} tonnes. {haul.From.Name} to {haul.To.Name}.",
            Anchor.BottomLeft(136, 40, 900, 30)
        );
    }
}
