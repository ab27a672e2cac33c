namespace Cragloft.Engine.Scenes;

/// <summary>The layers that objects can be on. Cameras, lights and rays choose among them by mask.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Passed by every ray that does not ask for it.</summary>
    public const int Unpickable = 2;

    public const int Water = 4;
    public const int Interface = 5;
    public const int Vehicle = 8;
    public const int Scenery = 9;

    /// <summary>Seen only by a camera that films into a picture.</summary>
    public const int Preview = 15;

    /// <summary>
    /// Passed by vehicles and, unless they ask for it, by rays: a light piece wedged under a car would throw it.
    /// </summary>
    public const int Debris = 11;

    /// <summary>The pieces of a level on its test drive.</summary>
    public const int EnvironmentPiece = 12;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    public static int Mask(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & Mask(layer)) != 0;
}
