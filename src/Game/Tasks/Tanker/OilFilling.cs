namespace Girder.Game;

/// <summary>The refinery's pipe comes down into the tank, and the litres count up until the objective is done.</summary>
public sealed class OilFilling : Component
{
    public required Animator RefinaryPipeAnim;
    public required SceneObject SideCam;
    public required SceneObject PipeCam;

    public void FillingStart() => Run(Fill());

    private IEnumerable<Wait> Fill()
    {
        var hud = GamePlay_UiManager.instance;
        hud.counterMachine_Ref.OnFillingCompletion.ClearCodeListeners();
        hud.counterMachine_Ref.OnFillingCompletion.Listen(GamePlayManager.instance.ObjecgtiveCount);
        yield return Wait.Seconds(1);

        RefinaryPipeAnim.Fire("fill");
        yield return Wait.Seconds(4);

        (PipeCam.Active, SideCam.Active) = (false, true);
        hud.PetrolFillingCounter.Active = true;
        hud.ShowNotification("Petrol Filling");
    }
}
