namespace Cragloft.Engine.Vehicles;

/// <summary>The sound of a car: an engine that climbs through its gears, rolling and sliding tyres, and knocks.</summary>
public sealed class VehicleAudio : Component
{
    const int Gears = 4;

    /// <summary>The top gear ends at this share of the controller's speed limit.</summary>
    const float TopSpeedShare = 0.95f;

    /// <summary>In shares of a gear; the box shifts down later than up, so it does not hunt.</summary>
    const float DownshiftLag = 0.15f;

    const float RevsResponse = 9, LoadResponse = 6;

    /// <summary>In metres a second: the softest knock that is heard, and the one that is loudest.</summary>
    const float SoftestKnock = 2.5f, HardestKnock = 12;

    const float SecondsBetweenKnocks = 0.25f;

    /// <summary>
    /// In metres a second of the slidiest wheel: where the squeal begins, and where it is loudest. The car's grip and its slide
    /// catching keep even a braking turn at full lock to a few metres a second, so the band starts just above a brisk corner's
    /// slip.
    /// </summary>
    const float QuietestSlide = 1.2f, LoudestSlide = 4;

    VehicleController car = null!;
    float revs, load, lastKnock = float.NegativeInfinity, fallSpeed;

    public AudioSource Engine { get; set; } = null!;
    public AudioSource Tyres { get; set; } = null!;
    public AudioSource Skid { get; set; } = null!;

    /// <summary>Its clip is played for crashes and landings.</summary>
    public AudioSource Knocks { get; set; } = null!;

    public float IdlePitch { get; set; } = 0.75f;
    public float TopPitch { get; set; } = 2.1f;

    /// <summary>Counts from 0.</summary>
    public int Gear { get; private set; }

    protected override void OnCreate() => car = Require<VehicleController>();

    protected override void OnDisable()
    {
        Engine.Stop();
        Tyres.Stop();
        Skid.Stop();
    }

    protected internal override void OnFrame()
    {
        float speed = MathF.Abs(car.Speed), throttle = car.Enabled ? Maths.Clamp01(MathF.Abs(car.Throttle)) : 0;
        load = Maths.Lerp(load, throttle, LoadResponse * Clock.Delta);
        revs = Maths.Lerp(revs, car.GroundedWheels > 0 ? RevsInGear(speed) : 0.3f + 0.75f * throttle, RevsResponse * Clock.Delta);

        // The slidiest wheel, because a slide is mostly on one axle or one side, and a wheel in the air does not slide at all.
        float slide = 0;
        foreach (var wheel in car.Wheels)
            slide = MathF.Max(slide, wheel.SlideSpeed);
        float rolling = Maths.InverseLerp(0, 22, speed);
        Sound(Engine, 0.3f + 0.22f * load + 0.13f * revs, float.Lerp(IdlePitch, TopPitch, revs));
        Sound(Tyres, 0.3f * rolling * car.GroundedWheels / car.Wheels.Length, 0.8f + 0.5f * rolling);
        Sound(Skid, 0.4f * Maths.Smooth(QuietestSlide, LoudestSlide, slide), 0.9f + 0.2f * rolling);
    }

    protected internal override void OnPhysicsStep()
    {
        foreach (var wheel in car.Wheels)
        {
            if (wheel.IsGrounded && fallSpeed > 0)
            {
                Knock(0.7f * fallSpeed);
                break;
            }
        }
        fallSpeed = car.GroundedWheels == 0 ? -car.Body.Velocity.Y : 0;
    }

    protected internal override void OnCollisionEnter(Collision hit) => Knock(hit.Speed);

    /// <summary>Sources play in real time, so they are hushed while the game is held.</summary>
    static void Sound(AudioSource source, float volume, float pitch)
    {
        (source.Volume, source.Pitch) = (Clock.Scale > 0 ? volume : 0, pitch);
        if (!source.IsPlaying)
            source.Play();
    }

    float RevsInGear(float speed)
    {
        float place = speed / MathF.Max(1, car.MaxSpeedForward * TopSpeedShare) * Gears;
        if (place >= Gear + 1 || place < Gear - DownshiftLag)
            Gear = Math.Min((int)place, Gears - 1);
        float lowest = Gear == 0 ? 0 : 0.3f + 0.06f * Gear;
        return lowest + (0.88f - lowest) * MathF.Min(place - Gear, 1.2f) + 0.12f * load;
    }

    void Knock(float speed)
    {
        if (!IsRunning || speed < SoftestKnock || Clock.Time < lastKnock + SecondsBetweenKnocks)
            return;
        lastKnock = Clock.Time;
        Knocks.PlayOneShot(Knocks.Clip, 0.2f + 0.7f * Maths.InverseLerp(SoftestKnock, HardestKnock, speed));
    }
}
