namespace Girder.Game;

/// <summary>A node's place in its path.</summary>
public enum NodePosition
{
    middle = 0,
    first = 1,
    last = 2,
}
