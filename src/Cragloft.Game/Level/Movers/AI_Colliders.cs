namespace Cragloft.Game.Level.Movers;

/// <summary>Marks an opponent's car.</summary>
public sealed class AI_Colliders : Component;
