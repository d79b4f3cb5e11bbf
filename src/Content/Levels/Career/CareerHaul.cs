namespace Girder.Content;

/// <summary>One end of a haul: what the menu calls it, and where the truck stands there.</summary>
/// <param name="Gate">The way in, for a bay that lies nearer to some other road.</param>
internal sealed record HaulStop(string Name, Pose Pose, Pose? Gate = null);

/// <summary>One job of the career: the driver climbs aboard, meets what lies on the way, and delivers.</summary>
internal abstract class CareerHaul(string title, Consignment freight, HaulLight light, HaulStop from, HaulStop to)
{
    public string Title => title;
    public Consignment Freight => freight;
    public HaulLight Light => light;
    public HaulStop From => from;
    public HaulStop To => to;

    /// <summary>The places that take the menu's map off the shortest way.</summary>
    public virtual Pose[] Via => [];

    protected abstract string Briefing { get; }

    public void Build(CareerLevelBuilder level, SceneObject drivers)
    {
        light.ShineOn(level);
        level.Hud.ObjectiveText.Text = Briefing;
        level.Hud.Objective.Active = true;
        level.Greeter(to.Pose.Offset(V(4.2f, 0, 7), yaw: 200), Looks.Foreman);
        Drive(level, level.WalkUpTo(from.Pose, drivers))
            .Then(level.Finish(to.Pose, $"Deliver the {freight.Load.Name.ToLowerInvariant()}"));
    }

    /// <summary>Writes the steps between climbing aboard and the last stretch, and returns the last of them.</summary>
    protected abstract Stage Drive(CareerLevelBuilder level, Stage aboard);
}
