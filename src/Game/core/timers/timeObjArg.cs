namespace Pebblerun;

/// <summary>Whether a countdown is given as a deadline on the game clock, or as seconds from its registration.</summary>
public enum timeType { normal, cd }

/// <summary>Whether a countdown reads like a clock ("01:05") or in its two largest units ("1h2Mins").</summary>
public enum timeShowType { use2, use4 }

/// <summary>A countdown for the game clock: its deadline, where it is shown, and what happens one tick after it has run out.</summary>
public sealed class timeObjArg
{
    public const long NoDeadline = -1;

    /// <summary>The identity. A countdown replaces the earlier one that has the same.</summary>
    public string oneIndex = "";

    public timeType timeType;
    public long timeValue = NoDeadline;

    /// <summary>Whether it goes on while a display of it is hidden.</summary>
    public bool objCanHide;

    /// <summary>Shows the time left with days folded into hours.</summary>
    public Label? text;

    /// <summary>Shows the time left with a count of days.</summary>
    public Label? textPro;

    /// <summary>The whole duration in seconds, against which the bars are filled.</summary>
    public int sliderMaxNum;

    public Node? matObj;
    public Material? material;
    public Slider? slider;
    public Image? progImg;
    public GameEventEnum sendEvent;
    public object? sendData2, sendData;
    public Action? action;
    public timeShowType showType;

    internal bool HasHiddenDisplay => IsHidden(text) || IsHidden(textPro) || IsHidden(slider) || IsHidden(matObj) || IsHidden(progImg);

    /// <summary>Hands the countdown to the game clock.</summary>
    public void Register() => GEM.instance.OnEvent(GameEventEnum.TimeThread, this);

    /// <summary>Calls off every countdown of this identity.</summary>
    public void Cancel() => GEM.instance.OnEvent(GameEventEnum.RemoveTimeThread, this);

    internal void Show(long now, bool isFresh)
    {
        var left = timeValue - now;
        var fraction = sliderMaxNum > 0 ? (float)left / sliderMaxNum : 0;
        IfShown(text)?.Text = AsText(left, hasDay: false);
        IfShown(textPro)?.Text = AsText(left, hasDay: true);
        IfShown(slider)?.Value = fraction;
        IfShown(progImg)?.Fill = fraction;
        if (IfShown(matObj) is not null)
            material?.Numbers["_ProgressValue"] = isFresh ? 1 : fraction;
    }

    internal void Fire()
    {
        if ((sendData2 ?? sendData) is { } payload)
            GEM.instance.OnEvent(sendEvent, payload);
        else if (action is not null)
            action();
        else
            GEM.instance.OnEvent(sendEvent);
    }

    private static bool IsHidden(SceneObject? display) => display.IsAlive && !display.Node.IsActiveInTree;

    private static T? IfShown<T>(T? display) where T : SceneObject => display.IsAlive && display.Node.IsActiveInTree ? display : null;

    private string AsText(long left, bool hasDay) =>
        showType == timeShowType.use4 ? Tools.StrTime4(left, hasDay) : Tools.StrTime2(left, hasDay);
}
