/*
 * Sends the events that follow a task's completion and stores what later reports compare against.
 * Task.complete calls Completed after completeBase, so the level has already moved on when it is
 * read here. The completion itself goes out first, then the attribution milestones, and last the
 * events for the first task of an early day or session. The days and sessions already reported are
 * kept in TasksController, so they outlast a restart.
 */
namespace Zenvar.Game.Progression.Tasks;

/// <summary>Tells analytics and attribution of a completed task, and of how early in the player's life it came.</summary>
internal static class TaskReports
{
    public const string LastTaskKey = "LAST_COMPLETED_TASK", LastEventTaskKey = "LAST_COMPLETED_EVENT_TASK";

    private const int lastAttributedLevel = 30, lastReportedDay = 3, lastReportedSession = 4;

    public static void Completed(Task task)
    {
        // Must precede the save of LastTaskKey below: an equipment event sends that key's value,
        // which is still the task before this one.
        ReportCompletion(task);
        // A won battle has already raised currentLevel, so winning level 5 makes it 6 and sends
        // af_tasks_5.
        var levelsWon = TasksController.currentLevel - 1;
        if (levelsWon <= lastAttributedLevel)
            AttributionController.sendEvent($"af_tasks_{levelsWon}");

        // Counts calendar dates and not spans of 24 hours: an install at 23:50 and a task at 00:10
        // are a day apart.
        var day = (Clock.UtcNow.Date - AnalyticsController.InstallDate.Date).Days;
        if (day is 0 or 1)
            CountEarlyTask(day);
        SaveController.save(EventController.isEvent ? LastEventTaskKey : LastTaskKey, task.id);

        var session = AnalyticsController.SESSIONS_COUNT;
        // The stored day is the last one reported, so a second task on the same day sends nothing.
        if (day <= lastReportedDay && day != TasksController.lastCompletedTaskDays)
        {
            ReportFirst($"FirstTaskDay{day}", new() { ["Id"] = task.id, ["SessionsCount"] = session });
            TasksController.lastCompletedTaskDays = day;
        }

        if (session <= lastReportedSession && session != TasksController.lastCompletedTaskSessions)
        {
            ReportFirst($"FirstTaskSession{session}", new() { ["Id"] = task.id, ["GameDay"] = (double)day });
            TasksController.lastCompletedTaskSessions = session;
        }
    }

    private static void ReportCompletion(Task task)
    {
        if (EventController.isEvent)
            ReportOnSideBoard("EventTaskComplete", new() { ["Room"] = task.room?.id ?? 0 });
        else if (EquipmentController.isEqField && task.fraction is { } faction)
            ReportOnSideBoard("EqTaskComplete", new() { ["Fraction"] = faction.id, ["Number"] = faction.currentTaskNumber });
        else
            AnalyticsController.sendEvent("TaskComplete", new() { ["Id"] = task.id });

        void ReportOnSideBoard(string name, Dictionary<string, object> values) => AnalyticsController.sendEvent(name, new(values)
        {
            ["Id"] = task.id,
            ["Level"] = LevelController.level,
            ["LastCompletedTask"] = Prefs.GetString(LastTaskKey),
        });
    }

    /// <summary>
    /// Keeps a separate stored count for each of the two days. Attribution hears of every count
    /// from 5 to 10 and then of the even ones from 12 to 20, so 11 and 13 are only saved.
    /// </summary>
    private static void CountEarlyTask(int day)
    {
        var key = $"TASKS_COMPLETED_{day}";
        var count = Prefs.GetInt(key, 0, StoredBounds.Count) + 1;
        SaveController.save(key, count);
        if (count is >= 5 and <= 10 || (count is >= 12 and <= 20 && count % 2 == 0))
            AttributionController.sendEvent($"af_tasksday{day}_{count}");
    }

    private static void ReportFirst(string name, Dictionary<string, object> values)
    {
        // One reading serves all four units, so they agree with each other.
        var seconds = AnalyticsController.timePlayed;
        AnalyticsController.sendEvent(name, new(values)
        {
            ["TimePlayed1min"] = seconds / 60,
            ["TimePlayed5min"] = seconds / 300,
            ["TimePlayed1h"] = seconds / 3600,
            ["TimePlayed1d"] = seconds / 86400,
        });
    }
}
