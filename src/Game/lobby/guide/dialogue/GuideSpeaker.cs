namespace Pebblerun;

/// <summary>The place of a character at one side of a dialogue, which slides in from the edge with a name plate.</summary>
public sealed class GuideSpeaker : Component
{
    private const float SlideSeconds = 0.3f, Size = 1.6f;

    /// <summary>How far from the middle a character stands while it is on stage, and while it is off.</summary>
    private const float AnimaInSidePos = 280, AnimaOutSidePos = 860;

    private readonly Label catName = Kit.Caption("", TextSize.Body, Palette.Gold);
    private readonly Node AnimalStand = new("Stand");

    /// <summary>-1 for the left, 1 for the right.</summary>
    private int side;

    private Rig? animalCat;

    /// <summary>The template of the character who stands here, if any.</summary>
    public string? animalPathName { get; private set; }

    public static GuideSpeaker Build(bool isLeft)
    {
        var speaker = new GuideSpeaker { side = isLeft ? -1 : 1 };
        return speaker.At(speaker.side * AnimaOutSidePos, -410).Holding(
            speaker.AnimalStand.At(0, Farmers.Side * Size / 2).Scaled(speaker.side * Size, Size),
            Kit.Ribbon(speaker.catName, 340, 84).At(0, -8));
    }

    public void Enter(Template figure, GuideInfo guide, Action arrived)
    {
        (animalPathName, catName.Text, animalCat) = (guide.animalPath, guide.textName, figure.Instantiate(AnimalStand).Require<Rig>());
        Play(guide.animalName);
        Slide(AnimaInSidePos).Then(arrived);
    }

    public void Leave(Action gone) => Slide(AnimaOutSidePos).Then(Dismiss + gone);

    public void Play(string clip) => animalCat.OrNull()?.Play(clip, loops: true);

    public void Listen(string clip)
    {
        Play(clip);
        Node.Material = Material.Grey;
    }

    /// <summary>Empties the place at once.</summary>
    public void Dismiss()
    {
        Node.KillTweens();
        animalCat.OrNull()?.Node.DestroyNow();
        (animalPathName, Node.LocalPosition) = (null, Node.LocalPosition with { X = side * AnimaOutSidePos });
    }

    private Tween Slide(float distance) => Node.MoveLocalXTo(side * distance, SlideSeconds).Unscaled();
}
