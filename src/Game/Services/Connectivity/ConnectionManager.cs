/*
 * OnStart reads the two entry rules and, if they or the connection allow it, books ChangeScene two
 * seconds later. When a connection returns, OnInternetRestored has the ads reloaded and, where
 * everyone is let in, the remote values fetched again.
 */
namespace Girder.Game;

/// <summary>Lets the player past the first scene when the connection allows, and reloads ads when a lost one is back.</summary>
public sealed class ConnectionManager : Component
{
    private const float GateSeconds = 2;

    public static bool isPresSplash;

    public required IOnlineCheck OnlineCheck;
    public required string ToLoadSceneName;

    private bool OfflineModeNotAllowed;
    private bool TeaserMode;
    private bool isLoadScene;

    /// <summary>
    /// False in one case alone: a connection is required and this is no teaser.
    /// </summary>
    private bool LetsEveryoneIn => !OfflineModeNotAllowed || TeaserMode;

    public void ChangeScene()
    {
        // Makes the load happen once, even if a direct call and the booked one both arrive.
        if (isLoadScene)
            return;
        isLoadScene = true;
        Scenes.Load(ToLoadSceneName);
    }

    public void OnInternetRestored()
    {
        if (OfflineModeNotAllowed && !isPresSplash)
            MaxAdsManager.instance.IfAlive()?.CheckAndLoadOnInternetRestore();
        if (!LetsEveryoneIn)
            return;
        MaxAdsManager.instance.IfAlive()?.CheckAndLoadOnInternetRestore();
        RemoteConfigManager.instance.IfAlive()?.StartRemoteConfig();
    }

    protected override void OnStart()
    {
        (OfflineModeNotAllowed, TeaserMode) = (OnlineCheck.RequiresConnection, OnlineCheck.IsTeaser);
        if (LetsEveryoneIn)
            Log.Info("Do Not Show Any Panel");
        if (LetsEveryoneIn || Internet.IsReachable)
            CallAfter(GateSeconds, ChangeScene);
    }
}
