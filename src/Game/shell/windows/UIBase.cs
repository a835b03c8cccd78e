namespace Pebblerun.UI;

/// <summary>The layers that windows live on. Each name is also a sorting layer, and the tag of the node that holds its windows.</summary>
public enum UILayer { Tag_Loading, Tag_Botton, Tag_Mid, Tag_Top, Tag_Guide, Tag_Server, Tag_CanvasLine, Tag_SpriteLayout }

/// <summary>A window's wish for something shared: that it be hidden, left as it is, or shown.</summary>
public enum bottomState { hide, none, show }

/// <summary>A window's request to the dim mask.</summary>
public sealed class UIMaskArg
{
    public bottomState showMask;
    public Node maskParent = null!;
}

/// <summary>A window's request to the top bar.</summary>
public sealed class UITopArg
{
    public bool thisObjIsShow;
    public bottomState isShow, showSetting, showTopButton;
    public Node settingParent = null!;
}

/// <summary>A window: made once in a scene, and then shown and hidden. It always closes through <see cref="HideSelf"/>.</summary>
public abstract class UIBase : Component
{
    /// <summary>The feature that must be unlocked for it, or -1.</summary>
    public int unlockInfoId = -1;

    /// <summary>Shown while the feature is locked.</summary>
    public Node? unLockTrans;

    /// <summary>Shown once it is unlocked. Without it, a locked window does not open at all.</summary>
    public Node? lockTrans;

    public UILayer uiLayer;
    public bottomState _showMask, _showTop, _showSetting, _showTopButton, _showBottom;

    /// <summary>How the bottom bar stood when the window opened.</summary>
    public bottomState closeBottom;

    /// <summary>The tab of a lobby page.</summary>
    public bottomBtn? bottomBtn;

    /// <summary>False while the window is shown with its feature still locked.</summary>
    public bool canLock = true;

    private bool firstSatrt;
    private UITopArg? m_topArg;

    public UITopArg topArg => m_topArg ??= new() { settingParent = Node };

    /// <summary>The lobby's pager starts to move to this page.</summary>
    public virtual void movePageInit() { }

    public virtual void movePageEnd() { }

    /// <summary>What a locked window does instead of opening.</summary>
    public virtual void LockShow() { }

    public virtual void OnShow<T>(T obj) { }

    public virtual void OnHide() { }

    /// <summary>Shows the window without any request to the mask or the bars.</summary>
    public virtual void onlyShow() => SetActive(true);

    public virtual void RefreshUI() { }

    public void onlyHide() => SetActive(false);

    public void Show<T>(T obj)
    {
        RequestMask(_showMask);
        (topArg.isShow, topArg.showSetting, topArg.showTopButton) = (_showTop, _showSetting, _showTopButton);
        RequestBars(isShown: true);
        if (PassGate())
        {
            OnShow(obj);
            return;
        }
        LockShow();
        HideSelf();
    }

    public void Hide()
    {
        RequestMask(_showMask switch { bottomState.show => bottomState.hide, bottomState.hide => bottomState.show, _ => bottomState.none });
        RequestBars(isShown: false);
        OnHide();
    }

    public void HideSelf()
    {
        onlyHide();
        Hide();
    }

    /// <summary>Puts the page's tab into the bottom bar.</summary>
    public void setBottomBtnParent(Node parent, int index)
    {
        if (!bottomBtn.IsAlive)
            return;
        parent.AddChild(bottomBtn).Node.LocalPosition = Vec3.Zero;
        bottomBtn.GetInTree<Toggle>()?.Group = parent.Get<ToggleGroup>();
        bottomBtn.setIndex(index);
    }

    /// <summary>Stretches the window over its parent, the first time only.</summary>
    public void initRect(bool isOff = false)
    {
        if (!firstSatrt)
            Node.Stretched();
        firstSatrt = true;
    }

    protected override void OnFirstFrame()
    {
        foreach (var effect in GetAllInTree<Particles>().Where(effect => effect.Node.IsActiveInTree))
            effect.Node.SortingLayer = uiLayer.ToString();
        // A tab waits out of sight until the bottom bar takes it.
        bottomBtn.OrNull()?.Node.LocalPosition = (10000, 10000);
    }

    protected void RequestMask(bottomState wish)
    {
        if (wish == bottomState.none)
            return;
        var request = GameStatic.Instance.maskArg;
        (request.showMask, request.maskParent) = (wish, Node);
        GEM.instance.OnEvent(GameEventEnum.Mask_ShowOrHide, request);
    }

    private void RequestBars(bool isShown)
    {
        topArg.thisObjIsShow = isShown;
        GEM.instance.OnEvent(GameEventEnum.UITopActive, topArg);
        GEM.instance.OnEvent(GameEventEnum.UIBottomActive, isShown, this);
    }

    /// <summary>Shows the locked or the unlocked content, and gives whether the window opens.</summary>
    private bool PassGate()
    {
        canLock = unlockInfoId == -1 || Saver.canUnLock(Tables.Row<UnLockInfo>(unlockInfoId));
        if (unlockInfoId == -1)
            return true;
        unLockTrans.OrNull()?.IsActive = !canLock;
        if (!lockTrans.IsAlive || lockTrans == Node)
            return canLock;
        lockTrans.IsActive = canLock;
        return true;
    }
}
