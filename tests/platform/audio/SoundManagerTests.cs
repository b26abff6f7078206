/*
 * Checks which sounds count as playing, and what the mixer makes of them. Tests of the first kind
 * use a run without an audio device and move time with run.Wait or run.Step, reading handles and
 * SoundManager.Playing. Tests of the second kind hand a Mixer to the run and pull samples from it
 * with Listen, which is what moves the sound on there. Their clips hold a constant level for one
 * second, so an expected sample is simply level times volume.
 */
using KiClash.Platform.Audio;

namespace KiClash.Tests.Platform;

public class SoundManagerTests
{
    [Fact]
    public void A_sound_lasts_its_length_plus_its_pauses_and_a_loop_until_it_is_stopped()
    {
        using var run = new EmptyRun();
        // Sounds have to keep their own time while the game is frozen.
        GameTime.Scale = 0;
        var music = SoundManager.PlayMusic(Steady(), loop: false);
        var sound = SoundManager.PlaySound(Steady());
        var loop = SoundManager.PlaySound(Steady(), loop: true);

        run.Wait(0.5f);
        SoundManager.PauseSounds();
        run.Wait(2);
        // The music was not paused with the sounds, so its second is over. The sound has used only
        // 0.5 s; 0.4 s more leaves it playing, and another 0.2 s ends it.
        Assert.False(music.IsPlaying);
        SoundManager.ResumeSounds();
        run.Wait(0.4f);
        Assert.True(sound.IsPlaying);
        run.Wait(0.2f);
        Assert.Equal([loop], SoundManager.Playing.Select(play => play.Handle));

        // Stopping a handle that has ended, or one that never belonged to a sound, must not touch
        // the loop.
        sound.Stop();
        default(SoundHandle).Stop();
        Assert.True(loop.IsPlaying);
        loop.Stop();
        Assert.Empty(SoundManager.Playing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loop_that_belongs_to_something_ends_with_it_even_while_held(bool paused)
    {
        using var run = new EmptyRun();
        var clashing = true;
        var roar = SoundManager.PlaySound(Steady(), loop: true, lasts: () => clashing);
        if (paused)
            SoundManager.PauseSounds();
        run.Wait(2);
        Assert.True(roar.IsPlaying);

        // The lambda reads this variable anew, and the next step ends the loop even though the
        // pause holds it.
        clashing = false;
        run.Step();

        Assert.False(roar.IsPlaying);
    }

    [Fact]
    public void Music_replaces_other_music_and_only_persistent_music_outlives_the_scene()
    {
        using var run = new EmptyRun();
        Scenes.Register("Next", _ => { });
        var (first, second) = (Steady(), Steady());
        var replaced = SoundManager.PlayMusic(first, persistent: true);
        var kept = SoundManager.PlayMusic(second, persistent: true);
        SoundManager.PlaySound(Steady(), loop: true);
        // Being persistent protects music from a change of scene, not from other music.
        Assert.False(replaced.IsPlaying);
        // Asking for the clip that is already playing returns the running handle instead of
        // starting over.
        Assert.Equal(kept, SoundManager.PlayMusic(second, persistent: true));

        Scenes.Load(0);
        run.Step();

        Assert.Equal([second], SoundManager.Playing.Select(play => play.Clip));
    }

    [Fact]
    public void A_source_that_ignores_the_pause_ends_only_with_its_object()
    {
        using var run = new EmptyRun();
        var source = SceneObject.Create("Effect").Add(new SoundSource { Clip = Steady(), IgnoresPause = true });
        source.Play();

        SoundManager.PauseSounds();
        SoundManager.StopSounds();
        // Neither the pause nor the stop reached it. Destroying its object ends it at once,
        // without a step.
        Assert.False(Assert.Single(SoundManager.Playing).Paused);

        source.Obj.Destroy();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task Nothing_is_synthesised_without_a_device()
    {
        // A synthesis sees the value that this had when it was begun.
        var playedAlready = new AsyncLocal<bool>();
        var begunAfterwards = false;
        var clip = new SoundClip(
            "Probe",
            1,
            () =>
            {
                begunAfterwards = playedAlready.Value;
                return Level(0);
            }
        );

        using (var run = new EmptyRun())
        {
            clip.Preload();
            SoundManager.PlaySound(clip);
            run.Step();
        }
        // Preload and PlaySound both came before this. A synthesis begun by either would have
        // captured false; the one begun by reading clip.Synthesis below captures true.
        playedAlready.Value = true;
        await clip.Synthesis;

        Assert.True(begunAfterwards);
    }

    [Fact]
    public void Music_that_is_not_ready_holds_nothing_up_and_starts_when_it_is()
    {
        var mixer = new Mixer();
        using var run = new EmptyRun(new() { Audio = mixer });
        var samples = new TaskCompletionSource<Pcm>();
        // Blocks the synthesis until the test supplies the samples, standing for a clip that takes
        // long to make.
        var clip = new SoundClip("Slow", 1, () => samples.Task.Result);

        SoundManager.PlayMusic(clip);
        run.Step();
        Assert.All(Listen(mixer, 0.1f), sample => Assert.Equal(0, sample));

        samples.SetResult(Level(0.5f));
        Ready(clip);
        // The minimum shows that the music begins at full level with its first sample and loops
        // without a gap, as 1.5 s is longer than the clip.
        Assert.Equal(0.5f, Listen(mixer, 1.5f).Min(), 0.001f);
    }

    [Fact]
    public void The_mixer_fades_out_for_a_pause_or_a_stop()
    {
        var mixer = new Mixer();
        using var run = new EmptyRun(new() { Audio = mixer });
        var sound = SoundManager.PlaySound(Ready(Steady()), volume: 0.8f);
        List<float> heard = [];

        foreach (
            var (change, level) in new (Action, float)[]
            {
                (SoundManager.PauseSounds, 0),
                (SoundManager.ResumeSounds, 0.4f),
                (sound.Stop, 0),
            }
        )
        {
            change();
            heard.AddRange(Listen(mixer, 0.1f));
            // 0.5 * 0.8 = 0.4 is the full level. A tenth of a second must be enough for a fade to
            // finish.
            Assert.Equal(level, heard[^1], 0.001f);
        }

        // Compares neighbouring samples over all three changes: a hard cut would show as a jump of
        // 0.4.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void A_flood_of_sounds_neither_clips_nor_pushes_out_the_music()
    {
        var mixer = new Mixer();
        using var run = new EmptyRun(new() { Audio = mixer });
        var clip = Ready(Steady());
        SoundManager.PlayMusic(clip, volume: 0.2f);
        for (var i = 0; i < 100; i++)
            SoundManager.PlaySound(clip);

        var heard = Listen(mixer, 2);

        // The hundred sounds add up to 50, far beyond full scale, so the mixer has to hold them
        // under its ceiling while staying loud.
        Assert.InRange(heard.Max(), 0.9f, Mixer.Ceiling + 0.001f);
        // After one second only the music is left, at 0.5 * 0.2 = 0.1, which also shows that the
        // level has recovered.
        Assert.Equal(0.1f, heard[^1], 0.001f);
    }

    [Fact]
    public void The_music_makes_way_for_a_jingle_and_comes_back()
    {
        var mixer = new Mixer();
        using var run = new EmptyRun(new() { Audio = mixer });
        SoundManager.PlayMusic(Ready(Steady()));
        // The jingle itself is silent, so what is heard is the music alone: lowered while the
        // jingle lasts, back at 0.5 a second later.
        SoundManager.PlaySound(Ready(new("Jingle", 1, () => Level(0)) { DucksMusic = true }));

        Assert.InRange(Listen(mixer, 1)[^1], 0.05f, 0.2f);
        Assert.Equal(0.5f, Listen(mixer, 1)[^1], 0.001f);
    }

    /// <summary>
    /// A new clip on each call, so two of them count as different music despite the same name.
    /// </summary>
    static SoundClip Steady() => new("Steady", 1, () => Level(0.5f));

    static Pcm Level(float level) => new([.. Enumerable.Repeat((short)(level * short.MaxValue), Pcm.Rate)], 1);

    static SoundClip Ready(SoundClip clip)
    {
        // Without this wait the mixer could render silence while the samples are still being made.
        clip.Synthesis.Wait();
        return clip;
    }

    static float[] Listen(Mixer mixer, float seconds)
    {
        // Two floats for each moment, one per channel.
        var stereo = new float[2 * (int)(seconds * Pcm.Rate)];
        mixer.Render(stereo);
        return stereo;
    }
}
