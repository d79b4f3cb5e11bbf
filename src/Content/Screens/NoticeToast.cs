namespace Girder.Content;

/// <summary>Drops the engine's notices in from the top of the window, one at a time, in whatever scene is running.</summary>
internal sealed class NoticeToast : Component
{
    private const float ReadingSeconds = 8;
    private const float SlideSeconds = 0.25f;
    private const float SlideDistance = 110;

    public required SceneObject Card;
    public required Label Message;

    private double shownAt;

    protected override bool WorksWhileAppPaused => true;

    /// <summary>Adds the toast, which outlives scene loads, unless the run has one.</summary>
    public static void AddTo(Scene scene)
    {
        if (Scenes.Find<NoticeToast>() != null)
            return;
        var canvas = scene.Hud("Notices", CanvasOrder.Notice);
        var card = canvas.Panel("Notice", Anchor.TopRight(20, 20, 680, 80));
        card.Get<Image>().Outlined(Theme.Gold, 2).BlocksInput = false;
        card.Badge(Icons.Info, Anchor.Left(16, 48, 48));
        var message = card.Text("", Anchor.Fill(80, 8, 20, 8), size: 18).Shrinking();
        card.Active = false;
        canvas.Add(new NoticeToast { Card = card, Message = message });
    }

    protected override void OnWake() => Owner.MakePersistent();

    protected override void OnFrame()
    {
        if (!Card.Active)
        {
            if (!Notices.Current.TryTake(out string? text))
                return;
            (Message.Text, shownAt) = (text, Clock.RealNow);
        }
        float age = (float)(Clock.RealNow - shownAt);
        Card.Active = age < ReadingSeconds;
        Card.LocalPosition = V(0, SlideDistance * (1 - Smooth(0, SlideSeconds, Min(age, ReadingSeconds - age))), 0);
    }
}
