namespace Girder.Game;

/// <summary>Turns an object about its own three axes while keys, or their buttons on the screen, are held.</summary>
public sealed class MainarmMove2 : Component
{
    private static readonly (Key Key, Vector3 Axis)[] Turns =
    [
        (Key.I, Vector3.UnitZ),
        (Key.J, -Vector3.UnitZ),
        (Key.L, Vector3.UnitX),
        (Key.K, -Vector3.UnitX),
        (Key.N, Vector3.UnitY),
        (Key.M, -Vector3.UnitY),
    ];

    public required float rotSpeed;

    private readonly HashSet<Key> heldOnScreen = [];

    public void Hold(Key key) => heldOnScreen.Add(key);

    public void LetGo(Key key) => heldOnScreen.Remove(key);

    protected override void OnFrame()
    {
        foreach (var (key, axis) in Turns)
            if (Input.IsHeld(key) || heldOnScreen.Contains(key))
                Owner.Turn(axis * rotSpeed * Clock.Delta);
    }
}
