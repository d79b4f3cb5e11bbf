namespace Girder.Game;

/// <summary>On a wide screen, chooses whether the interface scales with the width or with the height.</summary>
public sealed class ScreenResolutionHandler : Component
{
    public static ScreenResolutionHandler? Instance;

    private readonly float referenceAspectRatio = 1.5f;

    public void setCanvasScalers()
    {
        if (Screen.Aspect <= referenceAspectRatio)
            return;
        float match = Screen.Aspect switch
        {
            >= 2 => 1,
            > 1.7f => 0.8f,
            _ => 0,
        };
        foreach (var canvas in Scenes.FindAll<Canvas>(includeInactive: true))
            canvas.Match = match;
    }

    protected override void OnWake()
    {
        Instance = this;
        setCanvasScalers();
    }
}
