namespace Girder.Autopilot;

/// <summary>Keeps an eye on the screen and the scene without searching them in every frame.</summary>
internal sealed class Sight
{
    private const float SecondsBetweenSearches = 0.1f;

    private readonly Dictionary<string, (Control? Control, double SearchAt)> controls = [];
    private Scene? controlsScene;
    private MapRoute? route;
    private Walker? walker;
    private double searchWalkerAt;

    public MapRoute? Route => route is { IsRunning: true } ? route : route = Scenes.Find<MapRoute>();

    public Walker? Walker
    {
        get
        {
            if (walker is not { IsRunning: true } && Clock.RealNow >= searchWalkerAt)
            {
                walker = Scenes.FindAll<Walker>().FirstOrDefault(each => each.Tag == Tags.Player);
                searchWalkerAt = Clock.RealNow + 5 * SecondsBetweenSearches;
            }
            return walker is { IsRunning: true } ? walker : null;
        }
    }

    public static bool ShowsAdvertisement =>
        ShowsCanvas(CanvasOrder.FullScreenAd) || TimerAd_ForcedAd.instance.IfAlive()?.adBreak.Active == true;

    public static bool ShowsCanvas(int order) => Ui.LayOut().Any(element => element.Placing.Canvas.Order == order);

    /// <summary>The usable control with that caption or name, if there is one.</summary>
    public Control? Control(string name)
    {
        // A control kept from a scene that has gone would keep all of that scene from being freed.
        if (controlsScene != Scenes.Active)
        {
            controls.Clear();
            controlsScene = Scenes.Active;
        }
        var (control, searchAt) = controls.GetValueOrDefault(name);
        if (control.Exists() && control.IsUsable)
            return control;
        if (Clock.RealNow < searchAt)
            return null;
        controls[name] = (control = OnScreen.Control(name), Clock.RealNow + SecondsBetweenSearches);
        return control;
    }
}
