namespace Cragloft.Services.Ads.StandIn;

/// <summary>A placeholder banner on a canvas of its own, which keeps its size in points whatever the window's size.</summary>
public sealed class OverlayCard : AdCard
{
    public Element Body = null!;

    /// <summary>Switches between the look of a strip and, with true, that of a rectangle.</summary>
    public Action<bool>? ShowShape;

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
        ShowShape?.Invoke(Place.Size.Height >= AdSize.MediumRectangle.Height);
    }
}
