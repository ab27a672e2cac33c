/*
 * Builds two scenes, a reward calendar and a camera fly-through, as trees of objects with their
 * components already wired together, and registers both with the catalog. The catalog gets
 * functions rather than finished objects, so each call builds a fresh set. In the fly-through the
 * panels, spots and camera parts refer to one another, so they are created first, then filled and
 * connected, and only then returned as the scene's list. Its start button hands the camera over
 * from the intro to the flight.
 */
using Cragloft.Content.Arcade;
using Cragloft.Content.Cars;
using Cragloft.Content.Props;
using Cragloft.Content.Scenes;
using Cragloft.Content.Ui.Arcade;
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Effects;
using Cragloft.Game.Level.Props;
using Cragloft.Game.Menu.Garage;
using Cragloft.Game.Menu.Panels;
using Cragloft.Game.Menu.Staging;

namespace Cragloft.Content.Ui.Legacy;

/// <summary>Small scenes for the menu components that the home scene does not use.</summary>
static class SideScenes
{
    /// <summary>
    /// Shared by the intro and the panel buttons, so that a change here keeps both at the same
    /// rate.
    /// </summary>
    const float Pace = 0.8f;

    public static void AddTo(ContentCatalog catalog)
    {
        catalog.AddScene("DailyCalendar", () => [.. ArcadeProgress.SceneObjects(), Calendar()], "The second daily-reward panel");
        // The build list holds this scene and then "Gameplay" once for each arcade mode. The mode
        // itself is ignored, so three modes would give four entries, the last three equal.
        catalog.Add(new SceneRecipe("FlyThrough", FlyThrough)
        {
            Description = "Camera moves between panels, and the flight into the current mode",
            BuildList = ["FlyThrough", .. ArcadeMode.All.Select(_ => "Gameplay")],
        });
        OlderMenus.AddTo(catalog);
    }

    static SceneObject Calendar()
    {
        var panel = new UserInterface();
        var calendar = new RewardCalendar { keepOpen = true };
        // One number serves both the reward and its card: day 3 is worth 300 and its tile reads
        // 300.
        calendar.rewards = [.. Enumerable.Range(1, 5).Select(day => new RewardCalendar.Reward(100 * day,
            Ui.Card(Ui.Caption(""), Ui.Picture(Icon.Coin, 60), Ui.Hud($"{100 * day}", 26)).Sized(136, 170)))];
        // Into stores the label and buttons in the panel's fields while the dialog's arguments are
        // evaluated, before the canvas field is set. The Close handler may still name that field,
        // because it reads it only when clicked.
        panel.canvas = Ui.Dialog("Daily reward", Ui.Row(calendar.rewards.Select(reward => reward.Tile)),
            Ui.Text("").Into(out panel.textTimeDue),
            Ui.Primary("Claim", Icon.Gift, null).Into(out panel.claimButton),
                Ui.Button("Close", () => panel.canvas.SetActive(false)).Into(out panel.closeButton));
        var choices = Ui.Column(Ui.Primary("Calendar", Icon.Calendar, () => panel.canvas.SetActive(true)),
            Ui.Button("Home", Icon.Home, () => SceneLoader.Load(HomeScene.Name)));
        // The two controllers sit on the outer canvas and not on the dialog, so closing the dialog
        // does not deactivate the object that holds them.
        return Ui.Canvas("Canvas", 0, Ui.Backdrop(), choices.Stretching().Pin(Pin.Center), panel.canvas).With(calendar, panel)
            .ClickingButtons();
    }

