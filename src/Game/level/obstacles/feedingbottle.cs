namespace Pebblerun;

/// <summary>The view of a milk shelf: one bottle for each hit left.</summary>
public sealed partial class feedingbottle : Component
{
    public List<Node> objList = [];

    /// <summary>The bottle that goes next.</summary>
    public int numId;

    public void setShowNumsByBlood(int blood)
    {
        foreach (var bottle in objList.Skip(blood))
            bottle.SetActive(false);
    }

    public void deleteListObjByIndex()
    {
        if (numId >= objList.Count)
            return;
        EffectManager.PlayEffect("milkSplashFX", objList[numId]);
        objList[numId++].Destroy();
    }

    public Vec3 getObjListPosition() => (numId < objList.Count ? objList[numId] : Node).Position;
}
