namespace Girder.Content;

/// <summary>Shows the tip that belongs to the slideshow's picture, and fades with it.</summary>
internal sealed class SlideTip : Component
{
    public required Image Photo;
    public required Label Heading;
    public required Label Advice;

    protected override void OnLateFrame()
    {
        foreach (var slide in Slides.All)
            if (slide.Picture == Photo.Picture)
                (Heading.Text, Advice.Text) = (slide.Heading, slide.Advice);
        Heading.Colour = Heading.Colour.WithAlpha(Photo.Alpha);
        Advice.Colour = Advice.Colour.WithAlpha(Photo.Alpha);
    }
}
