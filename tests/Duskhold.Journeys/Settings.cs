/*
 * Plays the settings window by clicks and keys in a running game, then checks the live state, such
 * as frame cap and label texts, against what the record keeps. xUnit builds a new Settings object
 * for each test, so the game field starts a fresh seeded hub and Dispose ends it. The tests enter
 * through OpenSettings and reach the window's controls through Panel. FirstSettings starts its own
 * unseeded game, because it checks the defaults.
 */
using Duskhold.Playtest;

namespace Duskhold.Journeys;

/// <summary>The settings window: switches that take effect at once and at every start, the languages and the name.</summary>
public sealed class Settings : IDisposable
{
    /// <summary>
    /// Each entry is the front part of a button name, as in Chinese + LangueBtn. The order matters:
    /// English cannot come first, since it is already chosen when the loop starts and would bring
    /// no refresh, and Spanish must stay last because the check after the restart expects it.
    /// </summary>
    private static readonly string[] Languages = ["Chinese", "HongKong", "English", "Japanese", "Korean", "Spanish"];

    /// <summary>
    /// Ash is the name the tests compare against: the record gives it back under SV_PlayerName, and
    /// typing it again counts as unchanged.
    /// </summary>
    private readonly PlayedGame game = PlayedGame.InHub(Seeded.PastFirstLevel(new() { [11003] = "Ash" }));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Searched for on each read, so after a restart it gives the new scene's window. It already
    /// works in the hub before the window has been opened.
    /// </summary>
    private static Options Panel => Scene.FindFirst<SetWindow>()!.options;

    [Fact, Pictures("settings")]
    public void SwitchesTakeEffectAtOnceAndTheyAndTheNameSurviveARestart()
    {
        // As the hub loads, before anybody opens the window.
        Assert.Equal((30, DetailLevel.Default), (Time.FrameCap, Detail.Level));
        Assert.True(Panel.mainCityMusic!.IsActive);
        Assert.True(Panel.envSound!.IsActive);
        Assert.Equal("Ash", Scene.FindFirst<MainWindow>()!.UserName!.Text);

        OpenSettings();
        game.Picture("window");
        game.Click("CopyBtn");
        Assert.Equal(LocalStorage.UserId, Clipboard.Text);
        game.Click("MusicSwitch");
        game.Click("SoundSwitch");
        game.Click("FpsLockSwitch");
        game.Click("BloodstainSwitch");
        game.Click("HighPresetBtn");
        Assert.False(Panel.mainCityMusic.IsActive);
        Assert.False(Panel.envSound.IsActive);
        Assert.Equal((60, DetailLevel.High, true), (Time.FrameCap, Detail.Level, Camera.Main!.Bloom));
        // Music, sound and bloodstain were switched off and read 0, the boss HP switch was not
        // touched and keeps 1, and the high preset is stored as 2, where a first start has 1.
        Assert.Equal(
            (0, 0, 0, 1, 2),
            (
                game.Record.GetSettingMusic(),
                game.Record.GetSettingSound(),
                game.Record.GetBloodstain(),
                game.Record.GetBOSSHP(),
                game.Record.GetSettingQuality()
            )
        );

        // A press while the window still slides in is refused and leaves its switch as it was.
        game.Click("CloseBtn");
        // Reopened straight after closing, so that the slide is still running. The next check
        // proves it, since a finished slide would leave the refusal untested.
        game.Click("SettingsBtn");
        Assert.True(UIMgr.Instance.IsMainUITween);
        Panel.bossHPToggle.Sele();
        Assert.True(Panel.bossHPToggle.IsOn);
        Assert.Equal(1, game.Record.GetBOSSHP());

        // A name that would read as markup is shown as typed.
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween);
        game.Click("SetNameTextBtn");
        game.WaitFor("SetNameBackground");
        game.Wait(0.3f);
        game.Click("SetNameBackground/InputField");
        game.Type("<color=red>Rook</color>");
        game.Picture("name");
        game.Click("ConfirmNameTextBtn");
        game.WaitUntil(() => !game.Shows("SetNameBackground"));
        const string name = "<color=red>Rook</color>";
        Assert.Equal((name, name), (UIMgr.Instance.uiNameStr, Panel.nameID.Text));
        Assert.True(Panel.nameID.Plain);

