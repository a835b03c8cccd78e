using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;
using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

/// <summary>
/// One element on one layer of one cell. The board decides what happens to it; the piece carries that out, and holds a unit of
/// the board's counters for as long as it takes. This file holds its state, and the questions that the board asks of it.
/// </summary>
public sealed partial class gridControll : Component
{
    public const string TemplateKey = "GridTemplate";

    /// <summary>The <see cref="mBlood"/> of an element that goes at its first hit.</summary>
    public const int NoBlood = -1;

    public elimateGridInfo elimateGridInfo = null!;
    public Int2 m_pos;
    public GRIDLAYER gridLayer;

    /// <summary>The holder of the view. Holes and the covered cells of a 2 x 2 object have none.</summary>
    public Node? sprite3D;

    /// <summary>The view: an instance of the element's template.</summary>
    public Node? mofan;

    /// <summary>The clear mark: something has reserved the piece, and nothing else may take it.</summary>
    public bool willBeClearn;

    public bool isClearning, isMoveing, willMoving;

    /// <summary>The visit mark of the match search.</summary>
    public bool isChecked;

    public SKILL_TYPE sKILL;

    /// <summary>The piece is still a colour, and is about to be replaced by the special <see cref="sKILL"/>.</summary>
    public bool isCreateSkill;

    /// <summary>Lines and bombs pass over the piece.</summary>
    public bool isShowAni;

    /// <summary>A homing piece clears the cells around it as it takes off.</summary>
    public bool tianxiaoPanbian = true;

    /// <summary>The piece is a cell of a 2 x 2 object, and that object's top left cell.</summary>
    public bool isDogg, isMainDogg;

    /// <summary>The hits left.</summary>
    public int mBlood = NoBlood;

    /// <summary>The portal pair, jelly group, door or vine that it belongs to.</summary>
    public int gridGroupId = -1;

    /// <summary>The direction from which a vine grows into the cell; 0 for its root.</summary>
    public int gridDerction;

    /// <summary>Its distance from the origin of the line that is clearing it.</summary>
    public int mH_dis;

    public bool isGuide, createMouthEnable = true, playShow = true, mNeedAct;
    public int mAroundType = -1, jellyCreateID = -1;
    public float dtiemClearn = 0.1f;
    public Node? shadowObj;

    public GRID_ID Element => (GRID_ID)elimateGridInfo.m_Id;

    public int Id => elimateGridInfo.m_Id;

    public bool IsSpecial => sKILL != SKILL_NORMAL;

    public bool IsJelly => Element is ID_JELLYSINGLE or ID_JELLY;

    public bool IsSpawnCell => Element is ID_CREATEMOUTH or ID_CREATEMOUTHCanSee;

    private static GameControll Board => GameControll.m_instance;

    /// <summary>Whether it takes part in play and is at rest.</summary>
    public bool isNormal() => elimateGridInfo.isCanUse && !isClearning && !isMoveing && !willMoving
        && !(isMainDogg && Element is ID_FEEDINGBOTTLE ? isDoggClearn : willBeClearn);

    public bool isCanDrop() => elimateGridInfo is { isCanDrop: true, isCanUse: true };

    /// <summary>Whether it is one of the six colours.</summary>
    public bool isIdBaseGrid() => Element is >= GRID_ID.ID1 and <= GRID_ID.ID6;

    /// <summary>Whether its element can be matched.</summary>
    public bool isBaseGrid() => elimateGridInfo.isCanElimate;

    public bool CheckCanClick() => elimateGridInfo is { isCanUse: true, CanClick: true } && Board.CheckCanClick(m_pos);

    /// <summary>Whether a cover keeps it from being matched.</summary>
    public bool CheckTopStopElimate() => PieceOn(GRID_TOP)?.IsCheckCenter() == true || PieceOn(GRID_LAYER8)?.IsCheckCenter() == true;

    /// <summary>Whether the search for a group of one colour may take it.</summary>
    public bool isCanCheckElimate() => !isChecked && !willMoving && isCanGetToElimate();

    /// <summary>Whether it may be part of a run.</summary>
    public bool isCanGetToElimate() =>
        elimateGridInfo is { isCanUse: true, isCanElimate: true } && !isClearning && !isMoveing && !willBeClearn && !CheckTopStopElimate();

    public bool IsCheckCenter() => elimateGridInfo is { isCanUse: true, isCheckCenter: true };

    public bool CheckCanCleanByAround() => elimateGridInfo is { isCanUse: true, IsPangxiao: true };

    public bool isCanAutoElimate() => elimateGridInfo.isAutoElimate == 1;

    public bool isCanTriggerAutoElimate() => elimateGridInfo.isAutoElimate == 2;

    public bool isSpacerstripGrid() => Element is ID_SPACERSTRIPDOWN or ID_SPACERSTRIPRIGHT;

    /// <summary>A vine is never marked, because a hit on it takes its head and not the piece that was hit.</summary>
    public void setWillBeClearn(bool flag)
    {
        if (Element is not ID_CANEVINE)
            willBeClearn = flag;
    }

    public void setSkill(SKILL_TYPE skill, bool flag) => (sKILL, isCreateSkill) = (skill, flag);

    protected override void OnDestroy() => checkElementCount();

    [Asset(TemplateKey)]
    private static gridControll Build() => new gridControll().Sized(gameConstData.GridWith, gameConstData.GridHeight);

    private static void PlaySound(string key) => UserUtility.Instance.PlaySound(key);

    private gridControll? PieceOn(GRIDLAYER layer) => Board.getMapGridData(m_pos, layer);

    private gridControll? Neighbour(GRIDDIRECTION direction, GRIDLAYER layer) => Board.getArrountGrid(m_pos, direction, layer);

    private void After(float seconds, Action step) => DelayFunction.Static_RunFunctionForSeconds(step.Invoke, this, seconds);
}
