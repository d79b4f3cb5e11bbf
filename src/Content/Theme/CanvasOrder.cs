/*
 * Spaces the layers' numbers out, so that a new layer fits between two without renumbering the
 * others.
 */
namespace Girder.Content;

/// <summary>What lies in front of what.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Menu = 10;
    public const int Popup = 20;
    public const int Banner = 50;
    public const int Loading = 70;
    public const int FullScreenAd = 90;
    public const int Notice = 100;
}
