namespace Pebblerun;

/// <summary>The occasions on which a level is reported.</summary>
public enum aLevelState { LEVEL_ENTER, LEVEL_WIN, LEVEL_RETRY, LEVEL_QUIT, LEVEL_FAIL }

/// <summary>The statistics of one attempt at a level, as the analytics name them.</summary>
public sealed class levelDataM
{
    public int thislevelid, usetime, nowmovecount, movecount, targetnum, nowtargetnum, nowstars;
    public int usepop1, usepop2, usepop3, usepop4, UseBoosters1, UseBoosters2, UseBoosters3, UseBoosters4;
    public int move5, character, deadlock, boostspawn, trigertimes;
}
