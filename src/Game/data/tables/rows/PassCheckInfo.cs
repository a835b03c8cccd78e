/*
 * Carries one pass grade, whose three amount cells are parsed by Cell.Amounts on assignment and
 * read back from the m_ fields, null until then.
 */
namespace Pebblerun;

/// <summary>One grade of the season pass.</summary>
public sealed class PassCheckInfo
{
    public reduceArg[]? m_unLockRes;
    public reduceArg[]? m_award;
    public reduceArg[]? m_awardVip;

    public int id { get; set; }

    public int objIndex { get; set; }

    public string unLockRes { set => m_unLockRes = Cell.Amounts(value); }

    public int awardImg { get; set; }

    public string award { set => m_award = Cell.Amounts(value); }

    public int awardVipImg { get; set; }

    public string awardVip { set => m_awardVip = Cell.Amounts(value); }
}
