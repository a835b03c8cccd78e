namespace Pebblerun;

/// <summary>An icon and the amount that goes with it.</summary>
public sealed class RewardCell : Component
{
    public Image Icon { get; set; } = null!;

    public Label Amount { get; set; } = null!;

    public void Show(Sprite? icon, string amount) => (Icon.Sprite, Amount.Text) = (icon, amount);
}
