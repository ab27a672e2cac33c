/*
 * Registers two sets of older menu scenes with the catalog and builds their screens. AddTo passes
 * each set to AddList, which gives its scenes a shared build list, and the menus then load each
 * other by position in it. The screen builders follow one pattern: create the menu components,
 * fill their fields while the widgets are built, then attach them to the canvas. Several
 * components may hold the same widget, so a panel swapped in one field has to be swapped in the
 * others too.
 */
using Cragloft.Content.Arcade;
using Cragloft.Game.Menu.Legacy;
using Cragloft.Game.Menu.Staging;

namespace Cragloft.Content.Ui.Legacy;

/// <summary>
/// The two older generations of menus. Each has a build list of its own, so that its indexes lead where it expects.
/// </summary>
static class OlderMenus
{
    public static void AddTo(ContentCatalog catalog)
    {
        // Position 0 is OlderMenu, so both ways out of the level lead back to it.
        AddList(catalog, "The older level menu",
            ("OlderMenu", () => [.. ArcadeProgress.SceneObjects(), OlderMenu()]),
                ("OlderLevel", () => LegacyLevel.Build(_ => SceneLoader.Load(0), _ => SceneLoader.Load(0))));
        // The order sets the indexes: 0 is the splash, 1 the menu, 2 the levels, 3 the loading
        // screen and 4 the level. LevelGrid relies on it when its close button loads 1.
        AddList(catalog, "The legacy menus and their small level",
            ("LegacySplash", () => [Splash()]), ("LegacyMenu", () => [MainMenu()]), ("LegacyLevels", () => [LevelGrid()]),
            ("LegacyLoading", () => [Loading()]),
            ("LegacyLevel", () => LegacyLevel.Build(play => play.menu(), play => play.next())));
    }

    static void AddList(ContentCatalog catalog, string description,
        params (string Name, Func<IEnumerable<SceneObject>> Build)[] scenes)
    {
        // The names are gathered before any recipe is made, because each recipe carries the whole
        // list. Only the first scene gets the description, so a set is described once.
        string[] buildList = [.. scenes.Select(scene => scene.Name)];
        foreach (var (name, build) in scenes)
            catalog.Add(new SceneRecipe(name, build)
            {
                BuildList = buildList,
                Description = name == buildList[0] ? description : null
            });
    }

    static SceneObject OlderMenu()
    {
        var (menu, controls) = (new UIManager { onSprite = Icon.Sound.Sprite, offSprite = Icon.Mute.Sprite }, new setting());
        // Chooses the mode whose tab starts selected below; the two have to name the same one.
        menu.ModeSelection("Parking");
        return Screen(Ui.Dialog("Levels",
            Ui.Tabs(Mode("Parking"), Mode("Driving")),
            Ui.Grid(5, 100, 64, Enumerable.Range(1, 15)
                .Select(level => Ui.Button($"{level}", () => menu.SelectLevel(level)).Width(100)
                .Set<Button>(menu.levelSelection.Add))),
            Ui.Row(Ui.Button("Buttons", controls.Buttons).Small().Into(out controls.ButtonButton),
                Ui.Button("Tilt", controls.Tilt).Small().Into(out controls.TiltButton),
                Ui.Button("Wheel", controls.Steering).Small().Into(out controls.SteerinButton)),
            Ui.Row(Ui.IconButton(Icon.Sound, menu.SoundOnOff)
                .Then(button => menu.soundImage = button.Transform.Children[0].Require<Image>()),
                Ui.Primary("Skip level", Icon.Skip, menu.SkipLevel), Ui.IconButton(Icon.Exit, menu.Exit, Theme.Danger))))
                    .With(menu, controls, new Unlock_Color_Button());

        // Besides switching the mode, a tab runs the level check, so the level buttons can follow
        // the new mode, and plays the button sound.
        SceneObject Mode(string name) =>
            Ui.Tab(name, null, () => menu.ModeSelection(name), name == "Parking").Clickable(menu.LevelCompleteCheck)
                .Clickable(menu.ButtonSound);
    }

    static SceneObject Splash()
    {
        var filler = new ImageFiller();
        return Ui.Canvas("Canvas", 0,
            Ui.Loading(Ui.Hud("0%").Into(out filler.percentageText),
                Ui.Bar(out var fill).Width(420).Gauge(fill, out filler.imgFill)))
            .With(new loadin(), filler);
    }

