/*
 * Builds a mobile crane from a CraneDuty and hands its parts to the level. The constructor adds
 * the model, a CraneController2 that turns cab, boom and winch, a scaleObject that stretches the
 * boom's section and a CraneRope that is given all three, then ties panel buttons to the arm's
 * methods. Hook height is kept as a winch angle, so arm and rope must share one metresPerDegree.
 * The stretch stays off until Raise has brought the boom up.
 */
namespace Girder.Content;

/// <summary>The mobile crane, fitted out for a job: its arm, its stretching boom, its rope and its levers.</summary>
internal sealed class MobileCrane
{
    public const VehicleType Slot = VehicleType.MixerMachine;
    public const float RaisingSeconds = 4;

    private const float RestingSlew = 55;
    private const float RestingLift = 3.8f;
    private const float StretchSeconds = 2.5f;

    public MobileCrane(LevelBuilder level, CraneDuty duty)
    {
        Model = level.Machine(Slot, root => new MobileCraneModel(root), Drivetrain.MobileCrane);
        // Hoisting is done by turning the winch, so this is the rope moved per degree: 1.5 metres
        // a second at 15 degrees a second gives 0.1. Both speeds must be above zero, since AddArm
        // divides by the result.
        float metresPerDegree = duty.HoistSpeed / duty.DegreesPerSecond;
        Arm = AddArm(duty, metresPerDegree);
        // The speed is the gain in length over StretchSeconds, so a gain of 5 is taken at 2 a
        // second.
        Stretch = Model.Section.Add(
            new scaleObject
            {
                maxScale = duty.Section,
                speed = (duty.Section - MobileCraneModel.SectionLength) / StretchSeconds,
                resize = duty.StaysStretched,
                // It holds on to a place in the world, so it may run only once the truck stands still.
                Enabled = false,
            }
        );
        Model.Hanger.Add(new RotationLimitter { runOnLateUpdate = true });
        Rope = Model.Hook.Add(
            new CraneRope
            {
                Crane = Model,
                Arm = Arm,
                Stretch = Stretch,
                Kind = duty.Load,
                Swivel = Model.Hook.AddChild("Swivel", V(0, -MobileCraneModel.HookLength, 0)),
                MetresPerDegree = metresPerDegree,
            }
        );

        Panel = level.Hud.Machines.MachinePanel("Mobile crane");
        Slew = Panel.Turner("Slew", Key.Q, Key.E).Works(Arm.Cab, Arm.CabLefTrue, Arm.CabRightTrue, Arm.CabBoolsFalse);
        Boom = Panel
            .Lever("Boom", Key.T, Key.G)
            .Works(Arm.Boom, Arm.BoomBoolUpTrue, Arm.BoomBoolDownTrue, Arm.BoomBoolUpFalse);
        Hook = Panel
            .Lever("Hook", Key.Y, Key.H)
            .Works(Arm.Dipper, Arm.DipperBoolUpTrue, Arm.DipperBoolDownTrue, Arm.DipperBoolFalse, MachineSounds.Winch);
        var stroke = Model.Section.Add(new SoundSource { Clip = MachineSounds.TipperStroke });
        if (!duty.StaysStretched)
            Stretching = Panel
                .Switch("Stretch", Icons.ArrowRight, Key.B)
                .OnClick(Stretch.resizestart)
                .OnClick(stroke.Play);
    }

    public MobileCraneModel Model { get; }
    public CraneController2 Arm { get; }
    public scaleObject Stretch { get; }
    public CraneRope Rope { get; }
    public SceneObject Panel { get; }
    public (Button Left, Button Right) Slew { get; }
    public (Button Up, Button Down) Boom { get; }
    public (Button Up, Button Down) Hook { get; }
    /// <summary>
    /// Null when the duty has StaysStretched, as the switch is then not made.
    /// </summary>
    public Button? Stretching { get; }

    /// <summary>Where the truck stands for its boom to turn about a place.</summary>
    public static Pose StandFor(Pose axis) => axis.Offset(-Flat(MobileCraneModel.Pivot));

    /// <summary>Brings the boom from its cradle to its resting pose.</summary>
    public void Raise()
    {
        // The tween lasts 4 - 2.5 = 1.5 seconds, which leaves the other 2.5 of RaisingSeconds to
        // the stretch it enables at its end. The starting rotations are read once, because the
        // tween overwrites them.
        var (boom, cab) = (Arm.Boom.LocalRotation, Arm.Cab.LocalRotation);
        Tween
            .Over(
                Arm.Boom,
                RaisingSeconds - StretchSeconds,
                share =>
                {
                    Arm.Boom.LocalRotation = Mix(boom, Arm.boomresetpos.LocalRotation, share);
                    // Squaring the share holds the slew back: halfway through, the boom has gone
                    // half its way and the cab a quarter. Both still arrive together.
                    Arm.Cab.LocalRotation = Mix(cab, Arm.cabResetPos.LocalRotation, share * share);
                }
            )
            .Then(() => Stretch.Enabled = true);
    }

    /// <summary>The winch is the arm's dipper: turning it down pays the rope out.</summary>
    private CraneController2 AddArm(CraneDuty duty, float metresPerDegree)
    {
        var (cab, boom, winch) = (Model.House.SlewPivot(), Model.Boom.BoomPivot(), Model.Winch);
        // Winch markers are lift divided by metresPerDegree, negative for up. At 0.1 metres per
        // degree the resting lift of 3.8 metres sits at -38, and the marker at zero is the hook's
        // lowest place.
        var arm = Model.Owner.Add(
            new CraneController2
            {
                rotSpeed = duty.DegreesPerSecond,
                Cab = cab,
                cabResetPos = cab.Marker(yaw: -RestingSlew),
                Boom = boom,
                boomresetpos = boom.Marker(duty.Boom.Resting),
                BoomUpPos = boom.Marker(duty.Boom.Lowest),
                Boomdownpos = boom.Marker(duty.Boom.Highest),
                Dipper = winch,
                dipresetPos = winch.Marker(-RestingLift / metresPerDegree),
                Dipperuppos = winch.Marker(-duty.Lift.Most / metresPerDegree),
                Dipperdownpos = winch.Marker(),
                Bucket = Model.Hook,
                bucresetpos = Model.Hook.Marker(),
            }
        );
        // Raise moves only boom and cab, so the winch is put at its resting lift here.
        winch.LocalRotation = arm.dipresetPos.LocalRotation;
        return arm;
    }
}
