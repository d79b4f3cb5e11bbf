namespace Girder.Game;

/// <summary>Starts the analytics service and makes it the one that the game's events go to.</summary>
public sealed class FireBaseWork : Component
{
    public required IAnalytics Service;

    /// <summary>The service, once it has said that it is available.</summary>
    public IAnalytics? app;

    protected override void OnWake() => Analytics.Service = Service;

    protected override void OnStart() =>
        Service.Check(status => app = status == ServiceStatus.Available ? Service : app);
}
