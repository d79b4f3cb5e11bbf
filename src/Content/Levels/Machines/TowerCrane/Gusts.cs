namespace Girder.Content;

/// <summary>A squally wind that pushes the jib round, so that the player has to hold the hook against it.</summary>
internal sealed class Gusts : Component
{
    /// <summary>Metres a second at the hook, well under what a tap of the lever gives.</summary>
    private const float Strongest = 1.2f;

    public required TowerCraneModel Crane;

    protected override void OnFrame()
    {
        float time = (float)Clock.Now;
        float drift = Strongest * Sin(time * 0.45f) * (0.65f + 0.35f * Sin(time * 1.7f));
        Crane.Jib.Turn(V(0, drift / Crane.Reach / Degree * Clock.Delta, 0));
    }
}
