namespace Girder.Content;

/// <summary>A load together with the trailer that suits it.</summary>
/// <param name="Seat">Where the load stands on the trailer.</param>
internal sealed record Consignment(Load Load, Vector3 Seat, Func<SceneObject, TrailerModel> Trailer)
{
    public int Tonnes => (int)Round(Load.Mass / 1000);

    /// <summary>Adds the parts of the load that are models of their own, such as cars and beacons.</summary>
    public Action<SceneObject>? Riders { get; init; }

    /// <summary>Looks only.</summary>
    public void ShowBehind(VehicleModel tractor)
    {
        var trailer = Trailer(tractor.Owner.Scene.Add("Trailer"));
        var load = trailer.Owner.AddChild(Load.Name, Seat);
        load.Show(Load);
        Riders?.Invoke(load);
        trailer.StandBehind(tractor);
    }

    /// <summary>Both begin switched off.</summary>
    public (SceneObject Trailer, SceneObject Load) HitchTo(VehicleModel tractor)
    {
        var trailer = Trailer(tractor.Owner.Scene.Add("Trailer", active: false));
        trailer.MakeTowable(tractor.Get<MotorVehicle>());
        var load = trailer.Owner.AddChild("Seat", Seat).Carry(Load, active: false);
        Riders?.Invoke(load);
        return (trailer.Owner, load);
    }
}
