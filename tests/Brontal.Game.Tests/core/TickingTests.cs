/*
 * Steps the game frame by frame to check its ways of calling back: the Updater, action queues,
 * named timers, clocks and repeaters, and the keyed heap. Most tests register callbacks that write
 * to a local string, list or counter, let time pass, and compare the record with the exact order
 * or number expected. Pausing, or staying out of battle, shows which of them stand still
 * meanwhile.
 */
using Zor.Collections;
using Timer = Zor.Util.Timer;

namespace Brontal.Tests;

public class TickingTests
{
    [Fact]
    public void The_dispatcher_rests_in_a_pause_takes_changes_next_frame_and_forgets_all_on_release() =>
        Scenario.Run(game =>
        {
            string calls = "";
            // Empties the record first, so the result holds the calls of this one frame.
            string Frame()
            {
                calls = "";
                game.Step();
                return calls;
            }
            void Second(float _) => calls += "b";
            void First(float _)
            {
                calls += "a";
                // Removal happens while the frame's calls are under way, so Second still runs in
                // that frame and the loss shows only in the next.
                Updater.RemoveUpdate("", Second);
            }
            Updater.AddUpdate("", First);
            Updater.AddUpdate("", Second);
            Updater.AddUpdate("", Second);
            Updater.AddUpdate("", _ => calls += "u", IgnoreTimeScale: true);
            Updater.AddLateUpdate(() => calls += "l");

            // Second was added twice and each removal takes away one entry, so b goes from two to
            // one to none. The update that ignores time scale comes first and the late one last.
            Assert.Equal(("uabbl", "uabl", "ual"), (Frame(), Frame(), Frame()));
            GameLogic.SetPause(true);
            Assert.Equal("u", Frame());
            GameLogic.SetPause(false);
            Updater.UpdaterDeinit();
            game.Step();
            Assert.Equal("", Frame());
        });

    [Fact]
    public void An_action_queue_runs_one_step_a_frame_and_only_real_time_waits_pass_in_a_pause() =>
        Scenario.Run(game =>
        {
            List<int> frames = [];
            var (queue, unpausable) = (new ActionBasic(), new ActionBasic());
            queue.Init();
            unpausable.Init(IgnoreTimeScale: true);
            queue.AddActionWaitDelegate(0.5f, () => frames.Add(Clock.Frame));
            queue.AddActionDelegate(() => frames.Add(Clock.Frame));
            // The queue ends itself from within its own step, so the failing step behind it must
            // not be reached.
            queue.AddActionDelegate(queue.DeInit);
            queue.AddActionDelegate(() => Assert.Fail("The queue has been ended."));
            // This wait runs on in the pause and is what lifts it.
            unpausable.AddActionIgnoreWaitDelegate(1f, () => GameLogic.SetPause(false));

            game.Wait(seconds: 0.25f);
            GameLogic.SetPause(true);
            game.WaitUntil(() => !GameLogic.Paused, seconds: 1f);
            int resumed = Clock.Frame;
            game.Wait(seconds: 1f);

            // A quarter of a second of the wait had passed before the pause, so the other quarter,
            // some 15 frames, remains after it. Had the wait run on in the pause, the step would
            // have come before resumed and the difference would be negative.
            Assert.InRange(frames[0] - resumed, 15, 19);
            Assert.Equal([frames[0], frames[0] + 1], frames);
        });

    [Fact]
    public void Timers_replace_by_name_count_their_firings_and_catch_up_when_the_battle_goes_on() =>
        Scenario.Run(game =>
        {
            SaveStories.OpenSave();
            string calls = "";
            TimerUI.Register("door", 0.1f, () => calls += "old ", () => calls += "replaced ");
            // Registering the same name again calls the first timer's second callback at once and
            // drops its action, so "old" is not seen. Unregistering "gone" calls neither of its
            // callbacks.
            TimerUI.Register("door", 0.2f, () => calls += "new ", times: 2);
            TimerUI.Register("gone", 0.1f, () => calls += "gone ", () => calls += "cancelled ");
            TimerUI.Unregister("gone");
            // Set to repeat without end, it stops itself in its first firing, so a single True
            // appears, between the firings of "door" at 0.2 and 0.4 s.
            TimerUI.Register("self", 0.3f, () => calls += $"{TimerUI.Unregister("self")} ", times: -1);

            List<float> lateness = [];
            Timer.Register("poison", 0.25f, (float late) => lateness.Add(MathF.Round(late, 1)), times: -1);
            game.Wait(seconds: 1.1f);
            // The lateness list is still empty because this kind of timer does not fire until the
            // battle goes on.
            Assert.Equal(("replaced new True new ", 0), (calls, lateness.Count));

            GameLogic.SetInGame(true);
            // There is no hero for the camera to follow.
            CameraControlM.Instance.Enabled = false;
            game.Step();
            // One step delivers the four firings due at 0.25, 0.5, 0.75 and 1 s. With slightly
            // more than 1.1 s gone they are about 0.87, 0.62, 0.37 and 0.12 s late, rounded to one
            // place.
            Assert.Equal([0.9f, 0.6f, 0.4f, 0.1f], lateness);
        });

    [Fact]
    public void Clocks_and_repeaters_keep_their_period_until_they_are_stopped() =>
        Scenario.Run(game =>
        {
            var (chimes, repeats) = (0, 0);
            TimeClock.Register("chime", 0.5f, () => chimes++);
            int repeater = TimeRegister.Register("repeat", 1f, () => repeats++, firstdo: true, delaytime: 0.5f);
            game.Wait(seconds: 2.2f);
            TimeClock.Clear();
            TimeRegister.UnRegister(repeater);
            game.Wait(seconds: 2f);

            // In 2.2 s the chime falls due at 0.5, 1, 1.5 and 2. The counts are read two seconds
            // after stopping, so a clock still running would have raised them.
            Assert.Equal((4, 2), (chimes, repeats));
        });

    [Fact]
    public void The_timers_heap_yields_in_order_after_removals_by_key()
    {
        // A fixed seed repeats the same run. With 500 keys and only 100 priorities, ties are
        // certain.
        var dice = new Random(1);
        var priorities = Enumerable.Range(0, 500).ToDictionary(key => key, _ => dice.Next(100));
        var heap = new KeyedPriorityQueue<int, int, int>();
        foreach (var (key, priority) in priorities)
            heap.Enqueue(key, priority, priority);
        // The dictionary serves as the model: keys may be drawn twice, and the heap must then
        // report false just as the dictionary does.
        foreach (int key in Enumerable.Range(0, 300).Select(_ => dice.Next(500)))
            Assert.Equal(priorities.Remove(key), heap.RemoveFromQueue(key));

        // Dequeues once for each entry left in the model, lowest priority first, which leaves the
        // heap empty for the check on Peek.
        Assert.Equal(priorities.Values.Order(), priorities.Select(_ => heap.Dequeue()).ToList());
        Assert.Throws<InvalidOperationException>(() => heap.Peek());
    }
}
