/*
 * Starts tweens that move, turn, scale or fill a target by handing Tween.From a reader of the
 * present value and a writer that blends from it to the goal. The reader runs once, on the frame
 * the tween sets off after its delay, so the way starts from wherever the target is then. Starting
 * a tween does not end an older one on the same value; both write each frame and the newer shows.
 * The returned Tween can still be given an ease, a delay or a callback.
 */
namespace Girder.Kits;

/// <summary>The usual tweens. Each slows towards its end unless given another ease.</summary>
public static class Tweens
{
    /// <summary>
    /// Writes the world position each frame, so a parent that moves meanwhile does not carry the
    /// object along.
    /// </summary>
    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.From(
            target,
            seconds,
            () => target.Position,
            (from, t) => target.Position = Vector3.Lerp(from, position, t)
        );

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float seconds) =>
        Tween.From(
            target,
            seconds,
            () => target.LocalPosition,
            (from, t) => target.LocalPosition = Vector3.Lerp(from, position, t)
        );

    /// <summary>
    /// Takes X and Z afresh each frame, so something else may move those at the same time. From 2
    /// to 6 with the usual ease, half the time gives a share of 0.75 and a Y of 5.
    /// </summary>
    public static Tween MoveLocalYTo(this SceneObject target, float y, float seconds) =>
        Tween.From(
            target,
            seconds,
            () => target.LocalPosition.Y,
            (from, t) => target.LocalPosition = target.LocalPosition with { Y = float.Lerp(from, y, t) }
        );

    /// <summary>Turns the shortest way to a pitch, yaw and roll in the world.</summary>
    public static Tween TurnTo(this SceneObject target, Vector3 degrees, float seconds) =>
        Tween.From(
            target,
            seconds,
            () => target.Rotation,
            (from, t) => target.Rotation = Quaternion.Slerp(from, Rotations.FromAngles(degrees), t)
        );

    /// <summary>
    /// Slerp takes the shorter arc: from 0, a yaw of 350 turns back by 10 degrees, and 360 does not
    /// turn at all.
    /// </summary>
    public static Tween TurnLocalTo(this SceneObject target, Vector3 degrees, float seconds) =>
        Tween.From(
            target,
            seconds,
            () => target.LocalRotation,
            (from, t) => target.LocalRotation = Quaternion.Slerp(from, Rotations.FromAngles(degrees), t)
        );

    /// <summary>
    /// Writes all three axes, so it overrides an older ScaleXTo or ScaleYTo still running.
    /// </summary>
    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Tween.From(
            target,
            seconds,
            () => target.LocalScale,
            (from, t) => target.LocalScale = Vector3.Lerp(from, scale, t)
        );

    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    /// <summary>
    /// Leaves Y and Z as they are each frame, so it can run beside ScaleYTo.
    /// </summary>
    public static Tween ScaleXTo(this SceneObject target, float x, float seconds) =>
        Tween.From(
            target,
            seconds,
            () => target.LocalScale.X,
            (from, t) => target.LocalScale = target.LocalScale with { X = float.Lerp(from, x, t) }
        );

    public static Tween ScaleYTo(this SceneObject target, float y, float seconds) =>
        Tween.From(
            target,
            seconds,
            () => target.LocalScale.Y,
            (from, t) => target.LocalScale = target.LocalScale with { Y = float.Lerp(from, y, t) }
        );

    /// <summary>
    /// The target is the Image itself, so StopAll ends this only when given the Image, not its
    /// object.
    /// </summary>
    public static Tween FillTo(this Image bar, float fill, float seconds) =>
        Tween.From(bar, seconds, () => bar.Fill, (from, t) => bar.Fill = float.Lerp(from, fill, t));

    /// <summary>One hop to a local position, rising <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpLocalTo(this SceneObject target, Vector3 position, float height, float seconds) =>
        Tween
            .From(
                target,
                seconds,
                () => target.LocalPosition,
                (from, t) => target.LocalPosition = Vector3.Lerp(from, position, t) + V(0, 4 * height * t * (1 - t), 0)
            )
            .Eased(Ease.Linear);

    /// <summary>
    /// Swells by up to <paramref name="punch"/> and rings back to the scale it had. Elasticity is how far the
    /// back swings go the other way, from 0 to 1.
    /// </summary>
    public static Tween PunchScale(
        this SceneObject target,
        Vector3 punch,
        float seconds,
        float swingsPerSecond = 6,
        float elasticity = 1
    )
    {
        // Counts half waves, out and back alike, cut to a whole number: 0.5 s at 6 gives 3. At
        // least two, so that even a short punch swings back once.
        int swings = Math.Max(2, (int)(swingsPerSecond * seconds));
        // Linear, because Ring dies away by itself; at the final share of 1 it is 0, which
        // restores the starting scale.
        return Tween
            .From(target, seconds, () => target.LocalScale, (from, t) => target.LocalScale = from + punch * Ring(t))
            .Eased(Ease.Linear);

        float Ring(float t)
        {
            // The fading keeps the first peak below the full punch: with 3 swings, about 0.69 at t
            // = 1/6.
            float swing = MathF.Sin(t * MathF.PI * swings) * (1 - t) * (1 - t);
            return swing < 0 ? swing * elasticity : swing;
        }
    }
}
