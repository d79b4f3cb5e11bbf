namespace Girder.Game;

/// <summary>Steps that the site's machines take with what they work on.</summary>
public static class WorkPieces
{
    /// <summary>Lifts every freeze, so that the parts fall.</summary>
    public static void ReleaseAll(this Body[] parts)
    {
        foreach (var part in parts)
            part.Frozen = Freeze.None;
    }

    public static void ShowAndPlay(this Particles effect)
    {
        effect.Owner.Active = true;
        effect.Play();
    }
}
