namespace Pebblerun;

/// <summary>Stands in for a lobby page whose feature is still locked, and says which level opens it.</summary>
public sealed class LockedPage : Component
{
    private Label words = null!;
    private int unlockInfoId;

    public static LockedPage Build(string title, string spriteKey, int unlockInfoId)
    {
        var page = new LockedPage { unlockInfoId = unlockInfoId, words = Kit.Paragraph("", 680, 160, TextSize.Large) };
        return page.Stretched().Hidden().Holding(Kit.Dialog(title, 860, 780).Holding(
            Kit.Icon(spriteKey, 320).At(0, 90).Holding(Kit.Icon("icon_lock", 150).At(130, -110)),
            page.words.At(0, -210)));
    }

    protected override void OnEnable() => words.Text = $"Unlocks at level {Tables.Row<UnLockInfo>(unlockInfoId).m_unLockCondition.sendNum}";
}
