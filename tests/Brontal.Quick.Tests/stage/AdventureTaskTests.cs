/*
 * Checks two counting tasks and the manager that passes game events on to its task. The two tasks
 * read IsTaskFinish in opposite ways: the hit task counts as met until its limit of hits is
 * reached, the critical one only once its count is full. Tasks are created by class name through
 * ClassFamily and driven by calling their event delegates directly.
 */
namespace Brontal.Tests;

public sealed class AdventureTaskTests
{
    [Fact]
    public void The_hit_task_holds_until_the_third_hit_and_tells_each_count()
    {
        var task = ClassFamily<AdventureTaskBase>.Create("AdventureTask1001")!;
        List<string> told = [];
        task.SetUIUpdateEvent(told.Add);
        Assert.True(task.IsTaskFinish());
        task.Event_OnHitted!(null);
        task.Event_OnHitted(null);
        Assert.True(task.IsTaskFinish());
        Assert.Equal("受击次数 : 2/3", told[^1]);
        task.Event_OnHitted(null);
        Assert.False(task.IsTaskFinish());
        // One text for each hit, so the callback must not fire when it is set.
        Assert.Equal(3, told.Count);
    }

    [Fact]
    public void The_critical_task_is_met_from_the_twentieth_critical_hit()
    {
        var task = ClassFamily<AdventureTaskBase>.Create("AdventureTask1002")!;
        for (int crit = 1; crit <= AdventureTask1002.CritMaxCount; crit++)
        {
            // Asked before each hit is counted: in the last pass 19 hits are behind it, and the
            // task must still be unmet.
            Assert.False(task.IsTaskFinish(), $"met after {crit - 1}");
            task.Event_OnCrit!(null, 100);
        }
        Assert.True(task.IsTaskFinish());
        Assert.Equal("暴击次数 : 20/20", task.GetShowTaskString());
    }

    [Fact]
    public void The_manager_hands_hits_to_its_task_and_without_one_names_the_id()
    {
        var manager = new AdventureTaskMgr();
        // With no task the manager counts as finished, and its text falls back to the id -1.
        Assert.True(manager.IsTaskFinish());
        Assert.Equal("ID:-1 is error.", manager.GetShowTaskString());
        manager.InitAdventureTask();
        string? shown = null;
        manager.SetUIUpdateEvent(text => shown = text);
        manager.OnHitted(null);
        Assert.Equal("受击次数 : 1/3", shown);
    }
}
