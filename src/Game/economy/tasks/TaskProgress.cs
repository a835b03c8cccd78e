namespace Pebblerun;

/// <summary>The bar of a collection task: the pieces that it wants, and how many of them are in.</summary>
public sealed class TaskProgress : Component
{
    private const int MostTargets = 2;

    public Image[] collectImg = [];
    public Label progValue = Kit.Caption("", ground: Palette.Slate), progMax = Kit.Caption("", ground: Palette.Slate);
    public Slider prog = null!;
    public Image awardPic = null!;

    /// <summary>The pieces are left for its owner to place.</summary>
    public static TaskProgress Build(float width, float pieceSide)
    {
        var bar = new TaskProgress { collectImg = [.. Enumerable.Range(0, MostTargets).Select(_ => Kit.Icon(null, pieceSide))] };
        return bar.Holding(bar.prog = Kit.ProgressBar(width, 68).Holding(
            Kit.Ratio(bar.progValue, bar.progMax, Palette.Slate),
            bar.awardPic = Kit.Icon(null, 104).At(Anchor.Right, -6, 2)));
    }

    public void Show(taskArg task)
    {
        var info = Tables.Row<TaskInfo>(task.taskId);
        foreach (var (slot, picture) in collectImg.Index())
        {
            picture.SetActive(slot < info.m_collectImg.Length);
            picture.Sprite = GameStatic.Instance.gridSprDic.GetValueOrDefault(info.m_collectImg.ElementAtOrDefault(slot) ?? "");
        }

        var (value, max) = (task.completeNum.Sum(), info.m_collectNum.Sum());
        (progValue.Text, progMax.Text, prog.Value) = ($"{value}", $"{max}", (float)value / max);
        awardPic.Sprite = GameStatic.Instance.matSprDic.GetValueOrDefault(info.awardPic);
    }

    /// <summary>Counts the saved task's time down in a text, which says so when there is none left.</summary>
    public static void CountDown(string identity, Label timeValue) => new timeObjArg
    {
        oneIndex = identity,
        timeValue = Saver.taskData.startTime + Saver.taskData.cd,
        textPro = timeValue,
        showType = timeShowType.use4,
        action = () => timeValue.Text = "Time is up",
    }.Register();
}
