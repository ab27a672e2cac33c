namespace Cragloft.Game.Level.Props;

/// <summary>Holds the application's icon for the scene.</summary>
public sealed class ApplicationIcon : Component
{
    public Texture Icon = null!;
}
