/*
 * Cycles a background image through a list of pictures for as long as its routine runs: hold, fade
 * out, swap, fade in. With the default times, each round takes about 5 + 1 + 1 = 7 seconds.
 */
namespace Girder.Game;

/// <summary>A slideshow that fades from each picture to the next.</summary>
public sealed class BackgroundChanger : Component
{
    public required Image backgroundImage;
    public required Picture[] backgroundSprites;
    public float transitionTime = 1;
    public float intervalTime = 5;
    /// <summary>
    /// Affects the hold only; the fades run on scaled time either way.
    /// </summary>
    public bool isrealTime;

    private int currentIndex;

    protected override void OnStart()
    {
        // An empty list would break both the indexing below and the modulo in Cycle.
        if (backgroundSprites.Length == 0)
        {
            Log.Error("No background sprites assigned.");
            return;
        }
        backgroundImage.Picture = backgroundSprites[currentIndex];
        Run(Cycle());
    }

    private IEnumerable<Wait> Cycle()
    {
        // Each enumeration of Over starts again from zero, so the two fades can serve every round;
        // transitionTime is read just once, here.
        var fadeOut = Gradually.Over(transitionTime, share => backgroundImage.Alpha = 1 - share);
        var fadeIn = Gradually.Over(transitionTime, share => backgroundImage.Alpha = share);
        while (true)
        {
            yield return isrealTime ? Wait.RealSeconds(intervalTime) : Wait.Seconds(intervalTime);
            yield return Wait.For(fadeOut);
            currentIndex = (currentIndex + 1) % backgroundSprites.Length;
            // The fade-out has ended on an alpha of exactly 0, so the swap is unseen.
            backgroundImage.Picture = backgroundSprites[currentIndex];
            yield return Wait.For(fadeIn);
        }
    }
}
