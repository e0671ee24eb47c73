/*
 * Keeps a pool of crit banners: a request reuses the first inactive one or creates and stores
 * another, then passes it to CritUI.Init, which shows it and switches its node off after a second,
 * so that it can be reused.
 */
namespace Duskhold.Game.Combat;

/// <summary>Shows a "crit" banner, in the player's language, over an enemy that took a critical hit.</summary>
public sealed class CritManager : Component
{
    public const string Folder = "Textures\\UI\\Prefabs\\Crit/";

    public readonly List<CritUI> CritUIs = [];

    public void eh_ShowCritUI(Node parent, Vector3 localPosition, float scale)
    {
        CritUI? banner = null;
        foreach (CritUI candidate in CritUIs)
        {
            if (!candidate.Node.IsActive)
            {
                banner = candidate;
                break;
            }
        }
        if (banner == null)
        {
            // Tries the banner of the current language first, then the English one; if neither
            // loads, nothing is shown.
            Template? template =
                Resources.Load<Template>(Folder + RecorderCenter.Instance.GetSettingCurLanguage() + "Crit")
                ?? Resources.Load<Template>(Folder + "EnglishCrit");
            if (template == null)
                return;
            banner = template.Instantiate(Node).GetOrAdd<CritUI>();
            CritUIs.Add(banner);
        }
        banner.Init(parent, localPosition, scale);
    }

    protected override void OnCreate() =>
        this.Listen<Node, Vector3, float>(Define.EvtId_ShowCrit_0p_1v_2f, eh_ShowCritUI);
}
