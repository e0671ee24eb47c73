namespace Duskhold.Game.Modes;

// The timed waves: counted in scaled time from the fight's start, checked every fifth frame, one wave per check.
public sealed partial class UI_FilmType
{
    private const int CheckEvery = 5;

    protected override void OnUpdate()
    {
        if (IsStop() || isgameover)
            return;
        if (isSizeAni)
            numberText.FontSize = size;
        if (!hasStartFilm)
            return;
        filmPlayerTimeDelta += Time.Delta;
        if (Time.Frame % CheckEvery != 0 || hasNotCreateTimeList.Count == 0 || enemyFactoryManger is null)
            return;
        // Only the first remaining time is looked at, so waves come in table order even if a later one is due.
        if (filmPlayerTimeDelta >= hasNotCreateTimeList[0])
            createOneWaveMonster(hasNotCreateTimeList[0]);
    }

    private void createOneWaveMonster(int time)
    {
        inCreatingList = filmArgs.MonsterBornCtrlDic[time];
        hasNotCreateTimeList.Remove(time);
        StartRoutine(SpawnWave(inCreatingList));
    }

    /// <summary>Keeps its own wave's entries, so a wave that starts meanwhile does not change what this one spawns.</summary>
    private IEnumerator<Wait> SpawnWave(List<FilmMonsterBornItem> wave)
    {
        foreach (FilmMonsterBornItem entry in wave)
        {
            for (int i = 0; i < entry.Num; i++)
            {
                var candidates = entry.NameAndLevelList;
                int pick = candidates.Count > 1 ? HxRandomUtil.Instance.Range(0, candidates.Count) : 0;
                enemyFactoryManger?.CreatFilmEnemy(candidates[pick].Key);
                yield return Wait.Frame;
            }
        }
    }
}
