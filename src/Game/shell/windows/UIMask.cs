namespace Pebblerun;

/// <summary>The one dim sheet, which lies behind the newest window that wants it.</summary>
public sealed class UIMask : UIBase
{
    private readonly List<Node> parent = [];

    public override void OnShow<T>(T obj)
    {
        HideSelf();
        GEM.instance.AddEvent(GameEventEnum.Mask_ShowOrHide, Follow);
    }

    // The sheet is far larger than the screen, since the window that it lies in may be small, or popping open.
    [Asset("Panel/UIMask", Consts.MainScene)]
    private static UIMask Build() => new UIMask().On(UILayer.Tag_Mid).Holding(Kit.Dimmer().Stretched(-Screen.Height));

    private void Follow(UIMaskArg request)
    {
        if (request.showMask == bottomState.show)
            parent.Add(request.maskParent);
        else if (request.showMask == bottomState.hide)
            parent.Remove(request.maskParent);

        SetActive(parent.Count > 0);
        if (parent is [.., var newest])
        {
            newest.AddChild(Node).SiblingIndex = 0;
            Node.SortingLayer = newest.Require<UIBase>().uiLayer.ToString();
        }
        else
            GEM.instance.OnEvent(GameEventEnum.JoinMainPanel);
    }
}
