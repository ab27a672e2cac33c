using Cragloft.Game.Core.Model;

namespace Cragloft.Dev.Scripting;

/// <summary>Steps through the preview scenes, for tests and shots.</summary>
public static class PreviewScript
{
    /// <summary>Long enough for the success screen to count up its result, and for the map to unlock a level.</summary>
    const float ResultSeconds = 7, UnlockSeconds = 3;

    extension(ScriptedRun run)
    {
        /// <summary>Presses a digit's key, which also types it.</summary>
        public void TypeDigit(int digit)
        {
            run.Hold(Key.Digit0 + digit);
            run.Type($"{digit}");
            run.Release(Key.Digit0 + digit);
        }

        /// <summary>Lets the scenario load what it needs and play its opening.</summary>
        public void AwaitScenario()
        {
            run.Pass(0.6f);
            if (run.Screen == GameElement.LevelScreen)
                run.Pass(UnlockSeconds);
            if (run.Screen == GameElement.SuccessScreen)
                run.Pass(ResultSeconds);
        }
    }
}
