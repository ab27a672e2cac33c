namespace Cragloft.Services.Ads.StandIn;

/// <summary>A placeholder banner on a canvas of its own, which keeps its size in points whatever the window's size.</summary>
public sealed class OverlayCard : AdCard
{
    public Element Body = null!;

    public OverlayPlace Place { get; set; }

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        // One unit of this canvas is one point.
        var canvas = Require<Canvas>();
        canvas.ReferenceSize = canvas.LeastSize = Display.Size / Display.Density;
        Body.Anchor(Place.Position.Anchor());
        Body.Size = Place.Size.InPixels / Display.Density;
        Body.Offset = Place.Offset;
    }
}
