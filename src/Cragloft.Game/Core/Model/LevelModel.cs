using Cragloft.Game.Level.Entity;

namespace Cragloft.Game.Core.Model;

/// <summary>The level table and the level that is chosen.</summary>
public interface ILevelModel
{
    /// <summary>The row of the current level; an empty row until a level is chosen.</summary>
    LevelVo CurrentLevel { get; }

    /// <summary>Counts from 1. An index beyond the table leaves <see cref="CurrentLevel"/> as it is.</summary>
    int CurrentLevelIndex { get; set; }

    List<LevelVo> LevelList { get; set; }

    /// <summary>The view of the level scene while that is loaded.</summary>
    LevelView? LevelView { get; set; }

    /// <summary>A level has just been unlocked, and the route map has yet to show it.</summary>
    bool UnlockLevel { get; set; }

    /// <summary>Reads the built-in text "Data/" + path. A missing one gives an empty list.</summary>
    void LoadData(string path);
}

public sealed class LevelModel : ILevelModel
{
    public LevelVo CurrentLevel { get; private set; } = new();

    public int CurrentLevelIndex
    {
        get;
        set
        {
            field = Math.Max(value, 1);
            CurrentLevel = LevelList.ElementAtOrDefault(field - 1) ?? CurrentLevel;
        }
    }

    public List<LevelVo> LevelList { get; set; } = [];
    public LevelView? LevelView { get; set; }
    public bool UnlockLevel { get; set; }

    public void LoadData(string path) => LevelList = LevelTable.Read(BuiltIn.Load<string>("Data/" + path) ?? "");
}
