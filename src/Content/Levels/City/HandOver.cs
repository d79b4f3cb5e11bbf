/*
 * Lays out a level that is played first by car and then on foot, and closes with a short film.
 * Build chains the steps, and hangs the opening of the ribbon on the end of the last walk.
 * AddFinale prepares the film hidden, and the closing stage shows it. The ribbon halves, the last
 * goal, the guests' posts, the builder's walk and the camera are all placed from the Ribbon pose.
 */
using static Girder.Content.BuildingPlan;

namespace Girder.Content;

/// <summary>Fetch the keys from the town square, drive to the finished building and walk in through the ribbon.</summary>
internal sealed class HandOver() : CityLevel(17, "Hand-over")
{
    /// <summary>
    /// Shared by the cutscene's wait, the film's length and the end of the camera's move, which
    /// keeps the three in step.
    /// </summary>
    private const float FinaleSeconds = 11;
    /// <summary>
    /// Both the length of one half and the distance of its post from the middle, so the two halves
    /// meet there.
    /// </summary>
    private const float RibbonHalf = 3;

    private static readonly Pose Mayor = At(-20, 5, 215);
    private static readonly Pose Ribbon = At(-14.2f, 0, Yard.East);
    /// <summary>
    /// The number of colours also sets how many balloons each post carries and how many confetti
    /// emitters the finale has.
    /// </summary>
    private static readonly Paint[] Party = [Palette.Red, Palette.Yellow, Finishes.Azure, Finishes.Trim, Finishes.Teal];
    private static readonly Lazy<Prop> Guests = new(() => Prop.Of(DrawGuests));

    internal override Postcard Postcard =>
        new(At(-4, 0, Yard.West), _ => { })
        {
            Size = 40,
            Bearing = -32,
            Surroundings = world => BuildingSite.AddTo(world, Index),
        };

    internal override void Build(LevelBuilder level)
    {
        level.Start(
            VehicleType.VigoDala,
            at: FuelStation.PumpBay,
            minutes: 5,
            "Girder House is finished, and its first families are waiting. Collect the keys in the town square, drive to the building and open it."
        );
        level.Site.Stand(Guests.Value, Origin);
        level.Site.Stand(Onlookers.Citizen(9, Stance.Waving), Mayor);
        level.Site.Stand(
            Onlookers.Of(Looks.Attendant, Stance.Waving),
            Town.SquareParking.Offset(V(-3.4f, 0, 1), yaw: 90)
        );

        // This holds the last step of the chain, the ribbon, so that the code below can hook its
        // end. The car is handed over for the man at the house, so the bays after that are sized
        // for someone on foot.
        var cutting = level
            .Bay(Town.SquareParking, BaySize.Car, "Collect the keys in the square")
            .Then(level.Bay(Pads.BuildingPlot.At(-8, 0, Yard.East), BaySize.Car, "Drive to Girder House"))
            .Advising("Here are the keys. The mayor is waiting at the new building.")
            .HandsOver(VehicleType.VigoDala, VehicleType.Man)
            .Then(level.Bay(Mayor.Offset(V(0, 0, 2)), BaySize.OnFoot, "Give the keys to the mayor"))
            .WithGuideLine()
            .Then(level.Bay(Ribbon.Offset(V(0, 0, 0.4f)), BaySize.OnFoot, "Walk in through the ribbon"))
            .Advising("Thank you! You built it, so you shall be the first one in.");
        foreach (int side in Sides.Both)
        {
            // A half is drawn along its own +Z, so this yaw points it from its post towards the
            // middle.
            var post = Ribbon.Offset(V(side * RibbonHalf, 1.05f, 0), -side * 90);
            var half = level.Site.AddPart("Ribbon", MeshCache.Of(DrawRibbon)).At(post);
            // Undoes 80 of the 90 degrees, so the half swings inwards until it lies nearly along
            // the way in, and the pitch dips its free end.
            cutting.OnEnd(() => half.TurnTo(V(20, post.Yaw + side * 80, 0), 1));
        }
        // The player's man is hidden because the film has its own figure of the builder.
        cutting
            .Then(level.Stage("Girder House is open"))
            .Hiding(level.Hud.Walking, level.Roster[VehicleType.Man])
            .Showing(AddFinale(level))
            .Object.Add(new ShowCutscene { waitForCutscene = FinaleSeconds });
    }