        // From here the values are read without opening the window again, which shows that the
        // saved choices are applied on loading. The menu is looked up only now, in the restarted
        // game's scene.
        game.Restart();
        Assert.Equal((60, DetailLevel.High), (Time.FrameCap, Detail.Level));
        Assert.False(Panel.mainCityMusic!.IsActive);
        Assert.False(Panel.envSound!.IsActive);
        Assert.Equal(name, UIMgr.Instance.uiNameStr);
        MainWindow menu = Scene.FindFirst<MainWindow>()!;
        Assert.Equal(name, menu.UserName!.Text);
        Assert.True(menu.UserName.Plain);
    }

    [Fact]
    public void AnEmptyOrUnchangedNameIsRefusedAndThePanelStaysOpen()
    {
        OpenSettings();
        game.Click("SetNameTextBtn");
        game.WaitFor("SetNameBackground");
        // The name panel is opened once, before the loop, so the second pass works only if the
        // first refusal left it open. Nothing typed gives the empty-name tip; Ash equals the
        // seeded name and gives the duplicate tip.
        foreach (var (typed, tip) in new[] { ("", "EmptyNameTips"), ("Ash", "DuplicateNameTips") })
        {
            game.Click("SetNameBackground/InputField");
            game.Type(typed);
            game.Click("ConfirmNameTextBtn");
            game.WaitFor("TipsBG");
            Assert.Equal(Language.Instance.GetText(tip), game.TextOf("TipsText"));
            game.Click("TipsOkBtn");
            game.WaitUntil(() => !game.Shows("TipsBG"));
            Assert.True(game.Shows("SetNameBackground"));
        }
        Assert.Equal("Ash", game.Record.GetStringVal(RecorderKey.SV_PlayerName));
    }

    [Fact]
    public void EscShutsTheNamePanelAndLeavesTheSettingsOpenUntilTheNextPress()
    {
        OpenSettings();
        game.Click("SetNameTextBtn");
        game.WaitFor("SetNameBackground");
        game.Wait(0.3f);
        // Typed but never confirmed, so the record must still hold Ash once Esc has shut the
        // panel.
        game.Type("Rook");
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(game.Shows("SetNameBackground"), "Esc left the name panel open");
        Assert.True(game.Shows("Options"), "Esc shut the settings under the name panel as well");
        Assert.Equal("Ash", game.Record.GetStringVal(RecorderKey.SV_PlayerName));

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal(MainCityWindowEnum.Main, Scene.FindFirst<MainCity>()!.CurrWindow);
    }

    [Fact, Pictures("settings-languages")]
    public void EachLanguageRereadsEveryTextAtOnceAndTheSameOneChangesNothing()
    {
        OpenSettings();
        int refreshes = 0;
        Action counted = () => refreshes++;
        HxEventCenter.Instance.AddListener(Define.EveID_RefText, counted);

        game.Click("EnglishLangueBtn");
        Assert.Equal(0, refreshes);
        foreach (string language in Languages)
        {
            game.Click(language + "LangueBtn");
            game.Step();
            Assert.Equal(language, game.Record.GetSettingCurLanguage());
            foreach (Label label in Scene.FindAll<Label>())
            {
                // The node's name is the key of its text, so the expected words come straight from
                // the language table. Hidden labels and those without a NamedText are passed over.
                if (label.Node.IsActive && label.Get<NamedText>() is not null)
                    Assert.Equal(Language.Instance.GetText(label.Node.Name), label.Text);
            }
            Assert.DoesNotContain(Language.Undefined, game.TextOf("SetWindow"));
            game.Picture(language);
        }
        // Six languages give six refreshes: one for each change, none for the click on English
        // before the loop.
        Assert.Equal(Languages.Length, refreshes);
        HxEventCenter.Instance.RemoveListener(Define.EveID_RefText, counted);

        game.Restart();
        Assert.Equal("Spanish", Language.Instance.LanguageStr);
        Assert.Equal(Language.Instance.GetText("Main_Text_Ranking"), game.TextOf("RankingBtn"));
    }

    /// <summary>
    /// Goes from the hub to a window that takes input. Waiting for Options alone is not enough,
    /// because a switch pressed while the window slides is refused.
    /// </summary>
    private void OpenSettings()
    {
        game.Click("SettingsBtn");
        game.WaitFor("Options");
        game.WaitUntil(() => !UIMgr.Instance.IsMainUITween);
        game.Wait(0.3f);
    }
}

/// <summary>The settings of a first start, before anyone has changed them.</summary>
public sealed class FirstSettings
{
    [Fact]
    public void AFirstStartOnAnUnknownLanguageIsInEnglishWithEverythingOnAndTheLoginIsOneClickAway()
    {
        // This locale matches none of the six languages on offer, so English is the fallback, and
        // with no seeded record the values below are the defaults.
        using var fresh = PlayedGame.InHub(new PlayOptions { SystemLanguage = "pt_BR.UTF-8" });
        RecorderCenter record = fresh.Record;
        Assert.Equal(
            ("English", 1, 1, 1, 1, 1, 30),
            (
                record.GetSettingCurLanguage(),
                record.GetSettingSound(),
                record.GetSettingMusic(),
                record.GetBloodstain(),
                record.GetBOSSHP(),
                record.GetSettingQuality(),
                Time.FrameCap
            )
        );
        fresh.Click("SettingsBtn");
        fresh.Click("ReturnToLoginTextBtn");
        fresh.WaitUntil(() => SceneLoader.Current == Define.SceneId_Login);
    }
}
