namespace Girder.Engine;

/// <summary>While it shows, nothing drawn before it gets the pointer or a key, and neither does the game.</summary>
public sealed class Cover : UiElement
{
    internal override bool StopsPointer => true;

    internal override bool Contains(Vector2 pixel) => true;
}
