/*
 * Lets other code read and set the state that steers a piece's moves and clears. The setters only
 * store: they start no clear, move no node and leave the board's counters alone. Values that shape
 * a clear must therefore be in place before the clearing code reads them.
 */
namespace Pebblerun;

// Plain reads and writes of the piece's fields.
public sealed partial class gridControll
{
    public bool IsMoveLastTime
    {
        get => isMoveLastTime;
        set => isMoveLastTime = value;
    }

    /// <summary>
    /// The board's map is not updated here, yet removeData empties the map cell at this position,
    /// so the two must agree.
    /// </summary>
    public void setPos(Int2 pos) => m_pos = pos;

    public bool isPlaySkillShow() => isShowAni;

    public bool getCheckState() => isChecked;

    public void setCheckState(bool flag) => isChecked = flag;

    public SKILL_TYPE getSkillType() => sKILL;

    public bool getIsMoving() => isMoveing;

    /// <summary>
    /// While true, clearnSelfObjNew records the cause but ignores the request.
    /// </summary>
    public void setIsMoving(bool flag) => isMoveing = flag;

    public bool getWillMoving() => willMoving;

    public void setWillMoving(bool flag) => willMoving = flag;

    public bool GetWillBeClearn() => willBeClearn;

    public float getPlayAniTime() => _playAniTime;

    public float getRemoveDataTime() => _removeDataTime;

    public void SetCleanType(ELIMATE_TYPE cause) => eliType = cause;

    /// <summary>Despite the name, true lets the special fire.</summary>
    public void setDonotTriggerSkill(bool flag) => triggerSkill = flag;

    /// <summary>
    /// Reaches measures strips from this cell for bombs and triple lines.
    /// </summary>
    public void setGridElimateBySkillPos(Int2 pos) => triggerSkillPos = pos;

    public bool getGuide() => isGuide;

    public void setGuide(bool flag) => isGuide = flag;

    public bool getPlaySound() => isPlaysound;

    public void setPlaySound(bool flag) => isPlaysound = flag;

    public bool getPanxiaoForTianxiao() => tianxiaoPanbian;

    public void setPanxiaoForTianxiao(bool flag) => tianxiaoPanbian = flag;

    public bool checkCreateMouthIsEnable() => createMouthEnable;

    public void setCreateMouth(bool flag) => createMouthEnable = flag;

    public List<createMouth> getCreteMouthList() => createMouthList;

    /// <summary>
    /// May also give NoBlood, with which HitBlood clears the piece instead of counting down.
    /// </summary>
    public int getGridBlood() => mBlood;

    public int getMofangDeriction() => gridDerction;

    /// <summary>
    /// A piece with Id 5 and direction 2 gives 2 for id 5, but -1 for id 6.
    /// </summary>
    public int getGridDirction(int id) => id == Id ? gridDerction : -1;

    public int getJellyCreateID() => jellyCreateID;

    public string getjellyTempKey() => jellyTempKey;

    public string getConfigParames() => comfigParams;

    public bool getIsrandomCreate() => iscreateRandom;

    public bool isDog() => isDogg;

    public bool isDoggMian() => isMainDogg;

    public bool isTargetDoor() => istarget;

    public int getDoorTargetId() => collectGridId;

    public void startDrop() { }

    public void playupdateHeard() { }
}
