namespace Girder.Desktop;

/// <summary>There is nowhere to open a window. The message says how to get somewhere.</summary>
public sealed class NoDisplayException()
    : Exception($"{GameWindow.Title} needs a display: start it from a desktop session, set DISPLAY, or use xvfb-run.");
