namespace Girder.Kits;

/// <summary>The corner of the screen that an ad sits in.</summary>
public enum AdPosition
{
    TopLeft,
    TopRight,
    BottomLeft,
}

/// <summary>How a banner or a rectangle sits on the screen. Without a width it takes the network's usual one.</summary>
public sealed record AdView(AdFormat Format, AdPosition Position, Colour? Background = null, float? Width = null);
