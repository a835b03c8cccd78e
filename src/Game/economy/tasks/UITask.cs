/*
 * Shows the progress, description and countdown of the task in Saver.taskData. Build lays out the
 * window with empty texts; OnShow then fills it through showUI, which also starts the countdown,
 * and hooks up the two buttons. Play closes the window and opens the next one.
 */
namespace Pebblerun;

/// <summary>The window of the collection task, with a way straight into the next level.</summary>
public sealed class UITask : UIBase
{
    public const string Key = "Panel/UITaskChest";

    private readonly Label taskDes = Kit.Paragraph("", 780, 140), timeValue = Kit.Caption("", TextSize.Small, Palette.Slate);
    private Button closeBtn = null!, startBtn = null!;
    private TaskProgress bar = null!;

    public override void OnShow<T>(T obj)
    {
        showUI();
        closeBtn.OnClick(HideSelf);
        startBtn.OnClick(Play);
    }

    public void showUI()
    {
        bar.Show(Saver.taskData);
        taskDes.Text = Tables.Row<TaskInfo>(Saver.taskData.taskId).m_text;
        startLoop();
    }

    public void startLoop() => TaskProgress.CountDown(nameof(UITask), timeValue);

    [Asset(Key)]
    private static UITask Build()
    {
        // The empty action only keeps the close button visible, since Kit.Dialog hides it when
        // close is null; OnShow gives the button HideSelf.
        var dialog = Kit.Dialog("Harvest Task", 940, 1220, () => { });
        var window = new UITask { closeBtn = dialog.CloseButton, bar = TaskProgress.Build(width: 720, pieceSide: 190) };
        return window.AsPopUp().Holding(dialog.At(0, -40).Holding(
            Kit.Well(800, 420).At(0, 290).Clipping().Holding(
                Kit.Rays(1000),
                Kit.Row(10, [.. window.bar.collectImg, Kit.Icon("chest_silver", 330)]).At(0, 10)),
            Kit.Timer(window.timeValue).At(10, 78),
            window.taskDes.At(0, -60),
            window.bar.At(-14, -215),
            window.startBtn = Kit.Button("Play", null).At(0, -425)));
    }

    private void Play()
    {
        HideSelf();
        // Without a life to play, UIHP opens in place of the booster choice.
        if (Saver.HasLifeToPlay)
            UIHelper.ShowUI(UIselectBoosters.Key, true);
        else
            UIHelper.ShowUI(UIHP.Key);
    }
}
