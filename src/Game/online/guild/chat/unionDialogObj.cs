namespace Pebblerun;

/// <summary>The look of one kind of chat message. It may give itself another height for the message that it shows.</summary>
public abstract class unionDialogObjObj : Component
{
    public virtual void init(webUnionDialogListData data) { }
}

/// <summary>Which look a kind of message has.</summary>
public readonly record struct dialogObjShow(dialogType type, unionDialogObjObj obj);

/// <summary>A row of the chat, which takes the look and the height of its message's kind.</summary>
public sealed class unionDialogObj : Component
{
    public const string Key = "Union/unionDialogObj";

    private dialogObjShow[] obj = [];

    public void init(webUnionDialogListData data)
    {
        foreach (var (type, look) in obj)
        {
            look.SetActive((int)type == data.type);
            if (!look.Node.IsActive)
                continue;
            look.init(data);
            Node.Height = look.Node.Height;
        }
    }

    [Asset(Key)]
    private static unionDialogObj Build()
    {
        var row = new unionDialogObj
        {
            obj =
            [
                new(dialogType.normal, unionDIalogBoxObj.Build()),
                new(dialogType.requestHp, unionLivesObj.Build()),
                new(dialogType.unionDialog, unionPlayerStateObj.Build()),
            ],
        };
        return row.Sized(GuildKit.RowWidth, 150).Holding(row.obj.Select(entry => entry.obj));
    }
}
