namespace Pebblerun;

/// <summary>One step of a board guide: what it lights, and what the player must do to go on.</summary>
public sealed class PanelGuideStep : Component
{
    /// <summary>The cell to tap: a special to fire, or the target of the armed item.</summary>
    public GuideControlElement? doubleClickID;

    public GuideControlElement? swapID1, swapID2;
    public MyShowEnum showUI;

    /// <summary>The item whose button is to be tapped.</summary>
    public matKind? item_ID;

    /// <summary>Further cells to light.</summary>
    public GuideControlElement[] guideShowID = [];

    /// <summary>Any tap goes on.</summary>
    public bool isCanclick;

    /// <summary>The seconds before the finger and the dark overlay appear.</summary>
    public float currentStepDelayTime;

    /// <summary>The step's number in the analytics.</summary>
    public int guidetype_ID;

    /// <summary>The parts of the heads-up display that a step can light.</summary>
    public enum MyShowEnum { nothing, goal, moves, starNum, Character }

    /// <summary>The cells that the player is to touch. One that is not given stands for the upper left corner.</summary>
    public GuideControlElement?[] Touched => [doubleClickID, swapID1, swapID2];

    /// <summary>A cell that a step names, by its column and its row.</summary>
    public readonly record struct GuideControlElement(int x_ID, int y_ID)
    {
        public static implicit operator GuideControlElement((int X, int Y) cell) => new(cell.X, cell.Y);

        public static implicit operator Int2(GuideControlElement cell) => (cell.x_ID, cell.y_ID);
    }
}
