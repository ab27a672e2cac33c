/*
 * Asks the player to rate the game and acts on the answer. The view sends each answer as a short
 * with ResultEvent, and escape counts as "later". The mediator stores the choice, opens the store
 * page if the player agreed, then announces the closing and destroys the panel.
 */
using Cragloft.Game.Core.Service;

namespace Cragloft.Game.Screens.Panels;

public sealed class RateUsPanelView : ScreenView
{
    public const short Rate = 0, Later = 1, Dontask = 2;

    public void OnRateUsClick() => Dispatch(ResultEvent, Rate);

    public void OnLaterClick() => Dispatch(ResultEvent, Later);

    public void OnDontAskClick() => Dispatch(ResultEvent, Dontask);

    protected override void OnEscape() => OnLaterClick();
}

public sealed class RateUsPanelMediator(IPlayerModel playerModel, IScreenModel screenModel, IApplicationLogger appLogger)
    : ScreenMediator<RateUsPanelView>
{
    protected override void OnRegister()
    {
        ListenToView<short>(RateUsPanelView.ResultEvent, Answer);
        // Set when the panel appears, not when it is answered, so "later" counts as advised too.
        screenModel.RateUsAdviced = true;
    }

    void Answer(short result)
    {
        Play(AudioClipType.Click);
        if (result == RateUsPanelView.Rate)
            appLogger.LikedOurGameClicked(true);
        // "Later" leaves ShowRateUs as it was, so the choice is saved for the other two answers
        // alone.
        if (result is RateUsPanelView.Rate or RateUsPanelView.Dontask)
        {
            playerModel.Settings.ShowRateUs = false;
            Dispatch(GameEvent.SaveGame);
        }
        if (result == RateUsPanelView.Rate)
            Browser.Open("market://details?id=" + App.Identifier);
        Dispatch(ScreenEvent.RateUsClosed);
        SceneObject.Destroy();
    }
}
