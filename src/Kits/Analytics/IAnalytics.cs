namespace Girder.Kits;

/// <summary>Whether an outside service can be used.</summary>
public enum ServiceStatus
{
    Available,
    Unavailable,
}

/// <summary>Where events about play are recorded.</summary>
public interface IAnalytics
{
    /// <summary>Checks that the service has what it needs, and calls back on the main thread.</summary>
    void Check(Action<ServiceStatus> done);

    void Record(string name, params (string Name, object Value)[] parameters);
}
