/*
 * Turns the fields of a PanelGuideStep into openings in the dark overlay and into pointing
 * fingers. doCutting clears the previous openings, prepares the board and lights the step's cells,
 * display and item. showAni turns the overlay on and adds a finger for each action that the step
 * names. Openings are children of parentTran, where GuideShade finds them, while fingers go under
 * aniObjList and so cut no hole.
 */
using static Pebblerun.PanelGuideStep;

namespace Pebblerun;

// What a step lights, and the finger that shows what to do there.
public sealed partial class PanelGuide
{
    private const int ItemPlace = 1, GoalPlace = 2, MovesPlace = 3;

    private static Vec3 PlaceOf(Int2 cell) => Board.getWordPositionByPoint(cell);

    /// <summary>
    /// The place follows from the number of the enum member, less 2. Renumbering matKind would move
    /// the light and the finger to another item.
    /// </summary>
    private static Vec3 PlaceOf(matKind item) => Board.getItemOrGoalPos(ItemPlace, (int)item - 2);

    private void doCutting(PanelGuideStep step)
    {
        parentTran.DestroyChildren();
        Board.setGuideGrid(true);
        Board.setButtonClick(false);
        // While this is true the overlay catches the pointer even inside the openings, so a tap
        // goes on instead of reaching the board.
        spriclick.isCanclick = step.isCanclick;
        // OfType also drops nulls, so fields that the step leaves unset add no cell. These cells
        // are marked on the board as well as lit; those only in guideShowID are just lit.
        GuideControlElement[] touched = [.. step.Touched.OfType<GuideControlElement>()];
        Array.ForEach(touched, cell => Board.setOneGridGuide(cell, true));
        foreach (var cell in step.guideShowID.Union(touched))
            Light("split_grid", PlaceOf(cell)).Scaled(gameConstData.i.currentScale);
        LightDisplay(step.showUI);
        if (step.item_ID is { } item)
            LightItem(item);
    }

    /// <summary>
    /// The node's bounds become the hole, so its template's size and any later scaling decide how
    /// much is uncovered.
    /// </summary>
    private Node Light(string template, Vec3 position) =>
        Assets.Require<Template>(template).Instantiate(parentTran).Do(light => light.Position = position);

    private void LightDisplay(MyShowEnum part)
    {
        switch (part)
        {
            case MyShowEnum.goal:
                Light("split_goal", Board.getItemOrGoalPos(GoalPlace));
                break;
            case MyShowEnum.moves:
                Light("split_moves", Board.getItemOrGoalPos(MovesPlace));
                break;
            case MyShowEnum.Character:
                Board.setIsFrameSkillGuide(true);
                Light("split_frame", Board._panelGame._frameSkill.getSPilitPostion().Position);
                break;
        }
    }

    private void LightItem(matKind item)
    {
        // The step asks the player to use this item, so with none in stock a message with a count
        // of 1 goes out before the item is lit.
        if (Saver.CountOf(item) == 0)
            DispathMethod.dispathEvent(skillButton.refreshItemAdd, new itemRefreshMsg((int)item, 1, showP: false));
        DispathMethod.dispathEvent(skillButton.showSplitByindex, (int)item);
        Light("split_item", PlaceOf(item));
    }

    private void showAni()
    {
        darkObj.IsActive = true;
        // Without a current step, the overlay still darkens the screen, but no finger appears.
        if (currentGuideStep.OrNull() is not { } step)
            return;
        if (step.doubleClickID is { } cell)
            Point("Click", PlaceOf(cell));
        // Matches only if both cells are set. A step with just one of them gets no swipe.
        if ((step.swapID1, step.swapID2) is ({ } from, { } to))
            animationMove(from, to);
        if (step.item_ID is { } item)
            Point("Click", PlaceOf(item));
    }

    /// <summary>
    /// The finger stands on the left or the upper cell, and its clip gives the direction. Cells that share neither a row nor a
    /// column, or one cell named twice, give it neither a clip nor a place.
    /// </summary>
    private void animationMove(Int2 from, Int2 to)
    {
        (string Clip, Int2 Place)? slide = (to.X - from.X, to.Y - from.Y) switch
        {
            ( > 0, 0) => ("slideL2R", from),
            ( < 0, 0) => ("slideR2L", to),
            (0, < 0) => ("slideD2U", to),
            (0, > 0) => ("slideU2D", from),
            _ => null,
        };
        // From (4, 3) to (3, 3) the difference is (-1, 0), which picks slideR2L at (3, 3), the
        // left cell. A null slide fails the pattern below, even though that is written with var.
        var finger = Finger();
        if (slide is var (clip, place))
            Show(finger, clip, PlaceOf(place));
    }

    private void Point(string clip, Vec3 position) => Show(Finger(), clip, position);

    /// <summary>
    /// Scaled like the board, so that the clips' shift of one cell fits the cells as they are
    /// drawn.
    /// </summary>
    private Rig Finger() => Assets.Require<Template>("figer").Instantiate(aniObjList).Scaled(gameConstData.i.currentScale).Require<Rig>();

    /// <summary>
    /// The clips move the child named Hand, so they don't overwrite the position set here on its
    /// parent.
    /// </summary>
    private static void Show(Rig finger, string clip, Vec3 position)
    {
        finger.Node.Position = position;
        finger.Play(clip, loops: true);
    }
}
