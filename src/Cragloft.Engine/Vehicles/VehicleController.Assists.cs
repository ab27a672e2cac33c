namespace Cragloft.Engine.Vehicles;

// Unseen hands that make the car forgiving: they press it onto crests, catch a slide and bring it down on its wheels.
public sealed partial class VehicleController
{
    /// <summary>Added to gravity at speed, in metres a second squared; without it jumps feel like the moon.</summary>
    const float Downforce = 4, FullDownforceSpeed = 18;

    /// <summary>The slide, in degrees, that is left to the driver, without and with the handbrake.</summary>
    const float FreeSlide = 7, FreeHandbrakeSlide = 28;

    const float SlideSpring = 22, SlideDamping = 4, LeastSlideSpeed = 4, WidestCaughtSlide = 30;
    const float TipSpring = 20, TipDamping = 10;
    const float LevelSpring = 9, LevelDamping = 4.5f, AirYawDamping = 2.5f;

    /// <summary>A car that leans further than this cosine has crashed, and is left to tumble.</summary>
    const float LeastUpright = 0.35f;

    const float LandingSearch = 30;

    void Steady()
    {
        if (Transform.Up.Y < LeastUpright)
            return;
        int grounded = GroundedWheels;
        float pressing = Downforce * Maths.Clamp01(MathF.Abs(Speed) / FullDownforceSpeed);
        Body.AddForce((grounded > 0 ? -Transform.Up : Vector3.Down) * pressing, ForceMode.Acceleration);
        if (grounded == 0)
        {
            LevelForLanding();
            return;
        }
        CatchSlide();
        if (grounded < Wheels.Length)
            CatchTipping();
    }

    /// <summary>A wall or a boulder may lift one side of the car, but should seldom throw it over.</summary>
    void CatchTipping()
    {
        var ground = Vector3.Zero;
        foreach (var wheel in Wheels)
            ground += wheel.IsGrounded ? wheel.Hit.Normal : default;
        var forward = Transform.Forward;
        float lean = Vector3.SignedAngle(ground.OnPlane(forward), Transform.Up, forward);
        float righting = -lean * Maths.DegToRad * TipSpring - Vector3.Dot(Body.AngularVelocity, forward) * TipDamping;
        Body.AddTorque(forward * righting, ForceMode.Acceleration);
    }

    void CatchSlide()
    {
        var up = Transform.Up;
        if (Speed < LeastSlideSpeed)
            return;

        // Measured at the rear axle: the middle of a car in a tight turn moves sideways without any sliding.
        var rear = (Wheels[2].Transform.Position + Wheels[3].Transform.Position) / 2;
        float slide = Vector3.SignedAngle(Transform.Forward, Body.VelocityAt(rear).OnPlane(up), up);
        float excess = MathF.Abs(slide) - float.Lerp(FreeSlide, FreeHandbrakeSlide, Limited(Handbrake, 0));
        if (excess <= 0)
            return;
        float way = MathF.Sign(slide), deepening = MathF.Max(0, -way * Vector3.Dot(Body.AngularVelocity, up));
        float spring = SlideSpring * MathF.Min(excess, WidestCaughtSlide) * Maths.DegToRad;
        float damping = SlideDamping * deepening * Maths.Clamp01(excess / FreeSlide);
        float share = Maths.InverseLerp(LeastSlideSpeed, 2 * LeastSlideSpeed, Body.Velocity.Length());
        Body.AddTorque(up * (way * (spring + damping) * share), ForceMode.Acceleration);
    }

    void LevelForLanding()
    {
        var up = Transform.Up;
        var ahead = new Ray(Body.WorldCenterOfMass, (Body.Velocity.Normalized + Vector3.Down * 0.6f).Normalized);
        bool seen = PhysicsWorld.Current.Shapes.Cast(new Cast(ahead, 0, LandingSearch) { Ignored = Transform }, out var landing);
        var level = seen && landing.Normal.Y > 0.7f ? landing.Normal : Vector3.Up;

        var tumble = Body.AngularVelocity.OnPlane(up);
        var damping = tumble * LevelDamping + (Body.AngularVelocity - tumble) * AirYawDamping;
        Body.AddTorque(Vector3.Cross(up, level) * LevelSpring - damping, ForceMode.Acceleration);
    }
}
