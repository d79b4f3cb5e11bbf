namespace Girder.Game;

/// <summary>Sets three pillars from a cage with a hinged lid, and counts each as work done.</summary>
public sealed class FoundationFix : PillarSequence
{
    public required SceneObject CageLid;

    protected override (Vector3 Angles, float Seconds) Turn => (V(180, 270, 180), 1);

    protected override void OpenLid() => CageLid.TurnLocalTo(V(90, 0, 0), TurnSeconds);

    protected override void OnPillarCounted() => GamePlayManager.instance.FillerValue(count);

    protected override void Finish()
    {
        PCameras[count].Active = false;
        CountPillar();
    }
}
