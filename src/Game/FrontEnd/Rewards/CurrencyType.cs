namespace Girder.Game;

/// <summary>What can fly into the header.</summary>
public enum CurrencyType
{
    Coin = 0,
    Diamond = 1,
    Vc = 2,
}
