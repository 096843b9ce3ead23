namespace Ironlane.Game.Core;

/// <summary>Where the game stands between the hub and the end of a run.</summary>
public enum GameState
{
    /// <summary>Between runs.</summary>
    Normal,

    /// <summary>The start button was pressed; the run waits for the first touch.</summary>
    ClickStart,
    InGame,

    /// <summary>Counts as play, but nothing enters it: a pause is only a slow time scale.</summary>
    GamePause,

    /// <summary>The car has died.</summary>
    GameEnd,

    /// <summary>The approach to a finish line, which no chapter has.</summary>
    WaitComplete,

    /// <summary>The chapter's boss has died.</summary>
    GameComplete,

    /// <summary>The goal distance is reached.</summary>
    BossTime,
}
