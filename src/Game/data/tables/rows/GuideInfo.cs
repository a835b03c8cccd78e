/*
 * Holds one guide step, keeping simple cells as they are and parsing list cells on assignment. The
 * parsed properties, such as maskPos, can only be written; their results are read from the
 * matching m_ fields, which stay null until then.
 */
namespace Pebblerun;

/// <summary>One step of a dialogue guide.</summary>
public sealed class GuideInfo
{
    public float[]? m_MaskPos;
    public float[]? m_ClickPos;
    public float[]? m_GuideWordsPos;
    public int[]? m_GuideFinger;
    public int[]? m_GuideFingerMove;

    public int id { get; set; }

    public string guideName { get; set; } = "";

    public string dialog { get; set; } = "";

    public int guideId { get; set; }

    public string animalPath { get; set; } = "";

    public string animalName { get; set; } = "";

    public int witchSide { get; set; }

    public string textName { get; set; } = "";

    public int shapeType { get; set; }

    public int isDrag { get; set; }

    public int jump { get; set; }

    public string clickName { get; set; } = "";

    public string anchorPreset { get; set; } = "";

    public int skipOff { get; set; }

    public string maskPos { set => m_MaskPos = Cell.Decimals(value); }

    public string clickPos { set => m_ClickPos = Cell.Decimals(value); }

    public string guideWordsPos { set => m_GuideWordsPos = Cell.Decimals(value); }

    /// <summary>
    /// The finger cells become whole numbers, unlike the three positions above, which keep their
    /// fractions.
    /// </summary>
    public string guideFinger { set => m_GuideFinger = Cell.Numbers(value); }

    public string guideFingerMove { set => m_GuideFingerMove = Cell.Numbers(value); }
}
