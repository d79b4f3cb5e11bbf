namespace Girder.Content;

/// <summary>On a card's highlight: while it shows, Enter presses the card, unless a Next in front of it takes the key.</summary>
internal sealed class EnterPicks : Component
{
    public required Button Card;

    /// <summary>The card's gold frame, switched off.</summary>
    public static SceneObject FrameOf(Button card, float radius) =>
        card.Owner.ChosenFrame(radius).Add(new EnterPicks { Card = card }).Owner;

    protected override void OnEnabled() => Card.Keys = [.. Card.Keys, Key.Enter];

    protected override void OnDisabled() => Card.Keys = [.. Card.Keys.Where(key => key != Key.Enter)];
}
