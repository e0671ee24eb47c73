namespace Duskhold.Game.Combat;

/// <summary>The pet's name, floating over it on the battle's number layer.</summary>
public sealed class PetName : Component
{
    public Node? myTr;

    /// <summary>How far above the pet the label floats.</summary>
    public float high = 1.4f;

    /// <summary>Without the battle's interface the label has nowhere to float, and stays hidden with the pet.</summary>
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
        if (onLayer && myTr is not null && !myTr.IsDestroyed)
            Node.PlaceOver(myTr.Position + Vector3.UnitY * high);
    }

    private void GameOver() => Node.Destroy();
}
