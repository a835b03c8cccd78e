namespace Pebblerun;

/// <summary>One slot of the pager, which holds a page window.</summary>
public sealed class bgScrollObj : Component
{
    public void init(Node page)
    {
        foreach (var child in Node.Children.ToList())
            child.IsActive = false;

        Node.AddChild(page).Stretched().IsActive = true;
    }
}
