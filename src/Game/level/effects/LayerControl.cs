/*
 * Copies the level's layer nodes from instance fields to static ones on creation, so that code
 * such as EffectManager can reach them without holding this component.
 */
namespace Pebblerun;

/// <summary>Publishes the level scene's layers, so that anything can be put on the right one.</summary>
public sealed class LayerControl : Component
{
    /// <summary>
    /// Null until OnCreate has run, despite the types; a later instance overwrites them with its
    /// own nodes.
    /// </summary>
    public static Node BackGround = null!, GridGround = null!, LayerWindowUI = null!, LayerEffect = null!, LayerGuide = null!;
    public static Node NewUI = null!, Shield = null!, Loading = null!, OnlyUi = null!, UiTop = null!;

    public Node m_BackGround = null!, m_GridGround = null!, m_LayerWindowUI = null!, m_LayerEffect = null!, m_LayerGuide = null!;
    public Node m_NewUI = null!, m_Shield = null!, m_Loading = null!, m_onlyUi = null!, m_top = null!;

    protected override void OnCreate()
    {
        (BackGround, GridGround, LayerWindowUI) = (m_BackGround, m_GridGround, m_LayerWindowUI);
        (LayerEffect, LayerGuide, NewUI) = (m_LayerEffect, m_LayerGuide, m_NewUI);
        (Shield, Loading, OnlyUi, UiTop) = (m_Shield, m_Loading, m_onlyUi, m_top);
        Saver.isJoinGame = true;
    }
}
