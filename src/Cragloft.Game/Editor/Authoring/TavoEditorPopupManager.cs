/*
 * Opens and closes the panels under its object and carries out what they confirm. Open switches on
 * the object along with the panel, and Close keeps the object on only while some child is still
 * active. The confirm methods act on a text field, close their panel and empty the field; input
 * they refuse leaves both as they were. SaveAndQuit leads from the quit panel to the save panel
 * and leaves quitAfterSave for SaveLevel to read.
 */
using System.Globalization;
using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Authoring;

/// <summary>The editor's save, load, error and quit popups. Its object is active only while one is open.</summary>
public sealed class TavoEditorPopupManager : Component
{
    public TextField saveInput = null!, loadInput = null!, saveEnvInput = null!;
    public SceneObject savePopupPanel = null!, loadPopupPanel = null!, errorPopupPanel = null!, saveEnvPopupPanel = null!;
    public SceneObject quitPopupPanel = null!;
    public EditorTestTavo editorTavo = null!;
    public CurrentLevelSaver currentLevelSaver = null!;

    /// <summary>The save popup was opened by the quit popup's save.</summary>
    bool quitAfterSave;

    public void OpenSavePopup()
    {
        // Closing the popup leaves the flag set, so after a cancelled quit the next ordinary save
        // would otherwise end the editor.
        quitAfterSave = false;
        Open(savePopupPanel, saveInput);
    }

    public void OpenLoadPopup() => Open(loadPopupPanel, loadInput);

    public void OpenSaveEnvPopup() => Open(saveEnvPopupPanel, saveEnvInput);

    public void OpenErrorPopup() => Open(errorPopupPanel, null);

    public void OpenQuitPopup() => Open(quitPopupPanel, null);

    public void CloseSavePopUp() => Close(savePopupPanel);

    public void CloseLoadPopUp() => Close(loadPopupPanel);

    public void CloseSaveEnvPopup() => Close(saveEnvPopupPanel);

    public void CloseErrorPopup() => Close(errorPopupPanel);

    public void CloseQuitPopup() => Close(quitPopupPanel);

    /// <summary>A save needs a number, so the save popup asks for it; the editor quits once the level is saved.</summary>
    public void SaveAndQuit()
    {
        CloseQuitPopup();
        OpenSavePopup();
        // Set last, because OpenSavePopup clears it.
        quitAfterSave = true;
    }

    public void QuitWithoutSaving()
    {
        CloseQuitPopup();
        App.Quit();
    }

    public void SaveLevel()
    {
        // Empty text or a failed save leaves the popup, its text and quitAfterSave as they are, so
        // a second try still quits.
        if (saveInput.Text.Length == 0 || !EditorTestTavo.TrySaving(() => currentLevelSaver.SaveLevel(saveInput.Text)))
            return;
        CloseSavePopUp();
        saveInput.Text = "";
        if (quitAfterSave)
            App.Quit();
    }

    public void LoadLevel()
    {
        if (loadInput.Text.Length == 0)
            return;
        CloseLoadPopUp();
        editorTavo.LoadLevel(EditorTestTavo.LevelPrefix + loadInput.Text);
        loadInput.Text = "";
    }

    public void SaveEnvironment()
    {
        // Text that is no whole number ends here before a save is tried, because the second
        // condition runs only after a successful parse.
        if (!int.TryParse(saveEnvInput.Text, CultureInfo.InvariantCulture, out int number)
            || !EditorTestTavo.TrySaving(() => currentLevelSaver.SaveOnlyEnvironmentObjects(number)))
        {
            return;
        }
        CloseSaveEnvPopup();
        saveEnvInput.Text = "";
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.KeypadEnter))
        {
            if (loadPopupPanel.IsActive)
                LoadLevel();
            if (savePopupPanel.IsActive)
                SaveLevel();
        }
        if (Keyboard.WasPressed(Key.Escape))
            Array.ForEach([loadPopupPanel, savePopupPanel, errorPopupPanel, quitPopupPanel], Close);
    }

    void Open(SceneObject panel, TextField? input)
    {
        SceneObject.SetActive(true);
        panel.SetActive(true);
        input?.Focus();
    }

    void Close(SceneObject panel)
    {
        panel.SetActive(false);
        // Judged once the panel is off, or the panel would count itself. Only direct children are
        // looked at, so a panel nested deeper would not keep the object active.
        SceneObject.SetActive(Transform.Children.Any(popup => popup.SceneObject.ActiveSelf));
    }
}
