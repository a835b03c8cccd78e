namespace Pebblerun;

/// <summary>An entry of a <see cref="ScrollLoopController"/> that can be scrolled to.</summary>
public sealed class cellDataArgs
{
    public object? data, initData;
}

/// <summary>The base of the cells of a <see cref="ScrollLoopController"/>.</summary>
public class ScrollCell : Component
{
    public cellDataArgs? cellArgs;

    protected ScrollLoopController? controller;
    protected object? dataObject;
    protected int dataIndex;

    public object? DataObject
    {
        get => dataObject;
        set
        {
            dataObject = value;
            configureCellData();
        }
    }

    public int DataIndex => dataIndex;

    public ScrollLoopController? Controller => controller;

    public void init(ScrollLoopController? controller, object? data, int index) =>
        (this.controller, dataObject, dataIndex) = (controller, data, index);

    /// <summary>Shows <see cref="DataObject"/>.</summary>
    public virtual void configureCellData() { }
}
