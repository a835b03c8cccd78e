/*
 * Shows one reward of either track and lets the player claim it. Build makes the parts once, and
 * init can then be called again for another grade or after a change in the save, because it sets
 * every part anew from the season's data. A claim updates the cell by itself, without another
 * init, and then grants, animates and reports.
 */
namespace Pebblerun;

/// <summary>One reward of a grade: locked, not reached yet, waiting to be claimed, or claimed.</summary>
public sealed class passCheckObjObj : Component
{
    private Image resImg = null!;
    private Label resCount = null!;
    private Node lockImg = null!, getImg = null!;
    private Button getBtn = null!;

    public static passCheckObjObj Build(Hue track)
    {
        var reward = shopResObj.Build(160);
        var cell = new passCheckObjObj { resImg = reward.img, resCount = reward.count };
        return cell.Holding(
            Kit.Frame(400, 226, track, border: 14),
            reward,
            cell.lockImg = Kit.Icon("icon_lock", 92).At(150, 70).Node,
            cell.getImg = Kit.Badge(hue: Palette.Green).Sized(92).At(140, 56).Holding(Kit.Icon("icon_check", 66)).Node,
            cell.getBtn = Kit.Button("Claim", null, width: 180, height: 92).At(92, 4));
    }

    public void init(PassCheckInfo info, bool isLeft)
    {
        var (season, amounts) = (Saver.passCheckData, PassRewards.Of(info, isLeft));
        resImg.Sprite = GameStatic.Instance.matSprDic.GetValueOrDefault(isLeft ? info.awardImg : info.awardVipImg);
        // A count fits a single amount; a reward of several shows its picture alone.
        resCount.Text = amounts is [var only] ? shopResObj.AmountText(only) : "";

        var (isLocked, isClaimed) = (!isLeft && !season.hasVip, PassRewards.Claimed(isLeft).Contains(info.id));
        (lockImg.IsActive, getImg.IsActive) = (isLocked, !isLocked && isClaimed);
        Offer(!isLocked && !isClaimed && season.lockListIndex >= info.id);
        getBtn.OnClick(() =>
        {
            // The button goes first, so the reward cannot be claimed twice, and the check mark
            // appears without a redraw.
            Offer(false);
            getImg.IsActive = true;
            PassRewards.Grant(info, isLeft, amounts);
            riseObj.Show(Node, resImg.Sprite, resCount.Text, resImg.Node.Position);
            PassRewards.Report(info);
        });
    }

    /// <summary>The reward steps aside for its button.</summary>
    private void Offer(bool canClaim)
    {
        getBtn.SetActive(canClaim);
        // The image sits inside the reward cell, so the cell is looked up from it and moved as a
        // whole: 92 to the left, against the button's 92 to the right.
        resImg.GetUpwards<shopResObj>()!.At(canClaim ? -92 : 0, 14);
    }
}
