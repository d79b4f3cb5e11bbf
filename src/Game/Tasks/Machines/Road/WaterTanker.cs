namespace Girder.Game;

/// <summary>Leaves wet each piece of sand that the tanker's spray has passed over.</summary>
public sealed class WaterTanker : Component
{
    public Particles? waterParticle;
    public int count;

    protected override void OnContactEnd(Collider other)
    {
        if (other.Tag != Tags.Sand)
            return;
        waterParticle?.Play();
        GamePlayManager.instance.FillerValue(++count);
        other.Owner.Find<BoxCollider>()?.Enabled = false;
        other.Owner.Find<MeshView>()?.Enabled = true;
    }
}
