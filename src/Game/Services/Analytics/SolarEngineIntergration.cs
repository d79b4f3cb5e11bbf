/*
 * Waits two seconds of game time, then calls Prepare and Start on the attribution service, in that
 * order and with the same AppId. A second later it logs the installation id, which leaves the
 * service a moment to start.
 */
namespace Girder.Game;

/// <summary>Starts the attribution service a moment into the run.</summary>
public sealed class SolarEngineIntergration : Component
{
    private const float StartDelaySeconds = 2;

    public required IAttribution Service;
    public string AppId = "";
    public bool IsDebugAble;

    public static string UserCode => Settings.GetText("UserCode", "7c3d05ee1b4a6f27");

    public void getDistinctId() => Log.Info("[zorva] distinctId = " + Service.InstallationId);

    protected override void OnStart() => Run(StartService());

    private IEnumerable<Wait> StartService()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        Service.Prepare(AppId);
        Service.Start(AppId, UserCode, IsDebugAble);
        yield return Wait.Seconds(1);
        getDistinctId();
    }
}
