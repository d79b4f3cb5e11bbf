namespace Girder.Kits;

/// <summary>The place of a banner or a rectangle. While it shows, the rest of the interface makes room for it.</summary>
public sealed class AdSlot : Component
{
    public required AdFormat Format;
    public required AdPosition Position;
    public required ScreenEdge Edge;
    public required float Thickness;

    /// <summary>What lies behind the slot's room, shared by the slots along one edge.</summary>
    public SceneObject? Backing;

    /// <summary>Whether the screen that is up has left the slot's place empty by itself.</summary>
    public Func<bool>? PlaceIsFree;

    private Action<AdEvent>? report;

    public void Click() => report?.Invoke(AdEvent.Clicked);

    internal void Dress(AdView view)
    {
        if (view.Background is { } colour)
            Get<Image>().Colour = colour;
        var box = Get<UiBox>();
        if (view.Width is { } width)
            box.Anchor = box.Anchor.Resized(box.Anchor.FixedSize with { X = width });
    }

    internal void Open(Action<AdEvent> reportTo)
    {
        report = reportTo;
        Owner.Active = true;
        report(AdEvent.Paid);
    }

    protected override void OnEnabled()
    {
        if (PlaceIsFree?.Invoke() != true)
            Ui.Reserve(this, Edge, Thickness);
        Backing?.Active = true;
    }

    protected override void OnDisabled()
    {
        Ui.Unreserve(this);
        Backing?.Active = Owner.Parent!.Children.Any(sibling => sibling.Active && sibling.Find<AdSlot>() != null);
    }
}
