namespace Girder.Game;

/// <summary>Notes that a rival has crossed the finish.</summary>
public sealed class RacePositionSet : Component
{
    public int FinishNum;

    protected override void OnWake() => FinishNum = 0;

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag == Tags.Untagged)
            FinishNum = 1;
    }
}
