namespace Duskhold.Game.Tests.Sweep;

/// <summary>
/// An effect that hides itself wipes its particles on the spot, so every burst inside it must have faded by then:
/// smoke that outlived its blast would vanish in one frame.
/// </summary>
public class EffectLifeRules : ContentSweep
{
    [Fact]
    public void EverySelfHidingEnemyEffectFadesOutBeforeItHides()
    {
        int checkedEffects = 0;
        foreach (var kind in Tables.monsterConfigDic.Values)
        {
            if (Resources.Load<Template>(@"Enemy\Prefabs\" + kind.Name) is null)
                continue;
            Node node = Resources.Instantiate(@"Enemy\Prefabs\" + kind.Name, Vector3.Zero, Quaternion.Identity);
            foreach (EffectLife life in node.GetAllInChildren<EffectLife>(includeInactive: true))
            foreach (ParticleEmitter emitter in life.Node.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            {
                float streams = emitter.Rate > 0 || emitter.RatePerMetre > 0 ? emitter.Duration : 0;
                float lastFades = emitter.Delay + streams + emitter.Lifetime.Max;
                Holds(lastFades <= life.Seconds, (kind.Name, life.Node.Name, lastFades, life.Seconds));
                checkedEffects++;
            }
            node.Destroy();
        }
        Holds(checkedEffects > 0, "blasts and splashes made of particles");
    }
}
