/*
 * Checks that the weapon table, the effect templates and the sound table agree with one another.
 * Weapon names act as the keys: a row's name plus a suffix gives the path of its shot, hit,
 * prewarm and self effects, so renaming a row means renaming its templates. The tests instantiate
 * those templates, inspect their components and destroy them again, while Pooled holds the
 * conditions shared by effects that are handed out and taken back.
 */
namespace Duskhold.Game.Tests.Sweep;

public class WeaponRules : ContentSweep
{
    private const string Effects = "Effect/Weapon/";

    [Fact]
    public void EveryWeaponHasThePoolsItsRowAsksFor()
    {
        foreach (var weapon in Tables.WeaponStaticArgsList)
        {
            string name = weapon.name;
            Pooled<EffectBase>(name + "Effect");
            Pooled<HitEffect>(name + "HitEffect");
            // The prewarm and self effects are required only where the row's number is above zero;
            // other rows need no such template.
            if (weapon.isPrewarm > 0)
                Pooled<IshowPrewarmEffect>(name + "PrewarmEffect");
            if (weapon.isSelfEffect > 0)
                Pooled<RoleSelfEffect>(name + "SelfEffect");
            Holds(weapon.recycleTime > 0 && weapon.effectNumber > 0 && weapon.speed > 0, name);
            Holds(weapon.type is "AT" or "MT", name);
            var model = Resources.Instantiate("Weapon/Prefabs/" + name);
            Holds(model.Get<WeaponBase>() is not null && model.Find("A") is not null, name);
            model.Destroy();
        }
        // This one is shared, so it is checked once and not per weapon.
        Pooled<HitEff>("HitEff");
    }

    [Fact]
    public void TheWeaponsThatTheRulesKnowByNameAreThere()
    {
        var names = Tables.WeaponStaticArgsList.ConvertAll(weapon => weapon.name);
        foreach (string name in new[] { "Flamethrower", "M134", "AWP", "M82A1", "RPG", "FlashBall" })
            Holds(names.Contains(name), name);
        foreach (var weapon in Tables.WeaponStaticArgsList)
        {
            var shot = Resources.Instantiate(Effects + weapon.name + "Effect");
            // Comparing two booleans tests both directions: FlashBall must carry the chain, and
            // any other weapon must not. The RPG line works the same way.
            Holds((shot.Get<LightningChain>() is null) == (weapon.name != "FlashBall"), weapon.name);
            Holds((shot.Get<AutoRPG>() is null) == (weapon.name != "RPG"), weapon.name);
            shot.Destroy();
        }
        // A missing row gives null, and null > 0 is false, so this fails for an absent weapon as
        // well as for one without prewarming.
        Holds(Tables.GetWeaponStaticInfo("5000010")?.isPrewarm > 0, "the flame needs its jet");
    }

    [Fact]
    public void TheSoundsThatShotsPlayAreInTheSoundTable()
    {
        // Goes by template path and not by weapon row, so effects that no row names are covered
        // too.
        foreach (var path in Resources.PathsOf<Template>().Where(path => path.StartsWith(Effects)).ToList())
        {
            var node = Resources.Instantiate(path);
            // The paths are joined with '#' because HasSounds takes one string, as it does for
            // audioId below.
            foreach (var muzzle in node.GetAllInChildren<RoleSelfEffect>(includeInactive: true))
                HasSounds(string.Join('#', muzzle.audioPath));
            foreach (var bang in node.GetAllInChildren<SoundOnShow>(includeInactive: true))
                HasSounds(bang.audioId);
            node.Destroy();
        }
    }

    [Fact]
    public void EveryShotIsOverBeforeItGoesBackToItsPool()
    {
        foreach (var weapon in Tables.WeaponStaticArgsList)
        {
            var shot = Resources.Instantiate(Effects + weapon.name + "Effect");
            // Picks how long the shot needs according to its effect class. A bolt flies and then
            // explodes, so a flight of 1 and a blast of 0.5 need a recycleTime above 1.5. Classes
            // without a case count as 0 and pass with any positive recycleTime, so a new effect
            // with its own duration needs a case here.
            float lasts = shot.Get<EffectBase>() switch
            {
                ManyRemoteEffect volley => volley.flyTime,
                BoomEffect shell => shell.flyTime,
                BoomCrossbow bolt => bolt.flyTime + bolt.reclyBoomTime,
                LaserEffect beam => beam.flyTime,
                AutoRPG => 0.5f,
                _ => 0,
            };
            Holds(lasts < weapon.recycleTime, weapon.name);
            shot.Destroy();
        }
    }

    /// <summary>Hidden until handed out, and told of its comings and goings through exactly one component.</summary>
    private void Pooled<T>(string name)
        where T : class
    {
        HasTemplate(Effects + name);
        // Without a template there is no node to examine, so the remaining checks are skipped;
        // HasTemplate has already looked at the path.
        if (Resources.Load<Template>(Effects + name)?.Instantiate() is not { } node)
            return;
        Holds(!node.ActiveSelf && node.Get<T>() is not null, name);
        Holds(node.Components.ToArray().Count(component => component is IReusable) == 1, name);
        node.Destroy();
    }
}
