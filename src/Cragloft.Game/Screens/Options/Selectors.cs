/*
 * Lets arrows change the graphics quality, and holds the label of the language selector. An arrow
 * click sends a direction, which the quality mediator turns into a neighbouring level in a ring
 * and passes to Apply. Apply is static so that the automatic quality test can set a level through
 * the same path.
 */
using Cragloft.Game.Core.Util;
using Cragloft.Game.Level.Effects;

namespace Cragloft.Game.Screens.Options;

public enum QualitySelectorEvent { Update }

public sealed class QualitySelectorView : View
{
    public Translate LabelTransator = null!;
    public string QualityLevelLanguageKeyPrefix = "QualityLevel_";
    /// <summary>
    /// The size of the ring for Direction.Step: with 3, going on from level 2 leads to level 0.
    /// </summary>
    public short LevelCount = 3;

    public int Level { set => LabelTransator.SetKey(QualityLevelLanguageKeyPrefix + value); }

    public void OnArrowClick(int direction) => Dispatch(QualitySelectorEvent.Update, direction);
}

public sealed class QualitySelectorMediator(IPlayerModel playerModel) : ScreenMediator<QualitySelectorView>
{
    /// <summary>Puts a quality level in the settings and into effect.</summary>
    public static void Apply(IPlayerModel player, int level)
    {
        // The setting and the live level are assigned together so that they cannot drift apart.
        // Shadows are refreshed afterwards, and only if a ShadowCast exists.
        Quality.Level = player.Settings.Quality = (short)level;
        ShadowCast.instance.OrNull()?.SetShadow();
    }

    protected override void OnRegister()
    {
        View.Level = playerModel.Settings.Quality;
        ListenToView<int>(QualitySelectorEvent.Update, direction =>
        {
            Play(AudioClipType.Click);
            Apply(playerModel, Direction.Step(playerModel.Settings.Quality, direction, View.LevelCount));
            // Apply does not touch the view, so the label has to be updated here.
            View.Level = playerModel.Settings.Quality;
        });
    }
}

public enum LanguageSelectorEvent { Update }

public sealed class LanguageSelectorView : View
{
    public Label LanguageLabel = null!;

    public string Language { set => LanguageLabel.Text = value.ToUpperInvariant(); }

    public void OnArrowClick(int direction) => Dispatch(LanguageSelectorEvent.Update, direction);
}

/// <summary>The game speaks only English, so there is nothing to choose.</summary>
public sealed class LanguageSelectorMediator : Mediator<LanguageSelectorView>;
