namespace Girder.Game;

/// <summary>Tells the player something the first time their vehicle or the crane's hook reaches it.</summary>
public sealed class NotificationSender : Component
{
    public string NotificationToSend = "";

    /// <summary>Shown as soon as the object is switched on, with <see cref="sendUrgent"/>.</summary>
    public string UrgentMsg = "";
    public bool sendUrgent;
    public SceneEvent OnComplete = [];

    private bool once;

    public void sendNotification() => GamePlay_UiManager.instance.ShowNotification(NotificationToSend);

    public void SendUrgentMsg() => GamePlay_UiManager.instance.ShowNotification(UrgentMsg);

    protected override void OnEnabled()
    {
        if (sendUrgent)
            SendUrgentMsg();
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag is not (Tags.Player or Tags.Hook))
            return;
        Log.Info("PlayerEnter");
        if (once)
            return;
        once = true;
        sendNotification();
        OnComplete.Raise();
    }
}
