namespace Girder.Autopilot;

/// <summary>Plays the game as a person does: it looks at the screen and the scene, and works keys and pointer.</summary>
public sealed partial class Player
{
    private const string ObjectiveButton = "OK";
    private const float SecondsBetweenGlances = 0.25f;
    private const float BelowTheWorld = -8;

    private readonly Agenda agenda = new();
    private readonly Agenda interruption = new();
    private readonly Sight sight = new();
    private readonly Clumsiness? clumsiness;
    private (MotorVehicle? Vehicle, int Count) recoveries;
    private (Vector3 Place, double Since) lastMove;
    private double glanceAt;

    /// <param name="clumsiness">Hands that a first-time player has, if not the autopilot's own.</param>
    public Player(string name, Func<Player, IEnumerable<Step>> script, Clumsiness? clumsiness = null)
    {
        (this.clumsiness, Hands) = (clumsiness, new Hands(clumsiness));
        agenda.Begin(new Step(name, script(this)));
    }

    /// <summary>Asks for a picture of the frame just played, under a name.</summary>
    public event Action<string>? ShotWanted;

    /// <summary>Whether full-screen advertisements are closed as they come. A script that is about them says no.</summary>
    public bool ClosesAdvertisements { get; set; } = true;

    /// <summary>What the task plate says; empty while it is not shown.</summary>
    public string Task =>
        Ui.LayOut().OfType<Label>().LastOrDefault(label => label.Owner.Name == "Next step")?.Text ?? "";

    /// <summary>The vehicle being driven.</summary>
    public MotorVehicle Vehicle => Driving.ActiveVehicle ?? throw new PlayFailure("there is no vehicle to drive");

    /// <summary>Where the guidance leads, if it shows.</summary>
    public Pose? Goal => sight.Route?.Goal?.Pose;

    public bool CanDrive =>
        sight.Control("Drive") != null
        && Driving.ActiveVehicle is { IsRunning: true, TakesInput: true, Body.Frozen: Freeze.None };
    public bool CanWalk => sight.Control("Forward") != null && sight.Walker != null;

    public string Doing => agenda.ToString();

    public string Whereabouts =>
        Self is { Pose: var pose } self
            ? $"{self.Name} at {pose.Position:0.0} facing {pose.Yaw:0}, {self.Find<MotorVehicle>()?.Speed ?? 0:0} km/h"
            : "in no vehicle and not on foot";

    internal Hands Hands { get; }

    /// <summary>In metres a second, as the innermost step that names one has it.</summary>
    internal float TopSpeed { get; private set; }

    /// <summary>The caption of the button that the script is about to click, which is then left to it.</summary>
    private string? Awaited { get; set; }

    private SceneObject? Self => CanWalk ? sight.Walker!.Owner : Driving.ActiveVehicle?.Owner;

    /// <summary>Where the hands steer for when they mean a target, as seen from a place: a clumsy player is off by some degrees.</summary>
    internal Vector3 Aim(Vector3 from, Vector3 target) =>
        clumsiness is { AimError: var error }
            ? from + Vector3.Transform(target - from, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -error * Degree))
            : target;

    /// <summary>Whether a button with that caption or object name can be pressed.</summary>
    public bool CanPress(string name) => sight.Control(name) != null;

    /// <summary>Gives the input for the coming frame. Returns false once the script has ended.</summary>
    public bool Act()
    {
        WatchForMishaps();
        interruption.Advance();
        if (interruption.Depth == 0)
        {
            agenda.Advance();
            ApplyManners();
            GlanceAtScreen();
        }
        Hands.Send();
        return agenda.Depth > 0;
    }

    /// <summary>The step, the place and the screen, for the report of a failure.</summary>
    public string Describe()
    {
        const float LongStill = 10;
        string guidance = Goal is { } goal ? $"; the guidance leads to {goal.Position:0.0} facing {goal.Yaw:0}" : "";
        double still = Clock.RealNow - lastMove.Since;
        guidance += still > LongStill ? $"; it has not moved {SamePlace} m for {still:0} s" : "";
        var texts = OnScreen.Texts().Where(text => text.Trim().Length > 1).Select(text => text.ReplaceLineEndings(" "));
        return $"step:   {Doing}\nplace:  {Whereabouts}{guidance}\nscreen: {string.Join(" | ", texts)}";
    }

    private void ApplyManners()
    {
        TopSpeed = float.PositiveInfinity;
        for (int depth = 0; depth < agenda.Depth; depth++)
        {
            TopSpeed = agenda[depth].TopSpeed ?? TopSpeed;
            foreach (string name in agenda[depth].HeldButtons)
                HoldIfShown(name);
        }
    }

    private void GlanceAtScreen()
    {
        if (Clock.RealNow < glanceAt)
            return;
        glanceAt = Clock.RealNow + SecondsBetweenGlances;
        if (ClosesAdvertisements && Sight.ShowsAdvertisement)
            interruption.Begin(new Step("close the advertisement", CloseAdvertisement()).Within(60));
        else if (Awaited != ObjectiveButton && sight.Control(ObjectiveButton) is { } button)
            interruption.Begin(new Step("close the objective panel", Tap(button)));
        // Late hands may press Escape once more after the advertisement has gone, which pauses the game.
        else if (Hands.IsClumsy && Awaited == null && sight.Control("Resume") is { } resume)
            interruption.Begin(new Step("resume the game", Tap(resume)));
    }

    private IEnumerable<Step> CloseAdvertisement()
    {
        while (Sight.ShowsAdvertisement)
        {
            yield return Press(Key.Escape);
            yield return Wait(Hands.IsClumsy ? 0.5f + Clumsiness.ReactionSeconds + Clumsiness.LongestTap : 0.5f);
        }
    }

    private void WatchForMishaps()
    {
        var vehicle = Driving.ActiveVehicle;
        if (
            vehicle != null
            && vehicle == recoveries.Vehicle
            && vehicle.Recoveries > recoveries.Count
            && !IsRecoveryExpected()
        )
            throw new PlayFailure(
                $"{vehicle.Owner.Name} was overturned, wedged or in the water, and was put back on the road"
            );
        recoveries = (vehicle, vehicle?.Recoveries ?? 0);
        if (Self?.Position is { } place && (place - lastMove.Place).Length() > SamePlace)
            lastMove = (place, Clock.RealNow);
        if (Self is { Position.Y: < BelowTheWorld } fallen)
            throw new PlayFailure($"{fallen.Name} fell through the world");
    }

    private bool IsRecoveryExpected() => Enumerable.Range(0, agenda.Depth).Any(depth => agenda[depth].MayRecover);
}
