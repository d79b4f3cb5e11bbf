namespace Girder.Engine;

/// <summary>
/// Where the host reports keys, pointer and text as they happen. Each frame takes as many events as it can show, so a
/// tap that began and ended between two frames is still held for one, and a click lands where it was made.
/// </summary>
public sealed class InputFeed
{
    private readonly Queue<InputEvent> queue = [];
    private bool hasPointer;

    private enum Kind
    {
        Down,
        Up,
        Move,
        Scroll,
        Text,
        FocusLost,
    }

    internal HashSet<Key> Held { get; } = [];
    internal HashSet<Key> Pressed { get; } = [];
    internal HashSet<Key> Released { get; } = [];
    internal Vector2 PointerPosition { get; private set; } = new(-1);
    internal Vector2 PointerMovement { get; private set; }
    internal float Scrolled { get; private set; }
    internal string Typed { get; private set; } = "";
    internal bool LostFocus { get; private set; }

    public void Press(Key key) => queue.Enqueue(new(Kind.Down, key));

    public void Release(Key key) => queue.Enqueue(new(Kind.Up, key));

    /// <summary>The pointer's new position, in pixels from the window's top left corner.</summary>
    public void MovePointer(Vector2 position) => queue.Enqueue(new(Kind.Move, Value: position));

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public void Scroll(float notches) => queue.Enqueue(new(Kind.Scroll, Value: new(0, notches)));

    public void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The window lost the keyboard: everything that is held lets go.</summary>
    public void LoseFocus() => queue.Enqueue(new(Kind.FocusLost));

    internal void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        (PointerMovement, Scrolled, Typed, LostFocus) = (default, 0, "", false);
        while (queue.TryPeek(out var next) && !WouldHideAnEvent(next))
            Apply(queue.Dequeue());
    }

    private bool WouldHideAnEvent(InputEvent next) =>
        next.Kind switch
        {
            Kind.Down => Released.Contains(next.Key),
            Kind.Up => Pressed.Contains(next.Key),
            Kind.Move => Changed(Key.PointerLeft) || Changed(Key.PointerRight),
            Kind.FocusLost => Pressed.Count > 0,
            _ => false,
        };

    private bool Changed(Key key) => Pressed.Contains(key) || Released.Contains(key);

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Down when Held.Add(input.Key):
                Pressed.Add(input.Key);
                break;
            case Kind.Up when Held.Remove(input.Key):
                Released.Add(input.Key);
                break;
            case Kind.Move:
                PointerMovement += hasPointer ? input.Value - PointerPosition : default;
                (PointerPosition, hasPointer) = (input.Value, true);
                break;
            case Kind.Scroll:
                Scrolled += input.Value.Y;
                break;
            case Kind.Text:
                Typed += input.Text;
                break;
            case Kind.FocusLost:
                Released.UnionWith(Held);
                Held.Clear();
                LostFocus = true;
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Key Key = Key.None, Vector2 Value = default, string Text = "");
}
