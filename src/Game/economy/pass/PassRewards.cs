namespace Pebblerun;

/// <summary>What the rows of the season pass share about its two tracks, of which the left is the free one.</summary>
internal static class PassRewards
{
    public static reduceArg[] Of(PassCheckInfo grade, bool isLeft) => (isLeft ? grade.m_award : grade.m_awardVip) ?? [];

    public static List<int> Claimed(bool isLeft) => isLeft ? Saver.passCheckData.getListLeft : Saver.passCheckData.getListRight;

    public static void Grant(PassCheckInfo grade, bool isLeft, reduceArg[] amounts)
    {
        Saver.reduce(amounts, isFly: true, dontFlyAndNowAddReduce: false);
        Claimed(isLeft).Add(grade.id);
        Saver.SavePass();
    }

    public static void Report(PassCheckInfo claimed) =>
        Track("Gold_Pass_Reward", ("ClaimNum", claimed.id), ("ActivityType", Saver.passCheckData.hasVip ? "Buy" : "Free"));

    public static void Track(string name, params (string, object?)[] more) => Analytics.Track(
        name, [("GradeNum", Saver.passCheckData.lockListIndex), Analytics.IsNew, ("Level_ID", Tool.getNowLevel()), .. more]);
}
