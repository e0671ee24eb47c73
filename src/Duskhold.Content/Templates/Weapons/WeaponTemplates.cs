using Duskhold.Content.Models;

namespace Duskhold.Content.Templates;

/// <summary>
/// Each weapon's carried model and the pooled effects of its shots: the shot itself, its flash and report at the muzzle,
/// its mark where it lands, and what it shows while it fires.
/// </summary>
internal sealed class WeaponTemplates : IContentPack
{
    private const string Effects = "Effect/Weapon/";

    private static readonly Color Red = Color.Hex(0x9E1B1B);
    private static readonly Color Ichor = Color.Hex(0x7FA83A);

    public void Register()
    {
        foreach (WeaponLook look in WeaponLooks.All)
        {
            string name = look.Name;
            Resources.AddTemplate("Weapon/Prefabs/" + name, node => BuildWeapon(node, name));
            Resources.AddTemplate(
                Effects + name + "Effect",
                node => Pooled(node, () => ShotTemplates.Build(node, look))
            );
            Resources.AddTemplate(Effects + name + "HitEffect", node => Pooled(node, () => BuildHit(node, look)));
            Resources.AddTemplate(Effects + name + "SelfEffect", node => Pooled(node, () => BuildSelf(node, look)));
            if (look.WarmUp != WarmUp.None)
                Resources.AddTemplate(
                    Effects + name + "PrewarmEffect",
                    node => Pooled(node, () => WarmUpTemplates.Build(node, look))
                );
        }
        Resources.AddTemplate(Effects + HitEff.PoolName, node => Pooled(node, () => BuildSplash(node)));
    }

    /// <summary>Pooled copies wait hidden; the pool hands out only hidden ones.</summary>
    public static void Pooled(Node node, Action build)
    {
        node.Layer = Layers.Sensor;
        build();
        node.SetActive(false);
    }

    private static void BuildWeapon(Node node, string name)
    {
        WeaponModel model = WeaponModels.Build(node, name);
        node.Add(new WeaponBase { weaponHide = model.Loaded, weaponAni = model.Animator });
    }

    private static void BuildSelf(Node node, WeaponLook look)
    {
        EffectParts.Flash(node, WeaponModels.AimedMuzzleOf(look.Name), look.FlashColor, look.FlashSize);
        node.Add(
            new RoleSelfEffect
            {
                currectRecycleTime = 0.12f,
                audioPath = [look.Name],
                selfShakeTime = look.SelfShake > 0 ? 0.08f : 0,
                selfShakeValue = look.SelfShake,
            }
        );
    }

    private static void BuildHit(Node node, WeaponLook look)
    {
        Node plain = look.Kind switch
        {
            ShotKind.Beam or ShotKind.Chain => EffectParts.Sparks(node, "Normal", look.ImpactColor, 1.3f),
            _ => EffectParts.Sparks(node, "Normal", look.ImpactColor, look.Width > 0.09f ? 1.5f : 1),
        };
        node.Add(
            new HitEffect
            {
                Name = look.Name + "HitEffect",
                hitEffectA = plain,
                hitEffectB = EffectParts.Blood(node, "Blood", Red),
                hitEffectC = EffectParts.Blood(node, "Ichor", Ichor),
                // A flame marks a wall in every frame it licks it, so its marks must not linger.
                recycleTime = look.WarmUp == WarmUp.Flame ? 0.3f : 0.6f,
            }
        );
    }

    /// <summary>The enemies' own splash when hurt, whatever hurt them.</summary>
    private static void BuildSplash(Node node)
    {
        EffectParts.Blood(node, "Splash", Red).SetActive(true);
        node.Add<HitEff>();
    }
}
