/*
 * Plays Expedition levels to show the control layouts, a fall with its paid second chance, the win
 * screen and the settings. The dialog panels are not reached by play: run-panel fills in the
 * screen model and raises the event that opens each one, going through the Requests table.
 */
using Cragloft.Content.Ui;
using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Model;

namespace Cragloft.Dev.Shots;

/// <summary>Expedition's control layouts, what follows a fall, and its dialog panels.</summary>
sealed class RunScreenShots : IShotSet
{
    /// <summary>
    /// One row for each picture; a null icon means that the request carries none.
    /// </summary>
    static readonly (GameElement Panel, PanelName Name, string? Icon)[] Requests =
    [
        (GameElement.AlertPanel, PanelName.IdentifyQuality, "infoIcon"),
        (GameElement.AlertPanel, PanelName.GameOver, "likeIcon"),
        (GameElement.AlertPanel, PanelName.TryLaterWarning, "infoIcon"),
        (GameElement.ConfirmPanel, PanelName.QuitAppInfo, "errorIcon"),
        (GameElement.WatchAdPanel, PanelName.WatchVideo, null),
        (GameElement.RewardPanel, PanelName.WatchVideo, null),
        (GameElement.AdPanel, PanelName.InHouseAd, null),
        (GameElement.RateUsPanel, PanelName.RateUs, null),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("run-layout", run =>
        {
            run.StartExpedition(openGarage: false);
            run.Pass(0.5f);
            run.Picture("loading");
            foreach (var layout in Enum.GetValues<ControlType>())
            {
                // The layout is stored before the level is entered, so that the level starts with
                // it.
                run.Model<IPlayerModel>().Settings.ControllerType = layout;
                // Layout value 0 enters level 2 and value 1 level 27, so each layout is seen in a
                // different level.
                run.EnterLevel(2 + 25 * (int)layout);
                run.Pass(1.5f);
                if (layout == ControlType.B)
                    run.Click("Camera");
                // The pointer must be on the pedal before the button goes down. It is let go after
                // the picture, or the next round would begin with it held.
                run.MoveMouse(run.PointOf("Gas"));
                run.HoldMouse();
                run.Pass(layout == ControlType.B ? 0.3f : 3);
                run.Picture($"{layout}".ToLowerInvariant());
                run.HoldMouse(false);
            }
        }),
        new("run-fall", run =>
        {
            run.RefuseAds();
            run.EnterLevel();
            run.Model<IPlayerModel>().CashIn(500);
            // Drives until a checkpoint is recorded, so that the first fall leads to the offer to
            // continue. After paying, play must have resumed before the second fall, which ends in
            // "Level failed".
            run.DriveLevel(() => run.Model<IGameModel>().LastCheckPoint is not null);
            run.FallOff();
            run.Pass(1.5f);
            run.Picture("continue");
            run.ClickAndPicture("Pay");
            run.UntilPlaying();
            run.FallOff();
            run.UntilSees("Level failed");
            run.Pass(0.5f);
            run.Picture("fail");
        }),
        new("run-win", run =>
        {
            run.RefuseAds();
            run.EnterLevel();
            run.DriveLevel();
            run.UntilSees("Level complete");
            run.Pass(2);
            // Taken two seconds after the message, before the wait for "Next level", to show the
            // screen before its final state.
            run.Picture("counting");
            run.UntilSees("Next level");
            run.Picture("done");
        }),
        new("run-panel", run =>
        {
            run.EnterLevel();
            run.Pass(1.5f);
            var request = run.Model<IScreenModel>();
            foreach (var (panel, name, icon) in Requests)
            {
                (request.PanelName, request.Icon, request.Sprite) = (name, icon, Panorama.Sprite);
                // The model is shared by all requests, so every field is set again each time;
                // otherwise the reward's "250" would carry over to the next panel.
                request.Description = panel == GameElement.RewardPanel ? "250" : null;
                run.Raise(ScreenEvent.OpenPanel, panel);
                run.Pass(0.4f);
                run.Picture($"{panel}-{name}".ToLowerInvariant());
                // Removes the panel just shown so that the next one isn't opened on top of it. It
                // expects the container to have at least one child.
                SceneObject.Find("PanelContainer")!.Transform.Children[0].SceneObject.Destroy();
            }
        }),
        new("run-settings", run =>
        {
            run.RefuseAds();
            run.EnterLevel();
            run.ClickAndPicture("Gear");
            run.ClickAndPicture("Layout", "Previous layout");
        }),
    ];
}
