/*
 * Builds the animator that moves a PersonModel, as named states joined by transitions. For makes
 * the states that a person starts with, and AttendsBooth and Mends add further states and
 * transitions to that same animator for particular jobs. The motions come from small factories:
 * Breathing lies under those for standing, talking, waving and reading, Striding under those for
 * walking and running, and each turns joints by functions of time. The factories read the joints
 * as they run, so PersonModel has to set its limbs before it calls For.
 */
namespace Girder.Content;

/// <summary>How people move. The float "Mag" sets them walking, and above <see cref="RunsAbove"/> running.</summary>
public static class PersonMotions
{
    public const string Pace = "Mag";
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Talk = "talk";
    public const string Wave = "wave";
    public const string Kneel = "kneel";
    /// <summary>
    /// Kneeling that ends by itself: it plays for 1.1 seconds and goes to Idle, while Kneel loops
    /// until a transition leads out of it.
    /// </summary>
    public const string PlantCharge = "Bomb";
    /// <summary>
    /// A pace of exactly 0.6 still walks, and one of exactly 0.1 already does.
    /// </summary>
    public const float RunsAbove = 0.6f;
    private const float WalksAbove = 0.1f;
    /// <summary>
    /// Approach and Leave play the same stroll under two names, so that "walk" turning false can
    /// lead to Kneel from the one and to Wave from the other.
    /// </summary>
    private const string Approach = "approach";
    private const string Read = "read";
    private const string Rise = "rise";
    private const string Leave = "leave";

    /// <summary>
    /// The transitions to Idle at a low pace name Walk and Run as their sources. Without that, a
    /// person who stands still with a pace of 0 would be pulled out of Talk, Wave or Kneel.
    /// </summary>
    internal static Animator For(PersonModel person) =>
        new Animator()
            .State(Idle, Standing(person).Turn(person.Head, t => V(0, 14 * Cycle(t, 6), 0)))
            .State(Walk, Striding(person, seconds: 0.95f, swing: 27, knee: 42, elbow: 18, lean: 2))
            .State(Run, Striding(person, seconds: 0.56f, swing: 48, knee: 90, elbow: 78, lean: 12))
            .State(Talk, Talking(person))
            .State(Wave, Waving(person))
            .State(Kneel, Kneeling(person, new Motion(0.8f, loops: true)))
            .State(PlantCharge, Kneeling(person, new Motion(1.1f)))
            .AtEnd(PlantCharge, to: Idle)
            .When(Pace, pace => pace > RunsAbove, to: Run)
            .When(Pace, pace => pace is >= WalksAbove and <= RunsAbove, to: Walk)
            .When(Pace, pace => pace < WalksAbove, to: Idle, from: Walk)
            .When(Pace, pace => pace < WalksAbove, to: Idle, from: Run);

    /// <summary>Lets a person at a booth answer the bools "talk", "look" and "walk".</summary>
    internal static Animator AttendsBooth(this PersonModel person) =>
        person
            .Animator.State(Read, Reading(person))
            .State(Leave, Strolling(person))
            .When("walk", true, to: Leave)
            .When("walk", false, to: Wave, from: Leave)
            .When("look", true, to: Read)
            .When("look", false, to: Idle, from: Read)
            .When("talk", true, to: Talk, from: Idle)
            .When("talk", false, to: Idle, from: Talk);

    /// <summary>Lets a person "walk" to a job, kneel to it until the trigger "up", and "walk" away.</summary>
    internal static Animator Mends(this PersonModel person) =>
        person
            .Animator.State(Approach, Strolling(person))
            .State(Rise, new Motion(1).Turn(person.Trunk, t => Pitch(20 * (1 - t))))
            .State(Leave, Strolling(person))
            .When("walk", true, to: Approach, from: Idle)
            .When("walk", false, to: Kneel, from: Approach)
            .OnTrigger("up", to: Rise)
            .AtEnd(Rise, to: Leave)
            .When("walk", false, to: Wave, from: Leave);

    /// <summary>
    /// A stroll with a fixed tempo for people who are led by the bool "walk" instead of Pace, a
    /// little slower and shorter in step than Walk.
    /// </summary>
    private static Motion Strolling(PersonModel person) =>
        Striding(person, seconds: 1, swing: 23, knee: 38, elbow: 18, lean: 2);

    private static Motion Reading(PersonModel person) =>
        Breathing(person)
            .Turn(person.Head, t => V(22, 9 * Cycle(t, 1.5f), 0))
            .Turn(person.RightArm.Upper, _ => V(-25, -22, 0))
            .Turn(person.RightArm.Lower, _ => Pitch(-80));

    /// <summary>
    /// Swings between -1 and 1 from 0 at the start, with its peak after a quarter of the period:
    /// Cycle(1.5f, 6) is 1, where the idle head has turned its full 14 degrees.
    /// </summary>
    private static float Cycle(float time, float period) => Sin(time * Tau / period);

