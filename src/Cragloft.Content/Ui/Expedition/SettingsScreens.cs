/*
 * Builds the loading screen and the settings screens as trees of widgets bound to view components.
 * Each public method gives Ui.Screen a builder that receives the view, wires clicks to the view's
 * methods and stores in its members, through out arguments, the controls it needs later. The
 * private helpers each make a row: Loudness, Quality and Language create a view of their own and
 * attach it to the row, while Tuning works on the view of the whole screen.
 */
using Cragloft.Game.Core.Util;
using Cragloft.Game.Screens.Options;

namespace Cragloft.Content.Ui.Expedition;

/// <summary>The loading screen and the three screens of settings.</summary>
static class SettingsScreens
{
    /// <summary>
    /// The gauge wraps the bar's fill in a slider that tops out at 10, so view.LoadingBar is full
    /// at 10, not at 1.
    /// </summary>
    public static SceneObject Loading() => Ui.Screen<LoadingScreenView>(view => Ui.Loading(
        Ui.Hud("Loading", 28),
        Ui.Bar(out var fill).Width(420).Gauge(fill, out view.LoadingBar, max: 10)));

    public static SceneObject Settings() => Ui.Screen<SettingsScreenView>(view =>
    [
        Ui.Backdrop(),
        Ui.Dialog("Settings", view.OnCloseClick,
            Loudness<VolumeControlView>(Icon.Sound, "Sound"),
            Loudness<MusicControlView>(Icon.Music, "Music"),
            Quality(),
            Ui.Setting(Icon.SteeringWheel, "Controls",
                Ui.Button("Layout", view.OnControllersClick).Width(278).Height(52).Translated(out view.ButtonTranslator)),
            Ui.Primary("Done", Icon.Check, view.OnCloseClick),
            Ui.Link("Privacy policy", view.OnPrivacyPolicyClick)).DialogWidth(600),
        Editor.TestDriveUi.TesterButton(),
    ]);

    /// <summary>
    /// The picture box is built empty; the view gets its transform as the place to put the drawing
    /// of a layout.
    /// </summary>
    public static SceneObject SelectControl() => Ui.Screen<SelectControlScreenView>(view => Ui.Dialog("Choose your controls",
        Ui.Row(
            Ui.IconButton(Icon.Back, () => view.OnArrowClick(Direction.Previous)).Named("Previous layout"),
            Ui.Box("Picture").Sized(520, 318).Then(picture => view.ControlTypeContainer = picture.Transform),
            Ui.IconButton(Icon.Next, () => view.OnArrowClick(Direction.Next)).Named("Next layout")),
        Ui.Well(Ui.Row(Ui.KeyHint("Drive", "W", "S"), Ui.KeyHint("Steer", "A", "D"), Ui.KeyHint("Brake", "Space")).Spaced(26),
            Ui.Caption("The keys work with every layout, and so do the arrow keys.").FontSize(16)).Spaced(6).Padded(10),
        Ui.Primary("Use this", Icon.Check, view.OnCloseClick)));

    /// <summary>
    /// Sliders and coin, level and fuel buttons all report to OnUpdate, and only the constant
    /// passed tells it which one was used.
    /// </summary>
    public static SceneObject Extra() => Ui.Screen<ExtraSettingsScreenView>(view =>
    [
        Ui.Backdrop(),
        Ui.Dialog("Extra settings", view.OnCloseClick,
            Tuning(view, Icon.SteeringWheel, "Steering angle", ExtraSettingsScreenView.Steering, 30, 360,
                out view.SteeringAngleSlider, out view.SteeringAngleLabel),
            Tuning(view, Icon.Tyre, "Tyre angle", ExtraSettingsScreenView.Tire, 10, 60,
                out view.TireAngleSlider, out view.TireAngleLabel),
            Tuning(view, Icon.Tilt, "Tilt sensitivity", ExtraSettingsScreenView.AccSensitivity, 0.1f, 1,
                out view.SensitivitySlider, out view.SensitivityLabel),
            Language(),
            Loudness<VolumeControlView>(Icon.Sound, "Sound", withMute: true),
            Ui.Row(
                Ui.Button("Give coins", () => view.OnUpdate(ExtraSettingsScreenView.Cash), Theme.Success).Small(),
                Ui.Danger("Clear coins", () => view.OnUpdate(ExtraSettingsScreenView.Clear)).Small(),
                Ui.Button("Unlock levels", () => view.OnUpdate(ExtraSettingsScreenView.Unlock)).Small(),
                Ui.Button("Clear fuel", () => view.OnUpdate(ExtraSettingsScreenView.ClearFuel)).Small(),
                Ui.Button("Reset", view.OnResetClick).Small())),
    ]);

    /// <summary>
    /// The constraint on TView lets one builder fill the button, slider and label members for sound
    /// and music alike.
    /// </summary>
    static SceneObject Loudness<TView>(Icon icon, string name, bool withMute = false) where TView : VolumeControlView, new()
    {
        var view = new TView();
        // Without mute the array is empty, the spread below adds nothing and view.MuteButton is
        // not assigned here.
        SceneObject[] mute = withMute ? [Ui.IconButton(Icon.Mute, view.OnMuteClick).Sized(48).Into(out view.MuteButton)] : [];
        var slider = Ui.Slider(1, view.OnSliderChanged).Named($"{name} slider").Width(210).Into(out view.VolumeSlider);
        // The view is attached last, when its slider and label members are already filled.
        return Ui.Setting(icon, name, [.. mute, slider, Ui.Text("").Width(56).Into(out view.VolumeLabel)]).With(view);
    }

    static SceneObject Quality()
    {
        var view = new QualitySelectorView();
        var selector = Ui.Selector("", () => view.OnArrowClick(Direction.Previous), () => view.OnArrowClick(Direction.Next));
        // Translated puts a Translate on the selector's first label, so the view sets a key here,
        // not finished text.
        return Ui.Setting(Icon.Mountain, "Graphics", selector.Translated(out view.LabelTransator)).With(view);
    }

    /// <summary>
    /// Unlike Quality, this hands the view the label itself, so the text is written directly and
    /// starts as ENGLISH.
    /// </summary>
    static SceneObject Language()
    {
        var view = new LanguageSelectorView();
        var selector = Ui.Selector("ENGLISH", () => view.OnArrowClick(Direction.Previous), () =>
            view.OnArrowClick(Direction.Next));
        return Ui.Setting(Icon.Flag, "Language", selector.Into(out view.LanguageLabel)).With(view);
    }

    /// <summary>
    /// The slider starts at min, so the steering row starts at 30 in a range of 30 to 360. Its
    /// callback drops the new value and passes on only kind, which must therefore match the slider
    /// given out in the same call.
    /// </summary>
    static SceneObject Tuning(
        ExtraSettingsScreenView view, Icon icon, string name, short kind, float min, float max, out Slider slider,
            out Label label) =>
        Ui.Setting(icon, name, Ui.Slider(min, _ => view.OnUpdate(kind), min, max).Named($"{name} slider").Into(out slider),
            Ui.Text("").Width(56).Into(out label));
}
