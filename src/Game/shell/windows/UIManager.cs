namespace Pebblerun;

/// <summary>Finds a few nodes by name, and again once they are gone.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    private Node? mUIRoot, mCanvas, m_sceneObject;

    public Node? UIRoot => mUIRoot = mUIRoot.OrNull() ?? Scenes.Find("UI Root");

    public Node? Canvas => mCanvas = mCanvas.OrNull() ?? Scenes.Find("Game");

    public Node? FindSceneObject => m_sceneObject = m_sceneObject.OrNull() ?? Scenes.Find("Game");
}
