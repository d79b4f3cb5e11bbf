/*
 * Flattens each sand, concrete or asphalt piece that touches the trigger, its tag choosing both
 * the dust effect and the time taken, and reports the running count to the level's filler.
 */
namespace Girder.Game;

/// <summary>Flattens the sand, concrete and asphalt that the roller's drum meets.</summary>
public sealed class RoadRollerTrigger : Component
{
    private const float FlatScale = 0.001f;
    private const float LooseSeconds = 1;
    private const float ConcreteSeconds = 0.2f;

    public required Particles SandParticle;
    public required Particles ConcreteParticles;
    public required Particles AsphaltPart;
    public int count;

    protected override void OnContactBegin(Collider other)
    {
        var (dust, seconds) = other.Tag switch
        {
            Tags.Sand => (SandParticle, LooseSeconds),
            Tags.Concrete => (ConcreteParticles, ConcreteSeconds),
            Tags.Asphalt => (AsphaltPart, LooseSeconds),
            _ => (null, 0),
        };
        // Any other tag ends here, before the count moves.
        if (dust == null)
            return;
        GamePlayManager.instance.FillerValue(++count);
        // Switched off before the flattening starts, so that this box can't begin another contact
        // and be counted twice.
        other.Owner.Find<BoxCollider>()?.Enabled = false;
        other.Owner.ScaleYTo(FlatScale, seconds);
        dust.ShowAndPlay();
    }
}
