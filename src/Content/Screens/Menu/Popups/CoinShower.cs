namespace Girder.Content;

/// <summary>Each time it is switched on, sends coins from the middle of the window to the balance.</summary>
internal sealed class CoinShower : Component
{
    /// <summary>A coin lives for one second of flight, and should spend most of it on the way.</summary>
    private const float FlightSeconds = 0.8f;

    public required CoinsGenerator Generator;

    /// <summary>Returns the shower's object, switched off. It switches itself off again after each burst.</summary>
    public static SceneObject AddTo(Scene scene, Anchor balanceIcon)
    {
        var target = scene.Hud("Flying coins", CanvasOrder.Popup + 5).Area("Balance", balanceIcon);
        var coin = target.Area("Coin", active: false);
        coin.Icon(Icons.Coin);
        coin.Add(new MoveCoins());
        var generator = target.Add(
            new CoinsGenerator
            {
                endingPosition = target,
                parent = target,
                coin = coin,
                coinsToGenerate = 12,
                randomDifference = 70,
                waitInGenerate = 0.07f,
                _audioSource = target.Add(new SoundSource { Volume = 0.3f }),
                coinClip = InterfaceSounds.Coins,
            }
        );
        return target.AddChild("Shower", active: false).Add(new CoinShower { Generator = generator }).Owner;
    }

    protected override void OnFrame()
    {
        var box = Generator.Get<UiBox>();
        var middle = box.ToLocal(Screen.Size / 2) - box.Size / 2;
        Generator.startingPosition_coin = V(middle.X, -middle.Y, 0);
        Generator.coin.Get<MoveCoins>().speed = middle.Length() / FlightSeconds;
        Generator.Add(CurrencyType.Coin);
        Owner.Active = false;
    }
}
