namespace Cragloft.Game.Core.Service;

/// <summary>
/// Tells whether the internet can be reached. Each change raises <see cref="NetConnectionEvent.StatusChanged"/>.
/// </summary>
public interface INetConnectionService
{
    /// <summary>Checks again every few seconds.</summary>
    bool Auto { get; set; }

    bool Available { get; }
    NetConnectionStatus Status { get; }

    /// <summary>Starts checking. Only the first call counts.</summary>
    void Init(bool auto);

    void Check();
}

/// <summary>Always reports the internet as reachable.</summary>
public sealed class DummyConnectionService : INetConnectionService
{
    public bool Auto { get; set; }
    public bool Available { get; set; }
    public NetConnectionStatus Status => NetConnectionStatus.Reachable;

    public void Init(bool auto) { }

    public void Check() { }
}