    /// <summary>
    /// A positive pitch tips the trunk or head forwards but swings a hanging limb back, so a thigh
    /// or an arm is raised in front by a negative one.
    /// </summary>
    private static Vector3 Pitch(float degrees) => V(degrees, 0, 0);

    /// <summary>
    /// The loop lasts 6 seconds, and the periods laid over it here and in the callers (6, 3, 2,
    /// 1.5, 1, 0.75 and 0.6) go into 6 a whole number of times. Another period would make the joint
    /// jump as the loop starts again. The right arm is left to the callers, who each pose it their
    /// own way.
    /// </summary>
    private static Motion Breathing(PersonModel person) =>
        new Motion(6, loops: true)
            .Turn(person.Trunk, t => V(1.2f * Cycle(t, 3), 0, Cycle(t, 6)))
            .Turn(person.LeftArm.Lower, t => Pitch(-12 - 3 * Cycle(t, 3)));

    private static Motion Standing(PersonModel person) =>
        Breathing(person).Turn(person.RightArm.Lower, t => Pitch(-12 - 3 * Cycle(t, 3)));

    private static Motion Talking(PersonModel person) =>
        Breathing(person)
            .Turn(person.Head, t => V(5 * Cycle(t, 0.75f), 8 * Cycle(t, 3), 0))
            .Turn(person.RightArm.Upper, t => V(-22 - 8 * Cycle(t, 2), 15 * Cycle(t, 3), 6))
            .Turn(person.RightArm.Lower, t => Pitch(-72 - 16 * Cycle(t, 1)));

    private static Motion Waving(PersonModel person) =>
        Breathing(person)
            .Turn(person.Head, _ => V(-4, 0, -5))
            .Turn(person.RightArm.Upper, t => V(0, 0, 118 + 6 * Cycle(t, 0.6f)))
            .Turn(person.RightArm.Lower, t => V(0, 0, 42 + 24 * Cycle(t, 0.6f)));

    /// <summary>
    /// The left thigh at -90 lies level and its knee at 90 sets the shin upright again, while the
    /// right shin folds back under a hanging thigh. The right arm works in a period of 0.8 seconds,
    /// just the length of the looping motion that Kneel passes in.
    /// </summary>
    private static Motion Kneeling(PersonModel person, Motion motion) =>
        motion
            .Move(person.Hips, _ => V(0, -0.42f, 0))
            .Turn(person.Trunk, _ => Pitch(24))
            .Turn(person.Head, _ => Pitch(12))
            .Turn(person.LeftLeg.Upper, _ => Pitch(-90))
            .Turn(person.LeftLeg.Lower, _ => Pitch(90))
            .Turn(person.RightLeg.Lower, _ => Pitch(104))
            .Turn(person.LeftArm.Upper, _ => Pitch(-35))
            .Turn(person.LeftArm.Lower, _ => Pitch(-55))
            .Turn(person.RightArm.Upper, t => Pitch(-60 + 8 * Cycle(t, 0.8f)))
            .Turn(person.RightArm.Lower, t => Pitch(-35 + 22 * Cycle(t, 0.8f)));

    /// <summary>
    /// Swings are in degrees and seconds is one full cycle of two steps. A quarter into Walk the
    /// right thigh is at 27 - 2 = 25, behind the body, the left at -29, in front, and each arm goes
    /// against the leg on its own side.
    /// </summary>
    private static Motion Striding(PersonModel person, float seconds, float swing, float knee, float elbow, float lean)
    {
        // The square makes the hips dip twice in a cycle, whenever the legs are furthest apart: by
        // 27 * 0.0014 = 0.038 m in Walk. The head hangs on the trunk, so it turns back most of the
        // trunk's twist and lean to keep the face ahead.
        var motion = new Motion(seconds, loops: true)
            .Move(person.Hips, t => V(0, -swing * 0.0014f * Pow(Cycle(t, seconds), 2), 0))
            .Turn(person.Trunk, t => V(lean, -swing * 0.18f * Cycle(t, seconds), 0))
            .Turn(person.Head, t => V(-lean * 0.7f, swing * 0.15f * Cycle(t, seconds), 0));
        // Each pass has its own side, arm and leg for the lambdas to keep. With the shift of 0.32
        // the right knee is bent from 18% to 68% of the cycle and most at 43%; Max holds it from
        // bending the wrong way for the rest.
        foreach (
            var (side, arm, leg) in new[]
            {
                (-1, person.LeftArm, person.LeftLeg),
                (1, person.RightArm, person.RightLeg),
            }
        )
            motion
                .Turn(leg.Upper, t => Pitch(side * swing * Cycle(t, seconds) - lean))
                // The knee bends most while its leg swings forwards.
                .Turn(leg.Lower, t => Pitch(lean + knee * Max(0, -side * Cycle(t + seconds * 0.32f, seconds))))
                .Turn(arm.Upper, t => Pitch(-side * swing * 0.85f * Cycle(t, seconds)))
                .Turn(arm.Lower, _ => Pitch(-elbow));
        return motion;
    }
}
