namespace Girder.Game;

/// <summary>The two texts of a popup.</summary>
public sealed class PanelDecription : Component
{
    public required Label TitleTxt;
    public required Label DescritpionTxt;
}
