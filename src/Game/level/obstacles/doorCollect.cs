namespace Pebblerun;

/// <summary>The counter on a door, which opens the door once enough pieces of its colour have arrived.</summary>
public sealed partial class doorCollect : Component
{
    public Label numText = null!;
    public Image image_di = null!;

    /// <summary>The pieces still wanted, less those on their way.</summary>
    public int tempNum;

    public int _collectCount, _collectId = -1, _groupId;

    public void showColor(int color, int count, int group)
    {
        (tempNum, _collectCount, _collectId, _groupId) = (count, count, color, group);
        numText.Text = $"{count}";
        image_di.Sprite = GameStatic.Instance.gridSprDic.GetValueOrDefault($"door{color}") ?? image_di.Sprite;
    }

    public bool isCollectId(int color) => tempNum != 0 && color == _collectId;

    public void updateTempText()
    {
        if (tempNum > 0)
            tempNum--;
    }

    public void updateText(int delta)
    {
        numText.Text = $"{_collectCount += delta}";
        UserUtility.Instance.PlaySound("sound_doorBoom");
        if (_collectCount != 0)
        {
            MyAnimation.Play(image_di.Node, KnockClip);
            return;
        }
        UserUtility.Instance.PlaySound("sound_doorBoomBreak");
        MyAnimation.Play(Node, "doorBoomAnim", 0, () => GameControll.m_instance.clearnDoorByGroupId(_groupId));
    }
}
