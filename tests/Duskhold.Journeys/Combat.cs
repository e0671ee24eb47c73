using System.Globalization;
using Duskhold.Journeys.Yard;
using Duskhold.Protocol;

namespace Duskhold.Journeys;

/// <summary>
/// The player's side of a fight on the test yard, played with the keys and the mouse: walking and running, the camera,
/// the fire stick and its auto-aim, reloading, every weapon, the grenade, death and revive, and hunger.
/// </summary>
public sealed class Combat : IDisposable
{
    private const int FirstWeaponKey = 10004;
    private const int SecondWeaponKey = 10005;

    /// <summary>Walks at 500, runs at 800, and carries the light machine pistol with ease.</summary>
    private const string MachinePistol = "5000001";
    private const string Sniper = "5000006";
    private const int GrenadePower = 100;

    private readonly TestBattle battle = new();
    private PlayedGame? played;

    public Combat()
    {
        // One grenade strength at every level, so that the falloff shows on round numbers.
        var rows = new System.Text.StringBuilder(
            "FunctionUnlockID,LV,Prower,Range,FlySpeed,Eff,HitOil,HitOwn,HitTeammate"
        );
        for (int level = 1; level <= 30; level++)
            rows.Append(CultureInfo.InvariantCulture, $"\n6000001,{level},{GrenadePower},4,14,Grenade,1,1,0");
        string table = rows.ToString();
        Resources.Add("Configs/Grenade", () => new HxEncryption().AesEncrypt(table)!);
    }

    /// <summary>Every weapon of the shipped table, so that a new one is fired too.</summary>
    public static TheoryData<string> Weapons()
    {
        Content.ContentCatalog.Register();
        List<WeaponStaticArgs> rows = [];
        DataCenter.Instance.parseFromTxtFile(rows, "Configs/Weapon");
        ProcessState.Reset();
        return [.. rows.Select(row => row.FunctionUnlockID)];
    }

    private PlayedGame Game => played ?? throw new InvalidOperationException("The fight has not started.");

    private static HxEventCenter Bus => HxEventCenter.Instance;

    private static RoleBase Player => FightingObjectsManager.Instance.TheMainRole!;

    private static WeaponBase InHand => Player.currectWeapon!;

    private static string AmmoShown => Scene.FindFirst<ChangeWeaponUI>()!.currectWeaponClipText.Text;

    private static Camera View => Camera.Main!;

    [Fact, Pictures("combat")]
    public void WTakesTheRoleAtItsWalkingSpeedARunSpendsTheBreathAndTheCameraSettlesBehind()
    {
        Fight();
        Game.Picture("start");
        Assert.Equal(500, Player.roleArgs.MoveSpeed);
        Assert.True(InHand.staticInfo.weight <= Player.roleArgs.Weight / 6f);

        // The first frames after the press already move the role: a late start would feel like lag.
        Vector3 from = Player.Node.Position;
        Keyboard.Press(Key.W);
        Game.Wait(0.1f);
        Assert.True(Player.Node.Position.Z - from.Z > 0.3f, $"moved {Player.Node.Position.Z - from.Z} in 0.1 s");
        Game.Wait(0.9f);
        Assert.Equal(5, Player.Node.Position.Z - from.Z, 0.5f);
        Assert.Equal(from.X, Player.Node.Position.X, 0.05f);
        Game.Picture("walk");

        Keyboard.Press(Key.Shift);
        Game.Wait(1);
        Assert.True(Player.IsRun);
        Assert.Equal(8, Player.MoveSpeed, 0.01f);
        Game.Picture("run");
        float breath = Player.VitScale;
        Game.Wait(1);
        Assert.True(Player.VitScale < breath);
        Game.WaitUntil(() => !Player.IsRun, seconds: 30);
        Assert.Equal(5, Player.MoveSpeed, 0.01f);
        float walked = Player.Node.Position.Z;
        Game.Wait(1);
        Assert.Equal(5, Player.Node.Position.Z - walked, 0.5f);

        Keyboard.Release(Key.Shift);
        Keyboard.Release(Key.W);
        Game.Wait(0.2f);
        float stopped = Player.Node.Position.Z;
        Game.Wait(2);
        Assert.Equal(stopped, Player.Node.Position.Z, 0.05f);
        Vector3 settled = View.Node.Position - Player.Node.Position;
        Assert.Equal(0, settled.X, 0.2f);
        Assert.Equal(17, settled.Y, 0.2f);
        Assert.Equal(-12, settled.Z, 0.2f);
    }

