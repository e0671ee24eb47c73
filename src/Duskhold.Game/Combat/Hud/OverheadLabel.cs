namespace Duskhold.Game.Combat;

/// <summary>
/// A label that floats over the node it was made under, on the battle's number layer, until the fight ends.
/// </summary>
public class OverheadLabel : Component
{
    public Node? myTr;

    /// <summary>How far above its node the label floats.</summary>
    public float high = 1.4f;

    /// <summary>Without the battle's interface the label has nowhere to float, and stays hidden with its node.</summary>
    private bool onLayer;

    protected override void OnCreate()
    {
        myTr = Node.Parent;
        if (UseBattleFont.ActivePos is { IsDestroyed: false } layer)
        {
            onLayer = true;
            Node.SetParent(layer, keepWorldPose: false);
            Node.LocalRotation = Quaternion.Identity;
            Node.LocalScale = Vector3.One;
        }
        HxEventCenter.Instance.AddListener(Define.EvtId_GameOver, GameOver);
    }

    protected override void OnDestroy() => HxEventCenter.Instance.RemoveListener(Define.EvtId_GameOver, GameOver);

    protected override void OnLateUpdate()
    {
        if (!onLayer)
            return;
        if (myTr is null || myTr.IsDestroyed)
            Node.Destroy();
        else
            Node.PlaceOver(myTr.Position + Vector3.UnitY * high);
    }

    private void GameOver() => Node.Destroy();
}
