/*
 * Waits 2.3 seconds from waking, then switches the stars on 0.3 seconds apart, so the fifth lights
 * after about 3.5 seconds.
 */
namespace Girder.Game;

/// <summary>Lights the complete panel's five stars one after another.</summary>
public sealed class starFxController : Component
{
    private const float FirstStarDelay = 2.3f;
    private const float StarInterval = 0.3f;
    private const int StarCount = 5;

    public required SceneObject[] starFX;

    protected override void OnWake() => Run(LightStars());

    private IEnumerable<Wait> LightStars()
    {
        yield return Wait.Seconds(FirstStarDelay);
        // Take accepts a shorter array: with three stars, three light up.
        foreach (var star in starFX.Take(StarCount))
        {
            star.Active = true;
            yield return Wait.Seconds(StarInterval);
        }
    }
}