    static IEnumerable<SceneObject> FlyThrough()
    {
        var car = Fleet.Model(Fleet.Names[0]);
        var (wide, close) = (HomeScene.Spot("Wide", new(0, 3, -11), Vector3.Up),
            HomeScene.Spot("Close", new(5, 1.8f, -6), Vector3.Up));
        // The camera and its orbit controller are handed out here because the intro's camera
        // controller and the drag layer need them further down.
        var rig = HomeScene.Spot("Rig", new(-5, 7, -14), default).Tagged(Camera.MainTag)
            .With(new Camera { FieldOfView = 50 }, out var camera)
            .With(new CameraController_Dunmar { player = car.Root.Transform, rotationSpeed = 12 }, out var orbit);
        SceneObject[] way = [new SceneObject("Way").At(-4, 5, -8), new SceneObject("Way").At(0, 16, 6)];
        // Starts disabled, so the flight waits for Start to switch it on.
        var flight = new CameraSmoothMove
        {
            targets = [.. way.Select(point => point.Transform)],
            Loading = ArcadePanels.Loading(),
            Enabled = false
        };

        // Both panels are made empty and inactive, because the buttons in each one need the
        // transforms of both. Their contents follow once the two exist.
        SceneObject main = Ui.Row().Pin(Pin.Bottom, 0, 40).Inactive(), detail = Ui.Row().Pin(Pin.Bottom, 0, 130).Inactive();
        var intro = new Scene_Controller
        {
            mainMenuPosition = wide.Transform,
            mainPanel = main.Transform,
            globalAnimationSpeed = Pace,
            initialPause = 0.5f
        };
        main.Holding(Move("Look closer", close, main, detail, 36), Entering(Ui.Primary("Start", Icon.Play, Start)))
            .With(new TweenController());
        // The way back ends at a field of view of 50, the value the camera is created with, so
        // stepping in to 36 and out again restores the first view.
        detail.Holding(Move("Step back", wide, detail, main, 50));
        var sign = Signs.Hoarding().At(-7, 0, 7).With(new CameraShake { bigRadius = 0.03f, smallRadius = 0.01f });
        // Everything referred to above has to be placed in this list or beneath something in it.
        // The flight joins the rig here, its way points join the camp, and its loading panel joins
        // the canvas.
        return
        [
            .. ArcadeProgress.SceneObjects(),
            HomeScene.Camp([car.Root.At(0, Showroom.TurntableHeight, 0).With(new ApplyColor { renderers = [car.Paint] }),
                new SceneObject("Toy car").At(4.5f, 0, -1).Scaled(0.3f).Holding(Fleet.Model(Fleet.Names[1]).Root)
                    .With(new CameraController()),
                rig.With(flight), wide, close, sign, .. way])
                .With(new Cam_Controller { sceneCam = camera }, intro),
            new SceneObject("Lerp_Controller").With(new Lerp_Controller()),
            Ui.Canvas("Canvas", 0, Ui.Layer("Drag").Backed(null, Color.Clear).With(new Drag_Handler { Dragged = orbit.OnDrag }),
                main, detail, flight.Loading).ClickingButtons(),
        ];

        // Stops the intro's and the camera controller's routines before it enables the flight,
        // since the flight sits on the very rig whose camera that controller holds. The main panel
        // is hidden so that Start cannot be pressed twice.
        void Start()
        {
            intro.StopAllRoutines();
            Cam_Controller.Instance.StopAllRoutines();
            main.SetActive(false);
            flight.Enabled = true;
        }
    }

    /// <summary>
    /// One click drives two components: the first takes the target spot and swaps the panels, the
    /// second changes the field of view at a speed of its own.
    /// </summary>
    static SceneObject Move(string text, SceneObject spot, SceneObject from, SceneObject to, float fieldOfView) =>
        Entering(Ui.Button(text, Icon.Eye, null)).With(
        new SceneLerpButton
        {
            targetTransform = spot.Transform,
            thisPanel = from.Transform,
            targetPanel = to.Transform,
            speed = Pace
        },
        new FOVLerpButton { targetFOV = fieldOfView, speed = 4 });

    /// <summary>
    /// Scales the widget from half size to full. The OutBack easing runs a little past 1 before it
    /// settles.
    /// </summary>
    static SceneObject Entering(SceneObject widget) => widget.With(new TweenAnimation
    {
        Make = self => Tween.Float(self, 0.5f, 1, 0.3f, scale => self.Scaled(scale)).Eased(Ease.OutBack),
    });
}
