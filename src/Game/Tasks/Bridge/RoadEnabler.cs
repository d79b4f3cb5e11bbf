namespace Girder.Game;

/// <summary>Slides the parts of the road into place, one a second, when the tower crane's hook arrives.</summary>
public sealed class RoadEnabler : Component
{
    private const float SlideSeconds = 1;

    /// <summary>Each part where it ends up.</summary>
    public required SceneObject[] RaodParts;

    /// <summary>The copies that slide there.</summary>
    [SameLengthAs(nameof(RaodParts))]
    public required SceneObject[] RoadPartsOnSite;
    public required SceneObject RoadCamera;

    /// <summary>The hook has been here.</summary>
    public bool once;

    private bool hasStarted;

    public void BridgeSet()
    {
        if (hasStarted || !Owner.IsActiveInTree)
            return;
        hasStarted = true;
        Run(EnableRoad());
    }

    protected override void OnContactBegin(Collider other)
    {
        if (once || !DropObject.IsOn(other))
            return;
        other.Get<Collider>().Enabled = false;
        BridgeSet();
        once = true;
    }

    private IEnumerable<Wait> EnableRoad()
    {
        GamePlay_UiManager.instance.FadeImage.Active = RoadCamera.Active = true;
        yield return Wait.Seconds(1);
        for (int i = 0; i < RaodParts.Length; i++)
        {
            RoadPartsOnSite[i].MoveTo(RaodParts[i].Position, SlideSeconds);
            yield return Wait.Seconds(SlideSeconds);
            (RaodParts[i].Active, RoadPartsOnSite[i].Active) = (true, false);
            if (SoundManager.instance.IfAlive() is { } sound)
                sound.PlaySound(sound.RoadOnSound);
            // Counted from 0, so a level's total is one less than its parts.
            GamePlayManager.instance.FillerValue(i);
        }
    }
}
