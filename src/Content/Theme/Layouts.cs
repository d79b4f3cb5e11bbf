namespace Girder.Content;

/// <summary>Canvases, and the unseen boxes that screens are arranged with.</summary>
public static class Layouts
{
    private const float ScrollBarWidth = 8;

    /// <summary>A canvas whose controls the arrow keys walk through.</summary>
    public static SceneObject Menu(this Scene scene, string name, int order = CanvasOrder.Menu) =>
        scene.Add(name).Add(new Canvas { Order = order, IsMenu = true }).Owner;

    /// <summary>A canvas that leaves the arrow keys to the game.</summary>
    public static SceneObject Hud(this Scene scene, string name, int order = CanvasOrder.Hud, bool active = true) =>
        scene.Add(name, active).Add(new Canvas { Order = order }).Owner;

    /// <summary>An empty box; without an anchor it fills its parent.</summary>
    public static SceneObject Area(this SceneObject parent, string name, Anchor? at = null, bool active = true) =>
        parent.AddChild(name, active).Add(new UiBox { Anchor = at ?? Anchor.Fill() }).Owner;

    public static SceneObject Column(
        this SceneObject parent,
        Anchor? at = null,
        float gap = 12,
        Align along = Align.Start
    ) => parent.Area("Column", at).Add(new Flow { Gap = gap, Along = along }).Owner;

    public static SceneObject Row(
        this SceneObject parent,
        Anchor? at = null,
        float gap = 12,
        Align along = Align.Centre
    ) =>
        parent
            .Area("Row", at)
            .Add(
                new Flow
                {
                    IsRow = true,
                    Gap = gap,
                    Along = along,
                }
            )
            .Owner;

    public static SceneObject Grid(this SceneObject parent, int columns, Anchor? at = null, float gap = 12) =>
        parent.Area("Grid", at).Add(new Flow { Lanes = columns, Gap = gap }).Owner;

    /// <summary>In a row or column: all the room that is left.</summary>
    public static void Spacer(this SceneObject parent) => parent.Area("Spacer", Anchor.Sized(0, 0));

    /// <summary>A list that scrolls, with its bar. Put items of fixed length into its content.</summary>
    public static ScrollView ScrollList(this SceneObject parent, Anchor at, bool vertical = true, float gap = 12)
    {
        const float BarRoom = ScrollBarWidth + 4;
        const float RoomForFocusRing = 10;
        var list = parent.Area("List", at);
        var view = list.Area("View", vertical ? Anchor.Fill(0, 0, BarRoom, 0) : Anchor.Fill(0, 0, 0, BarRoom));
        var content = view.Area("Content");
        content.Add(
            new Flow
            {
                IsRow = !vertical,
                Gap = gap,
                Padding = RoomForFocusRing,
                FitsContent = true,
            }
        );
        var bar = list.ScrollBar(
            vertical
                ? Anchor.AlongRight(0, ScrollBarWidth, RoomForFocusRing)
                : Anchor.AlongBottom(0, ScrollBarWidth, RoomForFocusRing),
            vertical
        );
        bar.Focusable = false;
        return view.Add(
            new ScrollView
            {
                Content = content,
                IsVertical = vertical,
                Bar = bar,
            }
        );
    }

    /// <summary>Gives a piece the name that tests and messages know it by.</summary>
    public static T Named<T>(this T piece, string name)
        where T : Component
    {
        piece.Owner.Name = name;
        return piece;
    }
}
