/*
 * Splits a task's packed cells into lists on assignment, each with its own separator or parser.
 */
namespace Pebblerun;

/// <summary>One collection task.</summary>
public sealed class TaskInfo
{
    public List<int[]>? m_collectId;
    public string[] m_collectImg = [];
    public int[] m_collectNum = [];
    public reduceArg[]? m_award;
    public string m_text = "";

    public int id { get; set; }

    public int groupId { get; set; }

    public string collectId { set => m_collectId = Cell.Groups(value); }

    /// <summary>
    /// "a#b" gives two names; an empty cell gives one empty name, not an empty array.
    /// </summary>
    public string collectImg { set => m_collectImg = value.Split('#'); }

    public string collectNum { set => m_collectNum = Tools.transArr(value, '_'); }

    public string award { set => m_award = Cell.Amounts(value); }

    public int awardPic { get; set; }

    /// <summary>Its seconds; 0 keeps those of the task before.</summary>
    public int cd { get; set; }

    /// <summary>
    /// The cell spells its line breaks as backslash sequences, which become real ones here.
    /// </summary>
    public string text { set => m_text = value.Replace("\\r\\n", "\r\n"); }
}
