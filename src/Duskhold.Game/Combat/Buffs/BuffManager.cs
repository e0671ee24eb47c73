namespace Duskhold.Game.Combat;

/// <summary>One icon per debuff on the battle screen, switched by the codes that the role sends.</summary>
public sealed class BuffManager : BaseUI
{
    public Node? HungerBuff;
    public Node? poisoningBuff;
    public Node? chaosBuff;
    public Node? growBuff;

    /// <summary>The slowing icon.</summary>
    public Node? shiHuaBuff;
    public Node? BrokenTendon;

    protected override void addEventListener() => this.Listen<int>(Define.EvtId_ShowBuffTip_0i, ShowBuffTip);

    /// <summary>0 hides every icon, the hunger one too; then odd codes show an icon and the next even code hides it.</summary>
    public void ShowBuffTip(int code)
    {
        if (code == 0)
        {
            foreach (
                Node? icon in (ReadOnlySpan<Node?>)
                    [HungerBuff, poisoningBuff, chaosBuff, growBuff, shiHuaBuff, BrokenTendon]
            )
                icon?.SetActive(false);
            return;
        }
        Node? target = code switch
        {
            1 or 2 => HungerBuff,
            3 or 4 => poisoningBuff,
            5 or 6 => chaosBuff,
            7 or 8 => growBuff,
            9 or 10 => shiHuaBuff,
            11 or 12 => BrokenTendon,
            _ => null,
        };
        target?.SetActive(code % 2 == 1);
    }
}
