using static Pebblerun.elimateGridInfo;
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// Reading a level key into the piece, and turning it into another element in place.
public sealed partial class gridControll
{
    /// <summary>Its parameter text.</summary>
    public string comfigParams = "";

    public bool iscreateRandom;
    public List<string> strMoreList = [];

    /// <summary>The colours that damage a colour box or a juice box.</summary>
    public List<int> aroundTypeList = [];

    /// <summary>The key of the piece inside a jelly.</summary>
    public string jellyTempKey = "";

    /// <summary>This cell of a door carries the counter, which wants <see cref="collectNum"/> of <see cref="collectGridId"/>.</summary>
    public bool istarget;

    public int collectNum, collectGridId = -1;

    /// <summary>A spawn cell's rules.</summary>
    public List<createMouth> createMouthList = [];

    /// <summary>The keys that a spawn cell makes before any other.</summary>
    public List<string> waitCMList = [];

    /// <summary>A special made in place fires by itself, after <see cref="changSkillEliTime"/> seconds.</summary>
    public bool changToSkillAndClearn;

    public float changSkillEliTime;

    public void initByKey(string key, Int2 pos, GRIDLAYER layer = GRID_CENTER)
    {
        m_pos = pos;
        ParseExpStr(key, pos, layer);
    }

    public void ParseExpStr(string key, Int2 pos, GRIDLAYER layer = GRID_CENTER)
    {
        var (id, parameter) = LevelKey.Parse(key);
        if (LevelKey.IsHole(key))
        {
            elimateGridInfo = GetInfoById(id)!;
            return;
        }
        iscreateRandom = id == 0 && layer == GRID_CENTER;
        BecomeElement(iscreateRandom ? DrawColourFor(pos) : id);
        Board.updateBoardCount(Id, 1);
        if (parameter is { } index)
            comfigParams = Board.getKeyParame(index);
        if (elimateGridInfo.IsLarge)
            BuildLargeObject(parameter is null ? "" : comfigParams);
        else
            createObjByName(parameter is null ? elimateGridInfo.objName : ApplyParameter(comfigParams), doAfterId: true);
    }

    public void InitExtenValue(int value)
    {
        (mBlood, mAroundType) = (NoBlood, -1);
        switch (elimateGridInfo.Parameter)
        {
            case ParameterKind.Hits:
                (mNeedAct, mBlood) = (true, value);
                break;
            case ParameterKind.Colour:
                aroundTypeList = [value];
                break;
            case ParameterKind.Group:
                gridGroupId = value;
                break;
            case ParameterKind.Direction:
                gridDerction = value;
                break;
        }
    }

    /// <summary>Applies a parameter of one number, and gives the view that it calls for, if any.</summary>
    public string reloveConfigData(string text)
    {
        if (CommonFunction.SplitFromList(text, ",") is not [var value])
            return "";
        InitExtenValue(value);
        return elimateGridInfo.Parameter == ParameterKind.Hits ? getobjName() : "";
    }

    /// <summary>The view for the hits left.</summary>
    public string getobjName()
    {
        if (mBlood > 0 && Element is ID_COLORBOX && aroundTypeList is [var colour, ..])
            return $"{elimateGridInfo.objName}{colour}_{mBlood}";
        return strMoreList.ElementAtOrDefault(mBlood - 1)?.Split(',') is [_, var name, ..] ? name : elimateGridInfo.objName;
    }

    public static string GetObjNameByKey(string key, string strMore) =>
        strMore.Split(';').Select(entry => entry.Split(',')).FirstOrDefault(parts => parts[0] == key)?.ElementAtOrDefault(1) ?? "";

    public void addCMouthList(string text) =>
        createMouthList.AddRange(text.Split('-', StringSplitOptions.RemoveEmptyEntries).Select(createMouth.Parse));

    public void updateStepMountNum(string key) => waitCMList.Add(key);

    public bool isCantains(string key) => waitCMList.Contains(key);

    public string getwaitList() => waitCMList.FirstOrDefault(LevelKey.Hole);

    public void deductionWaitList()
    {
        if (waitCMList.Count > 0)
            waitCMList.RemoveAt(0);
    }

    /// <summary>Puts a piece into a jelly.</summary>
    public void setTempKey(string key)
    {
        if (key == LevelKey.RandomColour)
            key = $"{Board.getCreateGridRandomId()}";
        jellyTempKey = Board.WithRoleColour(key);
        ShowHeldPiece();
    }

