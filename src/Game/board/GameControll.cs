using System.Runtime.CompilerServices;

namespace Pebblerun;

/// <summary>
/// The board engine: it builds a level, takes the player's moves, decides every match, blast and fall, and ends the level.
/// This file holds what all of its concerns share: the counters that say whether the board is quiet, and the level's delays.
/// </summary>
public sealed partial class GameControll : Component
{
    public const string moneyBuyMoveGift = "moneyBuyMoveGift";

    /// <summary>The warning that follows a counter's name.</summary>
    public const string RefusedDecrement = " was lowered without having been raised.";

    public static GameControll m_instance = null!;

    private static int movingCount, boomCount, ClearningCount, collectTarget, beforLevelShowNum;

    public PanelGame _panelGame = null!;

    /// <summary>What an attempt has put on the screen outside the board, and must take away when it is cut short.</summary>
    private readonly List<Node> props = [];

    /// <summary>Lives as long as one attempt at a level, and owns its delays, so that none of them reaches the next board.</summary>
    private Node? attempt;

    /// <summary>The pieces that are moving. Like the four counters below, it adds what is assigned to it.</summary>
    public static int GameMovingCount { get => movingCount; set => Add(ref movingCount, value); }

    /// <summary>The effects of specials and items that are running.</summary>
    public static int GameBoomCount { get => boomCount; set => Add(ref boomCount, value); }

    /// <summary>The pieces that are being cleared or hit.</summary>
    public static int GameClearningCount { get => ClearningCount; set => Add(ref ClearningCount, value); }

    /// <summary>The pieces that are flying to their goals.</summary>
    public static int GameCollectTarge { get => collectTarget; set => Add(ref collectTarget, value); }

    /// <summary>The pre-level boosters that are on their way to the board.</summary>
    public static int beforItemCount { get => beforLevelShowNum; set => Add(ref beforLevelShowNum, value); }

    /// <summary>Nothing is moving. Like the three tests below, it is true when its counter is 0.</summary>
    public static bool isDrop => movingCount == 0;

    public static bool isBoom => boomCount == 0;

    public static bool isClearn => ClearningCount == 0;

    public static bool isCollect => collectTarget == 0;

    public static bool IsQuiet => isDrop && isBoom && isClearn;

    /// <summary>Counts as a running effect for some seconds, and then goes on.</summary>
    internal void HoldEffect(float seconds, Action? then = null) => Hold(static delta => GameBoomCount = delta, seconds, then);

    protected override void OnCreate()
    {
        m_instance = this;
        DispathMethod.registerEvent(moneyBuyMoveGift, giftMsgAddMove);
        initCanvasSize();
    }

    protected override void OnDestroy() => DispathMethod.removeEvent(moneyBuyMoveGift, giftMsgAddMove);

    private static void Add(ref int counter, int delta, [CallerMemberName] string name = "")
    {
        if (counter + delta >= 0)
            counter += delta;
        else
            Log.Warning(name + RefusedDecrement);
    }

    private static void ZeroCounters() => movingCount = boomCount = ClearningCount = collectTarget = beforLevelShowNum = 0;

    private static void PlaySound(string key) => UserUtility.Instance.PlaySound(key);

    private static void TellGuide(bool showNextStep) => DispathMethod.dispathEvent(PanelGuide.guideToNextIndex, showNextStep ? 1 : 0);

    private void PlayRoleSound(string prefix) => PlaySound(prefix + _panelGame.getframeSkillId());

    private void HoldMoving(float seconds, Action? then = null) => Hold(static delta => GameMovingCount = delta, seconds, then);

    private void HoldClearing(float seconds, Action? then = null) => Hold(static delta => GameClearningCount = delta, seconds, then);

    private void Hold(Action<int> count, float seconds, Action? then)
    {
        count(1);
        After(seconds, () =>
        {
            count(-1);
            then?.Invoke();
        });
    }

    private void After(float seconds, Action step) => DelayFunction.Static_RunFunctionForSeconds(step.Invoke, attempt, seconds);

    /// <summary>Guards a callback whose timer belongs to something that outlives the attempt.</summary>
    private Action DuringThisAttempt(Action step)
    {
        var owner = attempt;
        return () =>
        {
            if (owner.IsAlive)
                step();
        };
    }

    private Node ShowProp(string template, Node layer)
    {
        props.RemoveAll(static prop => !prop.IsAlive);
        props.Add(CommonFunction.InstanceTemplate(template, layer)!);
        return props[^1];
    }

    /// <summary>Ends everything that the attempt has under way: its delays, its pieces, and whatever is flying.</summary>
    private void EndAttempt()
    {
        stopTipGridClearn();
        attempt.OrNull()?.DestroyNow();
        foreach (var node in gridLayerControl.SelectMany(layer => layer.Children).Concat(props).ToList())
            node.DestroyNow();
        props.Clear();
        _panelGame.clearnGoalParent();
        clearnUiEfflayer();
    }
}
