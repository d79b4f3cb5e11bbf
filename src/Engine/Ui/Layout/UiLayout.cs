/*
 * Turns the canvases into one flat list, rebuilt from nothing by each refresh. The walk goes depth
 * first, lower canvas orders first and a node's own elements before its children, so an element's
 * index in the list is both its depth and its place from back to front. A placing travels down the
 * tree by value, gathering transform, clip, tint and input flags, so a node's changes reach its
 * subtree but not its siblings. Pointer lookups read the same list from the end and therefore see
 * the state of the last refresh.
 */
namespace Girder.Engine;

/// <summary>Walks the canvases and lists what is on screen, back to front.</summary>
internal sealed class UiLayout
{
    public List<Canvas> Canvases { get; } = [];
    public List<UiElement> Shown { get; } = [];

    /// <summary>The depth of the frontmost <see cref="Cover"/>, or -1.</summary>
    public int CoverDepth { get; private set; } = -1;

    /// <summary>
    /// An element that drops out keeps its old depth, so the slot is compared with the element
    /// itself.
    /// </summary>
    public bool Holds(UiElement element) => element.Depth < Shown.Count && Shown[element.Depth] == element;

    public void Refresh()
    {
        Shown.Clear();
        CoverDepth = -1;
        SortCanvases();
        foreach (var canvas in Canvases)
        {
            var (area, scale) = (canvas.Area, canvas.Scale);
            var toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(area.Min);
            // Dividing by the scale gives the room in canvas units: 1920x1080 pixels at scale 1.5
            // make 1280x720.
            var root = new UiPlacing(canvas, area.Size / scale, toScreen, new(default, Screen.Size), Colour.White);
            Visit(canvas.Owner, new(default, root.Size), root);
        }
    }

    /// <summary>The frontmost element that takes the pointer at a pixel.</summary>
    public UiElement? At(Vector2 pixel, int inFrontOf = -1)
    {
        // The bound is exclusive: with 4, index 5 is the last one tried.
        for (int i = Shown.Count - 1; i > inFrontOf; i--)
            if (Shown[i] is { StopsPointer: true, Placing.BlocksInput: true } element && element.Contains(pixel))
                return element;
        return null;
    }

    // By insertion, so that canvases of one order stay as they were switched on.
    private void SortCanvases()
    {
        for (int i = 1; i < Canvases.Count; i++)
        for (int j = i; j > 0 && Canvases[j - 1].Order > Canvases[j].Order; j--)
            (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
    }

    private void Visit(SceneObject node, Rect area, UiPlacing placing)
    {
        if (Ui.Running<CanvasGroup>(node) is { } group)
        {
            if (group.Alpha == 0)
                return;
            placing.Tint *= Colour.White.WithAlpha(group.Alpha);
            // Only ever narrows, so an inner group cannot unlock what an outer one has locked.
            placing.Interactable &= group.Interactable;
            placing.BlocksInput &= group.BlocksInput;
        }
        var box = Ui.Running<UiBox>(node);
        placing.Size = area.Size;
        placing.ToScreen = ToParent(node, area) * placing.ToScreen;
        var button = Ui.Running<Button>(node);
        var steady = placing;
        button?.Dress(ref placing);

        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is UiElement { IsRunning: true } element)
                // A button that shrinks under the pointer must not slip out from under it.
                Add(element, element == button ? steady : placing);

        var scroller = Ui.Running<ScrollView>(node);
        // Comes after the node's own elements are added, so the new clip cuts only its children.
        // It is an upright rectangle in pixels; a turned box clips to its bounds.
        if (box?.Clips == true || scroller != null)
            placing.Clip = placing.Clip.Within(new Rect(default, area.Size).Transformed(placing.ToScreen));
        VisitChildren(node, placing, scroller);
    }

    private void VisitChildren(SceneObject node, in UiPlacing placing, ScrollView? scroller)
    {
        var flow = Ui.Running<Flow>(node);
        Span<Rect> cells = stackalloc Rect[flow == null ? 0 : node.Children.Count];
        flow?.Arrange(placing.Size, cells);
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // A nested canvas is walked as a root of its own.
            if (!child.Active || child.Has<Canvas>(out _))
                continue;
            var area = flow != null ? cells[i] : AreaOf(child, placing);
            Visit(child, child == scroller?.Content ? scroller.Scrolled(area) : area, placing);
        }
    }

    private void Add(UiElement element, in UiPlacing placing)
    {
        (element.Placing, element.Depth) = (placing, Shown.Count);
        Shown.Add(element);
        if (element is Cover && placing.BlocksInput)
            CoverDepth = element.Depth;
    }

    private static Rect AreaOf(SceneObject node, in UiPlacing parent)
    {
        var anchor = Flow.AnchorOf(node);
        // The window is brought into the parent's units by the inverse transform. A parent
        // squashed flat has none, and the anchor is then used as usual.
        return anchor.IsWholeScreen && Matrix3x2.Invert(parent.ToScreen, out var toLocal)
            ? new Rect(default, Screen.Size).Transformed(toLocal)
            : anchor.In(parent.Size);
    }

    // The object's axes seen from the front, with Y turned to count downwards.
    private static Matrix3x2 ToParent(SceneObject node, Rect area)
    {
        var right = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * node.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * node.LocalScale.Y;
        var pivot = area.Size / 2;
        var at = area.Min + pivot + new Vector2(node.LocalPosition.X, -node.LocalPosition.Y);
        // Row vectors apply the left matrix first, so turning and scaling happen about the box's
        // centre. Dropping Z does the squashing: a yaw of 60 degrees leaves right.X at 0.5, half
        // the width.
        return Matrix3x2.CreateTranslation(-pivot) * new Matrix3x2(right.X, -right.Y, -up.X, up.Y, at.X, at.Y);
    }
}
