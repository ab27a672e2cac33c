/*
 * Shows the player's level and totals, with two buttons that connect or disconnect an account. The
 * view sends a click as its enum value, and the mediator logs in or out according to the service's
 * state. The click itself redraws nothing: Refresh runs when a service reports its change.
 */
using Cragloft.Game.Core.Persistence;
using Cragloft.Game.Core.Service;
using Cragloft.Game.Core.Util;

namespace Cragloft.Game.Screens.Profile;

public enum ProfileTabEvent { FacebookConnect, GameServiceConnect }

public sealed class ProfileTabView : View
{
    public Label LevelLabel0 = null!, LevelLabel1 = null!, UsernameLabel = null!;
    public Label AveragePointLabel = null!, TotalGainedCoin = null!, TotalGainedDiamond = null!;
    public Translate GameServiceButtonLabel = null!, FacebookButtonLabel = null!;
    public Image GameServiceIcon = null!;
    public Sprite GooglePlaySprite = null!;

    public void OnClick(ProfileTabEvent button) => Dispatch(button);

    protected override void OnStart() => GameServiceIcon.Sprite = GooglePlaySprite;
}

public sealed class ProfileTabMediator(IPlayerModel playerModel, IBackEndService backEnd, ISocialService social)
    : Mediator<ProfileTabView>
{
    protected override void OnRegister()
    {
        // Connected is read inside the lambda, at each click, so the choice follows the state of
        // that moment and not the one at registration.
        ListenToView(ProfileTabEvent.GameServiceConnect, () => Toggle(backEnd.Connected, backEnd.Login, backEnd.Logout));
        ListenToView(ProfileTabEvent.FacebookConnect, () => Toggle(social.Connected, social.Login, social.Logout));
        Listen(BackEndEvent.DataReady, Refresh);
        Listen(SocialEvent.StatusChanged, Refresh);
        // Fills the labels at once, without waiting for a service event.
        Refresh();
    }

    /// <summary>
    /// Picks one of the two actions and then calls it: connected runs logout, otherwise login.
    /// </summary>
    static void Toggle(bool connected, Action login, Action logout) => (connected ? logout : login)();

    /// <summary>
    /// Names what a click will do, not the present state: a connected account gives "Disconnect".
    /// The result goes to SetKey as a key, not as finished text.
    /// </summary>
    static string KeyOf(bool connected) => connected ? "Disconnect" : "Connect";

    void Refresh()
    {
        View.LevelLabel0.Text = View.LevelLabel1.Text = $"{playerModel.Level}";
        View.UsernameLabel.Text = backEnd.Username ?? "";
        View.AveragePointLabel.Text = $"{playerModel.AveragePoint}";
        View.TotalGainedCoin.Text = $"{playerModel.TotalGainedCoin}";
        View.TotalGainedDiamond.Text = $"{playerModel.TotalGainedDiamond}";
        View.GameServiceButtonLabel.SetKey(KeyOf(backEnd.Connected));
        View.FacebookButtonLabel.SetKey(KeyOf(social.Connected));
    }
}
