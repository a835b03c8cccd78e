namespace Pebblerun;

/// <summary>One kind of piece that the task wants, with the number that giving up would lose.</summary>
public sealed class taskItem : Component
{
    public Image taskImg = null!;
    public Label couNum = null!;

    /// <summary>Fills a parent with what the running level has collected for each target of the current task.</summary>
    public static void ListCollected(Node parent)
    {
        parent.GetAllInTree<taskItem>().ForEach(cell => cell.Node.DestroyNow());
        if (Tables.Find<TaskInfo>(Saver.taskData.taskId) is not { m_collectId: { } targets } task)
            return;
        foreach (var (elements, image) in targets.Zip(task.m_collectImg))
        {
            var count = elements.Sum(GameControll.m_instance.getEveryDayDicNum);
            CommonFunction.InstanceTemplate<taskItem>(nameof(taskItem), parent)!.initImage(image, count);
        }
    }

    /// <summary>The upper part of a dialog that warns of the loss, with an empty parent for the cells.</summary>
    public static Node Warning(out Node cells) => Kit.Group(
        "Warning",
        Kit.Icon("icon_broken_heart", 230).At(0, 365).With(Motion.Pulse()),
        Kit.Paragraph("Give up now, and you lose what you collected for the task:", 760, 130).At(0, 190),
        Kit.Well(780, 230).At(0, -10).Holding(cells = Kit.Row(50).Node));

    public void initImage(string imageName, int num) =>
        (taskImg.Sprite, couNum.Text) = (GameStatic.Instance.gridSprDic.GetValueOrDefault(imageName), $"{num}");

    [Asset(nameof(taskItem))]
    private static RewardCell Build()
    {
        var cell = Kit.RewardCell();
        return cell.With(new taskItem { taskImg = cell.Icon, couNum = cell.Amount });
    }
}
