/*
 * Drives the Widgets scene through one ordered script, where each click sets up the state that the
 * next picture records.
 */
namespace Cragloft.Dev.Shots;

sealed class WidgetShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("widgets", run =>
        {
            run.Load("Widgets");
            run.Click("Field");
            // Goes to the field clicked just before, with letters outside ASCII.
            run.Type("Çağrı");
            run.Picture("controls");
            run.Click("Dialog");
            run.Pass(0.4f);
            run.Picture("dialog");
            run.Click("Close");
            run.Click("Pictures");
            run.Picture("pictures");
            run.Click("Driving");
            run.Click("Plus");
            run.Pass(0.3f);
            run.Picture("driving");
        }),
    ];
}
