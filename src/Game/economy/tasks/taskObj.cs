namespace Pebblerun;

/// <summary>The set-up of a <see cref="taskObj"/>: its target of the task, the pieces shown, and its window.</summary>
public sealed class taskObjArg : OtherItemArgs
{
    public int index, count;
    public required UITaskDouble ui;
}

/// <summary>A counter of the multiplier window, into which the extra pieces fly.</summary>
public sealed class taskObj : OtherItem
{
    public Image taskImg = null!;
    public Label couNum = null!;
    public ClipPlayer couAnima = null!;

    public override void Init(object? args)
    {
        if (args is not taskObjArg cell)
            return;
        var image = Tables.Row<TaskInfo>(Saver.taskData.taskId).m_collectImg[cell.index];
        (taskImg.Sprite, couNum.Text) = (GameStatic.Instance.gridSprDic.GetValueOrDefault(image), $"{cell.count}");
        cell.ui.task[cell.index] = this;
    }

    public void addNum(int count)
    {
        couAnima.Play("collectionFX_ani");
        couNum.Text = $"{Tools.StrToInt(couNum.Text) + count}";
    }

    [Asset(nameof(taskObj))]
    private static RewardCell Build()
    {
        var (cell, player) = (Kit.RewardCell(side: 210), new ClipPlayer());
        return cell.With(player, new taskObj { taskImg = cell.Icon.Named("Icon"), couNum = cell.Amount, couAnima = player });
    }
}
