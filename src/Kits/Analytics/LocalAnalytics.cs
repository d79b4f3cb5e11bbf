/*
 * Hands events to the event file, with no service to wait for.
 */
namespace Girder.Kits;

/// <summary>Analytics that never leave the player's computer.</summary>
public sealed class LocalAnalytics(EventFile file) : IAnalytics
{
    public void Check(Action<ServiceStatus> done) => done(ServiceStatus.Available);

    /// <summary>
    /// A repeated parameter name throws here, even when no file is kept.
    /// </summary>
    public void Record(string name, params (string Name, object Value)[] parameters) =>
        file.Append(name, parameters.ToDictionary());
}
