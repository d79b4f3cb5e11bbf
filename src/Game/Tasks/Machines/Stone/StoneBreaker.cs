namespace Girder.Game;

/// <summary>A rock that the driver plants a charge on, and that flies apart when the countdown ends.</summary>
public sealed class StoneBreaker : Component
{
    private const float PlantingSeconds = 1;

    public SceneObject? BlastParticle;
    public required Body[] AllParts;

    /// <summary>The seconds left until the blast.</summary>
    public required float DelayTime;
    public required SceneObject InHandBomb;
    public required SceneObject BombOnStone;

    /// <summary>The red zone. Its object shows with the charge; the collider itself comes on with the blast.</summary>
    public required SphereCollider ColliderOn;

    private bool BlastStart;
    private bool Once;
    private int? secondsShown;

    public void OnClickBombBtn()
    {
        GamePlayManager.instance.BombBlast();
        BlastStart = true;
        CallAfter(PlantingSeconds, SetBomb);
    }

    public void BreakIt()
    {
        AllParts.ReleaseAll();
        BlastParticle?.Active = true;
        BombOnStone.Active = false;
        ColliderOn.Enabled = true;
        GamePlayManager.instance.ObjecgtiveCount();
        Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (!BlastStart || DelayTime <= 0)
            return;
        DelayTime -= Clock.Delta;
        if (secondsShown != (int)DelayTime)
        {
            secondsShown = (int)DelayTime;
            GamePlay_UiManager.instance.NoticeShow.Text = $"Please go out side this red zone :{secondsShown}";
        }
        if (DelayTime > 0 || Once)
            return;
        Once = true;
        BreakIt();
    }

    private void SetBomb()
    {
        InHandBomb.Active = false;
        BombOnStone.Active = ColliderOn.Owner.Active = true;
        Get<MeshView>().Enabled = false;
        Owner.Find<BoxCollider>()?.Remove();
    }
}
