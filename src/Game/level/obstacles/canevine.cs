namespace Pebblerun;

/// <summary>The shapes of a vine's segments. The head is the one that goes next.</summary>
public enum canevineType { TYPE_LINE, TYPE_ROOT, TYPE_HEARD, TYPE_TURN }

/// <summary>The image of one shape of segment.</summary>
public sealed record canevineEntity(GRIDDIRECTION didection, canevineType type, Node showObj);

/// <summary>The view of one cell of a vine.</summary>
public sealed partial class canevine : Component
{
    public const int NextIsLine = 1, NextIsRoot = 2, NextIsTurn = 3;

    public canevineType _canevineType;
    public List<canevineEntity> temList = [];

    /// <summary>The straight segment, the turn, and the part of the head that is mirrored.</summary>
    public Node imagH = null!, imagL = null!, ImageW = null!;

    public List<Image> headImgList = [];

    public canevineType getType() => _canevineType;

    public void hiddenObj() => temList.ForEach(static segment => segment.showObj.SetActive(false));

    public void showImage(GRIDDIRECTION direction, canevineType type, float angle, float xScale, float yScale)
    {
        _canevineType = type;
        foreach (var segment in temList.Where(segment => segment.didection == direction && segment.type == type))
        {
            segment.showObj.Turned(angle).SetActive(true);
            if (type == canevineType.TYPE_ROOT && angle == 180)
                segment.showObj.Scaled(1, -1);
            else if (type == canevineType.TYPE_TURN)
                segment.showObj.Scaled(xScale, yScale);
        }
    }

    /// <summary>A head draws back into the next segment, which gives way. A root does nothing, and never calls back.</summary>
    public void playCanevineAnimation(Action? callBack, int next, bool mirror)
    {
        switch (_canevineType, next)
        {
            case (canevineType.TYPE_LINE, _):
                Play(imagH, "imageH_ani");
                break;
            case (canevineType.TYPE_TURN, _):
                Play(imagL, "ImageLeftD");
                break;
            case (canevineType.TYPE_HEARD, NextIsTurn):
                if (mirror)
                    ImageW.Scaled(-1, 1);
                Play(Node, "CaneVineCorner");
                break;
            case (canevineType.TYPE_HEARD, NextIsRoot):
                Play(Node, "CaneVineClect");
                break;
            case (canevineType.TYPE_HEARD, NextIsLine):
                Play(Node, "CaneVineAni");
                break;
            case (canevineType.TYPE_HEARD, _):
                callBack?.Invoke();
                break;
        }

        void Play(Node part, string clip) => MyAnimation.Play(part, clip, 0, () => callBack?.Invoke());
    }

    public void updateHeardImg() { }
}
