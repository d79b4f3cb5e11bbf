namespace Girder.Content;

/// <summary>
/// The mobile crane's rope. It keeps the hook at the height that the winch has set, whatever the boom does, carries the
/// load, and stops any lever that would push the load into something.
/// </summary>
internal sealed class CraneRope : Component
{
    private const float SnatchRate = 7;
    private const float CoreShare = 0.38f;

    public required MobileCraneModel Crane;
    public required CraneController2 Arm;
    public required scaleObject Stretch;
    public required CraneLoad Kind;

    /// <summary>At the hook's throat. The load hangs as this is turned.</summary>
    public required SceneObject Swivel;
    public required float MetresPerDegree;

    private SceneObject? load;
    private Vector3 slack;
    private (Quaternion Cab, Quaternion Boom, Quaternion Winch)? lastClear;

    /// <summary>How far above the ground the underside of a load on the hook is.</summary>
    public float Lift => Arm.Dipper.DegreesFrom(Arm.Dipperdownpos) * MetresPerDegree;

    /// <summary>The <see cref="Lift"/> at which the load last met something.</summary>
    public float BlockedAt { get; private set; } = float.NegativeInfinity;
    public Vector3 Underside => Swivel.PointToWorld(-Kind.Eye);

    public void Take(SceneObject piece)
    {
        Swivel.Rotation = piece.Rotation;
        (load, slack) = (piece, piece.Position - Underside);
    }

    public void ForgetObstacle() => BlockedAt = float.NegativeInfinity;

    protected override void OnLateFrame()
    {
        // The section's anchor is a place in the world, and the truck settles on its springs.
        Stretch.v3OrgPos = Crane.Boom.Position;
        Hang();
        if (!IsTouching())
        {
            lastClear = (Arm.Cab.LocalRotation, Arm.Boom.LocalRotation, Arm.Dipper.LocalRotation);
        }
        else if (lastClear is { } pose)
        {
            (Arm.Cab.LocalRotation, Arm.Boom.LocalRotation, Arm.Dipper.LocalRotation) = pose;
            BlockedAt = Lift;
            Hang();
            // Stretching has put it there, so the levers must be free to get it out again.
            if (IsTouching())
                lastClear = null;
        }
        slack *= 1 - Decay(SnatchRate, Clock.Delta);
        load?.Pose = new(Underside + slack, Swivel.Rotation);
    }

    private void Hang()
    {
        Crane.FitHead();
        float top = Crane.Owner.Position.Y + Lift + Kind.Eye.Y + MobileCraneModel.HookLength;
        Crane.PayOut(Max(MobileCraneModel.ShortestRope, Crane.Hanger.Position.Y - top));
    }

    /// <summary>Only the load's core counts, so that it goes into a tight place without being dead on.</summary>
    private bool IsTouching() =>
        load is { Active: true }
        && Physics
            .OverlapBox(new Pose(Underside + V(0, 0.5f, 0), Swivel.Rotation), (Kind.Size * CoreShare) with { Y = 0.5f })
            .Length > 0;
}
