namespace Duskhold.Game.Economy;

/// <summary>The two tabs of tasks, one row per task, claimable ones first. It keeps the tab last shown.</summary>
public sealed class TaskUI : BaseUI
{
    /// <summary>Where the panel stands once open; it rests off screen below.</summary>
    public const float OpenY = 745;

    public Button dailyBtn = null!,
        achievementBtn = null!;
    public Node dailySel = null!,
        achievementSel = null!;

    /// <summary>The row that is copied for each task.</summary>
    public TaskItemUI ItemGO = null!;
    public Node ItemRoot = null!;

    /// <summary>The daily tasks' renewal note, which the achievements do not share.</summary>
    public Node? dailyHint;

    /// <summary>The list's scroll, which each tab starts at its top.</summary>
    public ScrollView? scroll;

    /// <summary>The daily tab's badge, then the achievements'.</summary>
    public Node[] redDots = [];
    public List<TaskItemUI> itemList = [];
    public TaskType curType = TaskType.None;

    private static TaskMgr Tasks => TaskMgr.Instance;

    public override void Open()
    {
        Node.MoveLocalY(OpenY, MoveTime).Eased(Ease.InOutElastic);
        ShowTab(curType == TaskType.Achievement ? TaskType.Achievement : TaskType.Daily);
        SetBadges();
    }

    public void ShowTab(TaskType type)
    {
        // Another tab's list starts from its first row, not where the last one was scrolled to.
        if (type != curType && scroll is not null)
            scroll.Offset = Vector2.Zero;
        curType = type;
        dailyHint?.SetActive(type == TaskType.Daily);
        dailySel.SetActive(type == TaskType.Daily);
        achievementSel.SetActive(type == TaskType.Achievement);
        updateTaskList(Tasks.GetCloneTaskList(type));
    }

    public void updateTaskList(List<TaskItem> list)
    {
        // A stable sort, so that tasks of one state keep the order of the table.
        List<TaskItem> sorted = [.. list.OrderBy(task => task, Comparer<TaskItem>.Default)];
        list.Clear();
        list.AddRange(sorted);
        while (itemList.Count < list.Count)
        {
            Node row = ItemGO.Node.Copy(ItemRoot);
            row.LocalScale = Vector3.One;
            itemList.Add(row.Require<TaskItemUI>());
        }
        for (int i = 0; i < itemList.Count; i++)
        {
            bool shown = i < list.Count;
            itemList[i].Node.SetActive(shown);
            if (shown)
                itemList[i].SetData(list[i]);
        }
    }

    protected override void addEventListener()
    {
        this.Listen<TaskItem>("OnTaskStateChanged_0o", OnTaskStateChanged);
        this.Listen("UpdateUITaskList", OnUpdateList);
        this.Listen<int>("OnTaskHasReward_0i", OnTaskHasReward);
    }

    protected override void bindUIListener()
    {
        dailyBtn.Clicked += ShowDaily;
        achievementBtn.Clicked += ShowAchievements;
        itemList.Clear();
    }

    private void ShowDaily() => ShowTab(TaskType.Daily);

    private void ShowAchievements() => ShowTab(TaskType.Achievement);

    private void SetBadges()
    {
        redDots[0].SetActive(Tasks.IsDailyTaskHasReward());
        redDots[1].SetActive(Tasks.IsAchievementTaskHasReward());
    }

    private void OnTaskStateChanged(TaskItem task)
    {
        if (task.eType == curType)
        {
            foreach (TaskItemUI row in itemList)
            {
                if (row.Node.ActiveSelf && row.data?.Id == task.Id)
                    row.SetData(task);
            }
        }
        SetBadges();
    }

    private void OnUpdateList()
    {
        if (curType == TaskType.None)
            return;
        ShowTab(curType);
        int badge = curType == TaskType.Daily ? 0 : 1;
        redDots[badge]
            .SetActive(curType == TaskType.Daily ? Tasks.IsDailyTaskHasReward() : Tasks.IsAchievementTaskHasReward());
    }

    private void OnTaskHasReward(int tab)
    {
        if (tab >= 0 && tab < redDots.Length)
            redDots[tab].SetActive(true);
    }
}
