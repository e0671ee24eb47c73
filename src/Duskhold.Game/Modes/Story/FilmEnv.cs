namespace Duskhold.Game.Modes;

/// <summary>
/// The root of a story level's scenery: places the level's fixed props, gives escaping enemies their goal, drops a
/// crate on each crate point when the waves start, and wins the level when the player reaches its destination.
/// </summary>
public sealed class FilmEnv : Component, ITriggerListener
{
    public const string CratePath = "Prop/Prefabs/Supply";

    public List<Node> supply = [];
    public List<string> supplyString = [];
    public List<int> supplyNumber = [];
    public int supplyStringIndex;
    public SphereCollider? sphe;
    public List<Node> points = [];
    public List<string> propName = [];
    public Node? EnemyTargetPos;

    protected override void OnCreate()
    {
        sphe = Get<SphereCollider>();
        DataCenter.Instance.m_GameArgs.EnemyTargetPos = EnemyTargetPos;
        SetProp();
    }

    /// <summary>Each marker tagged as a story item becomes the field prop it is named after.</summary>
    public void SetProp()
    {
        foreach (Node item in Scene.FindAllByTag(Tags.FilmItem))
            HxEventCenter.Instance.SendEvent(Define.EvtId_PropFactoryManager_CreateProp, item.Name, item);
    }

    public void UpdateProp()
    {
        supplyStringIndex = 0;
        Template? crate = Resources.Load<Template>(CratePath);
        if (crate is null)
            return;
        foreach (Node point in supply)
        {
            Node placed = crate.Instantiate();
            placed.Get<IFilmCrate>()?.SetFilmEnv(this);
            placed.Position = point.Position;
        }
    }

    public string GetName() => supplyString[supplyStringIndex++];

    public int GetNumber() => supplyNumber[supplyStringIndex - 1];

    public void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Player || sphe is not { Enabled: true })
            return;
        sphe.Enabled = false;
        HxEventCenter.Instance.SendEvent(Define.EvtId_UI_FilmType_VictoryFilm);
    }
}
