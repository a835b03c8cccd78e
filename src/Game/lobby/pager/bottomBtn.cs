namespace Pebblerun;

// TODO(#7): the tab's look and its presses.
/// <summary>The tab of one lobby page.</summary>
public sealed class bottomBtn : Component
{
    public int index { get; private set; }

    public void setIndex(int page) => index = page;
}
