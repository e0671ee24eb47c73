using static Duskhold.Content.Windows.Widgets;

namespace Duskhold.Content.Windows;

/// <summary>
/// The battle's HUD: the player's bars, the masks, the pause button, the level information, the pause panel and the
/// results, with the battle's widgets placed in their groups. A widget whose template is missing is left out.
/// </summary>
public sealed class FightingHud : IContentPack
{
    // The controls slide in from the edge they sit at, and out again while something covers the battle.
    private static readonly Vector3 FromLeft = new(-460, 0, 0);
    private static readonly Vector3 FromRight = new(860, 0, 0);

    // Far enough that the story's goals with their star tasks open, the deepest of the top controls, leave the
    // screen whole.
    private static readonly Vector3 FromTop = new(0, 420, 0);

    // The clock, the player's bars and the pause button stand in this band along the top. The clock's panel is
    // see-through, so what floats over the world stops at the band's edge rather than drifting on under them.
    private const float TopBand = 96;

    // The food, medicine and drink buttons stand along the bottom, inward from either side on a wide screen.
    private static readonly Vector3 FromBottom = new(0, -300, 0);

    public void Register() => AddWidget(GameRoot.BattleInterface, Build);

    private static Canvas Build()
    {
        var hud = new UILevel();
        var animator = new UIAnimator();
        // The clock slides away with the top controls: the pause panel of a survival run, the tallest, reaches up to
        // where it stands.
        Node top = Group(
            "TopControls",
            FromTop,
            Widget("TimeSystemUI", out hud.timeSystemUI),
            BattleStatus.Build(hud),
            // A defence fight's panel stands under the player's bars; the fight makes it here when it starts.
            Layer().Named("DefenceRefereeHost").As(out hud.defRefereeHost),
            Widget("GoldManager", out _),
            Widget("BossHp", out _),
            Widget("KillStatistics", out hud.killStatic),
            Widget("MinMap", out hud.minMap),
            Widget("BuffManager", out _),
            // The story's goals stand under the status bar, and slide away with it under the pause panel and the
            // results, which they would otherwise show through.
            Widget("UI_FilmType", out hud.uiFilmType)
        );
        // The run button stands left of centre, so it slides out with the move stick: sliding right it would stop on screen.
        Node left = Group("LeftControls", FromLeft, Widget("MoveArea", out _), Widget("RunWalkUI", out hud.runwalk));
        Node right = Group(
            "RightControls",
            FromRight,
            Widget("ShotUI", out _),
            Widget("GrenadeUI", out hud.grenadeUI),
            Widget("ChangeWeaponUI", out _),
            Widget("Flashligh", out hud.flashlight),
            Widget("AutoMatBuyButton", out hud.ambb)
        );
        Node bottom = Group("BottomControls", FromBottom, Widget("DrugAndFoodUI", out _), Widget("DrinkUI", out _));
        animator.UIList =
        [
            top.Require<TweenPreset>(),
            left.Require<TweenPreset>(),
            right.Require<TweenPreset>(),
            bottom.Require<TweenPreset>(),
        ];

        Canvas canvas = Surface(
            10,
            Widget("EnemyHpManager", out Node enemyBars),
            Widget("GrowBlind", out _),
            UnderTheTop(Layer().Named("BattleFont")).As(out hud.BattleFontPos),
            Layer().Named("Towers").As(out Node towers),
            Backdrop("LowHpVignette").PassThrough().Named("DamageRed").Hidden().As(out hud.damageRed),
            hud.doDamageAni = Backdrop("HurtFlash").PassThrough().Named("HurtFlash").Set(image => image.Alpha = 0),
            LevelInfoPanel.Build().As(out hud.levelInfoText),
            UnderTheTop(Widget("PlayerInfoManager", out _)),
            UnderTheTop(Widget("PickInfoManager", out _)),
            Widget("BossWarningUI", out _),
            UnderTheTop(Widget("CritManager", out _)),
            Widget("UIDefModelType", out hud.uiDef).Hidden(),
            Widget("UINoviceBoot", out hud.noviceBootUI).Hidden(),
            left,
            right,
            bottom,
            // The top controls come last among the controls: the big map opens out of the minimap over the middle of
            // the screen, and must cover the buttons standing there, such as a vending machine's.
            top,
            // The mission's banner crosses the top of the screen, over any control standing there, such as the
            // button of a vending machine the player is at.
            Widget("SurviveTaskUI", out _),
            Plate(Theme.Flat(Theme.Night.WithAlpha(0.32f))).Fill().Named("BigMask").Hidden().As(out hud.bigMask),
            Widget("AddBuffUI", out _),
            Widget("LevelUp", out hud.levelUp),
            Widget("ShopUI", out _),
            Widget("ReviveDead", out hud.revi),
            PausePanel.Build(out hud.levelOptions),
            ResultsWindow.Build()
        );
        // The bars and names over heads go away with the controls, under whatever put the controls away.
        animator.withControls = [enemyBars, hud.BattleFontPos];
        hud.towerTr = towers;
        // The story's referee shows only in story levels, whose set-up wakes it.
        hud.uiFilmType?.Node.SetActive(false);
        // The vending machine's button opens the shop through the HUD, which stops the fight meanwhile.
        if (hud.ambb?.GetInChildren<Button>(includeInactive: true) is { } buy)
            buy.Clicked += hud.OpenShop;
        // Only a survival set-up initialises the picker, and the picker shows itself when offered.
        hud.levelUp?.Node.SetActive(false);
        canvas.Node.Tag = Tags.UILevel;
        hud.uiAni = animator;
        return canvas.With(animator).With(hud);
    }

    /// <summary>Numbers and messages that rise from the world are cut off below the top controls.</summary>
    private static UiRect UnderTheTop(UiRect layer) => layer.Fill(new Insets(0, 0, TopBand, 0)).With(new ClipMask());

    /// <summary>A full-screen holder for a widget made elsewhere, so that the widget's own anchors place it.</summary>
    private static UiRect Widget(string className, out Node host)
    {
        UiRect holder = Layer().Named(className + "Host");
        Resources.Load<Template>(BattleWidgets.Folder + className)?.Instantiate(holder.Node);
        host = holder.Node;
        return holder;
    }

    private static UiRect Widget<T>(string className, out T? part)
        where T : Component
    {
        UiRect holder = Widget(className, out Node host);
        part = host.GetInChildren<T>(includeInactive: true);
        return holder;
    }

    private static Node Group(string name, Vector3 from, params ReadOnlySpan<Piece> widgets) =>
        Layer(widgets).Named(name).With(new TweenPreset { FromOffset = from, Duration = 0.4f }).Node;
}
