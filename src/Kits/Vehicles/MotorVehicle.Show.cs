namespace Girder.Kits;

// What is seen and heard of the driving: lamps, dust and the engine's note.
public sealed partial class MotorVehicle
{
    private const int Gears = 5;
    private const float IdlePitch = 0.9f;
    private const float HighestPitch = 2.1f;
    private const float ThickestDustSpeed = 40;

    private SoundSource engineNote = null!;
    private SoundSource beeper = null!;

    /// <summary>A loop of the engine at idle.</summary>
    public SoundClip? EngineSound { get; set; }

    /// <summary>A loop that warns while it reverses.</summary>
    public SoundClip? ReversingSound { get; set; }

    /// <summary>Shown while the engine runs.</summary>
    public SceneObject? HeadLamps { get; set; }

    /// <summary>Thickens with speed while the vehicle is on bare ground.</summary>
    public Particles? Dust { get; set; }

    /// <summary>From 0 at idle to 1 at the red line.</summary>
    public float Revs { get; private set; }

    internal bool ShowsBraking => IsEngineRunning && (Brake > 0.1f || (HandBrake && Speed > 1));
    internal bool ShowsReversing => IsEngineRunning && Direction < 0 && (Throttle < 0 || GroundSpeed < -WalkingPace);

    private bool IsOnBareGround =>
        MountedWheels[^1].Ground is TerrainCollider terrain && terrain.IsPaved?.Invoke(Owner.Position) != true;

    protected override void OnFrame()
    {
        Revs = Mix(Revs, IsEngineRunning ? WantedRevs() : 0, Decay(7, Clock.Delta));
        engineNote.Pitch = Mix(IdlePitch, HighestPitch, Revs);
        engineNote.Volume = Mix(0.45f, 0.8f, (Revs + Math.Abs(pull)) / 2);
        Sound(engineNote, EngineSound, IsEngineRunning);
        Sound(beeper, ReversingSound, ShowsReversing);
        ShowLamps(ShowsBraking, ShowsReversing);
        HeadLamps?.Active = IsEngineRunning;
        Dust?.Intensity = IsOnBareGround ? Progress(4, ThickestDustSpeed, Speed) : 0;
    }

    private static void Sound(SoundSource source, SoundClip? clip, bool isWanted)
    {
        if (!isWanted || clip == null)
            source.Stop();
        else if (source.Owner.IsActiveInTree && !source.IsPlaying)
        {
            source.Clip = clip;
            source.Play();
        }
    }

    private void AddSounds()
    {
        const string Group = "All Audio Sources";
        var group = Owner.FindChild(Group) ?? Owner.AddChild(Group);
        engineNote ??= group.Add(
            new SoundSource
            {
                Loops = true,
                IsPositional = true,
                NearDistance = 25,
            }
        );
        beeper ??= group.Add(
            new SoundSource
            {
                Loops = true,
                IsPositional = true,
                Volume = 0.3f,
            }
        );
    }

    /// <summary>The note climbs through each gear and drops at the change; the low gears are the short ones.</summary>
    private float WantedRevs()
    {
        float share = Math.Abs(GroundSpeed) * KilometresAnHour / TopSpeed;
        float gears = Direction < 0 || HasTracks ? share : MathF.Pow(share, 0.8f) * Gears;
        float gear = Math.Min(MathF.Floor(gears), HasTracks ? 0 : Gears - 1);
        float work = Math.Max(Math.Abs(Throttle), HasTracks ? Math.Abs(Steering) : 0);
        return Clamp01(Mix(gear == 0 ? 0 : 0.35f, 0.8f, gears - gear) + work * 0.2f);
    }
}
