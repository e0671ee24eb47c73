/*
 * Shows a number over a point in the scene, lets it drift and keeps its label for reuse. Init must
 * come first, since it sets the layer the labels are drawn on and makes the inactive holder for
 * resting ones. UseFont then takes a label from idle or builds one, writes the text in the run of
 * letters for its type and starts the moves. When the upward move ends, movePool puts the label
 * back under the holder and into idle.
 */
namespace Duskhold.Game.Combat;

/// <summary>
/// The floating combat numbers. Each digit is written as a letter of the battle font, whose letters are styled
/// numerals: one run of letters for the player's wounds, one for enemies', one for healing.
/// </summary>
public static partial class UseBattleFont
{
    public const string TemplatePath = "UI/Prefabs/BattleFont";
    public const string LabelName = "UseFont";
    public const string HolderName = "UseBattleFontPos";
    public const float moveY = 100;
    public const float moveX = 100;

    /// <summary>
    /// How far a crit's number swells before it settles. Our numbers are already drawn large, and at five times
    /// their size one stood as tall as the role and hid it.
    /// </summary>
    public const float CritPop = 2;

    public static readonly string[] shoujiText = ["O", "P", "Q", "R", "S", "T", "U", "V", "W", "X"];
    public static readonly string[] gongjiText = ["A", "B", "C", "D", "E", "F", "G", "H", "I", "J"];
    public static readonly string[] jiaxueText = ["a", "b", "c", "d", "e", "f", "g", "h", "i", "j"];

    private static readonly Dictionary<string, List<Node>> idle = [];

    static UseBattleFont() => ProcessState.OnReset(Clear);

    public static Node? ActivePos { get; private set; }

    private static Node? pool;

    public static void Init(Node parent)
    {
        ActivePos = parent;
        pool = new Node(HolderName);
        pool.SetActive(false);
        // Labels kept from an earlier Init rest under the earlier holder, so they are not offered
        // again.
        idle.Clear();
    }

    public static void UseFont(int dps, Vector3 pos, DPSType type, float times)
    {
        if (ActivePos is not { IsDestroyed: false } layer)
            return;
        Node label = Take(layer);
        BattleFontFace face = label.Require<BattleFontFace>();
        // A reused label may still carry the scale of its last showing.
        label.LocalScale = Vector3.One;
        label.PlaceOver(pos);
        float dx = moveX;
        float dy = moveY;
        string[]? letters = null;
        string text = "";
        switch (type)
        {
            case DPSType.PlayerOnHurt:
                letters = shoujiText;
                dx = -moveX;
                break;
            case DPSType.MonsterOnHurt:
                letters = gongjiText;
                break;
            case DPSType.OnCrit:
                // Crits have no letter run: 105 is written as "!105" in plain digits, and letters
                // stays null so that Spell is skipped.
                text = "!" + Math.Max(dps, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
                label.ScaleTo(CritPop, 0.1f).Then(() => label.ScaleTo(1, 0.1f));
                dx = 0;
                dy = moveY * 1.5f;
                break;
            default:
                letters = jiaxueText;
                text = "+";
                dx = 0;
                dy = moveY * 0.5f;
                break;
        }
        // The clamp keeps a minus sign away from Spell, where '-' would give the index -3 and
        // throw. Healing of 20 becomes "+ca".
        face.Letters = letters == null ? text : text + Spell(Math.Max(dps, 0), letters);
        Vector3 at = label.LocalPosition;
        label.MoveLocalX(at.X + dx, times);
        // Both moves take the same time, so handing the label back after the vertical one alone is
        // enough.
        label.MoveLocalY(at.Y + dy, times).Then(() => movePool(label));
    }

    public static void AddChild(Node label) => label.SetParent(ActivePos, keepWorldPose: false);

    /// <summary>The letters for a number's decimal digits, from the first.</summary>
    public static string Spell(int value, string[] letters)
    {
        string digits = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var spelt = new System.Text.StringBuilder(digits.Length);
        // Each digit is the index into its run, so a run needs ten entries in order from 0: with
        // gongjiText, 105 gives "BAF".
        foreach (char digit in digits)
            spelt.Append(letters[digit - '0']);
        return spelt.ToString();
    }

    private static Node Take(Node layer)
    {
        Node label;
        if (idle.TryGetValue(LabelName, out List<Node>? list) && list.Count > 0)
        {
            label = list[0];
            list.RemoveAt(0);
        }
        else
        {
            label = Resources.Load<Template>(TemplatePath)?.Instantiate() ?? NewLabel();
            // movePool files a label under its node name and Take looks under LabelName, so the
            // two must agree or returned labels would not be found again.
            label.Name = LabelName;
        }
        label.Get<BattleFontFace>()?.Letters = "";
        label.SetParent(layer, keepWorldPose: false);
        return label;
    }

    private static Node NewLabel()
    {
        var node = new Node(LabelName);
        node.Add(new Label());
        node.Add(new BattleFontFace());
        return node;
    }

    private static void movePool(Node label)
    {
        // A move can end after the scene's nodes are destroyed or after Clear has dropped the
        // holder; the label is then not kept.
        if (label.IsDestroyed || pool is not { IsDestroyed: false })
            return;
        label.SetParent(pool, keepWorldPose: false);
        if (!idle.TryGetValue(label.Name, out List<Node>? list))
            idle[label.Name] = list = [];
        list.Add(label);
    }

    private static void Clear()
    {
        ActivePos = pool = null;
        idle.Clear();
    }
}
