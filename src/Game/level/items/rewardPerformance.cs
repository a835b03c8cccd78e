namespace Pebblerun;

/// <summary>The icon and number that rise from a button when some of its item are gained.</summary>
public sealed class rewardPerformance : Component
{
    private Image pic = null!;
    private Label numText = null!;

    public void showReward(Sprite? icon, int number, Vec3 position)
    {
        (pic.Sprite, numText.Text, Node.Position) = (icon, $"{number}", position);
        Node.MoveTo(position + (0, 1), 1).Unscaled().Then(() => Node.Destroy());
    }

    [Asset("rewardPerformance")]
    private static rewardPerformance Build()
    {
        var cell = Kit.RewardCell();
        return new rewardPerformance { pic = cell.Icon, numText = cell.Amount }.Holding(cell);
    }
}
