namespace Pebblerun;

/// <summary>The view of a spawn cell, with small pictures of what it will drop.</summary>
public sealed partial class createMouthControll : Component
{
    public Node? parnetTran;
    public List<Node> tempGoList = [];

    /// <summary>The next free slot.</summary>
    public int indexId;

    /// <summary>Fills the next slot with a key, or with a key and its follower joined by "-".</summary>
    public void addName(string key)
    {
        if (indexId >= tempGoList.Count)
            return;
        var slot = tempGoList[indexId++];
        slot.SetActive(true);
        Stack([.. key.Split('-').Select(part => AddPreview(part, slot)).OfType<Preview>()]);
    }

    /// <summary>The view name of an element whose key has a parameter.</summary>
    public string objName(elimateGridInfo row, string index)
    {
        var parameter = GameControll.m_instance.getKeyParame(CommonFunction.ConvertInt(index));
        var hits = CommonFunction.SplitFromList(parameter, ",").FirstOrDefault();
        var showsHits = row.Parameter == elimateGridInfo.ParameterKind.Hits;
        return (showsHits ? ElementViews.NameForHits(row.strMore, hits) : null) ?? row.objName;
    }

    private static void Stack(List<Preview> previews)
    {
        if (previews is [{ Row.m_Id: (int)GRID_ID.ID_FOLLOWICE } ice, var piece])
            Array.ForEach([piece, ice], preview => preview.View.SiblingIndex = piece.Row.layerIndex);
        else
            previews.ForEach(preview => preview.View.SiblingIndex = previews[^1].Row.layerIndex);
    }

    private Preview? AddPreview(string key, Node slot)
    {
        var parts = key.Split('.');
        var id = CommonFunction.ConvertInt(parts[0]);
        if (elimateGridInfo.GetInfoById(id is 0 or 1000 ? GameControll.m_instance.getCreateGridRandomId() : id) is not { } row)
            return null;
        if (CommonFunction.InstanceTemplate(parts.Length > 1 ? objName(row, parts[1]) : row.objName, slot) is not { } view)
            return null;
        view.Get<ClipPlayer>()?.DestroyComponent();
        view.Get<fllowIce>()?.setGridDi(slot);
        return new(row, view);
    }

    private sealed record Preview(elimateGridInfo Row, Node View);
}
