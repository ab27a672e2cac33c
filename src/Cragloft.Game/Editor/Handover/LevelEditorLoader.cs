using Cragloft.Game.Level.Format;

namespace Cragloft.Game.Editor.Handover;

/// <summary>Receives the level that the editor hands to a test drive.</summary>
public sealed partial class LevelEditorLoader
{
    static readonly RunValue<CurrentLevelSaver.LevelData?> HandedOver = new();

    public static CurrentLevelSaver.LevelData? STATIC_LEVEL_DATA
    {
        get => HandedOver.Value;
        set => HandedOver.Value = value;
    }
}
