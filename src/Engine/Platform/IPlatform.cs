namespace Girder.Engine;

/// <summary>The kind of network that the machine is on.</summary>
public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IPlatform
{
    Reachability Reachability { get; }

    /// <summary>Shows an http or https page in the browser.</summary>
    void OpenPage(Uri page);
}

/// <summary>A machine with no browser, for runs without a window. It remembers what it was asked to open.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public List<Uri> OpenedPages { get; } = [];

    public void OpenPage(Uri page) => OpenedPages.Add(page);
}
