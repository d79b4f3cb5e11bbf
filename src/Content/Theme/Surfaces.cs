namespace Girder.Content;

/// <summary>A modal panel: switch <c>Root</c> on and off, animate <c>Card</c>, and fill the column <c>Body</c>.</summary>
public sealed record Popup(SceneObject Root, SceneObject Card, Label Title, SceneObject Body);

/// <summary>Panels, pictures and bars.</summary>
public static class Surfaces
{
    private const float PopupHeader = 78;

    /// <summary>A plain rectangle of colour; a radius of <see cref="Image.Round"/> makes a disc or a pill.</summary>
    public static Image Shape(this SceneObject parent, Colour colour, Anchor? at = null, float radius = 0) =>
        parent.Area("Shape", at).Add(new Image { Colour = colour, CornerRadius = radius });

    /// <summary>The solid navy ground of a menu.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, Anchor at)
    {
        var panel = parent.Shape(Mix(Theme.Navy, Theme.Raised, 0.55f), at, 20).Named(name).Outlined(Theme.Hairline);
        (panel.FadesTo, panel.Shadow, panel.BlocksInput) = (Theme.Navy, 22, true);
        return panel.Owner;
    }

    /// <summary>A see-through plate for readings over the world.</summary>
    public static SceneObject Plate(this SceneObject parent, string name, Anchor at, float radius = 14) =>
        parent.Shape(Theme.Glass, at, radius).Named(name).Owner;

    /// <summary>A lighter tile on a panel.</summary>
    public static SceneObject Card(this SceneObject parent, string name, Anchor at) =>
        parent.Shape(Theme.Raised, at, 14).Named(name).Outlined(Theme.Hairline).Owner;

    /// <summary>Dims the whole window and takes all input from what lies behind. It starts switched off.</summary>
    public static SceneObject Modal(this SceneObject parent, string name, float dimming = 0.7f)
    {
        var root = parent.Area(name, active: false);
        root.Add(new Cover());
        root.Shape(Theme.Night.WithAlpha(dimming), Anchor.WholeScreen).Named("Dimmer");
        return root;
    }

    /// <summary>A titled panel in the middle of a dimmed window. It starts switched off.</summary>
    public static Popup Popup(this SceneObject parent, string title, float width, float height, Drawing? icon = null)
    {
        var root = parent.Modal(title);
        var card = root.Panel("Card", Anchor.Centre(width, height));
        if (icon != null)
            card.Badge(icon, Anchor.TopLeft(28, 18, 44, 44));
        var heading = card.Heading(title, Anchor.AlongTop(18, 44).Inset(left: icon == null ? 28 : 86, right: 84));
        card.Shape(Theme.Hairline, Anchor.AlongTop(PopupHeader, 1, 28));
        return new(root, card, heading, card.Column(Anchor.Fill(28, PopupHeader + 20, 28, 28), gap: 14));
    }

    /// <summary>Darkens the foot of a picture, so that text can stand on it.</summary>
    public static void FootShade(this SceneObject parent, float height) =>
        parent.Shape(Theme.Night.WithAlpha(0), Anchor.AlongBottom(0, height)).FadingTo(Theme.Night.WithAlpha(0.92f));

    /// <summary>A photograph or an illustration, cropped to fill its box.</summary>
    public static Image Photo(this SceneObject parent, Picture? picture, Anchor? at = null, float radius = 0) =>
        parent
            .Area("Photo", at)
            .Add(
                new Image
                {
                    Picture = picture,
                    Fit = PictureFit.Cover,
                    CornerRadius = radius,
                }
            );

    /// <summary>A picture shown whole; white ones take the colour.</summary>
    public static Image Icon(this SceneObject parent, Picture picture, Anchor? at = null, Colour? colour = null) =>
        parent.Area("Icon", at).Add(new Image { Picture = picture, Colour = colour ?? Colour.White });

    /// <summary>A dark icon on a bright tile.</summary>
    public static Image Badge(this SceneObject parent, Drawing icon, Anchor at, Colour? colour = null)
    {
        var tile = parent.Shape(colour ?? Theme.Gold, at, at.FixedSize.Y * 0.24f).Named("Badge");
        return tile.Owner.Icon(icon, Anchor.Fill(at.FixedSize.Y * 0.17f), Theme.Navy);
    }

    /// <summary>A track with an empty bar in it. Returns the bar, whose fill is the reading.</summary>
    public static Image Bar(this SceneObject parent, Anchor at, Colour? colour = null)
    {
        var track = parent.Shape(Theme.Slate, at, Image.Round).Named("Track");
        var bar = track.Owner.Shape(colour ?? Theme.Gold, radius: Image.Round).Named("Bar");
        bar.Fill = 0;
        return bar;
    }

    public static Image Outlined(this Image image, Colour colour, float width = 1)
    {
        (image.OutlineColour, image.OutlineWidth) = (colour, width);
        return image;
    }

    public static Image FadingTo(this Image image, Colour colour, bool sideways = false)
    {
        (image.FadesTo, image.FadesSideways) = (colour, sideways);
        return image;
    }
}
