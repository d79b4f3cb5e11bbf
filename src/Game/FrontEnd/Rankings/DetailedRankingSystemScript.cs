/*
 * Animates a ranking whose bars fill in turn. OnEnabled shifts the values and starts FillBars;
 * OnDisabled stops and empties the bars and shifts the values again. The shifts build on one
 * another, since Adjust replaces startingValues, which must hold at least one value per bar.
 */
namespace Girder.Game;

/// <summary>Rank bars that fill one after the other, to values that drift a little at every showing.</summary>
public sealed class DetailedRankingSystemScript : Component
{
    public required float[] startingValues;
    public required Image[] rankImages;
    public float animationDuration = 2;
    public float variationRange = 0.05f;
    public float minValue = 0.1f;
    public float maxValue = 0.9f;
    public Ease animationEase = Ease.OutElastic;

    protected override void OnEnabled()
    {
        Adjust();
        Run(FillBars());
    }

    protected override void OnDisabled()
    {
        foreach (var bar in rankImages)
        {
            // A tween still running would write to Fill again after it has been set to 0.
            Tween.StopAll(bar);
            bar.Fill = 0;
        }
        Adjust();
    }

    /// <summary>
    /// With the defaults, 0.88 shifted by 0.05 gives 0.93 and is held at 0.9. Sorting keeps the
    /// bars in falling order: 0.50 and 0.48 may become 0.47 and 0.52, and are kept as 0.52 and
    /// 0.47.
    /// </summary>
    private void Adjust() =>
        startingValues = [
            .. startingValues
                .Select(value => Math.Clamp(value + Dice.Between(-variationRange, variationRange), minValue, maxValue))
                .OrderDescending(),
        ];

    private IEnumerable<Wait> FillBars()
    {
        for (int i = 0; i < rankImages.Length; i++)
        {
            rankImages[i].Fill = minValue;
            rankImages[i].FillTo(startingValues[i], animationDuration).Eased(animationEase);
            yield return Wait.Seconds(animationDuration);
        }
    }
}
