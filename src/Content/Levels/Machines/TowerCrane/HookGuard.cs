namespace Girder.Content;

/// <summary>Stops the tower crane before its hook or its load goes into the ground, the water or anything solid.</summary>
internal sealed class HookGuard : Component
{
    public const float ShortestRope = 3;
    public const float WaterTop = 0.05f;

    /// <summary>A load has to be this far off the ground before it can be swung.</summary>
    private const float SwingClearance = 0.3f;
    private const float WindStep = 0.05f;

    public static readonly Layers Obstacles = Layers.Of(
        ObjectLayer.Ground,
        ObjectLayer.Scenery,
        ObjectLayer.Slender,
        ObjectLayer.Vehicle
    );
    private static readonly Vector3 HookSize = V(0.7f, 0.6f, 0.7f);

    public required TowerCraneModel Crane;

    private Vector3 allowed;

    public HangingLoad? Carried { get; set; }

    /// <summary>Whether a swing was stopped in this frame.</summary>
    public bool IsBlocked { get; private set; }

    /// <summary>Carries on from where something else has put the hook.</summary>
    public void Accept() => allowed = Crane.Sling.Position;

    protected override void OnEnabled() => Accept();

    protected override void OnAnimate()
    {
        Crane.PayOut(Crane.Rope.LocalScale.Y);
        var wanted = Crane.Sling.Position;
        var swung = wanted with { Y = allowed.Y };
        bool isSwinging = Vector3.DistanceSquared(swung, allowed) > 1e-7f;
        IsBlocked = isSwinging && IsClear(allowed) && !IsClear(swung, Carried == null ? 0 : SwingClearance);
        var next = IsBlocked ? allowed with { Y = wanted.Y } : wanted;

        // Winding in until it is clear both rests a lowered load and frees one that was hooked too low.
        float highest = Crane.Trolley.Position.Y + Crane.Sling.LocalPosition.Y - ShortestRope;
        if (!IsClear(next))
            next.Y = Max(next.Y, allowed.Y);
        while (next.Y < highest && !IsClear(next))
            next.Y += WindStep;
        if (next != wanted)
            Crane.BringHookTo(next);
        Accept();
    }

    private bool IsClear(Vector3 throat, float clearance = 0)
    {
        var (size, drop, yaw) = Carried is { } load
            ? (load.Load.Size, load.Load.Eye.Y, load.Yaw)
            : (HookSize, HookSize.Y / 2, 0);
        var foot = throat - V(0, drop + clearance, 0);
        var box = new Pose(foot + V(0, (size.Y + clearance) / 2, 0), yaw);
        return foot.Y > WaterTop && Physics.OverlapBox(box, size + V(0, clearance, 0), Obstacles).IsEmpty;
    }
}
