namespace Pebblerun;

/// <summary>The state of the level scene. The board runs in the guide state and the game state only.</summary>
public enum Game_State
{
    /// <summary>Leaving for the lobby.</summary>
    STATE_LVL,
    STATE_GUIDE,
    STATE_READY,
    STATE_GAME,
    STATE_PAUSE,
    STATE_FAIL,
    STATE_SUCC,

    /// <summary>Being shuffled.</summary>
    STATE_REFRESHGRID,
}
