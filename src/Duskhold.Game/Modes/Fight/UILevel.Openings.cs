namespace Duskhold.Game.Modes;

// How each mode hands the fight to the player: camera, level information, controls in, clock running.
public sealed partial class UILevel
{
    public const string ModeMgrDefTemplate = @"Textures\UI\ModeMgr\ModeMgr_Def";
    public const string TutorialMusic = @"Audio\Music\Mus_1000_pfb";

    /// <summary>A survival map; a continued run skips the camera and the information panel.</summary>
    public IEnumerator<Wait> StartGame()
    {
        Node? join = null;
        if (Data.CurBattleProgress is null)
        {
            join = JoinSound(@"Audio\EAX\EAX_Join_" + levelName + "_pfb");
            Bus.SendEvent(Define.EvtId_Camera_Ani_0b, true);
            yield return Wait.Seconds(0.5f);
            int hour = Peer.Read(Peer.Find(timeSystemUI, BattleWidgets.TimeSystemUI), "hour", 0);
            levelInfoText.Show(hour, levelName, 0, 0, 0);
            yield return Wait.Seconds(4.3f);
            levelInfoText.CloseColor();
            yield return Wait.Seconds(2.2f);
            startGameAni?.Destroy();
        }
        Bus.SendEvent(Define.EvtId_Camera_StartMove);
        role?.WaitWar();
        uiAni.PlayFoward();
        Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, false);
        bigMask.SetActive(false);
        Peer.Call(timeSystemUI, BattleWidgets.TimeSystemUI, "StartTime2");
        levelOptions.OpenMusic(1, 3);
        yield return Wait.Seconds(5);
        join?.Destroy();
    }

    public IEnumerator<Wait> DefModelIE()
    {
        Node? join = JoinSound(@"Audio\EAX\EAX_Join_" + levelName + "_pfb");
        bool opening = levelName == "2001001";
        Bus.SendEvent(Define.EvtId_Camera_Ani_0b, opening);
        yield return Wait.Seconds(opening ? 7 : 0.1f);

        Bus.SendEvent(Define.EvtId_Camera_StartMove);
        startGameAni?.Destroy();
        if (Instantiate(ModeMgrDefTemplate, defRefereeHost ?? Node) is { } referee)
        {
            Peer.Call(referee, BattleWidgets.ModeMgr, "Init");
            if (referee.GetInChildren<TweenPreset>(includeInactive: true) is { } entrance)
                uiAni.Add(entrance);
        }
        uiAni.PlayFoward();
        Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, false);
        Peer.Call(timeSystemUI, BattleWidgets.TimeSystemUI, "StartTime2");
        bigMask.SetActive(false);
        Peer.Call(uiDef, BattleWidgets.UIDefModelType, "OpenMisic");
        yield return Wait.Seconds(5);
        join?.Destroy();
    }

    public IEnumerator<Wait> FilmIE()
    {
        Node? join = JoinSound(@"Audio\EAX\EAX_Join_Film_pfb");
        Bus.SendEvent(Define.EvtId_Camera_Ani_0b, false);
        Bus.SendEvent(Define.EvtId_Camera_StartMove);
        startGameAni?.Destroy();
        levelInfoText.CloseColor();
        yield return Wait.Seconds(0.5f);

        levelInfoText.Node.SetActive(false);
        uiAni.PlayFoward();
        Bus.SendEvent(Define.EvtId_MoveArea_SetCanUse, false);
        Peer.Call(timeSystemUI, BattleWidgets.TimeSystemUI, "StartTime2");
        bigMask.SetActive(false);
        levelOptions.OpenMusic(1, 3);
        yield return Wait.Seconds(5);
        join?.Destroy();
    }

    public IEnumerator<Wait> NoviceBootIE()
    {
        Bus.SendEvent(Define.EvtId_Camera_Ani_0b, true);
        bigMask.SetActive(true);
        yield return Wait.Seconds(15);

        levelOptions.InitMusic();
        Bus.SendEvent(Define.EvtId_Camera_StartMove);
        role?.WaitWar();
        uiAni.PlayFoward();
        // The mask takes every touch: left up, the tutorial's controls would never answer.
        bigMask.SetActive(false);
        Instantiate(TutorialMusic, Node)?.Get<SoundSource>()?.Play();
        yield return Wait.Seconds(0.3f);

        Bus.SendEvent(Define.EvtId_PlayEven);
        startGameAni?.Destroy();
        Data.m_GameArgs.isStart = true;
    }

    /// <summary>After a story level's opening plot: the buff choice, unless the story is still young.</summary>
    public void OpenAddBuff()
    {
        if (levelName == "9999999")
        {
            Log.Info("新手剧情跳出");
            return;
        }
        if (RecorderCenter.Instance.GetIntVal(RecorderKey.IV_FilmCurIndex) <= 10)
        {
            Log.Info("不打开选BUFF界面");
            AddBuffCallBack();
            return;
        }
        Log.Info("打开选BUFF界面");
        Bus.SendEvent(Define.EvtId_AddBuffUI_Open);
    }

    /// <summary>The story fight really starts: its referee judges, enemies come and traps arm.</summary>
    public void AddBuffCallBack()
    {
        Log.Info("选完BUFF 开始战斗");
        IsStop = false;
        Bus.SendEvent(Define.EvtId_UI_FilmType_AutoStow);
        Peer.Write(uiFilmType, "enemyFactoryManger", initEnemyFacroy4FilmMode());
        Component? clock = Peer.Find(timeSystemUI, BattleWidgets.TimeSystemUI);
        Peer.Write(clock, "trapFactoryMgr", initTrapFactory(film?.SceneName));
        Peer.Call(clock, "StartTime");
        if (film?.Type is 2 or 5 or 6)
            Bus.SendEvent(Define.EvtId_MinMap_OpenTips);
        // The hint waits for the fight: given as the level opened, it faded under the dialogue or the boost offer.
        Peer.Call(uiFilmType, "ShowInfo");
    }

    /// <summary>Made only while music is on; destroyed at the opening's end.</summary>
    private Node? JoinSound(string path)
    {
        if (RecorderCenter.Instance.GetSettingMusic() != 1)
            return null;
        Log.Info(path);
        Node? join = Instantiate(path, Node);
        join?.Get<SoundSource>()?.Play();
        return join;
    }
}
