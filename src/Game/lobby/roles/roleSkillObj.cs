namespace Pebblerun;

/// <summary>One half of a role's skill: the pieces that charge it, or those that it makes.</summary>
public sealed class roleSkillObj : Component
{
    private Image skillImg = null!;
    private Label skillNum = null!;

    public static roleSkillObj Build()
    {
        var cell = Kit.RewardCell(side: 130);
        return new roleSkillObj { skillImg = cell.Icon, skillNum = cell.Amount }.Sized(130).Holding(cell);
    }

    public void changeRoleData(Sprite? piece, int count) => (skillImg.Sprite, skillNum.Text) = (piece, $"{count}");
}
