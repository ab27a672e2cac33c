namespace Cragloft.Game.Ads.Sdk;

/// <summary>Keeps full-screen ads away from machines with little memory, and frees memory when scenes change.</summary>
public sealed class PerformanceManager : Component
{
    /// <summary>In mebibytes; a machine needs more than this.</summary>
    public int minimum_Memeory_Allowing_Ads;

    /// <summary>Stays usable after its scene has gone.</summary>
    public static PerformanceManager? Instance => SharedInstance<PerformanceManager>.Value;

    public int systemMemory { get; private set; }

    public bool Check_If_System_Can_Handle_An_Ad() => systemMemory > minimum_Memeory_Allowing_Ads;

    public bool Check_If_System_Can_Handle_An_AppOpen_Ad() => Check_If_System_Can_Handle_An_Ad();

    protected override void OnCreate() => SharedInstance<PerformanceManager>.Claim(this);

    protected override void OnStart()
    {
        App.LowMemory += GC.Collect;
        SceneLoader.Loaded += (_, _) => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        systemMemory = App.Host.MemoryMib;
    }
}
