namespace Girder.Kits;

/// <summary>A number among the remote values: the one that the game ships with, and the range that it can live with.</summary>
/// <param name="MayBeZero">Whether 0, which may mean "never", is allowed outside the range.</param>
public sealed record RemoteNumber(double Shipped, double Least, double Most, bool MayBeZero = false)
{
    public bool Allows(double value) => value >= Least && value <= Most || MayBeZero && value == 0;
}
