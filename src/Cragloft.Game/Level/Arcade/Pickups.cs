using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Level.Hud;
using Cragloft.Game.Menu.Panels;

namespace Cragloft.Game.Level.Arcade;

/// <summary>Something that spins until the car touches it, then flies into its counter on the HUD and pays.</summary>
public abstract class Pickup(float degreesPerSecond, float flightSeconds) : Component
{
    bool picked;

    protected abstract Label Counter { get; }

    /// <summary>The part that spins and flies.</summary>
    protected virtual Transform Moving => Transform;

    protected abstract void OnPicked(GameManager game);

    protected abstract void Pay(GameManager game);

    protected virtual bool Spins => true;

    protected override void OnFrame()
    {
        if (Spins)
            Moving.RotateInWorld(Vector3.Up, degreesPerSecond * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (picked || !other.HasTag(GameConfig.PlayerTag) || GameManager.Instance is not { } game)
            return;
        picked = true;
        OnPicked(game);

        // A pause hides the level, which would end a routine of the pickup's own.
        game.StartRoutine(Fly(game));
    }

    IEnumerable<Wait> Fly(GameManager game)
    {
        // It flies across the screen: a fixed point of the world would be behind a fast car before it got there.
        var (scale, camera) = (Moving.LocalScale, game.camControl.Require<Camera>());
        var from = camera.WorldToScreen(Moving.Position);
        var to = new Vector3(Counter.Transform.Position.XY, from.Z);
        for (float elapsed = 0; elapsed < flightSeconds; elapsed += Clock.Delta)
        {
            Moving.Position = camera.ScreenToWorld(Vector3.Lerp(from, to, elapsed / flightSeconds));
            Moving.LocalScale = scale * (1 - elapsed / flightSeconds);
            yield return Wait.Frame;
        }
        Pay(game);
        SceneObject.SetActive(false);
    }
}

public sealed class Coin() : Pickup(degreesPerSecond: 350, flightSeconds: 0.25f)
{
    public const int Value = 10;

    /// <summary>Left empty, that of its first child, else its own. It spins only while it is seen.</summary>
    public Renderer? coinRenderer;

    /// <summary>How far below the counter the spark is thrown, as a share of the picture's height.</summary>
    const float SparkDrop = 0.07f;

    protected override Label Counter => Game_UI_Controller.Instance.coinIndicator;
    protected override Transform Moving =>
        SaveManager.Record.currentMode == 0 && Transform.Children.Count > 0 ? Transform.Children[0] : Transform;

    protected override bool Spins => coinRenderer?.IsVisible ?? true;

    protected override void OnStart()
    {
        coinRenderer ??= Transform.Children.FirstOrDefault()?.Get<Renderer>() ?? Get<Renderer>();
        Moving.RotateInWorld(Vector3.Up, Chance.Range(0, 180));
    }

    protected override void OnPicked(GameManager game)
    {
        Require<Collider>().Enabled = false;
        MusicManager.Instance.Play_Coin_SFX();
        game.remainingCoins--;
    }

    /// <summary>The spark on the counter pays it, where the scene has one.</summary>
    protected override void Pay(GameManager game)
    {
        if (CoinParticlesController.instance is not { } spark)
        {
            game.Add_Coins(Value);
            return;
        }
        // Just below the counter: the counter itself is drawn over the world.
        var camera = game.camControl.Require<Camera>();
        var under = Counter.Transform.Position.XY - new Vector2(0, camera.PixelSize.Y * SparkDrop);
        spark.Transform.Position = camera.ScreenToWorld(new Vector3(under, CoinParticlesController.Depth));
        spark.StartRoutine(spark.StopParticles());
    }
}

public sealed class TimerPickup() : Pickup(degreesPerSecond: 150, flightSeconds: 0.75f)
{
    public const float Seconds = 5;

    protected override Label Counter => Game_UI_Controller.Instance.timeIndicator;

    static SceneObject Indicator => Game_UI_Controller.Instance.timeAdditionIndicator.SceneObject;

    public void OnPickUp() { }

    protected override void OnPicked(GameManager game)
    {
        Indicator.SetActive(true);
        Indicator.Get<KeyedAnimation>()?.Play();
    }

    protected override void Pay(GameManager game)
    {
        game.Add_Timer(Seconds);
        Indicator.SetActive(false);
    }
}

/// <summary>Throws a spark and pays a coin, a moment after it is asked to.</summary>
public sealed class CoinParticlesController : Component
{
    /// <summary>Metres in front of the camera at which a spark is thrown.</summary>
    public const float Depth = 7;

    const float DelaySeconds = 0.3f;

    Particles ps = null!;

    public static CoinParticlesController? instance => SharedInstance<CoinParticlesController>.Value.OrNull();

    public IEnumerable<Wait> StopParticles()
    {
        yield return Wait.RealSeconds(DelaySeconds);

        // The spark keeps pace with the car, or the camera would overtake it.
        ps.CarriedVelocity = GameManager.Instance?.currentPlayer?.Body.Velocity ?? Vector3.Zero;
        ps.Emit(1);
        GameManager.Instance?.Add_Coins(Coin.Value);
    }

    public void OnCoinCollected() { }

    protected override void OnCreate()
    {
        SharedInstance<CoinParticlesController>.Value = this;
        ps = Require<Particles>();
    }
}
