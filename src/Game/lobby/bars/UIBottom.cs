/*
 * Keeps the tabs and the bar's visibility in step with the pager and the open windows, all through
 * events. UIBottomAddBtn has to come before the page and colour events: addCallBack stores the
 * pages, moves their tabs into the row, and only then subscribes to the two page events, whose
 * handlers index those lists. Apart from that, baseList works as a stack of opened windows, each
 * of which carries in closeBottom the state that the bar had before it.
 */
namespace Pebblerun;

/// <summary>The bottom bar: one tab for each page. It passes the pager's moves on to the pages.</summary>
public sealed class UIBottom : UIBase
{
    public const string Key = "Panel/UIBottom";
    public const float Height = 196;

    /// <summary>The open windows, oldest first.</summary>
    private readonly List<UIBase> baseList = [];
    private Node bottomLayout = null!;
    /// <summary>
    /// Runs parallel to bgUIObj. An entry is null where the page has no UIBase or no tab, so
    /// handlers check before use.
    /// </summary>
    private bottomBtn?[] btn = [];
    private List<Node> bgUIObj = [];

    public override void OnShow<T>(T obj)
    {
        GEM.instance.AddEvent(GameEventEnum.UIBottomAddBtn, addCallBack);
        GEM.instance.AddEvent(GameEventEnum.UIBottomActive, showBottomCallBack);
        GEM.instance.AddEvent(GameEventEnum.UIBottomColor, bottomColorCallBack);
    }

    public override void OnHide()
    {
        GEM.instance.RemoveEvent(GameEventEnum.UIBottomPageBtn, btnCallBack);
        GEM.instance.RemoveEvent(GameEventEnum.UIBottomPageBtn2, btnCallBack2);
        GEM.instance.RemoveEvent(GameEventEnum.UIBottomAddBtn, addCallBack);
    }

    [Asset(Key, Consts.MainScene)]
    private static UIBottom Build()
    {
        // The box sticks out 20 at the left, the right and the bottom, which takes its outline of
        // 8 off the screen there and leaves it visible along the top.
        const float Overhang = 20;
        var bar = new UIBottom();
        return bar.On(UILayer.Tag_Botton).Holding(
            new Box(Palette.Blue.Flat(0) with { OutlineWidth = 8 }) { BlocksPointer = true }
                .Sized(Screen.Width + 2 * Overhang, Height + Overhang).Docked(Anchor.Bottom, 0, -Overhang),
            bar.bottomLayout = Kit.Row(0).With(new ToggleGroup()).Sized(Screen.Width, Height).Docked(Anchor.Bottom).Node);
    }

    private void addCallBack(List<Node> bgList)
    {
        (bgUIObj, btn) = (bgList, new bottomBtn?[bgList.Count]);
        for (var i = 0; i < btn.Length; i++)
        {
            Page(i)?.setBottomBtnParent(bottomLayout, i);
            btn[i] = Page(i)?.bottomBtn;
        }

        GEM.instance.AddEvent(GameEventEnum.UIBottomPageBtn, btnCallBack);
        GEM.instance.AddEvent(GameEventEnum.UIBottomPageBtn2, btnCallBack2);
    }

    private UIBase? Page(int index) => bgUIObj[index].Get<UIBase>();

    private void btnCallBack(int index, bool hasAnima, bool isClick) => Page(index)?.movePageInit();

    private void btnCallBack2(int index, bool hasAnima, bool isClick)
    {
        btn[index].OrNull()?.moveThisIndex(hasAnima, isClick);
        Page(index)?.movePageEnd();
    }

    private void bottomColorCallBack(int index) => btn[index].OrNull()?.moveColorChange();

    /// <summary>Any window that closes brings back what the newest one found.</summary>
    private void showBottomCallBack(bool isOpenUI, UIBase ui)
    {
        if (isOpenUI)
        {
            // Read before the window's own wish is applied, or closing would bring back that wish.
            // If A hides a visible bar, A keeps show; if B then opens with none, B keeps hide.
            // Closing B leaves the bar hidden, and closing A shows it.
            ui.closeBottom = Wishes.Of(Node);
            ui._showBottom.ApplyTo(this);
            baseList.Add(ui);
        }
        else if (baseList is [.., var newest])
        {
            newest.closeBottom.ApplyTo(this);
            baseList.Remove(newest);
        }
    }
}
