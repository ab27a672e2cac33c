/*
 * Opens the preview and inspection scenes. Screens with scenarios go through Scenarios, which
 * steps through them by number key; the others are loaded, and some are driven or clicked a
 * little. Where a script takes no picture, the one at its end serves.
 */
using Cragloft.Content.Scenes;
using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Model;

namespace Cragloft.Dev.Shots;

sealed class PreviewShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. PreviewScenes.Screens.Select(preview => new Shot($"preview-{preview.Name}", run => Scenarios(run, preview))),
        new($"preview-{InspectionScenes.Rails}", run => run.Load(InspectionScenes.Rails)),
        new($"preview-{InspectionScenes.Free}", run => run.Load(InspectionScenes.Free)),
        new("preview-profile", run =>
        {
            run.Load("ProfileScreenTest");
            foreach (string widget in (string[])["Social", "Achievements", "World"])
                run.ClickAndPicture(widget);
        }),
        new($"preview-{PreviewScenes.Level}", run =>
        {
            run.Load(PreviewScenes.Level);
            run.UntilPlaying();
            run.DriveLevel(() => run.Model<IGameModel>().CurrentTime > 3);
        }),
        new($"preview-{PreviewScenes.Car}", run =>
        {
            run.Load(PreviewScenes.Car);
            run.Hold(Key.W);
            run.Pass(1.5f);
        }),
    ];

    /// <summary>
    /// A screen with no keys gives one picture without a label, and the loop does not run. With
    /// three keys there are pictures 1, 2 and 3, and none of the state before the first key.
    /// </summary>
    static void Scenarios(ScriptedRun run, ScreenPreview preview)
    {
        run.Load(preview.Name);
        run.AwaitScenario();
        if (preview.Keys == 0)
            run.Picture();
        for (int key = 1; key <= preview.Keys; key++)
        {
            run.TypeDigit(key);
            run.AwaitScenario();
            run.Picture($"{key}");
        }
    }
}
