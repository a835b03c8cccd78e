/*
 * Draws the key bank and pays it out in one press. On init it works out how many of the held keys
 * count and keeps that in currKey; Claim then calls PayOut for each open track, which multiplies
 * the amounts per key and grants them. The press does not read the keys again, so the payout
 * matches the number on the label.
 */
namespace Pebblerun;

/// <summary>The key bank at the end of the season pass, which pays its rewards once for every key held.</summary>
public sealed class passCheckObj3 : passCheckObjChild
{
    private readonly Label keyCountText = Kit.Text("", TextSize.Large), terms = Kit.Paragraph("", 540, 190, TextSize.Small);
    private Node grap = null!;
    private Button getBtn = null!;
    private int currKey;

    public static passCheckObj3 Build()
    {
        var row = new passCheckObj3();
        return row.Sized(Screen.Width, 640).Holding(
            Kit.Frame(980, 540, Palette.Gold).At(0, -20).Holding(
                Kit.Ribbon(Kit.Caption("Key Bank", TextSize.Large, Palette.Gold), 440, 110).At(Anchor.Top, 0, -4),
                Kit.Icon("key_bank", 300).At(-290, 40),
                Kit.Counter(new Image("pass_key"), row.keyCountText, 240).At(-275, -160),
                row.terms.At(160, 80),
                row.getBtn = Kit.Button("Open", null, width: 400, height: 140).At(160, -130)),
            row.grap = passCheckObj2.Shade().Node);
    }

    public override void init(PassCheckInfo info, Node rect, IScrollList list)
    {
        base.init(info, rect, list);
        var (season, room) = (Saver.passCheckData, info.m_unLockRes![0]);
        var isReached = season.lockListIndex >= info.id;
        // The room's amount is the cap: with space for 50, a player who holds 63 keys is paid for
        // 50. A bank not reached yet counts none.
        currKey = isReached ? (int)Math.Clamp(Saver.getMat(room.id)!.count, 0, room.count) : 0;
        (grap.IsActive, keyCountText.Text) = (!isReached, $"{currKey}");
        terms.Text = $"Holds up to {room.count} keys and opens once. Each key pays {Total(info.m_award!)} coins, "
            + $"and {Total(info.m_awardVip!)} more with Premium.";
        // The free track's claims decide for the whole bank, because one press pays both tracks.
        getBtn.SetActive(isReached && !season.getListLeft.Contains(info.id));
        getBtn.OnClick(() => Claim(info));
    }

    private static int Total(reduceArg[] amounts) => amounts.Sum(item => (int)item.count);

    private void Claim(PassCheckInfo info)
    {
        // Hidden before anything is granted, so that a second press cannot pay again.
        getBtn.SetActive(false);
        var total = (Saver.passCheckData.hasVip ? PayOut(info, isLeft: false) : 0) + PayOut(info, isLeft: true);
        riseObj.Show(Node, GameStatic.Instance.matSprDic.GetValueOrDefault(info.m_award![0].id), $"{total}", keyCountText.Node.Position);
        PassRewards.Report(info);
    }

    private int PayOut(PassCheckInfo info, bool isLeft)
    {
        // The copies made by "with" leave the table's amounts per key untouched. An amount of 5
        // with 12 keys becomes 60.
        var amounts = Array.ConvertAll(PassRewards.Of(info, isLeft), item => item with { count = item.count * currKey });
        PassRewards.Grant(info, isLeft, amounts);
        return Total(amounts);
    }
}
