/*
 * Supplies two endless routines, a spinner and a dot counter, to the loading screens that derive
 * from it. Nothing starts until a subclass calls StartSpinnerAndDots, and each call adds another
 * pair.
 */
namespace Girder.Game;

/// <summary>A turning spinner, and the word "Loading" with dots that come and go.</summary>
public abstract class LoadingAnimation : Component
{
    private static readonly string[] Steps = ["Loading", "Loading.", "Loading..", "Loading..."];

    public required Image rotatingImage;
    public required Label loadingText;
    public float rotationSpeed = 100;
    public float dotAnimationSpeed = 0.5f;

    protected void StartSpinnerAndDots()
    {
        Run(Spin());
        Run(CountDots());
    }

    private IEnumerable<Wait> Spin()
    {
        while (true)
        {
            // Scaling by the frame time keeps the speed independent of frame rate: at 100, a
            // 0.02-second frame turns by 2.
            rotatingImage.Owner.Turn(V(0, 0, rotationSpeed * Clock.Delta));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> CountDots()
    {
        // Runs 0, 1, 2, 3 and back to 0, one round per 2 seconds at the default 0.5.
        for (int dots = 0; ; dots = (dots + 1) % Steps.Length)
        {
            loadingText.Text = Steps[dots];
            yield return Wait.Seconds(dotAnimationSpeed);
        }
    }
}
