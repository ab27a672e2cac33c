using Cragloft.Dev.Scripting;
using Cragloft.Game.Core.Model;
using Cragloft.Game.Core.Persistence;
using Cragloft.Wiring;

namespace Cragloft.Dev.Checking;

/// <summary>The rules that hold whatever the player does. That no error is logged is the run's own rule.</summary>
sealed class Watchdog(ScriptedRun run)
{
    const float Patience = 30;
    const int ChecksBetweenSweeps = 25;

    /// <summary>Where one of these can be clicked, nothing stands before the game, and its time should run.</summary>
    static readonly string[] ControlsOfARunningGame = ["Pause", "Play"];

    int checks;

    public void Check()
    {
        // Hands off while something looks wrong: the game has to come out of it by itself.
        run.Until(() => App.QuitRequested || run.ReachableControls.Count > 0, Patience, "the screen has a way on");
        run.Until(() => Clock.Scale == 1 || !run.ReachableControls.Exists(IsOfARunningGame), Patience, "time runs at its pace");

        var faults = ContentCheck.DeadButtons(run.ReachableControls).Concat(Debts());
        if (checks++ % ChecksBetweenSweeps == 0)
            faults = faults.Concat(ContentCheck.UnsetReferences());
        if (string.Join('\n', faults) is { Length: > 0 } text)
            throw new InvalidOperationException(text);
    }

    static bool IsOfARunningGame(Control control) => ControlsOfARunningGame.Contains(control.SceneObject.Name);

    IEnumerable<string> Debts()
    {
        if (SaveManager.Instance.Exists() && SaveManager.Record.currentCashValue < 0)
            yield return "Arcade's balance is negative";
        if (SceneContext.Root is not null && run.Model<IPlayerModel>().Coin < 0)
            yield return "Expedition's balance is negative";
    }
}
