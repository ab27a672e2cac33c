namespace Cragloft.Content.Landscapes;

/// <summary>Tells the world where a piece of road runs, so that the land rises to carry it and keeps out of its way.</summary>
public sealed class RoadBed : Component
{
    /// <summary>Points on the middle of the driving surface, a few metres apart, in the object's own space.</summary>
    public required Vector3[] Line { get; set; }

    /// <summary>Metres from the middle to the outer edge of the verge.</summary>
    public float HalfWidth { get; set; } = 5;

    /// <summary>The land leaves a gorge under it.</summary>
    public bool Bridge { get; set; }

    protected override void OnEnable() => Roster<RoadBed>.Join(this);

    protected override void OnDisable() => Roster<RoadBed>.Leave(this);
}
