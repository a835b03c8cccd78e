namespace Pebblerun;

/// <summary>One goal of a level: its icon, and the count that is left or a tick. In play it draws the cleared pieces to itself.</summary>
public sealed partial class goalItem : Component
{
    /// <summary>Followed by an element id, the command that a piece sends with its world position as it is cleared.</summary>
    public const string EventGoal = "goalItemEventGoal";

    /// <summary>The modes of <see cref="initByKey"/>.</summary>
    public const int InPlay = 1, Done = 2, Summary = 3, Preview = 4;

    private const float TurnSpeed = 400, FlightCurveSeconds = 0.5f;

    /// <summary>What breaks into bits has nothing left to fly: strips, ice, clouds, colour boxes, boxes, ropes and casks.</summary>
    private static readonly int[] CountedOnTheSpot = [104, 105, 115, 116, 117, 13, 14, 62];

    public int goalId, goalNum, totalNum;

    /// <summary>The count that is left, less the pieces on their way.</summary>
    public int tempGoalNum;

    public Node parentT = null!;
    public Label numText = null!;
    public Image imageGou = null!;
    public string objName = "";
    public bool isComplete, isBig, isCollectAdd, addMessage;

    private readonly List<MoveImage> flights = [];

    /// <summary>Adds a card for a goal, unless its key is empty. Where the display has a counter for it, that count is shown.</summary>
    public static goalItem? AddSummary(string key, int count, Node parent)
    {
        if (key is "" or "0")
            return null;
        var id = LevelKey.Parse(key).Id;
        var counter = PanelGame.m_instance.goalItemList.FindLast(goal => goal.goalId == id);
        var card = CommonFunction.InstanceTemplate<goalItem>("goalItem", parent)!;
        card.initByKey(key, counter.OrNull()?.goalNum ?? count, Summary);
        return card;
    }

    public void initByKey(string key, int num, int type)
    {
        goalNum = tempGoalNum = totalNum = num;
        var row = elimateGridInfo.GetInfoById(LevelKey.Parse(key).Id)
            ?? throw new InvalidDataException($"The goal \"{key}\" is no element.");
        (goalId, objName) = (row.m_Id, row.GoalIcon);
        CommonFunction.InstanceTemplate(objName, parentT);
        ShowCount();

        addMessage = type == InPlay;
        if (addMessage)
            DispathMethod.registerEvent(EventGoal + goalId, OnCollcet);
        else if (type == Done || (type == Summary && num == 0))
            ShowTick();
    }

    public void OnCollcet(object? position)
    {
        if (CountedOnTheSpot.Contains(goalId))
            DispathMethod.dispathEvent(PanelGame.refreshGoalNum, goalId);
        else
            Fly(from: (Vec3)position!);
    }

    public void moveFinish(object? flight)
    {
        flights.RemoveAll(image => image == flight);
        GameControll.GameCollectTarge = -1;
        DispathMethod.dispathEvent(PanelGame.refreshGoalNum, goalId);
    }

    /// <summary>Counts one down. Without <paramref name="checkSnowMaker"/> a goal stays open at 0, since more floor is to come.</summary>
    public void updateNum(bool checkSnowMaker)
    {
        if (goalNum <= 0)
            return;
        goalNum--;
        ShowCount();
        if (goalNum > 0)
            UserUtility.Instance.PlaySound("sound_collect");
        else if (checkSnowMaker)
        {
            UserUtility.Instance.PlaySound("sound_collect_finish");
            Complete();
        }
    }

    public void Complete()
    {
        isComplete = true;
        ShowTick();
    }

    public void updateTempGolaNum()
    {
        if (tempGoalNum > 0)
            tempGoalNum--;
    }

    public void refreshGoalNum(int amount)
    {
        goalNum += amount;
        tempGoalNum += amount;
        ShowCount();
    }

    /// <summary>Stops listening, and calls off the flights in the air, which would otherwise keep the board busy for ever.</summary>
    public void RemoveCollcetEvent()
    {
        if (addMessage)
            DispathMethod.removeEvent(EventGoal + goalId, OnCollcet);
        GameControll.GameCollectTarge = -Math.Min(flights.Count, GameControll.GameCollectTarge);
        flights.ForEach(static image => image.Node.DestroyNow());
        flights.Clear();
    }

    protected override void OnDestroy() => RemoveCollcetEvent();

    private void Fly(Vec3 from)
    {
        GameControll.GameCollectTarge = 1;
        isCollectAdd = true;
        var (angle, image, curves) = (Rng.Range(160, 200), CollectMoveContorl.GetItem(), ConfigCurve.i);
        CommonFunction.DestroyChild(image.m_Image.Node);
        CommonFunction.InstanceTemplate(objName, image.m_Image.Sized(0).Node);
        (image.m_MoveSystem.m_funtionFinish, image.m_MoveSystem.finish) = (moveFinish, image);
        flights.Add(image);
        CollectMoveContorl.OnPlayItem(image, from, Node, angle, TurnSpeed, curves.collectSpeed, curves.collectSpeedTime,
            curves.m_collectScale, curves.m_collectAlpha, FlightCurveSeconds);
    }

    private void ShowCount() => numText.Text = $"{goalNum}";

    private void ShowTick()
    {
        numText.SetActive(false);
        imageGou.SetActive(true);
    }
}
