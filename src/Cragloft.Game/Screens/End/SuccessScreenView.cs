/*
 * Plays the result as a queue of scene objects. The setters fill in texts and values, and
 * StarCount puts the earned stars into the queue; StartAnimation appends the fixed steps and
 * starts the first. Each step calls NextAnimation when it ends, until the queue is used up and
 * Completed is raised. Values and stars must therefore be set before StartAnimation.
 */
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Screens.End;

public enum SuccessScreenEvent { Retry, MainMenu, Completed, PlaySoundSuccess, PlaySoundFail, Share, NextLevel }

/// <summary>Presents a result step by step: each animation or count-up calls for the next when it ends.</summary>
public sealed class SuccessScreenView : ScreenView, IAnimationChain
{
    public const string BonusLabelName = "BonusLabel";

    public SceneObject[] StarContainer = [];
    public SceneObject TimeIcon = null!, CollectedCoinIcon = null!, BonusCoinIcon = null!, TotalCoinIcon = null!;
    public Label TitleLabel = null!, TimeLabel = null!;

    /// <summary>The two terms of the total that are not counted up: the pay for finishing, and the stars as a factor.</summary>
    public Label RewardLabel = null!, FactorLabel = null!;

    public ScoreText CollectedCoinLabel = null!, BonusCoinLabel = null!, TotalCoinLabel = null!;
    public SceneObject Buttons = null!, NextLevelButton = null!;
    public Color NoBonusColor;

    readonly List<SceneObject> _animObjectList = [];
    /// <summary>
    /// Points at the step being played; -1 lets the first NextAnimation land on 0.
    /// </summary>
    int _animIndex = -1;

    /// <summary>Two stars are the outer ones.</summary>
    public int StarCount
    {
        // Appends and does not replace, so it is to be set once per showing. Any number other than
        // 1, 2 or 3 adds no star.
        set => _animObjectList.AddRange(value switch
        {
            3 => StarContainer,
            2 => [StarContainer[0], StarContainer[2]],
            1 => [StarContainer[0]],
            _ => [],
        });
    }

    public int CollectedCoin { set => CollectedCoinLabel.Value = value; }
    public int BonusCoin { set => BonusCoinLabel.Value = value; }
    public int TotalCoin { set => TotalCoinLabel.Value = value; }
    public string Title { set => TitleLabel.Text = value; }
    public string Time { set => TimeLabel.Text = value; }

    public void StartAnimation()
    {
        // These eight follow the stars, so a run with two stars has ten steps. The order here is
        // the order on screen, each icon ahead of its label.
        _animObjectList.AddRange(
            TitleLabel.SceneObject, TimeIcon, CollectedCoinIcon, CollectedCoinLabel.SceneObject,
            BonusCoinIcon, BonusCoinLabel.SceneObject, TotalCoinIcon, TotalCoinLabel.SceneObject);
        NextAnimation();
    }

    public void NextAnimation()
    {
        // The index moves first, so with ten steps the eleventh call ends the chain.
        if (++_animIndex >= _animObjectList.Count)
        {
            Dispatch(SuccessScreenEvent.Completed);
            return;
        }
        var step = _animObjectList[_animIndex];
        // A keyed animation goes before a count-up if an object has both. An object with neither
        // starts nothing here, so the chain would wait at it.
        if (step.Get<KeyedAnimation>() is { } animation)
        {
            animation.Play();
        }
        else if (step.Get<ScoreText>() is { } count)
        {
            // The bonus label is told apart by its object's name, so renaming that object in the
            // scene changes which sound event is raised.
            Dispatch(step.Name == BonusLabelName ? SuccessScreenEvent.PlaySoundFail : SuccessScreenEvent.PlaySoundSuccess);
            count.Play();
        }
    }

    public void DisableButtons() => ShowButtons(false);

    public void EnableButtons() => ShowButtons(true);

    public void Dispose() => _animObjectList.Clear();

    public void OnRetryClick() => Dispatch(SuccessScreenEvent.Retry);

    public void OnMenuMenuClick() => Dispatch(SuccessScreenEvent.MainMenu);

    public void OnShareClick() => Dispatch(SuccessScreenEvent.Share);

    public void OnNextLevelClick() => Dispatch(SuccessScreenEvent.NextLevel);

    /// <summary>
    /// Switches the children one by one and leaves the container itself as it is.
    /// </summary>
    void ShowButtons(bool shown)
    {
        foreach (var button in Buttons.Transform.Children)
            button.SceneObject.SetActive(shown);
    }
}
