/*
 * Loads and unloads bulk cargo as timed sequences that are the same for all three kinds but for a
 * few branches. SetOf picks the four objects of a kind, and Fill and Dump animate them with waits
 * that are matched by hand to the lengths of the movements. FillingTruck and DumpTruck hide the
 * controls and switch on the effect before they start a sequence. Fill gives the controls back and
 * unfreezes the truck at its end, while Dump ends by counting an objective.
 */
namespace Girder.Game;

// Sand, concrete and asphalt. Each has a load in the bed, a heap or layer on the site, and an effect for either end.
public sealed partial class Truck
{
    // The heights, as scales, that loads and heaps are brought to.
    public const float FullLoad = 0.028f;
    public const float EmptiedLoad = 0.01f;
    public const float FullHeap = 0.074f;
    public const float FullLayer = 7.5f;

    public required SceneObject SandinTruck;
    public required SceneObject SandinArea;
    public SceneObject? sandParticleOnFilling;
    public required SceneObject sandParticleOnDump;
    public required SceneObject ConcreteinTruck;
    public required SceneObject ConcreteinArea;
    public required SceneObject ConcreteParticleOnFilling;
    public required SceneObject ConcreteParticleOnDump;
    public required SceneObject AsphaltinTruck;
    public required SceneObject AsphaltinArea;
    public required SceneObject AsphaltParticleOnFilling;
    public required SceneObject AsphaltParticleOnDump;

    /// <summary>The local height that a heap of sand or concrete rises to.</summary>
    public float UpValueOf_S_C_A = -18.19f;

    // Their heights are those of a full and of an emptied load.
    public Vector3 SandPosInTruckUp;
    public Vector3 SandPosInTruckdown;
    public required ChaseCamera CarCam;

    public void FillingTruck(FillingType filling)
    {
        // SetOf would take an undefined value for asphalt, so such values have to be stopped here.
        if (!Enum.IsDefined(filling))
            return;
        CarCam.View = CameraView.Filling;
        Controls.Active = false;
        // Sand may have no filling effect, hence the null check here and the one at the end of
        // Fill.
        SetOf(filling).Filling?.Active = true;
        Run(Fill(filling));
    }

    /// <summary>
    /// Goes straight to Fill, so the view, the controls and the effect stay as they are at the
    /// start. The end of Fill still shows the controls and unfreezes the truck.
    /// </summary>
    public void SandForDumpFill() => Run(Fill(FillingType.SandChk));

    public void ConcreteForDumpFill() => Run(Fill(FillingType.ConcreteChk));

    /// <summary>Tips the load out, which counts one objective.</summary>
    public void DumpTruck(FillingType filling)
    {
        if (!Enum.IsDefined(filling))
            return;
        Controls.Active = false;
        SetOf(filling).Dumping.Active = true;
        Run(Dump(filling));
    }

    private IEnumerable<Wait> Fill(FillingType kind)
    {
        var (load, _, effect, _) = SetOf(kind);
        yield return Wait.Seconds(1);
        load.Active = true;
        load.ScaleYTo(FullLoad, 1);
        yield return Wait.Seconds(1);
        // Only the Y of this point is used, and concrete and asphalt share it with sand.
        load.MoveLocalYTo(SandPosInTruckUp.Y, 5);
        // The rise takes 5 of these 7 seconds, so the effect runs on for 2 more over a full bed.
        // The whole filling lasts 9 seconds.
        yield return Wait.Seconds(7);
        effect.IfAlive()?.Active = false;
        if (kind == FillingType.AshphaltChk)
        {
            GamePlay_UiManager.instance.FadeImage.Active = true;
            CarCam.View = CameraView.Chase;
        }
        Controls.Active = true;
        UnFreezeTruck();
    }

    /// <summary>
    /// Both branches end 7 seconds after the start. The load shrinks from second 1 to 5 and sinks
    /// from 2 to 7. An asphalt layer thickens from 2 to 7, while a heap rises from 2 to 7 and grows
    /// from 3 to 7. Whoever changes one duration has to change the waits with it, or the load is
    /// hidden while still moving.
    /// </summary>
    private IEnumerable<Wait> Dump(FillingType kind)
    {
        var (load, site, _, effect) = SetOf(kind);
        GamePlayManager.instance.TruckDumper();
        yield return Wait.Seconds(1);
        load.ScaleYTo(EmptiedLoad, 4);
        yield return Wait.Seconds(1);
        site.Active = true;
        load.MoveLocalYTo(SandPosInTruckdown.Y, 5);
        if (kind == FillingType.AshphaltChk)
        {
            site.ScaleYTo(FullLayer, 5);
            yield return Wait.Seconds(5);
        }
        else
        {
            site.MoveLocalYTo(UpValueOf_S_C_A, 5);
            yield return Wait.Seconds(1);
            site.ScaleYTo(FullHeap, 4);
            yield return Wait.Seconds(4);
        }
        load.Active = effect.Active = false;
        GamePlay_UiManager.instance.FadeImage.Active = true;
        GamePlayManager.instance.ObjecgtiveCount();
    }

    private (SceneObject Load, SceneObject Site, SceneObject? Filling, SceneObject Dumping) SetOf(FillingType kind) =>
        kind switch
        {
            FillingType.SandChk => (SandinTruck, SandinArea, sandParticleOnFilling, sandParticleOnDump),
            FillingType.ConcreteChk => (
                ConcreteinTruck,
                ConcreteinArea,
                ConcreteParticleOnFilling,
                ConcreteParticleOnDump
            ),
            _ => (AsphaltinTruck, AsphaltinArea, AsphaltParticleOnFilling, AsphaltParticleOnDump),
        };
}
