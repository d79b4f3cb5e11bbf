namespace Girder.Game;

/// <summary>Holds the place of a controller for the second ad network.</summary>
public sealed class AdmobController : Component;

/// <summary>Holds the place of a banner that differs from scene to scene.</summary>
public sealed class CustomBannerAd : Component
{
    protected override void OnEnabled() => _ = Scenes.Active.Index;
}

/// <summary>Holds the place of what is done to the banner once a scene has loaded.</summary>
public sealed class HandleBannerAfterSceneChange : Component;

/// <summary>Holds the place of what is done to the banner before a scene is left.</summary>
public sealed class HandleBannerBeforeSceneChange : Component;
