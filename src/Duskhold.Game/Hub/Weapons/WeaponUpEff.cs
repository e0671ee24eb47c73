namespace Duskhold.Game.Hub;

/// <summary>
/// Glows that show a weapon's quality: one group of four for each weapon, lit in a pattern for each quality. The one
/// that plays the synthesis flares its group up and away.
/// </summary>
public sealed class WeaponUpEff : Component
{
    public const string EvtId_Open = "WeaponUpEff_Open";

    // The lit pattern of each quality, by effect: which of the group's four show.
    private static readonly bool[][] Patterns =
    [
        [true, true, true, true],
        [true, true, false, true],
        [true, true, true, false],
        [false, true, true, true],
        [true, false, true, true],
    ];

    public bool isEven;
    public readonly Dictionary<int, List<Node>> effDic = [];
    public int currIndex = -1;

    public void SetQulity(int index, int q)
    {
        if (!effDic.TryGetValue(index, out List<Node>? group))
            return;
        if (q == -1)
        {
            for (int i = 0; i < group.Count && i < 4; i++)
                group[i].SetActive(false);
            return;
        }
        if (q < 0 || q >= Patterns.Length)
            return;
        for (int i = 0; i < group.Count && i < 4; i++)
            group[i].SetActive(Patterns[q][i]);
    }

    public void SynSerQulity(int index, int q)
    {
        if (currIndex != -1)
            SetQulity(currIndex, -1);
        currIndex = index;
        SetQulity(index, q);
    }

    protected override void OnCreate()
    {
        for (int k = 0; k < Node.Children.Count; k++)
            effDic[k] = [.. Node.Children[k].Children];
        if (isEven)
            this.Listen<int, int>(EvtId_Open, Play);
    }

    private void Play(int index, int q)
    {
        currIndex = index;
        SetQulity(index, q);
        if (!effDic.TryGetValue(index, out List<Node>? group) || group.Count == 0)
            return;
        Node glow = Node.Children[index];
        glow.ScaleTo(4, 0.5f).Then(() => glow.ScaleTo(2.2f, 0.1f).Then(() => SetQulity(currIndex, -1)));
    }
}
