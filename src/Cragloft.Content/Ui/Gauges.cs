using Cragloft.Game.Core.Util;

namespace Cragloft.Content.Ui;

public static class Gauges
{
    /// <summary>Lets a bar be set like a slider that the player cannot move.</summary>
    public static SceneObject Gauge(this SceneObject holder, Image fill, out Slider gauge, float max = 1) =>
        holder.Holding(Ui.Box("Gauge").Pin(Pin.Center).Sized(0)
            .With(new Slider { Max = max, Fill = fill, Interactable = false }, out gauge));

    /// <summary>Makes a widget's label show the text of a key.</summary>
    public static SceneObject Translated(this SceneObject widget, out Translate translator)
    {
        translator = widget.GetInChildren<Label>()!.SceneObject.Add<Translate>();
        return widget;
    }
}