    static SceneObject MainMenu()
    {
        var (menu, sound, controls) = (new Main_Menu(), new audio(), new gamePlaysetting());
        var volume = Ui.Text("1").Width(50);
        // Three components share this column, as the settings and controls panels are opened and
        // closed by different ones.
        menu.mainmenu = sound.mainmenu = controls.gamePlay = Ui.Column(Ui.Logo(400), Ui.Coins().Into(out menu.currencyNumber),
            Ui.Primary("Play", Icon.Play, menu.play).Large(),
            Ui.Row(Ui.IconButton(Icon.Gear, sound.Setting), Ui.IconButton(Icon.Like, menu.rateus),
                Ui.IconButton(Icon.Grid, menu.more), Ui.IconButton(Icon.Exit, menu.quit))).Pin(Pin.Center);
        // The slider's callback reads menu.sounds, which is set only once the slider is built, so
        // it must not run before then. Of the sound buttons only "Sound is on" starts visible, as
        // the other takes its place.
        sound.Settingpanel = Ui.Dialog("Settings", sound.closed,
            Ui.Setting(Icon.Sound, "Volume",
                Ui.Slider(1, _ => menu.sounds.Require<ShowValue>().ShowValueToText(volume.Require<Label>()))
                    .With(new ShowValue()).Into(out menu.sounds), volume),
            Ui.Button("Sound is on", Icon.Sound, sound.sound_on).As(out sound.SoundOn),
            Ui.Button("Sound is off", Icon.Mute, sound.sound_off).Inactive().As(out sound.SoundOff),
            Ui.Button("Controls", Icon.SteeringWheel, sound.controler)).DialogWidth(620).Inactive();
        // The wheel picture and the "Use tilt" button start visible together: the picture shows
        // the present method and the button offers the other. The hidden pair is the reverse.
        menu.controllerpanel = sound.Controllers = controls.controllerpanel = Ui.Dialog("Controls", sound.cllosed,
            Ui.Row(Ui.Picture(Icon.SteeringWheel, 96).As(out controls.steeringImg),
                Ui.Picture(Icon.Tilt, 96).Inactive().As(out controls.accelatorImg)),
            Ui.Button("Use tilt", controls.steeringmethod).As(out controls.steeringButton),
            Ui.Button("Use the wheel", controls.accelatorMethod).Inactive().As(out controls.accelatorButton),
            Ui.Primary("OK", menu.ok)).Inactive();
        menu.quite = Ui.Dialog("Quit?", Ui.Row(Ui.Danger("Yes", menu.yes).Growing(), Ui.Primary("No", menu.no).Growing()))
            .Inactive().With(new ResetTimescale());
        menu.loadingPanel = Ui.Loading(Ui.Bar(out var fill).Width(420)).Inactive()
            .With(new Loading_Bar_Animation { _bar = fill, Fill_Speed = 0.5f });
        return Screen(menu.mainmenu, sound.Settingpanel, sound.Controllers, menu.quite, menu.loadingPanel)
            .With(menu, sound, controls);
    }

    static SceneObject LevelGrid()
    {
        // The 30 buttons fill three rows of ten. They have no click action here; the LevelButton
        // and LevelLock on each are left to deal with it.
        var grid = Ui.Grid(10, 76, 64,
            Enumerable.Range(1, 30)
                .Select(level => Ui.Button($"{level}", null).Padded(6, 0).Width(76).With(new LevelButton(), new LevelLock())));
        // The component gets the grid's transform, whose children are the level buttons, so
        // nothing else should be put into the grid.
        var levels = new LevelUnoclImages { levelButtonsParent = grid.Transform };
        return Screen(Ui.Dialog("Levels", () =>
            SceneLoader.Load(1), grid, Ui.Row(Ui.Primary("Unlock all", Icon.Unlock, levels.Unlock_All_Levels))))
            .With(levels, new Levels(), new UprAdd());
    }

    static SceneObject Loading()
    {
        var loading = new Level_loading();
        // The out arguments fill loading's fields before With is evaluated, so ImageFillLerp
        // receives the finished bar and not null.
        return Ui.Canvas("Canvas", 0,
            Ui.Loading(Ui.Hud("").Into(out loading.percentText), Ui.Bar(out loading.loadingImg).Width(420)))
            .With(loading, new ImageFillLerp { img = loading.loadingImg, speed = 0.2f });
    }

    /// <summary>
    /// The backdrop comes first so that the content lies over it.
    /// </summary>
    static SceneObject Screen(params SceneObject[] content) =>
        Ui.Canvas("Canvas", 0, [Ui.Backdrop(), .. content]).WithClickSounds();
}
