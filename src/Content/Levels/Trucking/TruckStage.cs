namespace Girder.Content;

/// <summary>A step of a quick or career level, which speaks through those modes' HUD.</summary>
internal sealed class TruckStage(SceneObject parent, TruckHud hud, string task)
    : Stage(parent, hud.Plate.Task, task, isFirst: false)
{
    internal override void Advise(string advice) => hud.AddAdvice(Object, advice);

    protected override void LeadTo(MapItem goal) => goal.Owner.Add(new RouteGoal { Map = hud.Minimap });
}
