/*
 * Checks the engine's timekeeping: delayed calls, routines, awaited answers, clips and the fixed
 * step. Most tests hang work on the scene, move time on through the player, by frames with Step or
 * by seconds with Wait, and read the shared ticks counter to see what has run. xUnit builds a new
 * instance for each test, so ticks starts at 0 every time.
 */
namespace Ringbound.Tests;

public class TimingTests
{
    readonly BlankScene scene = new();
    readonly ScenePlayer player;
    int ticks;

    public TimingTests()
    {
        player = new ScenePlayer(scene) { WaitsForAnswers = false };
    }

    [Theory]
    [InlineData(0.01f, 1)]
    [InlineData(0.075f, 5)]
    [InlineData(0.3f, 18)]
    [InlineData(1, 60)]
    public void A_delayed_call_comes_on_the_first_frame_after_its_time(float seconds, int frame)
    {
        // At 60 frames a second 0.075 s is 4.5 frames, so the call is still due after 4 and comes
        // on the fifth.
        scene.Runner.Invoke(() => ticks++, seconds);
        player.Step(frame - 1);
        Assert.Equal(0, ticks);
        player.Step();
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void A_routine_runs_at_once_twice_when_started_twice_and_stops_by_name()
    {
        scene.Runner.StartRoutine(Tick);
        Assert.Equal(1, ticks);
        scene.Runner.StartRoutine(Tick);
        player.Wait(1);
        Assert.Equal(4, ticks);
        scene.Runner.StopRoutine(Tick);
        player.Wait(3);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void Routines_answers_and_sounds_end_with_their_scene()
    {
        var answer = new TaskCompletionSource();
        var music = scene.CreateAudioSource();
        scene.Runner.StartRoutine(Tick);
        scene.Inbox.Await(answer.Task, () => ticks++);
        music.Play(Sounds.FightBGM);

        scene.Load(() => new BlankScene());
        player.Step();
        // The answer completes only after the scene is replaced, so a surviving callback would
        // lift ticks above 1.
        answer.SetResult();
        player.Wait(2);

        Assert.Equal(1, ticks);
        Assert.Null(music.Clip);
    }

    [Fact]
    public void Each_answer_of_a_chain_arrives_in_a_frame_of_its_own()
    {
        scene.Inbox.Await(Task.FromResult(1), value =>
        {
            ticks += value;
            // The amounts tell the paths apart: 1 for the value and 10 for the failure make 11,
            // while a wrong success would add 100.
            scene.Inbox.Await(Task.FromException(new IOException()), () => ticks += 100, () => ticks += 10);
        });
        Assert.Equal(0, ticks);
        player.Step();
        Assert.Equal(1, ticks);
        player.Step();
        Assert.Equal(11, ticks);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_game_steps_sixty_times_a_second_on_any_display(int hertz)
    {
        var clock = new FixedStep();
        Assert.InRange(Enumerable.Range(0, 10 * hertz).Sum(_ => clock.Advance(TimeSpan.FromSeconds(1.0 / hertz))), 599, 600);
        // Five minutes hold 18,000 steps; the bound shows that the clock does not catch up on a
        // long gap.
        Assert.InRange(clock.Advance(TimeSpan.FromMinutes(5)), 1, 16);
    }

    [Fact]
    public void A_clip_blends_in_raises_its_event_once_and_hands_over()
    {
        var angle = new Channel(value: 10);
        var animator = scene.Root.Add(new Animator
        {
            ["punch"] = new Clip(0.3f, new Track(angle, new Keyframe(0.2f, 50, Ease.Linear))) { Events = [(0.15f, () => ticks++)], Then = "idle" },
            ["idle"] = new Clip(1),
        });
        animator.Trigger("punch");
        // Halfway to the keyframe at 0.2 s, the angle is halfway from 10 to 50, and the event at
        // 0.15 s is not yet due.
        player.Wait(0.1f);
        Assert.Equal((30, 0), (MathF.Round(angle.Value), ticks));
        player.Wait(0.2f);
        Assert.Equal((50, 1, "idle"), (angle.Value, ticks, animator.Current));
    }

    IEnumerable<Wait> Tick()
    {
        while (true)
        {
            ticks++;
            yield return Wait.Seconds(1);
        }
    }
}
