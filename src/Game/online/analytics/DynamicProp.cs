/*
 * Takes a snapshot of the player's progress and stock. EventAnalytics.Record asks for it anew with
 * each event, so the values are those of that moment, and puts the event's own properties after
 * them.
 */
namespace Pebblerun;

/// <summary>The state of the player that goes with every analytics event.</summary>
public sealed class DynamicProp
{
    public (string, object?)[] GetDynamicSuperProperties() =>
    [
        ("levelMode", Analytics.ModeName),
        ("Maxlevel", Tool.getNowLevel()),
        ("Life", Saver.getHp()),
        ("UnlimitLife", Tool.getLifeLimitTime()),
        ("Coin", (int)Saver.CountOf(matKind.coin)),
        ("RankNum", userIntegral.Instance.OrNull()?.userBaseCount ?? 0),
        ("AdNum", Tool.LookVideoTimes),
        ("pay_amount", LocalData.GetFloat(Const.googleTotalPayMoney)),
    ];
}
