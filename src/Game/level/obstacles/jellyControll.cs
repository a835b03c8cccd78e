namespace Pebblerun;

/// <summary>The view of a jelly, with the piece that it holds.</summary>
public sealed partial class jellyControll : Component
{
    public cloudbody _cloudbody = null!;

    /// <summary>None while leaves hide the piece.</summary>
    public Node? imageObj;

    public elimateGridInfo? elimateGridInfo;

    public void createTempObj(string key)
    {
        if (key == "" || !imageObj.IsAlive)
            return;
        var held = LevelKey.Parse(key);
        elimateGridInfo = elimateGridInfo.GetInfoById(held.Id);
        if (elimateGridInfo is null)
            return;
        var name = held.Parameter is { } index ? reloveConfigData(0, GameControll.m_instance.getKeyParame(index)) : elimateGridInfo.objName;
        if (name != "")
            CommonFunction.InstanceTemplate(name, Node.Create("Grid", imageObj));
    }

    /// <summary>The held piece's view name, or the empty text unless its parameter is one number.</summary>
    public string reloveConfigData(int id, string parameter)
    {
        if (elimateGridInfo is not { } row || CommonFunction.SplitFromList(parameter, ",") is not [var value])
            return "";
        return row.Parameter == elimateGridInfo.ParameterKind.Hits ? getobjName(row.strMore, value) : row.objName;
    }

    public string getobjName(string strMore, int blood) => ElementViews.NameForHits(strMore, blood) ?? elimateGridInfo?.objName ?? "";
}
