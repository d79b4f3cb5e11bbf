namespace Girder.Content;

/// <summary>Talks the player through work with levers: of its hints, the first that is due is the one under way.</summary>
internal sealed class Coach(Label plate) : Component
{
    private readonly List<(Stage Hint, Func<bool> IsDue)> hints = [];
    private Stage? given;

    /// <param name="lever">The button to light up meanwhile.</param>
    public Stage Hint(string text, Func<bool> when, Button? lever = null)
    {
        var hint = new Stage(Owner, plate, text, isFirst: false);
        hints.Add((hint, when));
        return lever == null ? hint : hint.Showing(lever.Glow());
    }

    protected override void OnFrame()
    {
        foreach (var (hint, isDue) in hints)
            if (isDue())
            {
                Give(hint);
                return;
            }
    }

    protected override void OnDisabled() => Give(null);

    private void Give(Stage? hint)
    {
        if (hint == given)
            return;
        given?.End();
        given = hint;
        given?.Begin();
    }
}
