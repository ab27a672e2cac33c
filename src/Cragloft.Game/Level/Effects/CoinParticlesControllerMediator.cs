namespace Cragloft.Game.Level.Effects;

/// <summary>Has one particle thrown for every change of coins.</summary>
public sealed class CoinParticlesControllerMediator : Mediator<CoinParticlesControllerView>
{
    protected override void OnRegister() => Listen(GameEvent.CoinChanged, View.Emit);
}
