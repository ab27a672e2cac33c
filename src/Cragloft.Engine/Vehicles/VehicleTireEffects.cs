namespace Cragloft.Engine.Vehicles;

/// <summary>Lets each wheel throw dust: a little as it rolls, more as it digs in, most as it slides or lands.</summary>
public sealed class VehicleTireEffects : Component
{
    /// <summary>Puffs a second: for each metre a second of rolling and of sliding, and for full throttle from rest.</summary>
    const float RollingRate = 0.7f, SlidingRate = 4, DiggingRate = 12;

    const float HighestRate = 32, HarmlessSlide = 1.2f, DiggingSpeed = 9, LandingSpeed = 3;

    /// <summary>The share of the car's velocity that dust takes along; without it the camera would never see any.</summary>
    const float Slipstream = 0.8f;

    const int LandingPuffs = 4;

    /// <summary>Puffs are thin: the first tone is the ground's own, the second a shade darker and thinner.</summary>
    const float Thickness = 0.45f, DarkerShade = 0.91f, DarkerThickness = 0.38f;

    VehicleController car = null!;
    bool wasFalling;
    Color? tinted;

    /// <summary>One for each of the controller's wheels, in their order.</summary>
    public Particles[] Dust { get; set; } = [];

    protected override void OnCreate() => car = Require<VehicleController>();

    protected override void OnDisable()
    {
        foreach (var dust in Dust)
            dust.Rate = 0;
    }

    protected internal override void OnFrame()
    {
        TakeTheGroundsColour();
        float speed = MathF.Abs(car.Speed);
        float digging = car.Enabled ? Maths.Clamp01(MathF.Abs(car.Throttle)) * Maths.InverseLerp(DiggingSpeed, 0, speed) : 0;
        bool landed = wasFalling && car.GroundedWheels > 0;
        wasFalling = car.GroundedWheels == 0 && car.Body.Velocity.Y < -LandingSpeed;
        for (int i = 0; i < Dust.Length; i++)
        {
            var wheel = car.Wheels[i];
            float rate = RollingRate * speed + SlidingRate * MathF.Max(0, wheel.SlideSpeed - HarmlessSlide)
                + DiggingRate * digging;
            Dust[i].Rate = wheel.IsGrounded && !car.Body.IsKinematic ? MathF.Min(rate, HighestRate) : 0;
            Dust[i].CarriedVelocity = car.Body.Velocity * Slipstream;
            if (landed)
                Dust[i].Emit(LandingPuffs);
        }
    }

    void TakeTheGroundsColour()
    {
        var dust = Atmosphere.Current.Dust;
        if (tinted == dust)
            return;
        tinted = dust;
        Color[] tones = [dust.WithAlpha(Thickness), dust.Shaded(DarkerShade).WithAlpha(DarkerThickness)];
        foreach (var particles in Dust)
            particles.Colors = tones;
    }
}
