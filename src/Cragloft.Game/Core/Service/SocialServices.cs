namespace Cragloft.Game.Core.Service;

/// <summary>A social login. It reports through <see cref="SocialEvent"/>.</summary>
public interface ISocialService
{
    bool Connected { get; }

    void Login();

    void Logout();
}

public interface ILeaderboardService
{
    /// <summary>Null until the first load.</summary>
    List<LeaderboardVo>? List { get; }

    /// <summary>Raises <see cref="LeaderBoardEvent.DataReady"/> when the rows are there.</summary>
    void Load(LeaderboardType type);
}

public interface IAcvievementsService
{
    /// <summary>Null until the first load.</summary>
    List<AcvievementVo>? List { get; }

    /// <summary>Raises <see cref="AcvievementsEvent.DataReady"/> when the rows are there.</summary>
    void Load();
}

/// <summary>A social login that always succeeds at once and reaches nobody.</summary>
public sealed class TestSocialService(EventDispatcher dispatcher) : ISocialService
{
    public bool Connected { get; private set; }

    public void Login() => Change(connected: true, SocialEvent.LoggedIn);

    public void Logout() => Change(connected: false, SocialEvent.Logout);

    void Change(bool connected, SocialEvent change)
    {
        Connected = connected;
        dispatcher.Dispatch(change);
        dispatcher.Dispatch(SocialEvent.StatusChanged);
    }
}

/// <summary>The place of a social network's login, which the game does not offer. No context binds it.</summary>
public sealed class FacebookService : ISocialService
{
    public bool Connected { get; set; }

    public void Login() => throw new NotImplementedException("not implemented");

    public void Logout() => throw new NotImplementedException("not implemented");
}
