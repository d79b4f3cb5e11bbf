/*
 * Lays out the task plate once and exposes its labels and bar, which start empty or at zero for
 * the owner to fill in.
 */
namespace Girder.Content;

/// <summary>The plate in the top left corner that always says what to do next.</summary>
internal sealed class TaskPlate
{
    private const float TextLeft = 72;

    public TaskPlate(SceneObject canvas, string title, bool hasBar)
    {
        var plate = canvas.Plate("Task", Anchor.TopLeft(20, 20, 460, hasBar ? 84 : 70));
        plate.Badge(Icons.Pin, Anchor.Left(11, 50, 50));
        Level = plate.Caption("", Anchor.TopLeft(TextLeft, 8, 66, 20), size: 14).Coloured(Theme.Gold).Shrinking();
        // The title starts where the level label ends, at 72 + 66 = 138, so changing that label's
        // width means changing this inset too.
        plate.Caption(title, Anchor.AlongTop(8, 20).Inset(left: TextLeft + 66, right: 14), size: 14).Shrinking();
        Task = plate.Title("", Anchor.AlongTop(29, 30).Inset(left: TextLeft, right: 12), size: 20).Named("Next step");
        Task.Wraps = false;
        // Built even without a bar, only switched off, so Bar and Percent are never null.
        var progress = plate.Area("Progress", Anchor.AlongBottom(6, 20).Inset(left: TextLeft, right: 14), hasBar);
        Bar = progress.Bar(Anchor.Fill(0, 6, 48, 6));
        Percent = progress.Caption("0", Anchor.Right(13, 32, 20), size: 14).Aligned(Align.End).Coloured(Theme.Ink);
        progress.Caption("%", Anchor.Right(-2, 14, 20), size: 13);
    }

    /// <summary>For "Level 3".</summary>
    public Label Level { get; }
    public Label Task { get; }
    public Image Bar { get; }
    public Label Percent { get; }
}
