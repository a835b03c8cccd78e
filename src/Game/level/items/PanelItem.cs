/*
 * Shows the description of the armed item on a strip that slides in from the top. init must run
 * before doMove, since it measures the height by which the strip travels, parks it there and picks
 * the text. doMove(true) destroys the panel once the strip is out, so a panel serves for one
 * showing. The close button also has the board cancel the armed item.
 */
namespace Pebblerun;

/// <summary>The description of one item on the <see cref="PanelItem"/>.</summary>
public sealed record itemTextEntity(matKind itemType, Node desctext);

/// <summary>Slides in from the top to say what the armed item does.</summary>
public sealed class PanelItem : Component
{
    private const float SlideSeconds = 0.2f;

    public Button closeBtn = null!;
    public List<itemTextEntity> listDisc = [];
    public Node moveObj = null!;

    private float Recheight;

    public void init(matKind kind)
    {
        Recheight = CanvasWidth.height;
        moveObj.LocalPosition = (0, Recheight);
        listDisc.ForEach(entry => entry.desctext.IsActive = entry.itemType == kind);
    }

    /// <summary>Slides in, or out for good.</summary>
    public void doMove(bool isOut)
    {
        // Stops a slide in that is still running, which would otherwise pull against the slide
        // out.
        moveObj.KillTweens();
        // On its way out the panel must not take another press on its close button.
        Node.IgnoresPointer = isOut;
        // Positions count from the centre, so half the height is the top edge: at a height of 1920
        // the strip moves between 1920 and 960, and the frame's top rests 171 - 322 / 2 = 10 below
        // the edge.
        moveObj.MoveLocalYTo(isOut ? Recheight : Recheight / 2, SlideSeconds).Then(isOut ? () => Node.Destroy() : null);
    }

    public void closeBtnVoid()
    {
        doMove(true);
        UserUtility.Instance.OnBtnSound();
        GameControll.m_instance.cancelSkillCheck();
    }

    [Asset(nameof(PanelItem))]
    private static PanelItem Build()
    {
        var panel = new PanelItem { listDisc = [.. LevelItem.All.Select(item => new itemTextEntity(item.Kind, Description(item)))] };
        var frame = Kit.Frame(Screen.Width, 322, border: 18).At(0, -171);
        return panel.Stretched().Holding(panel.moveObj = new Node("Slide").Holding(frame.Holding([
            .. panel.listDisc.Select(entry => entry.desctext),
            panel.closeBtn = Kit.CloseButton(panel.closeBtnVoid).At(Anchor.Right, -100, 4)])));
    }

    private static Node Description(LevelItem item) => Kit.Group(
        item.Name + "Description",
        Kit.Well(220, 220).At(-372, 6).Holding(Kit.Icon(item.SpriteKey, 170).With(Motion.Pulse(1.08f))),
        Kit.Text(item.Name, TextSize.Title).Aligned(Anchor.Left).Sized(570, 100).At(55, 72),
        Kit.Paragraph(item.Usage, 570, 130).Aligned(Anchor.TopLeft).At(55, -44));
}
