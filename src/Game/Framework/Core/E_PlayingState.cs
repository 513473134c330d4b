namespace OrvelSoft;

public enum E_PlayingState
{
    /// <summary>No stage is running.</summary>
    NONE,

    /// <summary>The stage's configs are loading.</summary>
    PRELOAD,

    /// <summary>The stage is being set up, and its start sequence runs.</summary>
    READY,

    /// <summary>The player may move.</summary>
    PLAYING,

    /// <summary>The goals are met, and the special blocks left on the board go off.</summary>
    SUCCESS_LEVEL_REMOVE_REMAIN_SPECIALBLOCK,

    /// <summary>The remaining moves turn into special blocks.</summary>
    SUCCESS_LEVEL_REMAIN_MOVE_CHANGE,

    /// <summary>A stage played against the clock has ended.</summary>
    END_LEVEL_REALTIME,

    /// <summary>The stage is lost, and the offer to continue runs.</summary>
    FAIL_LEVEL,
}
