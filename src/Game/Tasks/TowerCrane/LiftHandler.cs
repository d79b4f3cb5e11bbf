namespace Girder.Game;

/// <summary>Sets the tower crane one lift after another: a load, its drop spot, and the piece that then stands there.</summary>
public abstract class LiftHandler : Component
{
    private const float PauseSeconds = 1.5f;

    public required SceneObject[] PickAblesObj;

    [SameLengthAs(nameof(PickAblesObj))]
    public required SceneObject[] DropAblesObj;

    [SameLengthAs(nameof(PickAblesObj))]
    public required SceneObject[] ObjectOnSite;
    public required TowerCraneHook HookRef;

    /// <summary>The present lift, from 0.</summary>
    public int Count;

    /// <summary>The hook has dropped its load.</summary>
    public void SetValues()
    {
        if (Count < PickAblesObj.Length)
            Run(HandleOnOff());
    }

    protected virtual void OnLiftDone() { }

    protected override void OnStart()
    {
        ShowLift();
        HookRef.OnDropObject.ClearCodeListeners();
        HookRef.OnDropObject.Listen(SetValues);
    }

    private IEnumerable<Wait> HandleOnOff()
    {
        DropAblesObj[Count].Active = false;
        ObjectOnSite[Count].Active = true;
        Count++;
        OnLiftDone();
        if (Count >= DropAblesObj.Length)
            yield break;
        yield return Wait.Seconds(PauseSeconds);
        ShowLift();
    }

    private void ShowLift() => DropAblesObj[Count].Active = PickAblesObj[Count].Active = true;
}