    [Fact, Pictures("combat-shots")]
    public void AutoAimKillsTheNearestTheLastRoundReloadsAndAClickShootsAtTheCursor()
    {
        Fight();
        Assert.Equal("30/210", AmmoShown);
        Vector3 me = Player.Node.Position;
        EnemyBase near = Zombie(me + new Vector3(4, 0, 7), 60);
        EnemyBase far = Zombie(me + new Vector3(-5, 0, 14), 60);

        Keyboard.Press(Key.Space);
        Game.WaitUntil(() => !near.IsAlive, seconds: 5);
        Assert.True(far.IsAlive);
        Game.Picture("auto-aim");
        Game.WaitUntil(() => InHand.CurClip == 0, seconds: 10);
        Keyboard.Release(Key.Space);
        Assert.False(far.IsAlive);
        Game.WaitUntil(() => AmmoShown == "30/180", seconds: 5);
        Assert.False(Player.NeedReload);

        // To the role's right on the screen, short of the weapon panel, with nothing there to aim at.
        Game.Wait(1);
        int clip = InHand.CurClip;
        ClickAt(Player.Node.Position + new Vector3(3.5f, 0, 0));
        Assert.True(InHand.CurClip < clip);
        Assert.True(Player.Node.Forward.X > 0.9f, $"faces {Player.Node.Forward}");

        Game.Press(Key.Q);
        Game.WaitUntil(() => InHand.staticInfo.FunctionUnlockID == Sniper && !Player.NeedReload, seconds: 5);
        Game.Wait(1);
        // Up and to the left, where the move stick's empty touch area lies over the world.
        Vector3 towards = new(-6, 0, 9);
        EnemyBase aside = Zombie(Player.Node.Position + towards, 60);
        clip = InHand.CurClip;
        ClickAt(aside.Node.Position);
        Game.WaitUntil(() => !aside.IsAlive, seconds: 3);
        Assert.Equal(clip - 1, InHand.CurClip);
        Assert.True(
            Vector3.Dot(Player.Node.Forward, Vector3.Normalize(towards)) > 0.999f,
            $"faces {Player.Node.Forward}"
        );
        Game.Picture("sniper");
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void EachWeaponFiresHurtsReloadsAndGivesItsEffectsBack(string id)
    {
        Fight(first: id, second: MachinePistol);
        WeaponBase weapon = InHand;
        WeaponStaticArgs row = weapon.staticInfo;
        Assert.Equal(id, row.FunctionUnlockID);
        // Close for the saw and the flame, beyond the blast for the rockets.
        float distance = row.range switch
        {
            <= 3 => 1.5f,
            <= 8 => 4,
            _ => 9,
        };
        EnemyBase target = Zombie(Player.Node.Position + new Vector3(0, 0, distance), 100000);

        // Every shot flashes at the muzzle and is heard; the flame shows and sounds its warm-up instead.
        string flash = row.name + (row.isSelfEffect > 0 ? "SelfEffect" : "PrewarmEffect");
        bool flashed = false,
            heard = false;
        Keyboard.Press(Key.Space);
        Game.WaitUntil(
            () =>
            {
                flashed |= Active(flash).Length > 0;
                heard |= Scene.FindAll<SoundSource>().Exists(sound => sound.IsPlaying && IsShotSound(sound, row.name));
                return !weapon.HasClip();
            },
            seconds: weapon.MaxClip * row.autoModeSpeed + 10
        );
        Keyboard.Release(Key.Space);
        Game.WaitUntil(() => weapon.CurClip == weapon.MaxClip && !Player.NeedReload, seconds: 10);
        Game.Wait(row.recycleTime + 1);
        Assert.True(target.curHp < 100000, $"{row.name} left its target unhurt");
        Assert.True(flashed, $"{row.name} fired without a flash");
        Assert.True(heard, $"{row.name} fired without a sound");

        Node[] left = Active(row.name + "Effect", row.name + "HitEffect", row.name + "SelfEffect");
        Assert.True(left.Length == 0, string.Join(", ", left.Select(node => node.Path)));
    }

    [Fact, Pictures("combat-grenade")]
    public void AGrenadeAmongFourEnemiesHurtsEachByFourFifthsAndACancelledAimCostsNothing()
    {
        Fight();
        Vector3 spot = Player.Node.Position + new Vector3(2, 0, 9);
        EnemyBase[] pack =
        [
            Zombie(spot + new Vector3(-0.6f, 0, 0), 1000, standing: true),
            Zombie(spot + new Vector3(0.6f, 0, 0), 1000, standing: true),
            Zombie(spot + new Vector3(0, 0, -0.6f), 1000, standing: true),
            Zombie(spot + new Vector3(0, 0, 0.6f), 1000, standing: true),
        ];
        int grenades = Player.GrenadeNum;
        Assert.True(grenades > 0);

        Aim(spot);
        Keyboard.Press(Key.MouseRight);
        Game.Step(2);
        Keyboard.Release(Key.MouseRight);
        Keyboard.Release(Key.G);
        Game.Wait(3);
        Assert.Equal(grenades, Player.GrenadeNum);
        Assert.All(pack, zombie => Assert.Equal(1000, zombie.curHp));

        Aim(spot);
        Game.Picture("aim");
        Keyboard.Release(Key.G);
        Game.Wait(0.6f);
        Game.Picture("flight");
        Game.Wait(2.4f);
        Assert.Equal(grenades - 1, Player.GrenadeNum);
        Assert.All(pack, zombie => Assert.Equal(1000 - GrenadePower * 4 / 5, zombie.curHp));
    }

    [Fact, Pictures("combat-death")]
    public void ARevivedRoleIsUntouchableForAWhileAndItsSecondDeathEndsTheFight()
    {
        Fight();
        Hurt(1);
        Game.WaitFor("ReviveFreeBtn", seconds: 5);
        Game.Picture("down");
        Game.Click("ReviveFreeBtn");
        Game.WaitUntil(() => Player.HPScale == 1 && Time.Scale == 1, seconds: 5);
        double revived = Time.Now;
        Game.Wait(4);
        Hurt(1);
        Assert.Equal(1, Player.HPScale);
        Game.WaitUntil(() => Time.Now - revived > 4.6, seconds: 2);
        Hurt(0.5f);
        Assert.Equal(0.5f, Player.HPScale, 0.02f);

        Hurt(1);
        Game.WaitFor("GoManCityBtn", seconds: 15);
        Assert.True(Game.Shows("FilmFaild"));
        Assert.False(Game.Shows("ReviveFreeBtn"));
        Game.Picture("results");
    }

    [Fact]
    public void EnterRevivesTheDownedRoleAndTheMapStaysShutUnderThePanel()
    {
        Fight();
        Hurt(1);
        Game.WaitFor("ReviveFreeBtn", seconds: 5);
        Game.Wait(1);
        // The map's key does nothing under the panel, where the map could not be shut again.
        Game.Press(Key.M);
        Game.Wait(0.5f);
        Assert.False(Game.Shows("BigMap"), "The big map opened under the revive panel");
        Game.Press(Key.Enter);
        Game.WaitUntil(() => Player.HPScale == 1 && Time.Scale == 1, seconds: 5, "the revive");
    }

    [Fact]
    public void TheKeysAndTheMouseWorkEveryControlOnTheScreenAndLosingTheWindowLetsThemAllGo()
    {
        Fight();
        ShotUI stick = Scene.FindFirst<ShotUI>()!;

        // The right button holds the fire stick at its centre: auto-aim, as Space does.
        EnemyBase near = Zombie(Player.Node.Position + new Vector3(3, 0, 6), 60);
        Keyboard.Press(Key.MouseRight);
        Game.WaitUntil(() => !near.IsAlive, seconds: 5);
        Assert.True(stick.isAutoAim);
        Keyboard.Release(Key.MouseRight);
        Game.Step(2);
        Assert.False(stick.isAutoAim);
        Assert.False(Player.isShot);

        // R reloads a clip that has room and rounds to fill it.
        Assert.True(InHand.CurClip < InHand.MaxClip);
        Game.Press(Key.R);
        Game.WaitUntil(() => InHand.CurClip == InHand.MaxClip && !Player.NeedReload, seconds: 5);

        // 1 and 3: a medkit heals and a drink is spent; each button then cools down.
        Hurt(0.5f);
        int medkits = Player.DrugNum,
            drinks = Player.DrinkNum;
        Game.Press(Key.Digit1);
        Game.Press(Key.Digit3);
        Game.Wait(0.5f);
        Assert.Equal((medkits - 1, drinks - 1), (Player.DrugNum, Player.DrinkNum));
        Assert.True(Player.HPScale > 0.5f);

        // F switches the flashlight; M opens the big map and closes it again, as Esc does.
        Flashligh light = Scene.FindFirst<Flashligh>()!;
        bool lit = light.isOpen;
        Game.Press(Key.F);
        Game.Wait(0.2f);
        Assert.NotEqual(lit, light.isOpen);
        Game.Press(Key.M);
        Game.Wait(0.2f);
        MinMap map = Scene.FindFirst<MinMap>()!;
        Assert.True(map.bigMap.IsActive);
        Game.Press(Key.M);
        Game.Wait(0.2f);
        Assert.False(map.bigMap.IsActive);
        // Esc closes the open map, and only the map: the pause button answers Esc as well.
        Game.Press(Key.M);
        Game.Wait(0.2f);
        Game.Press(Key.Escape);
        Game.Wait(0.2f);
        Assert.False(map.bigMap.IsActive);
        Assert.False(Game.Shows("LevelOptions"), "One Esc closed the map and paused the game");

        // Walking, auto-aim and an aimed grenade at once; the window loses the focus and every pointer is let go,
        // so letting go of G afterwards throws nothing.
        int grenades = Player.GrenadeNum;
        Keyboard.Press(Key.W);
        Aim(Player.Node.Position + new Vector3(0, 0, 8));
        Assert.True(Scene.FindFirst<GrenadeUI>()!.isUse);
        App.ReportFocus(false);
        Keyboard.Release(Key.W);
        Keyboard.Release(Key.G);
        Game.Step(2);
        App.ReportFocus(true);
        Game.Wait(3);
        Assert.Equal(grenades, Player.GrenadeNum);
        Assert.False(Scene.FindFirst<GrenadeUI>()!.isUse);
        Assert.False(Scene.FindFirst<MoveArea>()!.isDown);
        Assert.False(Player.IsGrenade);
    }

    [Fact]
    public void HungerHurtsUntilTheRoleEats()
    {
        Fight();
        // The level's one zombie stands still where it came, so that only hunger hurts; killing it would win.
        Game.WaitUntil(() => EnemyMgr.Instance.activedEnemyList.Count > 0, seconds: 10);
        EnemyMgr.Instance.activedEnemyList.ForEach(Freeze);
        Game.Wait(8);
        Assert.Equal(1, Player.HPScale);
        // A tin picked up on the way, as the yard's props would hand it over.
        Assert.Equal(1, Player.IsPickProp(MaterialPropType.Food));
        Player.HungerTeach();
        Game.WaitUntil(() => Player.isHunger, seconds: 10);
        Game.WaitUntil(() => Player.HPScale < 1, seconds: 90);
        float starved = Player.HPScale;
        Game.Wait(6);
        Assert.True(Player.HPScale < starved);

        int food = Player.FoodNum;
        Game.Press(Key.Digit2);
        Game.Wait(0.5f);
        Assert.Equal(food - 1, Player.FoodNum);
        Assert.False(Player.isHunger);
        float fed = Player.HPScale;
        Game.Wait(10);
        Assert.True(Player.HPScale >= fed);
    }

    public void Dispose()
    {
        Keyboard.Release(Key.W);
        Keyboard.Release(Key.Shift);
        Keyboard.Release(Key.Space);
        Keyboard.Release(Key.G);
        Bus.RemoveListener(Define.EvtId_PlayEven, TestBattle.SkipPlot);
        played?.Dispose();
        battle.Dispose();
    }

    /// <summary>A hit of a share of the player's hit points, as a trap deals it.</summary>
    private static void Hurt(float share) => Player.DoDamage((int)MathF.Ceiling(share * Player.MaxHp), "Trap", 0, 0, 1);

    /// <summary>Starts the test level with the walker and the two weapons, and waits until the controls are handed over.</summary>
    private void Fight(string first = MachinePistol, string second = Sniper)
    {
        played = TestBattle.Fight(new() { [FirstWeaponKey] = first, [SecondWeaponKey] = second });
        Assert.Equal(TestBattle.Walker, Player.roleArgs.FunctionUnlockID);
    }

    /// <summary>A zombie of the common kind with the hit points given; a standing one neither walks nor strikes.</summary>
    private static EnemyBase Zombie(Vector3 at, int hp, bool standing = false)
    {
        PoolBase.Instance.RegisterNewPool(Define.P_EnemyPrefab + "30001", 1);
        MonsterArgs stats = DataCenter.Instance.GetMonsterArgs("30001", 1)!;
        EnemyBase body = PoolBase.Instance.GetPool("30001")!.SpawnAt(stats, at).Require<EnemyBase>();
        body.curHp = hp;
        EnemyMgr.Instance.OnEnemyActived(body);
        if (standing)
            Freeze(body);
        return body;
    }

    private static void Freeze(EnemyBase body)
    {
        body.Node.Require<AI_EnemyAbs>().Enabled = false;
        body.Node.Require<NavAgent>().Enabled = false;
    }

    private static Node[] Active(params string[] names) =>
        [.. Scene.Roots.SelectMany(root => root.Subtree()).Where(node => names.Contains(node.Name) && node.IsActive)];

    /// <summary>A weapon's report is filed under its name; the flame's under its loop.</summary>
    private static bool IsShotSound(SoundSource sound, string weapon) =>
        sound.Node.Name.StartsWith(weapon, StringComparison.Ordinal)
        || sound.Node.Name.StartsWith("SFX_Weapon_" + weapon, StringComparison.Ordinal)
            && !sound.Node.Name.Contains("Reload", StringComparison.Ordinal)
            && !sound.Node.Name.Contains("Equip", StringComparison.Ordinal);

    private Vector2 PixelOf(Vector3 ground)
    {
        Vector3 pixel = View.WorldToScreen(ground + new Vector3(0, 1.56f, 0));
        return new(pixel.X, pixel.Y);
    }

    /// <summary>A left click on the ground, held until the role has turned and fired.</summary>
    private void ClickAt(Vector3 ground)
    {
        Vector2 pixel = PixelOf(ground);
        Game.MoveMouse(pixel);
        Game.Step();
        Pointers.Press(Pointers.MouseId, pixel);
        Game.Wait(0.1f);
        Pointers.Release(Pointers.MouseId);
        Game.Wait(0.6f);
    }

    /// <summary>Holds G with the cursor on the spot; the marker follows the cursor.</summary>
    private void Aim(Vector3 ground)
    {
        Game.MoveMouse(PixelOf(ground));
        Game.Step();
        Keyboard.Press(Key.G);
        Game.Wait(0.5f);
    }
}
