/*
 * Create picks a template by direction; SetInit then places the rocket and starts its flight
 * through spineMove, which destroys the node on arrival.
 */
namespace Pebblerun;

/// <summary>A rocket that shoots from a cell to beyond the edge of the screen.</summary>
public sealed partial class huojian1 : Component
{
    public Node m_rocket = null!;
    public Node? m_translation;
    public spineMove _spineMove = null!;

    public static huojian1? Create(WardType ward) => ward switch
    {
        WardType.Down or WardType.Right => Launch("block_H_RTriger"),
        WardType.Up or WardType.Left => Launch("block_H_LTriger"),
        _ => null,
    };

    public void SetInit(Int2 cell, WardType ward, Action? action = null)
    {
        var board = GameControll.m_instance;
        Node.LocalPosition = board.getPositionByPoint(cell.X, cell.Y, 0);
        // Turning by -90 takes right to down and left to up, matching the templates Create picks.
        if (ward is WardType.Up or WardType.Down)
            m_rocket.LocalAngle = -90;
        // The node must already stand on its cell, because domove starts from its current
        // position.
        _spineMove.domove(Node.LocalPosition + ward.Vector() * (board.canvasSize - board.gridLayerPos));
    }

    private static huojian1? Launch(string template) =>
        CommonFunction.InstanceTemplate<huojian1>(template, GameControll.m_instance.gridLayerControl[^1]);
}
