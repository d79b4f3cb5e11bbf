namespace Girder.Game;

/// <summary>A place that takes the piece which the mobile crane lowers into it.</summary>
public sealed class FoundationController : Component
{
    /// <summary>How the place looks once it is filled.</summary>
    public required Material rock;
    public SceneObject? otherobj;

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag is not (Tags.BasePiece or Tags.PilePiece or Tags.BridgePiece))
            return;
        other.Owner.Active = false;
        Get<MeshView>().Material = rock;
        otherobj?.Active = true;
        var body = Get<Body>();
        (body.IsKinematic, body.Mass, body.DetectsCollisions) = (true, 0, false);
        Scenes.Find<CraneController2>()?.ResetPositions();
    }
}
