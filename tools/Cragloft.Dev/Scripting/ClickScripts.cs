/*
 * Clicks widgets in the order given; Click awaits each one.
 */
namespace Cragloft.Dev.Scripting;

public static class ClickScripts
{
    public static void ClickAll(this ScriptedRun run, params string[] widgets) =>
        Array.ForEach(widgets, widget => run.Click(widget));
}
