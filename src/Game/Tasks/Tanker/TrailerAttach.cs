namespace Girder.Game;

/// <summary>The glow round a trailer's kingpin. A fifth wheel that reaches it hitches the trailer, which wins the level.</summary>
public sealed class TrailerAttach : Component
{
    /// <summary>The trailer as it is once hitched.</summary>
    public required SceneObject DummyTrailer;

    /// <summary>The trailer as it stands waiting.</summary>
    public required SceneObject TrailerIntruck;
    public SceneEvent OnHitched = [];
    public required ChaseCamera cam;

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Tags.FifthWheel)
            return;
        DummyTrailer.Active = true;
        other.Owner.Active = TrailerIntruck.Active = false;
        OnHitched.Raise();
        Get<MeshView>().Enabled = Get<BoxCollider>().Enabled = false;
        Run(Finish());
    }

    private IEnumerable<Wait> Finish()
    {
        cam.View = CameraView.Chase;
        yield return Wait.Seconds(1);
        GamePlay_UiManager.instance.LevelCompleted();
    }
}
