namespace Pebblerun;

/// <summary>A shadow whose sprite can be changed.</summary>
public sealed class shadow : Component
{
    public Image spriteRend = null!;

    public void refreshSprite(string spriteName) => CommonFunction.SetSprite(spriteRend, spriteName);
}
