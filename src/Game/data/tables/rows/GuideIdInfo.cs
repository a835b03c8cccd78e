/*
 * Parses a guide's start condition and award as their cells are assigned.
 */
namespace Pebblerun;

/// <summary>What starts a dialogue guide, and what it gives.</summary>
public sealed class GuideIdInfo
{
    public guideDialogArgs m_appear = new();
    public reduceArg[]? m_award;

    public string guideName { get; set; } = "";

    public string appear
    {
        set
        {
            // "LevelOpen|>=|10" gives type LevelOpen, symbol >= and sendNum 10; fewer than three
            // parts throw.
            var condition = UnLockInfo.splitUnLockCondition(value);
            m_appear = new() { type = condition.type!, symbol = condition.symbol!, sendNum = condition.sendNum };
        }
    }

    public string award { set => m_award = Cell.Amounts(value); }
}
