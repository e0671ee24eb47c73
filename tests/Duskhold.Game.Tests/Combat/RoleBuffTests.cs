/*
 * Covers the debuffs that blows put on the role and the gold that thieves take from it. The fourth
 * argument of DoDamage picks the side effect: here 3 dizzies, 4 steals gold, 5 poisons and 8 cuts
 * a tendon. Checks read the role's buff collections, the tips it announced in order, and the
 * shared gold count in RecorderCenter.
 */
using System.Globalization;

namespace Duskhold.Game.Tests.Combat;

public sealed class RoleBuffTests : RoleYard
{
    public RoleBuffTests() => Role.Dodge = 0;

    [Fact]
    public void ASecondPoisonRestartsItsTimeAndTicksAtOnceWithoutASecondMarker()
    {
        int full = Role.currectHP;
        // The blow itself does 0 damage, so the whole loss is the poison's first tick, HP100,
        // taken within the call.
        Role.DoDamage(0, "", 5, 5, 0);
        Assert.Equal(full - Role.HP100, Role.currectHP);
        Run(2);
        int before = Role.currectHP;
        Role.DoDamage(0, "", 5, 5, 0);
        Assert.Equal(before - Role.HP100, Role.currectHP);
        Assert.Single(Role.buffList);
        Assert.Single(Role.buffPreDic);

        // Counted from the second blow, the poison outlasts 5.5 seconds and is gone by 6.2.
        // Without the restart it would have ended about two seconds sooner and failed the first
        // check.
        Run(5.5f);
        Assert.True(Role.HasBuff(BuffType.Poisoning));
        Run(0.7f);
        Assert.False(Role.HasBuff(BuffType.Poisoning));
        Assert.Equal([3, 4], BuffTips);
    }

    [Fact]
    public void MedicineEndsTheDebuffsAtTheNextFrameAndLeavesACutTendon()
    {
        Role.DoDamage(10, "", 1, 3, 0);
        Role.DoDamage(10, "", 1, 8, 0);
        Role.DrugNum = 1;
        Role.UseDrug();
        Assert.Equal(Role.MaxHp, Role.currectHP);
        // UseDrug restores the hit points within the call, but the dizziness stays until the next
        // frame removes it, so the Step below is needed.
        Assert.True(Role.HasBuff(BuffType.Dizzy));
        Step();
        Assert.False(Role.HasBuff(BuffType.Dizzy));
        Assert.True(Role.HasBuff(BuffType.BrokenTendon));
        Assert.Equal([5, 11, 0, 6], BuffTips);
    }

    [Theory]
    [InlineData(0, BuffType.SubSpeed, 3)]
    [InlineData(3, BuffType.SubSpeed, 1.5f)]
    [InlineData(3, BuffType.GrowBlind, 3)]
    [InlineData(1, BuffType.BrokenTendon, 1.5f)]
    public void ResistanceShortensTheDebuffs(int level, BuffType type, float seconds)
    {
        // The level must be set before addBuff, which fixes maxTime at once: SubSpeed gets 3
        // seconds at level 0 and 1.5 at level 3.
        Role.buffLevel = level;
        Role.addBuff(type);
        Assert.Equal(seconds, Role.buffDic[type].maxTime);
    }

    [Fact]
    public void EachBiteOfAThiefsHitOnBankedGoldIsShownOverTheRole()
    {
        var shown = new List<MessagInfoParams>();
        Bus.AddListener<MessagInfoParams>(Define.EvtId_ShowMessage2_0o, shown.Add);
        RecorderCenter.Instance.AddGold(800);
        Role.DoDamage(0, "", 1, 4, 0);
        Run(4);

        int taken = 800 - RecorderCenter.Instance.GetGold();
        Assert.True(taken > 0, "the hit took no gold");
        List<MessagInfoParams> bites = shown.FindAll(message => message.txtId == Define.Tip_GoldText);
        Assert.All(bites, bite => Assert.Same(Role.Node, bite.transform));
        // Each bite's text is " - " and a number, so stripping the prefix and adding up must give
        // the gold lost. With no bites the sum would be 0 and fail, as taken is above 0.
        Assert.Equal(taken, bites.Sum(bite => int.Parse(bite.temp.Replace(" - ", ""), CultureInfo.InvariantCulture)));
    }

    [Theory]
    [InlineData(GameMode.Film, "1000101", true)]
    [InlineData(GameMode.Survival, "3001001", false)]
    public void ThievesTakeNoMoreInOneStoryFightThanTheLevelPays(GameMode mode, string level, bool capped)
    {
        Tables.m_GameArgs.Mode = mode;
        Tables.m_UserArgs.levelXmlName = level;
        var stolen = new List<int>();
        Bus.AddListener<int>(Define.EvtId_GoldIsStealByMonter_0i, stolen.Add);
        RecorderCenter.Instance.AddGold(1939);
        for (int bite = 0; bite < 12; bite++)
        {
            Role.DoDamage(0, "", 1, 4, 0);
            Run(1);
        }

        int taken = 1939 - RecorderCenter.Instance.GetGold();
        Assert.Equal(stolen.Sum(), taken);
        // The pay of level 1000101 is the yardstick in both cases: the story fight must lose
        // exactly that much over twelve bites, and the survival fight more.
        int pay = Tables.GetFilmArge("1000101")!.Reward;
        if (capped)
            Assert.Equal(pay, taken);
        else
            Assert.True(taken > pay, $"a survival thief took only {taken}");
    }

    [Fact]
    public void AFallenRoleTakesNoNewDebuff()
    {
        Role.DoDamage(1000, "", 1, 0, 0);
        Role.addBuff(BuffType.Dizzy);
        Assert.Empty(Role.buffList);
    }
}
