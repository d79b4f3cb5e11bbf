namespace Girder.Content;

/// <summary>The signs of X on a model's left and right.</summary>
public static class Sides
{
    public static readonly int[] Both = [-1, 1];
}
