/*
 * Sorts what the car runs into by tag. Triggers for finished parking and for coins are settled on
 * the spot, while other triggers and solid hits go to Touch, which fails the level, plays the
 * water ending or moves on to the next checkpoint. The target chosen by Touch or updateTransform
 * is what the arrow is turned to in each late frame.
 */
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Menu.Garage;

namespace Cragloft.Game.Level.Arcade;

/// <summary>Turns what the player's car touches into calls of the level controller.</summary>
public sealed class Player_Colliders : Component
{
    const float WaterTimeScale = 0.05f, WaterSeconds = 2;

    public Template waterSplash = null!;
    public SceneObject? arrow;
    public Transform? target;
    public List<MeshRenderer> renderers = [];

    public static Player_Colliders? Instance => SharedInstance<Player_Colliders>.Value;

    public static void MatchColliderSize(BoxCollider source, BoxCollider target) =>
        (target.Size, target.Center) = (source.Size, source.Center);

    public void updateTransform()
    {
        arrow?.SetActive(GlowCube.Instance is not null);
        target = SceneObject.FindWithTag("GloCube")?.Transform;
    }

    protected override void OnCreate() => SharedInstance<Player_Colliders>.Value = this;

    protected override void OnStart()
    {
        ApplyColor.Paint(renderers, SaveManager.Record.CurrentCar.currentColor);
        updateTransform();
    }

    protected override void OnLateFrame()
    {
        // Without a target, the arrow keeps the direction it last had.
        if (target.Exists())
            arrow?.Transform.LookAt(target.Position);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag("ParkingFinished"))
        {
            foreach (var child in other.Transform.Children)
                child.SceneObject.SetActive(true);
        }
        else if (other.HasTag("Coin"))
        {
            // Hidden so that the same coin cannot be touched and counted again.
            other.SceneObject.SetActive(false);
            GameManager.Instance?.Add_Coins(Coin.Value);
        }
        else
        {
            Touch(other.SceneObject);
        }
    }

    protected override void OnCollisionEnter(Collision hit) => Touch(hit.SceneObject);

    void Touch(SceneObject other)
    {
        if (GameManager.Instance is not { } game)
            return;
        if (other.HasTag("Fail"))
        {
            game.LevelFail(changeTimeScale: false, isMultiplayer: false);
        }
        else if (other.HasTag("Water") && game.Doom())
        {
            game.camControl.target = null;
            Clock.Scale = WaterTimeScale;
            waterSplash.Copy(Transform.Position);
            // At a time scale of 0.05, 2 seconds of game time would last 40 real ones, so the wait
            // is in real time.
            game.After(Wait.RealSeconds(WaterSeconds), () => game.LevelFail(changeTimeScale: true, isMultiplayer: false));
        }
        else if (other.HasTag("CheckPoint") && other.IsActive && GlowCube.Instance is { } cubes)
        {
            cubes.Check();
            // Read after Check has run: with a length of 5, an EnableCubes of 4 leads to the tag
            // Complete, and other values to CheckPoint.
            target = SceneObject.FindWithTag(cubes.EnableCubes == cubes.length - 1 ? "Complete" : "CheckPoint")?.Transform;
        }
    }
}
