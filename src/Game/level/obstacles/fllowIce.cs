namespace Pebblerun;

/// <summary>The view of ice that travels with its piece. Its image may lie on another layer, and follow from there.</summary>
public sealed partial class fllowIce : Component
{
    public Node? fllowTranm;
    public Node childTran = null!;
    public bool starUp;

    public void setTranform(Node followed) => (fllowTranm, starUp) = (followed, true);

    public void setGridDi(Node parent) => childTran.SetParent(parent);

    public void doRemoveFllownObj()
    {
        starUp = false;
        childTran.Destroy();
    }

    // Late, so that the image does not lag a frame behind a falling piece.
    protected override void OnLateFrame()
    {
        if (!starUp || !childTran.IsAlive)
            return;
        if (fllowTranm.IsAlive)
            (childTran.Position, childTran.LocalScale) = (fllowTranm.Position, fllowTranm.LocalScale);
        else
            childTran.Destroy();
    }

    protected override void OnDestroy() => childTran.Destroy();
}
