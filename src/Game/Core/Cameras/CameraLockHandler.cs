/*
 * Polls the look axes each frame: any movement frees the camera and cancels the pending lock, and
 * stillness starts a new countdown if none has been started since.
 */
namespace Girder.Game;

/// <summary>Frees the on-foot camera while the player turns it, and locks it behind the driver a second later.</summary>
public sealed class CameraLockHandler : Component
{
    private const float LockDelay = 1;
    private const float FreeSmoothing = 20;
    private const float LockedSmoothing = 2;

    public required FootCamera gameCamera;
    public bool isDino;

    /// <summary>
    /// Stays set after the lock has happened, so a still player does not start the countdown again;
    /// only movement clears it.
    /// </summary>
    private Routine? locking;

    protected override void OnEnabled() => locking = Run(lockCamera(LockDelay));

    protected override void OnFrame()
    {
        if (Axes.Read(Axes.LookX) == 0 && Axes.Read(Axes.LookY) == 0)
        {
            locking ??= Run(lockCamera(LockDelay));
            return;
        }
        (gameCamera.Locked, gameCamera.RotationSmoothing) = (false, FreeSmoothing);
        StopRoutines();
        locking = null;
    }

    protected override void OnDisabled() => StopRoutines();

    private IEnumerable<Wait> lockCamera(float time)
    {
        yield return Wait.Seconds(time);
        (gameCamera.Locked, gameCamera.RotationSmoothing) = (true, LockedSmoothing);
    }
}
