namespace Girder.Game;

/// <summary>Counts a number up in steps, on a label and perhaps a bar: the reward, or the fuel being pumped.</summary>
public sealed class CounterMachine : Component
{
    public int maxValue;

    /// <summary>The count so far. The last step may carry it past the target.</summary>
    public int startValue;
    public required int jumpValue;
    public required float delayTime;
    public SoundSource? countingSound;
    public required Label showValue;
    public Image? fillingBar;
    public string postFixValue = "";
    public SceneEvent OnFillingCompletion = [];
    public bool ShowFilling;

    /// <summary>Waits for <see cref="StartFill"/> instead of counting as soon as it shows.</summary>
    public bool FillOncall;

    public void StartFill() => Run(CountTo(maxValue));

    protected override void OnEnabled()
    {
        if (!FillOncall)
            StartFill();
    }

    private IEnumerable<Wait> CountTo(int target)
    {
        while (startValue < target)
        {
            startValue += jumpValue;
            if (ShowFilling && fillingBar.Exists())
            {
                fillingBar.Owner.Active = true;
                fillingBar.Fill = (float)startValue / target;
            }
            showValue.Text = $"{startValue}/{target} {postFixValue}";
            yield return Wait.Seconds(delayTime);
        }
        OnFillingCompletion.Raise();
    }
}
