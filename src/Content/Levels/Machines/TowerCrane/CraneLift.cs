namespace Girder.Content;

/// <summary>One job for the tower crane: a load that waits somewhere, and the place where it belongs.</summary>
internal sealed class CraneLift
{
    private const float SettleSeconds = 1.1f;

    private static readonly ParticleStyle Dust = new()
    {
        StartColour = new(0.9f, 0.86f, 0.78f, 0.6f),
        StartSize = 0.8f,
        EndSize = 2.4f,
        PerSecond = 0,
        Duration = 0.1f,
        Burst = 24,
        Scatter = 2.2f,
        Drag = 2,
    };

    private readonly SceneEvent settled = [];

    /// <param name="reach">How far above its place the load is taken over and lowered the rest of the way.</param>
    public CraneLift(
        LevelBuilder level,
        CraneWork crane,
        CraneLoad load,
        (Pose At, string Task) from,
        (Pose At, string Task) to,
        float reach = 1.6f
    )
    {
        Store = level.Site.AddChild("Store");
        Carried = Store.AddChild("Load").At(from.At.Offset(load.Eye));
        var piece = load.AddTo(Carried, "Piece", from.At);
        var slings = load.AddSlings(piece);
        var hanging = Carried.AddChild("Hanging", active: false);
        hanging.Add(
            new HangingLoad
            {
                Load = load,
                Piece = piece,
                Guard = crane.Guard,
                From = from.At,
                FinalYaw = to.At.Yaw,
            }
        );

        Spot = level.Root.HookZone("Drop spot", load, to.At, reach);
        Spot.Tag = Tags.Drop;
        var guide = Spot.AddChild("Guide", active: false).Beckons(level, to.Task, to.At, reach - load.Eye.Y + 0.5f);

        Pick = level.Root.HookZone("Pick", load, from.At, above: 0).Beckons(level, from.Task, from.At, 0.8f);
        Pick.Tag = Tags.Pickable;
        Pick.Add(new PickAble { PickAbleObject = Carried });
        Pick.Add(new EnableEvent { Onstart = { () => slings.Active = true } });
        Pick.Add(new ObjectOnOffSc { ObjectToOn = [load.AddSolid(Store, from.At)], ObjectToOff = [hanging, guide] });

        Placed = level.Root.AddChild("Placed", active: false).At(to.At);
        AddSettling(crane, load, piece, to.At);
    }

    /// <summary>Holds the load while it waits. Switch it off for one that has yet to be delivered.</summary>
    public SceneObject Store { get; }

    /// <summary>What the hook takes up.</summary>
    public SceneObject Carried { get; }

    // Each starts switched off.
    public SceneObject Pick { get; }
    public SceneObject Spot { get; }
    public SceneObject Placed { get; }

    /// <summary>Lets something happen when the load has come to rest in its place.</summary>
    public CraneLift Then(Action action)
    {
        settled.Add(action);
        return this;
    }

    private void AddSettling(CraneWork crane, CraneLoad load, SceneObject hung, Pose place)
    {
        var piece = load.AddTo(Placed, "Piece", place);
        var escort = crane.Escort(load, piece);
        var dust = Placed.Add(new Particles { Style = Dust with { Area = Flat(load.Size) }, PlaysWhenEnabled = false });
        load.AddSolid(Placed, place);
        Placed.Add(new EnableEvent { Onstart = { Settle } });

        void Settle()
        {
            var start = piece.Pose = hung.Pose;
            escort.Active = true;
            Tween
                .Over(piece, SettleSeconds, share => piece.Pose = Between(start, place, share))
                .Eased(Ease.Linear)
                .Then(Rest);
        }

        void Rest()
        {
            escort.Active = false;
            dust.Play();
            settled.Raise();
        }
    }

    // Across first and down after, so that it goes in from above.
    private static Pose Between(Pose from, Pose to, float share)
    {
        float across = Smooth(0, 0.45f, share);
        var position = Mix(from.Position, to.Position, across) with
        {
            Y = Mix(from.Position.Y, to.Position.Y, Smooth(0.25f, 1, share)),
        };
        return new(position, Mix(from.Rotation, to.Rotation, across));
    }
}
