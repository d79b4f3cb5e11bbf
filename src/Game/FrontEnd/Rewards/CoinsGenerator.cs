/*
 * Launches copies of a currency's icon towards its balance. Add starts the InstentiateCoins
 * routine, which on each turn waits, has Launch make one icon, and plays the sound; MoveCoins on
 * the copy receives the target. The temp fields hold only the latest icon of each currency.
 */
namespace Girder.Game;

/// <summary>Sends a few coins flying to the balance. It is only a show: nothing is paid here.</summary>
public sealed class CoinsGenerator : Component
{
    public static CoinsGenerator? instance;

    public Vector3 startingPosition_coin;
    public Vector3 startingPosition_diamond;
    public Vector3 startingPosition_vc;
    public required SceneObject endingPosition;
    public SceneObject? endingPosDiamond;
    public SceneObject? endingPosVc;
    public required SceneObject parent;

    /// <summary>Templates, each with a <see cref="MoveCoins"/>. A currency without one only makes the sound.</summary>
    public required SceneObject coin;
    public SceneObject? diamond;
    public SceneObject? vc;
    public int coinsToGenerate = 5;
    public float randomDifference = 5;
    public float waitInGenerate = 0.2f;
    public SceneObject? tempCoins;
    public SceneObject? tempDiamonds;
    public SceneObject? tempVc;
    public required SoundSource _audioSource;
    public required SoundClip coinClip;

    public void Add(CurrencyType _currType) => Run(InstentiateCoins(_currType));

    /// <summary>
    /// Takes the currency as a number and ignores one that CurrencyType does not define.
    /// </summary>
    public void AddCurrency(int _currIndex)
    {
        if (Enum.IsDefined((CurrencyType)_currIndex))
            Add((CurrencyType)_currIndex);
    }

    /// <summary>
    /// An iterator, so calling it alone does nothing until it is run. The wait comes first: with 5
    /// coins and 0.2 seconds, icons appear from 0.2 to about 1 second.
    /// </summary>
    public IEnumerable<Wait> InstentiateCoins(CurrencyType _currType)
    {
        for (int i = 0; i < coinsToGenerate; i++)
        {
            yield return Wait.Seconds(waitInGenerate);
            if (_currType == CurrencyType.Coin)
                tempCoins = Launch(coin, startingPosition_coin, endingPosition);
            else if (_currType == CurrencyType.Diamond)
                tempDiamonds = Launch(diamond, startingPosition_diamond, endingPosDiamond);
            else if (_currType == CurrencyType.Vc)
                tempVc = Launch(vc, startingPosition_vc, endingPosVc);
            _audioSource.PlayOnce(coinClip);
        }
    }

    /// <summary>
    /// A generator that is still alive keeps the place; a later one takes it only once that one has
    /// gone.
    /// </summary>
    protected override void OnStart() => instance = instance.IfAlive() ?? this;

    private SceneObject? Launch(SceneObject? template, Vector3 around, SceneObject? target)
    {
        if (template == null)
            return null;
        var icon = template.Copy(parent);
        icon.LocalPosition = V(around.X + Scatter(), around.Y + Scatter(), 0);
        // Set before the copy is turned on, so that it is never shown active without its target.
        icon.Get<MoveCoins>().target = target;
        icon.Active = true;
        return icon;
    }

    /// <summary>
    /// Called once for x and once for y, so icons spread over a square: around x = 100, the default
    /// 5 gives 95 to 105.
    /// </summary>
    private float Scatter() => Dice.Between(-randomDifference, randomDifference);
}
