/*
 * Shows the pass and fills its list in steps spread over several frames. OnShow binds the buttons,
 * draws the progress, calls initScroll and registers the season's countdown. initScroll restarts
 * Fill, which loads the row template if there is no list yet, adds a row for each grade and hands
 * over to startAnima to scroll to the player's grade. GoPremium repeats the filling if the window
 * is up.
 */
namespace Pebblerun;

/// <summary>What a window is to do when it has closed.</summary>
public readonly record struct closeAction(Action? act);

/// <summary>The window of the season pass: the grade, the keys towards the next, and the two tracks of rewards.</summary>
public sealed partial class UIPassCheck : UIBase
{
    public const string Key = "Panel/UIPassCheck";

    public float scrollGap, padding1, padding2;
    public AssetKey scrollObj = new(passCheckObj.Key);

    private Button tipBtn = null!, closeBtn = null!, vipBtn = null!;
    private Label activeTime = null!, progText1 = null!, progText2 = null!, keyCountText = null!;
    private Slider prog = null!;
    private ScrollView scroll = null!;
    private Action? hideAct;
    private IScrollList? list;

    /// <summary>A row that is never shown, whose variants give the rows' heights.</summary>
    private passCheckObj? itemTemplateScript;

    public Node PassCheckSize => Node;

    public override void OnShow<T>(T obj)
    {
        // The lobby's pop-ups open it with the input off.
        Saver.eSystem.enabled = true;
        // Any other argument gives null, so the action of an earlier showing is not run again.
        hideAct = (obj as closeAction?)?.act;
        tipBtn.OnClick(() => UIHelper.ShowUI(UIPassCheckTip.Key));
        closeBtn.OnClick(HideSelf);
        vipBtn.OnClick(() => UIHelper.ShowUI(UIPassCheckPay.Key, (Action)GoPremium));
        vipBtn.SetActive(!Saver.passCheckData.hasVip);
        ShowProgress();
        initScroll();
        new timeObjArg
        {
            oneIndex = Tools.GenerateStringID(),
            timeValue = Saver.nextCheckTime(),
            textPro = activeTime,
            showType = timeShowType.use4,
            action = CloseAtSeasonEnd,
        }.Register();
    }

    public override void OnHide() => hideAct?.Invoke();

    public void initScroll()
    {
        // A Fill still waiting for its template would otherwise go on after the clearing and add
        // the rows a second time.
        StopRoutines();
        Clear();
        Run(Fill());
    }

    /// <summary>Glides until a place of the list is at the top.</summary>
    public void ScrollToItem(int index)
    {
        // Adds up heights from the template's variants, so it needs loadEndItemTemplate to have
        // run. With rows of 200 and 300 and a gap of 10, index 2 scrolls to 210 + 310 = 520. An
        // index past the end stops at the last row.
        var pitches = Tables.All<PassCheckInfo>().Select(row => itemTemplateScript!.obj[row.objIndex].size.Y + scrollGap).ToList();
        scroll.Content.Height = pitches.Sum();
        list!.ScrollToPosition((0, pitches.Take(Math.Min(index, pitches.Count - 1)).Sum()));
    }

    public void OnItemRender(ScrollListItem item, object data, bool isRefresh) =>
        item.Require<passCheckObj>().init((PassCheckInfo)data, PassCheckSize, list!);

    public void Clear()
    {
        list?.Clear();
        scroll.Content.LocalPosition = Vec3.Zero;
    }

    /// <summary>
    /// Only the rows go; the list and its template stay, so the next showing need not load them.
    /// </summary>
    protected override void OnDisable() => Clear();

    private void CloseAtSeasonEnd()
    {
        // OnHide does not cancel the countdown, so this can be called when the window is hidden or
        // gone.
        if (this.IsAlive && Node.IsActive)
            HideSelf();
    }

    private void ShowProgress()
    {
        var (keys, cost) = ((int)Saver.passCheckArg.count, Saver.GradeCost.count);
        (prog.Value, progText1.Text, progText2.Text) = (keys / (float)cost, $"{keys}", $"{cost}");
        keyCountText.Text = $"{Saver.passCheckData.lockListIndex}";
    }

    private void GoPremium()
    {
        Saver.passCheckData.hasVip = true;
        Saver.SavePass();
        vipBtn.SetActive(false);
        // A hidden window can wait, since OnShow fills the list anyway.
        if (Node.IsActive)
            initScroll();
    }

    private IEnumerable<Wait> Fill()
    {
        if (list is null)
        {
            var itemTemplate = Assets.LoadLater<Template>(scrollObj.Key);
            yield return Wait.For(itemTemplate);
            loadEndItemTemplate(itemTemplate.Result!);
        }

        list!.AddRange(Tables.All<PassCheckInfo>());
        Run(startAnima(list));
    }

    private void loadEndItemTemplate(Template itemTemplate)
    {
        itemTemplateScript = itemTemplate.Build().Require<passCheckObj>();
        VerticalLayoutSettings layout = new() { gap = scrollGap, paddingTop = padding1, paddingBottom = padding2 };
        list = new VerticalScrollList(scroll, itemTemplate, layout) { canMoveAnima = true };
        list.onRenderItem += OnItemRender;
    }

    /// <summary>Waits for the rows to settle their heights, and then goes to the player's grade.</summary>
    private IEnumerable<Wait> startAnima(IScrollList rows)
    {
        yield return Wait.EndOfFrame;
        // Ends when the height is above zero and unchanged over a frame: readings of 0, 800, 1200
        // and 1200 stop at the fourth. The test for zero keeps it from ending before any row is
        // laid out.
        for (var height = 0f; height == 0 || height != rows.ContentHeight;)
        {
            height = rows.ContentHeight;
            yield return Wait.EndOfFrame;
        }

        scroll.Content.AnchoredPosition = Vec2.Zero;
        yield return Wait.EndOfFrame;
        ScrollToItem(Saver.passCheckData.lockListIndex);
    }
}
