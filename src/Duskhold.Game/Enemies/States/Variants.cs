namespace Duskhold.Game.Enemies;

/// <summary>A family of animation names, such as "Hurt", "Hurt1", "Hurt2", each built only once.</summary>
internal sealed class Variants(string stem)
{
    public static readonly Variants Attack = new("Attack");
    public static readonly Variants Hurt = new("Hurt");
    public static readonly Variants Dead = new("Dead");

    private readonly List<string> names = [stem];

    public string this[int variant]
    {
        get
        {
            while (names.Count <= variant)
                names.Add(stem + names.Count);
            return names[variant];
        }
    }
}
