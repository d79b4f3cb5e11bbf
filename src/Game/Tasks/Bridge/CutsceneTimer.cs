namespace Girder.Game;

/// <summary>Sets three pillars from a cage whose lid lifts off, and then wins the level.</summary>
public sealed class CutsceneTimer : PillarSequence
{
    /// <summary>Where the open lid stands, in its parent's units.</summary>
    public const float OpenLidHeight = 280;

    public required SceneObject CageLid2;

    protected override (Vector3 Angles, float Seconds) Turn => (Vector3.Zero, 2);

    protected override void OpenLid() => CageLid2.MoveLocalTo(V(0, OpenLidHeight, 0), TurnSeconds);

    protected override void Finish()
    {
        CountPillar();
        GamePlay_UiManager.instance.LevelCompleted();
    }
}
