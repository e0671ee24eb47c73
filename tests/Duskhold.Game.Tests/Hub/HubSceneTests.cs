/*
 * Checks what the hub plays, how its camera is posed and which role stands in it. The sound and
 * camera tests hang the component on a bare node and drive it by events, without starting a game;
 * only the role stand needs a whole hub. Components and tests meet on the one shared
 * HxEventCenter, which is why the process's state is reset before each case.
 */
using Duskhold.Playtest;
using static Duskhold.Game.Hub.MainCityWindowEnum;

namespace Duskhold.Game.Tests.Hub;

public sealed class HubSceneTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, theory rows included, so the reset runs
    /// before every one of them.
    /// </summary>
    public HubSceneTests() => ProcessState.Reset();

    private static HxEventCenter Bus => HxEventCenter.Instance;

    /// <summary>
    /// A window may sound different on opening and closing, as Monstar does with 1 and 4. The 0 of
    /// Shop and End is a playable sound number, not silence: the next test starts a voice with it.
    /// </summary>
    [Theory]
    [InlineData(Monstar, true, 1)]
    [InlineData(Monstar, false, 4)]
    [InlineData(Shop, true, 0)]
    [InlineData(Weapon, true, 26)]
    [InlineData(Ranking, false, 4)]
    [InlineData(End, true, 0)]
    public void EachWindowHasItsSounds(MainCityWindowEnum window, bool open, int sound) =>
        Assert.Equal(sound, MainCitySound.SoundOfWindow(window, open));

    [Fact]
    public void SoundsShareFourVoicesAndAFifthIsDropped()
    {
        var node = new Node();
        var player = new MainCitySound
        {
            sounds = [.. Enumerable.Range(0, 46).Select(index => new SoundClip($"{index}", 5, 1, () => []))],
        };
        SoundSource[] voices = [.. Enumerable.Range(0, 4).Select(_ => node.AddChild("Voice").Add(new SoundSource()))];
        (player.audio1, player.audio2, player.audio3, player.audio4) = (voices[0], voices[1], voices[2], voices[3]);
        // Added last, so the player already has its sounds and voices when it joins the node.
        node.Add(player);

        FrameLoop.Step(1 / 60f);
        for (int sound = 0; sound < 3; sound++)
            Bus.SendEvent("MainCity_PlaySound_0i", sound);
        // Sounds 0, 1 and 2 take the voices in order and leave the fourth free.
        Assert.Equal([true, true, true, false], voices.Select(voice => voice.IsPlaying));

        // The window's sound takes the fourth voice, so number 28 finds none left.
        Bus.SendEvent("MainCitySound_PlaySoundOfWindow", Monstar, true);
        Bus.SendEvent("MainCity_PlaySound_0i", 28);
        Assert.All(voices, voice => Assert.True(voice.IsPlaying));

        // A button wired to a number the hub has no sound for is heard as silence, so it is logged.
        var errors = new List<string>();
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                errors.Add(entry.Message);
        };
        // Valid numbers run from 0 to 45, so 46 is the first one missing. All four voices are
        // still busy, which shows that the number is checked even when nothing could play.
        Bus.SendEvent("MainCity_PlaySound_0i", 46);
        Assert.Equal(["The hub has no sound 46"], errors);
    }

    [Theory]
    [InlineData(Bag, "Bag")]
    [InlineData(GaiZao, "GaiZao")]
    [InlineData(Weapon, "Null")]
    [InlineData(Film, "Null")]
    [InlineData(Ranking, "Null")]
    public void OnlyWindowsWithAPoseMoveTheCamera(MainCityWindowEnum window, string trigger)
    {
        var graph = new AnimationGraph();
        graph.AddLayer().State("Start");
        foreach (string name in (string[])["Bag", "GaiZao", "Null"])
            graph.Parameter(name);
        var camera = new Node();
        camera.Add(new Animator { Graph = graph });
        camera.Add(new MianCity_MainCamera());

        Bus.SendEvent("MianCity_MainCamera_AniSetTrigger", window);

        // Reads the trigger as a number that is not zero once set. No frame runs after the event,
        // so no transition can use the trigger up first.
        Assert.NotEqual(0, camera.Require<Animator>().GetFloat(trigger));
    }

    [Fact]
    public void TheRoleStandAlwaysShowsExactlyTheChosenRole()
    {
        using var game = PlayedGame.InHub(Seeded.PastFirstLevel());
        MainRolePrefab stand = Scene.FindFirst<MainRolePrefab>()!;
        string current = game.Record.GetStringVal(RecorderKey.SV_CurRole);
        Assert.Equal(DataCenter.Instance.RoleArgsList.Count, stand.RoleDic.Count);
        Assert.Equal([current], Shown());

        string other = DataCenter
            .Instance.RoleArgsList.First(role => role.FunctionUnlockID != current)
            .FunctionUnlockID;
        // Neither choosing the same role again nor sending the id 4999999 may change or empty the
        // stand.
        Bus.SendEvent("MainRolePrefabt_SeleRoleGrid", other);
        Assert.Equal([other], Shown());
        Bus.SendEvent("MainRolePrefabt_SeleRoleGrid", other);
        Bus.SendEvent("MainRolePrefabt_SeleRoleGrid", "4999999");
        Assert.Equal([other], Shown());

        // Reads the models afresh on each call and returns every active one, so two roles shown
        // together fail as surely as none.
        List<string> Shown() => [.. stand.RoleDic.Where(pair => pair.Value.ActiveSelf).Select(pair => pair.Key)];
    }
}
