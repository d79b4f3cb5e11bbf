namespace Girder.Content;

/// <summary>A level of the city mode.</summary>
internal abstract class CityLevel(int index, string title) : ConstructionLevel(ModeType.MachinesDerby, index, title)
{
    internal override void AddWorks(SceneObject site) => BuildingSite.AddTo(site, Index);

    /// <summary>While a step lasts, the work bar fills by one for each of these things that has been switched on.</summary>
    protected static void CountsAsShown(LevelBuilder level, Stage step, SceneObject[] things)
    {
        level.Work = things.Length;
        int shown = 0;
        step.Object.AddChild("Work gauge")
            .EachFrame(() =>
            {
                int done = things.Count(thing => thing.Active);
                if (done > shown)
                    GamePlayManager.instance.FillerValue(shown = done);
            });
    }
}
