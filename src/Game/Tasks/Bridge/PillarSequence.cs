namespace Girder.Game;

/// <summary>A cutscene in which a cage opens and its three pillars go to their sites.</summary>
public abstract class PillarSequence : Component
{
    protected const float TurnSeconds = 1;
    private const float TravelSeconds = 2;

    public required SceneObject[] OnSiteFoundations;

    [SameLengthAs(nameof(OnSiteFoundations))]
    public required SceneObject[] InCageFoundations;

    [SameLengthAs(nameof(OnSiteFoundations))]
    public required SceneObject[] PCameras;
    public required SceneObject LidCamera;
    public SceneEvent OnDone = [];

    /// <summary>Leaves the lid shut and the first pillar where it is.</summary>
    public bool SkipFirstOne;

    /// <summary>The pillar being placed.</summary>
    public int count;

    private bool hasStarted;

    /// <summary>The local angles that a pillar turns to, and how long after it begins to turn it sets off.</summary>
    protected abstract (Vector3 Angles, float Seconds) Turn { get; }

    public void SetPillars()
    {
        if (hasStarted || !Owner.IsActiveInTree)
            return;
        hasStarted = true;
        Run(PillarsWorking());
    }

    protected abstract void OpenLid();

    protected virtual void OnPillarCounted() { }

    /// <summary>Counts the last pillar, with whatever goes before and after that.</summary>
    protected abstract void Finish();

    protected void CountPillar()
    {
        count++;
        OnPillarCounted();
    }

    private IEnumerable<Wait> PillarsWorking()
    {
        GamePlay_UiManager.instance.FadeImage.Active = true;
        yield return SkipFirstOne ? Wait.Seconds(2) : Wait.For(OpenAndPlaceFirst());
        CountPillar();
        yield return Wait.For(Place(count));
        PCameras[count].Active = false;
        CountPillar();
        yield return Wait.For(Place(count));
        if (SoundManager.instance.IfAlive() is { } sound)
            sound.PlaySound(sound.PillarOnSound);
        yield return Wait.Seconds(2);
        Finish();
        OnDone.Raise();
    }

    private IEnumerable<Wait> OpenAndPlaceFirst()
    {
        LidCamera.Active = true;
        yield return Wait.Seconds(1);
        OpenLid();
        yield return Wait.Seconds(TurnSeconds);
        LidCamera.Active = false;
        yield return Wait.For(Place(count));
        PCameras[count].Active = false;
    }

    private IEnumerable<Wait> Place(int pillar)
    {
        var (carried, placed) = (InCageFoundations[pillar], OnSiteFoundations[pillar]);
        PCameras[pillar].Active = true;
        carried.TurnLocalTo(Turn.Angles, TurnSeconds);
        yield return Wait.Seconds(Turn.Seconds);
        carried.MoveTo(placed.Position, TravelSeconds);
        yield return Wait.Seconds(TravelSeconds);
        (carried.Active, placed.Active) = (false, true);
    }
}
