/*
 * On contact with the player, shows a fade image, applies the weather through LightingManager and
 * switches its own object off.
 */
namespace Girder.Game;

/// <summary>Changes the weather, behind a fade, the first time the player drives through it.</summary>
public sealed class WeatherChanger : Component
{
    public weather SetWeather;
    public bool setRandom;

    private bool once;

    protected override void OnEnabled()
    {
        // Replaces the weather set in the scene, and picks again each time the object is enabled.
        if (setRandom)
            SetWeather = Dice.Pick(Enum.GetValues<weather>());
    }

    protected override void OnContactBegin(Collider other)
    {
        if (once || other.Tag != Tags.Player)
            return;
        // Never cleared, so switching the object back on does not rearm it.
        once = true;
        var hud = GamePlay_UiManager.instance;
        (SetWeather == weather.day ? hud.FadeImage : hud.FadeImage_Black).Active = true;
        Get<Collider>().Enabled = false;
        LightingManager.Inst.WeatherSelect(SetWeather);
        Owner.Active = false;
    }
}
