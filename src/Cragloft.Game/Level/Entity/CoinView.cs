/*
 * Entering the trigger dispatches ResultEvent once at most; the mediator then plays the sound,
 * raises LastResult.CollectedCoin, announces CoinChanged and destroys the coin, in that order, so
 * listeners to CoinChanged find the new count.
 */
namespace Cragloft.Game.Level.Entity;

/// <summary>A coin on the track, which the car picks up once.</summary>
public sealed class CoinView : PlayerTriggerView
{
    bool picked;

    protected override void OnPlayerEnter(Collider player)
    {
        if (picked)
            return;
        picked = true;
        Dispatch(ResultEvent);
    }
}

public sealed class CoinMediator(IGameModel gameModel) : Mediator<CoinView>
{
    protected override void OnRegister() => ListenToView(CoinView.ResultEvent, OnPicked);

    void OnPicked()
    {
        Dispatch(GameEvent.PlayAudio, AudioClipType.PickCoin);
        gameModel.LastResult.CollectedCoin++;
        Dispatch(GameEvent.CoinChanged);
        SceneObject.Destroy();
    }
}
