/*
 * Covers two steps of getting into the truck: DriverWalk moves a person to the door, and
 * TriggerFadeSwitch covers the screen and swaps driver for truck when a tagged driver touches its
 * volume. The tests build either one with a helper under a shared yard, let the rig run, and read
 * positions, animator flags and what is active. Neither component needs the other here.
 */
namespace Girder.Game.Tests;

/// <summary>The driver's walk up to the truck, and the fade that puts him behind the wheel.</summary>
public sealed class WalkUpTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly SceneObject yard;

    public WalkUpTests() => yard = rig.Open(scene => scene.Add("Yard"));

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(2, 0.92f)]
    [InlineData(100, 1)]
    public void A_walker_stops_on_the_first_step_that_ends_within_a_tenth_of_a_metre_of_the_door(
        float speed,
        float stopsAt
    )
    {
        // Facing away from the end, and turning slowly, so that he arrives before he has turned round.
        var walker = AddWalker(speed, facing: 180);
        rig.Run(2.5);
        Assert.Equal(stopsAt, walker.Owner.Position.X, 3);
        Assert.Equal((false, true), (walker.playerAnimator.GetBool(DriverWalk.Walking), Idle(walker)));
        // Yaw 90 looks towards the door. Being more than a degree off shows that he stopped on
        // distance alone, without waiting for the turn to finish.
        Assert.True(Rotations.AngleBetween(Rotations.Yaw(90), walker.Owner.Rotation) > 1);
    }

    [Fact]
    public void A_walker_who_lands_on_his_end_keeps_facing_the_way_he_was()
    {
        // The way to the door lies at yaw 90 and the door was added without a yaw, so a walker who
        // took up either direction would no longer match 135.
        var walker = AddWalker(speed: 100, facing: 135);
        rig.Run(3);
        Assert.True(Idle(walker));
        Assert.True(Rotations.Match(Rotations.Yaw(135), walker.Owner.Rotation));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 0)]
    public void A_second_driver_during_the_fade_changes_nothing(float fadeDuration, double clearAgainAfter)
    {
        var fade = AddFadeSwitch(fadeDuration);
        AddDriver();
        double began = Clock.Now;
        bool isSecondIn = false;
        double took = rig.RunUntil(() =>
        {
            // Comes 0.3 seconds into the first fade, and the flag makes sure that just one more
            // driver is added although this condition is evaluated repeatedly.
            if (!isSecondIn && Clock.Now - began >= 0.3)
            {
                isSecondIn = true;
                AddDriver();
            }
            // The truck's panel starts hidden, so the wait cannot end before the swap, whatever
            // colour the veil has at first.
            return fade.truckCanvas.Active && fade.fadeImage.Colour == Colour.Clear;
        });
        Assert.Equal(clearAgainAfter, took, 0.05);
        Assert.Equal((false, false, true), (fade.driver.Active, fade.driverCanvas.Active, fade.truckCamera.Enabled));
        // A second fade started by the later driver would have coloured the veil again by now.
        rig.Run(1);
        Assert.Equal(Colour.Clear, fade.fadeImage.Colour);
    }

    private static bool Idle(DriverWalk walker) => walker.playerAnimator.GetBool(DriverWalk.Idle);

    private DriverWalk AddWalker(float speed, float facing)
    {
        var person = yard.AddChild("Driver", default, yaw: facing);
        return person.Add(
            new DriverWalk
            {
                startTransform = yard.AddChild("Start"),
                endTransform = yard.AddChild("Door", V(1, 0, 0)),
                playerAnimator = person
                    .Add(new Animator())
                    .Follows(DriverWalk.Walking, _ => { })
                    .Follows(DriverWalk.Idle, _ => { }),
                moveSpeed = speed,
                rotationSpeed = 1,
            }
        );
    }

    private TriggerFadeSwitch AddFadeSwitch(float fadeDuration)
    {
        var volume = yard.AddChild("Cab door");
        volume.Add(new Body { IsKinematic = true });
        volume.Add(new BoxCollider { IsTrigger = true });
        return volume.Add(
            new TriggerFadeSwitch
            {
                fadeImage = yard.AddChild("Veil").Add(new Image()),
                fadeDuration = fadeDuration,
                driver = yard.AddChild("Driver"),
                driverCamera = yard.AddChild("Driver camera"),
                driverCanvas = yard.AddChild("Driver panel"),
                truckCamera = yard.AddChild("Chase camera").Add(new Camera { Enabled = false }),
                truckCanvas = yard.AddChild("Driving panel", active: false),
                Particles_ = yard.AddChild("Ring"),
            }
        );
    }

    /// <summary>
    /// Adds a separate walker at the volume's own place, not the fade's driver object, so each call
    /// is a new contact.
    /// </summary>
    private void AddDriver()
    {
        var driver = yard.AddChild("Walker");
        driver.Tag = Tags.Driver;
        driver.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
    }
}
