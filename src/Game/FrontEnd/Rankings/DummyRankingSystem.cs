/*
 * Shows a ranking that seems alive. OnStart loads each row's kilometres, or its initial value, and
 * starts Drive, which raises random rows, saves them, restores the order and waits. Show keeps
 * kmsValues and the labels in step, so values should change only through it.
 */
namespace Girder.Game;

/// <summary>A board of made-up rivals whose kilometres grow by themselves while it is watched.</summary>
public sealed class DummyRankingSystem : Component
{
    private const string KeyPrefix = "KmsDriven_";

    public required Label[] kmsTexts;
    public float minUpdateInterval = 0.2f;
    public float maxUpdateInterval = 1;
    public int minIncrement = 1;
    public int maxIncrement = 5;
    public required int[] initialKmValues;

    private int[] kmsValues = [];

    protected override void OnStart()
    {
        kmsValues = new int[kmsTexts.Length];
        for (int row = 0; row < kmsValues.Length; row++)
        {
            // The initial value is read even when a saved one exists, so initialKmValues needs an
            // entry for each label.
            Show(row, Preferences.GetInt(KeyPrefix + row, initialKmValues[row]));
            if (!Preferences.Has(KeyPrefix + row))
                Store(row);
        }
        KeepOrder();
        Run(Drive());
    }

    private IEnumerable<Wait> Drive()
    {
        while (true)
        {
            for (int left = Dice.Roll(1, kmsValues.Length + 1); left > 0; left--)
            {
                int row = Dice.Roll(0, kmsValues.Length);
                // Adds in long and saturates, so a row near 2,147,483,647 stops there instead of
                // wrapping to a negative number.
                Show(row, int.CreateSaturating((long)kmsValues[row] + Dice.Roll(minIncrement, maxIncrement + 1)));
                Store(row);
            }
            KeepOrder();
            yield return Wait.Seconds(Dice.Between(minUpdateInterval, maxUpdateInterval));
        }
    }

    /// <summary>
    /// Works downwards, so each row is compared with the corrected one above: 500, 503, 502 becomes
    /// 500, 499, 498. The Max stops at 0, so rows below a 0 also show 0.
    /// </summary>
    private void KeepOrder()
    {
        for (int row = 1; row < kmsValues.Length; row++)
            if (kmsValues[row] >= kmsValues[row - 1])
                Show(row, Math.Max(kmsValues[row - 1], 1) - 1);
    }

    private void Show(int row, int kilometres)
    {
        kmsValues[row] = kilometres;
        kmsTexts[row].Text = $"{kilometres} KMs";
    }

    private void Store(int row)
    {
        Preferences.SetInt(KeyPrefix + row, kmsValues[row]);
        Preferences.Save();
    }
}
