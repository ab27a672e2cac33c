/*
 * Builds the display over a test drive, the screen shown while a phone fetches its level, and the
 * button for testers. Texts and panels that change later go into fields of the TestDrive or
 * LevelTestPhone passed in, with the panels inactive until they are needed.
 */
using Cragloft.Game.Editor.Handover;

namespace Cragloft.Content.Ui.Editor;

/// <summary>What is shown around a test drive.</summary>
static class TestDriveUi
{
    /// <summary>
    /// The position in this list is the id passed to SetOptionTexture, so Mud stands for 2.
    /// Reordering the names would make the tabs choose other surfaces.
    /// </summary>
    static readonly string[] Surfaces = ["Dirt", "Gravel", "Mud", "Sand"];

    /// <summary>
    /// The first tab starts out selected, as its id is 0. Building it does not call the loader;
    /// only a choice of tab does.
    /// </summary>
    public static SceneObject Hud(TestDrive drive, LevelEditorLoader loader) => Ui.Canvas("Canvas", 0,
        Ui.TopBar("Test drive", null,
            Ui.Tabs(Surfaces.Select((name, id) => Ui.Tab(name, null, () => loader.SetOptionTexture(id), id == 0).Width(104))),
            Ui.Button("Reset car", Icon.Retry, loader.ResetCar).Small(),
            Ui.Primary("Editor", Icon.Pencil, TestDrive.ReturnToEditor).Small()),
        Ui.Row(Ui.KeyHint("Drive", "W", "S"), Ui.KeyHint("Steer", "A", "D"), Ui.KeyHint("Brake", "Space"),
            Ui.KeyHint("Reset", "F5"))
            .Spaced(26).Pin(Pin.BottomLeft, Theme.Margin, Theme.Margin),
        Ui.Hud("0 km/h", 44).Pin(Pin.BottomRight, Theme.Margin, Theme.Margin).Into(out drive.Speed),
        Ui.Dialog("Finish reached",
            Ui.Primary("Back to the editor", Icon.Pencil, TestDrive.ReturnToEditor),
            Ui.Button("Drive again", Icon.Retry, TestDrive.Restart)).Inactive().As(out drive.FinishPanel)).WithClickSounds();

    /// <summary>
    /// The error layer has its own backdrop and is inactive as a whole, so activating ErrorPanel
    /// brings up backdrop and dialog together.
    /// </summary>
    public static SceneObject Fetching(LevelTestPhone phone) => Ui.Canvas("Canvas", 0,
        Ui.Loading(Ui.Hud("Fetching the test level", 28)),
        Ui.Layer("Error", Ui.Backdrop(), Ui.Dialog("No test level",
            Ui.Paragraph("").Into(out phone.ErrorText),
            Ui.Primary("Try again", Icon.Retry, phone.GetSceneAndLoad),
            Ui.Button("Back to the game", Icon.Garage, () => SceneLoader.Load("Root")))
            .DialogWidth(560)).Inactive().As(out phone.ErrorPanel)).WithClickSounds();

    /// <summary>Shown only where a server to fetch the level from is set.</summary>
    public static SceneObject TesterButton() =>
        Ui.Button("Test level", Icon.Flag, null).Small().With(new MainRootLevelTesterView())
            .Pin(Pin.BottomRight, Theme.Margin, Theme.Margin)
            .Then(button => button.SetActive(Settings.Current.PhoneTestAddress is not null));
}
