namespace Girder.Game;

/// <summary>Hides its star effect whenever the complete panel opens.</summary>
public sealed class LevelCompleteVfx : Component
{
    public required SceneObject starFx;
    public starFxController? MyStarVFXController;
    public int currentLevel = 3;

    protected override void OnEnabled() => starFx.Active = false;

    protected override void OnStart() => CallAfter(1, PlayParticles);

    // The stars light themselves.
    private static void PlayParticles() { }
}
