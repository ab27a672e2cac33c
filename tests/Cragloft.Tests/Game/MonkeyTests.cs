using Cragloft.Dev.Checking;

namespace Cragloft.Tests.Game;

/// <summary>A short taste of "./dev monkey", which plays for an hour.</summary>
public sealed class MonkeyTests
{
    public static TheoryData<string> Entrances => [.. Monkey.Entrances];

    [Theory]
    [MemberData(nameof(Entrances))]
    public void MinutesOfRandomPlayBreakNothing(string entrance)
    {
        using var monkey = new Monkey(entrance, seed: 1);
        monkey.Play(seconds: 180);
        Assert.True(monkey.ControlsClicked > 10, "The monkey got nowhere.");
    }
}
