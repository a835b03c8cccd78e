namespace Pebblerun;

/// <summary>One look of a row of the season pass.</summary>
public abstract class passCheckObjChild : Component
{
    public Vec2 size => Node.Size;

    /// <summary>Draws a row, as wide as the window.</summary>
    public virtual void init(PassCheckInfo info, Node rect, IScrollList list) => Node.Width = rect.Width;
}

/// <summary>A row of the season pass's list. It holds every look, and shows the one that its table row names.</summary>
public sealed class passCheckObj : Component
{
    public const string Key = "PanelObj/passCheckObj";

    public passCheckObjChild[] obj = [];

    public void init(PassCheckInfo info, Node rect, IScrollList list)
    {
        foreach (var (index, look) in obj.Index())
        {
            look.SetActive(index == info.objIndex);
            if (index != info.objIndex)
                continue;

            Node.Height = look.size.Y;
            look.init(info, rect, list);
        }
    }

    [Asset(Key)]
    private static passCheckObj Build()
    {
        var row = new passCheckObj { obj = [passCheckObj1.Build(), passCheckObj2.Build(), passCheckObj3.Build()] };
        return row.Sized(Screen.Width, passCheckObj2.Height).Holding(row.obj);
    }
}
