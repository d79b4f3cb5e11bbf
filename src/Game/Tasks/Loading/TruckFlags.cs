namespace Girder.Game;

/// <summary>A step of the box loading, which acts for whichever of the eight trucks is flagged.</summary>
public abstract class TruckFlags : Component
{
    public bool isTruck_1;
    public bool isTruck_2;
    public bool isTruck_3;
    public bool isTruck_4;
    public bool isTruck_5;
    public bool isTruck_6;
    public bool isTruck_7;
    public bool isTruck_8;

    /// <summary>By garage index.</summary>
    protected IEnumerable<int> FlaggedTrucks =>
        new[] { isTruck_1, isTruck_2, isTruck_3, isTruck_4, isTruck_5, isTruck_6, isTruck_7, isTruck_8 }
            .Index()
            .Where(flag => flag.Item)
            .Select(flag => flag.Index);

    /// <param name="truck">A garage index.</param>
    public void Flag(int truck)
    {
        isTruck_1 |= truck == 0;
        isTruck_2 |= truck == 1;
        isTruck_3 |= truck == 2;
        isTruck_4 |= truck == 3;
        isTruck_5 |= truck == 4;
        isTruck_6 |= truck == 5;
        isTruck_7 |= truck == 6;
        isTruck_8 |= truck == 7;
    }
}