    /// <summary>Turns the piece into a special, which with <paramref name="flg"/> fires after <paramref name="dtime"/> seconds.</summary>
    public void changeToSkill(SKILL_TYPE skillType, float dtime, bool flg, bool _playShow = true)
    {
        if (Board.isStop)
        {
            AbandonClear();
            return;
        }
        if (!sprite3D.IsAlive)
        {
            Board.setMapGridData(null, m_pos, gridLayer);
            Board.updateBoardCount(Id, -1);
            Vanish();
            return;
        }
        checkTask();
        checkColloect(chekc: false);
        (changSkillEliTime, playShow, changToSkillAndClearn, sKILL) = (dtime, _playShow, flg, skillType);
        DiscardView();
        if (skillType.Key() is { } key)
            ParseExpStr(key, m_pos);
        checkTask();
        checkElementCount();
    }

    public void reSetGridInfo(int id) => reSetGridInfoByString($"{id}");

    public void reSetGridInfoByString(string key)
    {
        ForgetElement();

        // An opened jelly has 0 hits left, which would make an obstacle that comes out of it ignore its hits.
        mBlood = NoBlood;
        ParseExpStr(key, m_pos);
    }

    /// <summary>
    /// Re-keys the piece by an element id and, after a dot, the value of its parameter rather than that parameter's number.
    /// </summary>
    public void createObjByStr(string text, Int2 pos)
    {
        m_pos = pos;
        if (elimateGridInfo is not null)
            ForgetElement();
        if (text.Split('.') is not [var id, var value, ..])
        {
            ParseExpStr(text, pos);
            return;
        }
        BecomeElement(CommonFunction.ConvertInt(id));
        createObjByName(reloveConfigData(value), doAfterId: true);
    }

    private static int DrawColourFor(Int2 pos)
    {
        var first = Board.getCreateGridRandomId();
        if (!Board.checkGridIsSameBy(pos, first))
            return first;
        var other = first;
        while (other == first)
            other = Board.getGridRandomIdNotClude(first);
        return other;
    }

    private void BecomeElement(int id)
    {
        if (GetInfoById(id) is null)
            Log.Error($"The element catalogue has no element {id}; a colour takes its place at {m_pos}.");
        elimateGridInfo = GetInfoById(id) ?? GetInfoById(Draws.AnyColour())!;
        strMoreList = CommonFunction.SplitFromStringList(elimateGridInfo.strMore, ";");
        gridLayer = elimateGridInfo.Layer;
    }

    private void ForgetElement()
    {
        Board.updateBoardCount(Id, -1);
        DiscardView();
    }

    /// <returns>The name of the view, which is empty where the parameter leaves the piece without one.</returns>
    private string ApplyParameter(string text)
    {
        if (IsSpawnCell)
        {
            addCMouthList(text);
            return elimateGridInfo.objName;
        }
        var numbers = LevelKey.Numbers(text.Split('-')[0], atLeast: 4);
        switch (Element)
        {
            case ID_CANEVINE:
                (gridDerction, gridGroupId) = (numbers[0], numbers[1]);
                break;
            case ID_JELLYSINGLE:
                mBlood = numbers[2];
                break;
            case ID_JELLY:
                (mBlood, gridGroupId) = (numbers[2], numbers[3]);
                break;
            case ID_DOOR:
                (gridGroupId, istarget) = (numbers[2], numbers[3] == 1);
                if (istarget)
                    (collectGridId, collectNum) = (Board.getChangColorId(numbers[0]), numbers[1]);
                break;
            case var _ when text == "":
                return "";
            case ID_COLORBOX:
                mBlood = numbers[0];
                aroundTypeList.Add(Board.getChangColorId(numbers[1]));
                break;
            default:
                reloveConfigData(text);
                break;
        }
        return getobjName();
    }

    // Only the main cell, whose parameter starts with the object's hits, has a view.
    private void BuildLargeObject(string parameter)
    {
        var numbers = LevelKey.Numbers(parameter);
        isDogg = true;
        if (numbers[0] <= 0)
            return;
        isMainDogg = true;
        if (Element is ID_COLORJUICEBOX)
            (mBlood, aroundTypeList) = (numbers[0], [.. numbers.Skip(1).Select(JuiceColour)]);
        else
            InitExtenValue(numbers[0]);
        createObjByName(getobjName(), doAfterId: true);
        if (Element is ID_COLORJUICEBOX or ID_SNOWMAKER)
            After(0.2f, () => setLingIndex(gameConstData.gridSizeH - m_pos.Y));
        else
            setLingIndex(m_pos.Y);

        static int JuiceColour(int colour) => Board.getChangColorId(colour == 0 ? Board.getCreateGridRandomId() : colour);
    }
}
