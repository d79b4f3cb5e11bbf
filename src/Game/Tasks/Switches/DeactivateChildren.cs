namespace Girder.Game;

/// <summary>Thins out a row of objects: one stays, the next few go.</summary>
public sealed class DeactivateChildren : Component
{
    public int deactivateCount = 2;

    protected override void OnEnabled()
    {
        var children = Owner.Children;
        // A group that comes up short passes its count on, so that the next one ends earlier.
        int hidden = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;
            foreach (var follower in children.Skip(i + 1).Take(deactivateCount).Where(child => child.Active))
            {
                follower.Active = false;
                if (++hidden < deactivateCount)
                    continue;
                hidden = 0;
                break;
            }
            i += deactivateCount;
        }
    }
}