    /// <summary>The builder climbs the steps under confetti, and the camera draws back until the whole house is in view.</summary>
    private static SceneObject AddFinale(LevelBuilder level)
    {
        var finale = level.Root.AddChild("Finale", active: false);
        finale.SoundWhenShown(Jingles.Reward);
        var builder = new PersonModel(finale.AddChild("Builder").At(Ribbon), Looks.Foreman);
        var camera = level.Shot("Finale camera", Ribbon.PointToWorld(V(2, 1.8f, -9.5f)), Ribbon.Position, 50);
        finale.Add(new ObjectOnOffSc { ObjectToOn = [camera] });
        var film = new Motion(FinaleSeconds).Drive(time =>
        {
            // The climb of one slab runs from 1.9 to 3.2 metres walked, about 1.4 to 2.3 seconds
            // in, and the walk stops at 6.5 metres, after about 4.6 seconds.
            float walked = 1.4f * time;
            builder.Animator.SetFloat(PersonMotions.Pace, 0.4f);
            builder.Owner.Position = Ribbon.PointToWorld(
                V(0, SlabHeight * Progress(1.9f, 3.2f, walked), Min(walked, 6.5f))
            );
            // The camera holds for 2 seconds, draws back until second 10 and rests for the last
            // one.
            float away = Smooth(2, FinaleSeconds - 1, time);
            camera.Pose = Pose.Looking(
                Ribbon.PointToWorld(Mix(V(2, 1.8f, -9.5f), V(12, 12, -30), away)),
                Ribbon.PointToWorld(Mix(V(0, 3.1f, 4), V(0, 8, 10), away))
            );
        });
        finale.Add(new Animator()).State("film", film);
        foreach (var (across, paint) in Forms.Row(Party.Length, 0.7f).Zip(Party))
            finale.Emit(Confetti(paint), Ribbon.PointToWorld(V(across, 5 + across / 3, -2)));
        return finale;
    }

    /// <summary>
    /// Equal start and end values keep a chip from fading or shrinking. After the burst, 25 a
    /// second living 3.5 seconds keep about 87 in the air for each colour.
    /// </summary>
    private static ParticleStyle Confetti(Paint paint) =>
        new()
        {
            Shape = ParticleShape.Chip,
            StartColour = paint.Colour,
            EndColour = paint.Colour,
            StartSize = 0.19f,
            EndSize = 0.19f,
            Burst = 50,
            PerSecond = 25,
            Lifetime = 3.5f,
            Area = V(9, 4, 14),
            Scatter = 2.5f,
            Gravity = 2.4f,
            Drag = 1.5f,
        };

    private static void DrawRibbon(MeshBuilder mesh) =>
        mesh.Box(Palette.Red, V(0, 0, RibbonHalf / 2), V(0.02f, 0.16f, RibbonHalf));

    private static void DrawGuests(PropBuilder prop)
    {
        // The guests are one prop stood at Origin, so the ribbon's place is needed in Origin's own
        // space.
        float ribbon = Origin.PointToLocal(Ribbon.Position).X;
        prop.Shape.Patch(Palette.Red * 0.85f, V(ribbon - 2.4f, 0.075f, 0), 9, 2.6f);
        // Counts on across both sides. It is raised before it is passed on, so workers get 1, 4
        // and 7, citizens the rest up to 8, and the mayor's 9 stays distinct.
        int guest = 0;
        foreach (int side in Sides.Both)
        {
            var post = V(ribbon, 0, side * RibbonHalf);
            prop.Shape.Drum(Palette.Yellow, post, 0.07f, 1.2f, 6);
            foreach (var (i, paint) in Party.Index())
            {
                // Each balloon is 2.4 radians, about 137 degrees, further round and 0.2 higher
                // than the last, which spreads the bunch.
                var balloon = post + V(Sin(i * 2.4f) * 0.45f, 2.4f + i * 0.2f, Cos(i * 2.4f) * 0.45f);
                prop.Shape.Strut(Finishes.Trim, post + V(0, 1.2f, 0), balloon, 0.015f);
                prop.Shape.Blob(paint, balloon, V(0.27f, 0.33f, 0.27f), 4, 0);
            }
            foreach (float x in Forms.Row(4, 1.1f))
                prop.Add(
                    guest++ % 3 == 0 ? Onlookers.Worker(guest, Stance.Waving) : Onlookers.Citizen(guest),
                    V(ribbon - 2 + x, 0, side * (4.6f + Noise.Hash(x, side))),
                    side > 0 ? 190 : -10
                );
        }
    }
}
