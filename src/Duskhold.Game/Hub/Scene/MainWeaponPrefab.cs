/*
 * Holds hidden weapon models and equip sounds under this node, both keyed by weapon name, and
 * shows one model with the glow of its quality. InitWeaponPrefabs has to run first, as SeleWeapon
 * and playEquWeaponSound do nothing for a name that isn't in their dictionaries. Quality is the
 * index of the lit entry in Guang, and ShowGlow moves it, putting out the old glow before lighting
 * the new.
 */
namespace Duskhold.Game.Hub;

/// <summary>A stand for weapon models, with a glow for each quality. The scene decides whether to use it.</summary>
public sealed class MainWeaponPrefab : Component
{
    public readonly OrderedDictionary<string, Node> WeaponDic = [];
    public readonly OrderedDictionary<string, SoundSource> audios = [];
    public List<Node> Guang = [];
    public int Quality = -1;
    public Node? WeaponObj;

    public void InitWeaponPrefabs()
    {
        foreach (WeaponStaticArgs weapon in DataCenter.Instance.WeaponStaticArgsList)
        {
            if (Resources.Load<Template>(@"Weapon\MainCityPrefabs\" + weapon.name) is { } template)
            {
                Node model = template.Instantiate(Node);
                model.SetActive(false);
                WeaponDic[weapon.name] = model;
            }
            string sound = @"Audio\UI\Prefab\UI_Weapon_" + weapon.name + "_Equip_pfb";
            // Model and sound load independently, so a weapon may have one without the other.
            if (
                Resources.Load<Template>(sound) is { } voice
                && voice.Instantiate(Node).Get<SoundSource>() is { } source
            )
                audios[weapon.name] = source;
        }
        Quality = -1;
    }

    public void SeleWeapon(string WeaponName)
    {
        WeaponObj?.SetActive(false);
        // An empty name clears the stand: the glow goes out and no weapon stays selected.
        if (WeaponName.Length == 0)
        {
            if (WeaponObj is null)
                return;
            ShowGlow(-1);
            WeaponObj = null;
            return;
        }
        if (!WeaponDic.TryGetValue(WeaponName, out Node? model))
            return;
        WeaponObj = model;
        model.SetActive(true);
        // A name without a table row counts as quality 0, the first glow.
        int quality = ByName(WeaponName) is { } row ? RecorderCenter.Instance.GetWeaponQuality(row.GDKIndex) : 0;
        if (quality != Quality)
            ShowGlow(quality);
    }

    // The stand keys its models by the weapon's name, while the weapon table keys its rows by id.
    private static WeaponStaticArgs? ByName(string name)
    {
        foreach (WeaponStaticArgs row in DataCenter.Instance.WeaponStaticArgsList)
        {
            if (row.name == name)
                return row;
        }
        return null;
    }

    public void CloseWeapon()
    {
        if (WeaponObj is null)
            return;
        if (Quality >= 0 && Quality < Guang.Count)
            Guang[Quality].SetActive(false);
        WeaponObj.SetActive(false);
    }

    /// <summary>
    /// Steps the glow up by one without reading the recorded quality: from 2 it puts out Guang[2]
    /// and lights Guang[3].
    /// </summary>
    public void RefQulity() => ShowGlow(Quality + 1);

    public void playEquWeaponSound(string name)
    {
        if (audios.TryGetValue(name, out SoundSource? source))
            source.Play();
    }

    /// <summary>
    /// A quality outside the list, such as -1, is stored but lights nothing.
    /// </summary>
    private void ShowGlow(int quality)
    {
        if (Quality >= 0 && Quality < Guang.Count)
            Guang[Quality].SetActive(false);
        Quality = quality;
        if (quality >= 0 && quality < Guang.Count)
            Guang[quality].SetActive(true);
    }
}
