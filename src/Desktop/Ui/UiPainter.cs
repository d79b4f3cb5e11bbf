namespace Girder.Desktop;

/// <summary>Paints the interface over the world, back to front.</summary>
internal sealed class UiPainter
{
    private const float FocusGap = 3;
    private const float FocusWidth = 3;
    private const float PlainFocusRadius = 10;

    /// <summary>In pixels.</summary>
    private const float StraightEnough = 0.2f;

    /// <summary>In pixels: the world behind a smaller opaque image is drawn anyway, for each hidden part costs a call.</summary>
    private const float WorthHiding = 64 * 64;

    private readonly Brush brush = new();
    private readonly List<Vector2> straightened = [];
    private readonly ImagePainter images;
    private Scene? scene;
    private readonly LabelPainter labels;

    public UiPainter(PictureTextures pictures) => (images, labels) = (new(brush, pictures), new(brush));

    /// <summary>Whether something opaque fills the whole window.</summary>
    public static bool HidesWorld(IReadOnlyList<UiElement> elements)
    {
        var window = new Rect(Vector2.One, new(Screen.Width - 1, Screen.Height - 1));
        for (int i = 0; i < elements.Count; i++)
            if (
                elements[i] is Image { Picture: null, FadesTo: null, Fill: 1, CornerRadius: 0 } image
                && image.Alpha * image.Placing.Tint.A >= 1
                && window.Within(image.ScreenArea).Within(image.Placing.Clip) == window
            )
                return true;
        return false;
    }

    /// <summary>
    /// Finds the parts of the window that opaque images hide, so that the world's pixels there need not be filled. Only
    /// those of at least <see cref="WorthHiding"/> pixels count.
    /// </summary>
    public static void FindHidden(IReadOnlyList<UiElement> elements, List<Rect> hidden)
    {
        hidden.Clear();
        for (int i = 0; i < elements.Count; i++)
            if (
                elements[i] is Image image
                && Math.Abs(image.ToScreen.GetDeterminant()) >= 1e-6f
                && ImagePainter.Hides(image, new PixelFrame(image)) is { Size: var size } area
                && size.X * size.Y >= WorthHiding
            )
                hidden.Add(area);
    }

    /// <summary>Works out how the interface is to be painted, without painting it yet.</summary>
    public void Prepare(IReadOnlyList<UiElement> elements)
    {
        if (scene != Scenes.Active)
        {
            scene = Scenes.Active;
            brush.Atlas.Shrink();
        }
        int changes = brush.Atlas.Changes;
        PaintAll(elements);
        // Letters placed before the atlas started afresh would show whatever took their place, and before it grew
        // would be looked for where they no longer are.
        if (brush.Atlas.Changes != changes)
            PaintAll(elements);
    }

    /// <summary>Paints what was prepared.</summary>
    public void Paint()
    {
        brush.Send();
        images.EndFrame();
    }

    /// <summary>A number that changes whenever the painting would.</summary>
    public int SignatureOf(IReadOnlyList<UiElement> elements)
    {
        brush.IsDry = true;
        PaintAll(elements);
        brush.IsDry = false;
        return brush.Signature;
    }

    private void PaintAll(IReadOnlyList<UiElement> elements)
    {
        brush.Begin();
        for (int i = 0; i < elements.Count; i++)
            if (elements[i] is not UiBox)
                Paint(elements[i]);
    }

    private void Paint(UiElement element)
    {
        if (
            Math.Abs(element.ToScreen.GetDeterminant()) < 1e-6f
            || !element.ScreenArea.Grown(1).Overlaps(element.Placing.Clip)
        )
            return;
        var frame = new PixelFrame(element);
        brush.ClipTo(element.Placing.Clip);
        switch (element)
        {
            case Image image when frame.Box.Size is { X: > 0, Y: > 0 }:
                images.Paint(image, frame);
                break;
            case Label label:
                labels.Paint(label, frame);
                break;
            case UiLine line:
                PaintLine(line, frame);
                break;
            case Control { IsFocused: true } control:
                PaintFocusRing(control.Owner.Find<Image>() ?? (UiElement)control);
                break;
        }
    }

    private void PaintFocusRing(UiElement face)
    {
        var frame = new PixelFrame(face);
        float width = MathF.Round(frame.Pixels(FocusWidth));
        brush.Use(frame.ToScreen);
        RoundedBox
            .Of(frame.Box, frame.Pixels((face as Image)?.CornerRadius ?? PlainFocusRadius))
            .Grown(MathF.Round(frame.Pixels(FocusGap)) + width)
            .Outline(brush, width, Colour.White.WithAlpha(face.Placing.Tint.A));
    }

    // Each leg is a capsule, which rounds the joints.
    private void PaintLine(UiLine line, in PixelFrame frame)
    {
        float radius = frame.Pixels(line.Width) / 2;
        var flip = frame.Scale * new Vector2(1, -1);
        Straighten(line.Points, flip);
        for (int i = 1; i < straightened.Count; i++)
        {
            var (from, to) = (straightened[i - 1], straightened[i]);
            if (from == to || (line.MaskRadius is { } mask && !CutToCircle(ref from, ref to, mask - line.Width / 2)))
                continue;
            var leg = (to - from) * flip;
            var along = Matrix3x2.CreateRotation(MathF.Atan2(leg.Y, leg.X));
            along.Translation = frame.Box.Centre + from * flip;
            brush.Use(along * frame.ToScreen);
            RoundedBox
                .Of(new Rect(default, new(leg.Length(), 0)).Grown(radius), radius)
                .Fill(brush, line.Colour * line.Placing.Tint);
        }
    }

    /// <summary>
    /// Leaves out the points that lie within a fraction of a pixel of the straight way past them, such as those along a
    /// gentle bend of a road on the minimap: each would cost a capsule of its own and show nothing.
    /// </summary>
    private void Straighten(List<Vector2> points, Vector2 toPixels)
    {
        straightened.Clear();
        for (int i = 0, from = 0; i < points.Count; i++)
        {
            if (i > 0 && i < points.Count - 1 && LiesAlong(points, from, i + 1, toPixels))
                continue;
            straightened.Add(points[i]);
            from = i;
        }
    }

    private static bool LiesAlong(List<Vector2> points, int from, int to, Vector2 toPixels)
    {
        var start = points[from] * toPixels;
        var way = points[to] * toPixels - start;
        float length = way.Length();
        for (int i = from + 1; i < to; i++)
        {
            var point = points[i] * toPixels - start;
            float along = Vector2.Dot(point, way);
            float aside = MathF.Abs(point.X * way.Y - point.Y * way.X);
            if (length < 1e-3f || along < 0 || along > length * length || aside > StraightEnough * length)
                return false;
        }
        return true;
    }

    private static bool CutToCircle(ref Vector2 from, ref Vector2 to, float radius)
    {
        var leg = to - from;
        float nearest = -Vector2.Dot(from, leg) / leg.LengthSquared();
        float reach = MathF.Sqrt(
            Math.Max(0, radius * radius - (from + leg * nearest).LengthSquared()) / leg.LengthSquared()
        );
        float enter = Math.Max(0, nearest - reach),
            leave = Math.Min(1, nearest + reach);
        (from, to) = (from + leg * enter, from + leg * leave);
        return enter < leave;
    }
}
