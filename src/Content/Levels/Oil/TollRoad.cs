/*
 * Builds a level in two halves, a stop at a toll booth and a delivery at the harbour. BoothSet
 * supplies the scenery and the stages Approach, Talk and Farewell, while TollPlaza runs the scene
 * at the booth and ends the first two through its events. The pay panel's button calls back into
 * TollPlaza. Delivery adds the harbour bay after Farewell, with the pumping already chained behind
 * it.
 */
namespace Girder.Content;

/// <summary>Take the first full load along the coast road, pay the toll and pump it out at the harbour.</summary>
internal sealed class TollRoad() : OilLevel(2, "Toll road")
{
    private static readonly Paint Banknote = 0x7CC47F;

    internal override Postcard Postcard => new(Highway.TollEastbound, VehicleType.OilTanker) { Bearing = -20 };

    internal override void Build(LevelBuilder level)
    {
        // Comes first because the constructor also starts the level and adds the trailer, and both
        // the booth and the delivery are given this tanker.
        var tanker = new Tanker(
            level,
            at: Refinery.Start,
            minutes: 6,
            "24,000 litres aboard, and a freighter at the harbour cannot sail without them. The barrier is down on the coast road today: stop at the booth and pay the toll."
        );
        var booth = new BoothSet(
            level,
            tanker,
            Highway.TollEastbound,
            Looks.Attendant,
            "Drive to the toll booth",
            "Toll ahead. Slow down and pull up at the booth."
        );
        var money = booth.AddHandedOver("Money", MeshCache.Of(DrawNotes));
        money.SoundWhenShown(InterfaceSounds.Coins);
        money.Emit(
            WorkEffects.Grit(Palette.Yellow, 2) with
            {
                Area = new(0.1f),
                StartSize = 0.06f,
                EndSize = 0.05f,
                Duration = 0.8f,
                Glows = true,
            }
        );
        // The fee of fifty is plain text in the first two lines of talk here and again on the
        // ticket in FillPayPanel, so a new price must be changed in all three.
        var toll = booth.Zone.Add(
            new TollPlaza
            {
                TollCamera = booth.BoothCamera,
                DriverCam = booth.DriverCamera,
                TollAnimator = booth.Barrier,
                TollBoy = booth.Attendant.Owner,
                BoyAnimator = booth.Attendant.AttendsBooth(),
                BoyMove = booth.Path,
                MoneyParticles = money,
                CarPos = level.Mark("At the booth", booth.Stop),
                Not1 = "Morning! Six axles and a full tank: that will be fifty, please.",
                Not2 = "Fifty? Lucky that Valley Oil is paying.",
                Not3 = "Thank you kindly. I'll get the barrier for you.",
                Not4 = "All clear. Give my regards to the harbour!",
                PayCash = true,
                OnTrigger = { booth.Approach.End },
                OnCompletion = { booth.Talk.End },
            }
        );
        // Needs the finished toll, since the button is bound to its PayCashFun method.
        FillPayPanel(level.Hud.Manager.PayToolPanel, toll);
        booth.Farewell.Then(
            Delivery.At(level, tanker, Harbour.OilBay, "Deliver the fuel to the harbour", Looks.Worker(3))
        );
    }

    private static void FillPayPanel(SceneObject panel, TollPlaza toll)
    {
        var ticket = panel.Panel("Ticket", Anchor.Bottom(40, 560, 104));
        ticket.Icon(Icons.Coin, Anchor.Left(22, 56, 56));
        ticket.Title("Toll: 50", Anchor.TopLeft(94, 18, 220, 40), size: 30);
        ticket.Caption("Paid by Valley Oil", Anchor.TopLeft(94, 58, 220, 26));
        // A click or the Enter key leads to the same call.
        ticket
            .Button("Pay toll", Anchor.Right(22, 210, LevelPanels.ButtonHeight), ButtonStyle.Go, Key.Enter, Icons.Tick)
            .OnClick(toll.PayCashFun);
        panel.Add(new PanelAnimator()).Pops(ticket);
    }

    private static void DrawNotes(MeshBuilder mesh)
    {
        // Notes turn about a point near their top edge, like a hand of cards. A turn of 22 degrees
        // also shifts a note 0.0055 in depth, more than its 0.004 thickness, so neighbours do not
        // cut into each other, and brightens it by 11 percent.
        foreach (float fan in Forms.Row(3, 22))
            using (mesh.At(new Pose(V(0, 0, fan / 4000), Rotations.FromAngles(0, 0, fan))))
                mesh.Box(Banknote * (1 + fan / 200), V(0, -0.1f, 0), V(0.1f, 0.22f, 0.004f));
    }
}
