/*
 * Drives a world's audio mixer with no sound device and checks which sounds it starts, turns away,
 * ducks or stops. Each test asks for sounds through World.Audio, moves time on with Step or Run,
 * and reads what a device would be told by draining the queued commands. Play answers with a voice
 * number, or 0 when the sound is turned away. The test framework makes a new instance for each
 * test, so each begins with a fresh world, no voices and an empty queue.
 */
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    private readonly World world = new();
    private readonly List<SoundCommand> drained = [];

    /// <summary>
    /// Each clip gets its own name, so a test can fill voices without meeting the limits on one
    /// clip. The default 5 seconds outlast a few steps, so voices do not end by themselves unless a
    /// test runs that long.
    /// </summary>
    private SoundClip[] Clips(int count, double length = 5) =>
        Enumerable.Range(0, count).Select(i => world.Audio.Register($"clip{i}", length)).ToArray();

    /// <summary>
    /// Gives back the shared list, cleared and refilled, so a result holds only until the next
    /// call. Draining also empties the mixer's queue, which lets a test throw away the commands of
    /// its setup.
    /// </summary>
    private List<SoundCommand> Drain()
    {
        drained.Clear();
        world.Audio.Drain(drained);
        return drained;
    }

    [Fact]
    public void Past_the_voice_cap_the_oldest_one_shot_gives_way_and_loops_never_do()
    {
        var clips = Clips(AudioMixer.MaxVoices + 1);
        // The loop is the oldest voice of all, so the later stop of oldestShot shows that age
        // counts among one-shots and passes over loops.
        var music = world.Audio.Play(clips[0], 1, loop: true);
        var oldestShot = world.Audio.Play(clips[1], 1, loop: false);
        world.Step();
        // Two voices are taken already, so counting from 2 fills the mixer exactly to its cap.
        for (var i = 2; i < AudioMixer.MaxVoices; i++) world.Audio.Play(clips[i], 1, loop: false);
        Assert.Equal(AudioMixer.MaxVoices, world.Audio.VoiceCount);
        Drain();

        // Past the window in which starts duck each other, so that the newest starts at full volume.
        world.Step();
        world.Step();

        var newest = world.Audio.Play(clips[^1], 1, loop: false);
        Assert.NotEqual(0, newest);
        // The stop has to come before the play, so that a device frees the voice before it needs
        // another.
        Assert.Equal(
            [new SoundCommand(SoundCommandKind.Stop, oldestShot, 0, 0, false, 0), new SoundCommand(SoundCommandKind.Play, newest, clips[^1].Id, 1, false, 0)],
            Drain());
        Assert.True(world.Audio.IsPlaying(music));
        Assert.False(world.Audio.IsPlaying(oldestShot));
        Assert.Equal(AudioMixer.MaxVoices, world.Audio.VoiceCount);

        // One-shots end by themselves and free their voices.
        world.Run(5.1);
        // The run of 5.1 seconds outlasts the 5-second clips, the newest included, and leaves the
        // loop as the one voice.
        Assert.Equal(1, world.Audio.VoiceCount);
        Assert.True(world.Audio.IsPlaying(music));
    }

    [Fact]
    public void With_every_voice_a_loop_a_new_sound_is_turned_away_and_nothing_is_stopped()
    {
        var clips = Clips(AudioMixer.MaxVoices + 1);
        for (var i = 0; i < AudioMixer.MaxVoices; i++) Assert.NotEqual(0, world.Audio.Play(clips[i], 1, loop: true));
        Drain();
        Assert.Equal(0, world.Audio.Play(clips[^1], 1, loop: false));
        // A refusal must queue neither a play nor a stop: giving up a loop for a one-shot would
        // silence music.
        Assert.Empty(Drain());
        Assert.Equal(AudioMixer.MaxVoices, world.Audio.VoiceCount);
    }

    [Fact]
    public void One_clip_starts_once_a_frame_and_at_most_max_repeats_times_in_any_window_and_again_after_it()
    {
        var shot = Clips(1, length: 0.05)[0];
        // Frame 0 accepts one start and refuses the second; frames 1 and 2 accept one each, which
        // makes three in the window. Later refusals come from this limit and not from the cap on
        // voices per clip, which stops an old copy instead of refusing the new one.
        Assert.NotEqual(0, world.Audio.Play(shot, 1, loop: false));
        Assert.Equal(0, world.Audio.Play(shot, 1, loop: false));
        world.Step();
        Assert.NotEqual(0, world.Audio.Play(shot, 1, loop: false));
        world.Step();
        Assert.NotEqual(0, world.Audio.Play(shot, 1, loop: false));

        // Frames 3 to 5 are still within a window of the first start; frame 6 is exactly one window after it.
        for (var frame = 3; frame < 6; frame++)
        {
            world.Step();
            Assert.Equal(0, world.Audio.Play(shot, 1, loop: false));
        }
        world.Step();
        Assert.NotEqual(0, world.Audio.Play(shot, 1, loop: false));

        // The window slides: frames 7 and 8 get a start each as frames 1 and 2 leave it; then frame 9 has none.
        world.Step();
        Assert.NotEqual(0, world.Audio.Play(shot, 1, loop: false));
        world.Step();
        Assert.NotEqual(0, world.Audio.Play(shot, 1, loop: false));
        world.Step();
        // The starts of frames 6, 7 and 8 fill the window again, so frame 9 is refused.
        Assert.Equal(0, world.Audio.Play(shot, 1, loop: false));
    }

    [Fact]
    public void One_clip_sounds_in_at_most_max_per_clip_voices_each_copy_quieter_and_its_own_oldest_gives_way()
    {
        var clips = Clips(2);
        // Started before any copy of the tested clip, so it is the oldest voice, yet it must
        // survive: the cap per clip takes from that clip's own voices.
        var other = world.Audio.Play(clips[1], 1, loop: false);
        world.Run(AudioMixer.RepeatWindow);
        var voices = new List<int>();
        var volumes = new List<float>();
        var stops = 0;
        // One start more than the cap, each a repeat window after the last, so neither the repeat
        // limit nor ducking between close starts touches the volumes.
        for (var i = 0; i < AudioMixer.MaxPerClip + 1; i++)
        {
            voices.Add(world.Audio.Play(clips[0], 0.8f, loop: false));
            var commands = Drain();
            // The first drain also holds the play of the other clip, which is why the expected
            // volumes begin with 1. With n older copies sounding the volume is 0.8 / (1 + n / 2);
            // the last start first loses the oldest copy, so n stays at 3.
            volumes.AddRange(commands.Where(c => c.Kind == SoundCommandKind.Play).Select(c => c.Volume));
            stops += commands.Count(c => c.Kind == SoundCommandKind.Stop && c.Voice == voices[0]);
            world.Run(AudioMixer.RepeatWindow);
        }
        Assert.DoesNotContain(0, voices);
        Assert.False(world.Audio.IsPlaying(voices[0]));
        Assert.Equal(1, stops);
        Assert.All(voices.Skip(1), v => Assert.True(world.Audio.IsPlaying(v)));
        Assert.True(world.Audio.IsPlaying(other));

        // The other clip starts at full volume; copies of one clip at 1, 2/3, 1/2, 2/5, and 2/5 once the cap is reached.
        Assert.Equal([1, 0.8f, 0.8f / 1.5f, 0.8f / 2, 0.8f / 2.5f, 0.8f / 2.5f], volumes, (a, b) => Math.Abs(a - b) < 1e-6);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(50f)] // a volume past 1 plays at full volume, and is ducked from there
    public void One_shots_that_start_together_duck_each_other_whatever_their_clip_and_loops_neither_duck_nor_count(float asked)
    {
        var clips = Clips(6);
        var volumes = new List<float>();
        // Draining after each start leaves one play command to read, and Single fails if there are
        // more or none.
        void Start(SoundClip clip, bool loop = false)
        {
            Assert.NotEqual(0, world.Audio.Play(clip, asked, loop));
            volumes.Add(Drain().Single(c => c.Kind == SoundCommandKind.Play).Volume);
        }

        Start(clips[0]);
        Start(clips[1], loop: true);
        Start(clips[2]);
        world.Step();
        Start(clips[3]);
        // The window holds this frame and the one before: the starts of the first frame have left it.
        world.Step();
        Start(clips[4]);
        world.Step();
        world.Step();
        Start(clips[5]);

        // Each volume is 1 / (1 + n / 2), n being the earlier one-shot starts in the window: 0 for
        // the first, 1 for the third sound, 2 for the fourth, 1 for the fifth and 0 for the last.
        // The loop in second place is at full volume and is left out of n.
        Assert.Equal([1, 1, 1 / 1.5f, 1 / 2f, 1 / 1.5f, 1], volumes, (a, b) => Math.Abs(a - b) < 1e-6);
    }

    [Fact]
    public void A_ducked_voice_keeps_its_duck_when_its_volume_changes()
    {
        var clips = Clips(3);
        world.Audio.Play(clips[0], 1, loop: false);
        var second = world.Audio.Play(clips[1], 1, loop: false);
        var copy = world.Audio.Play(clips[2], 1, loop: false);
        // By now the starts have left the window, so a duck worked out afresh would be gone; the
        // factor has to be the one fixed at the start.
        world.Run(AudioMixer.RepeatWindow);
        Drain();

        world.Audio.SetVolume(second, 0.6f);
        world.Audio.SetVolume(copy, 2);
        // The second voice keeps its 1/1.5 and the third its 1/2. The volume of 2 is cut to 1
        // before the duck, otherwise the last value would be 1.
        Assert.Equal([0.6f / 1.5f, 1 / 2f], Drain().Select(c => c.Volume), (a, b) => Math.Abs(a - b) < 1e-6);
    }

    [Fact]
    public void A_start_turned_away_by_the_voice_cap_does_not_use_up_a_repeat()
    {
        var clips = Clips(AudioMixer.MaxVoices + 1);
        for (var i = 0; i < AudioMixer.MaxVoices; i++) world.Audio.Play(clips[i], 1, loop: true);
        // All five tries fall in one frame; had they counted, both the once-a-frame rule and the
        // repeat limit would refuse the start below.
        for (var i = 0; i < 5; i++) Assert.Equal(0, world.Audio.Play(clips[^1], 1, loop: false));
        // Voice 1 has to be one of the loops, since nothing else here frees a voice for the next
        // start.
        world.Audio.Stop(1);
        Assert.NotEqual(0, world.Audio.Play(clips[^1], 1, loop: false));
    }

    [Fact]
    public void With_no_device_listening_the_caps_hold_but_no_command_waits_past_its_frame()
    {
        var clips = Clips(AudioMixer.MaxVoices + 1, length: 0.5);
        world.Audio.Unheard = true;
        for (var frame = 0; frame < 600; frame++)
        {
            world.Audio.Play(clips[frame % clips.Length], 1, loop: false);
            world.Step();
        }
        Assert.Empty(Drain());
        // At least one voice shows that sounds are still tracked while unheard, not just dropped.
        Assert.InRange(world.Audio.VoiceCount, 1, AudioMixer.MaxVoices);

        // A device that comes later hears what is started from then on.
        world.Audio.Unheard = false;
        var voice = world.Audio.Play(clips[0], 1, loop: true);
        world.Step();
        Assert.Equal(new SoundCommand(SoundCommandKind.Play, voice, clips[0].Id, 1, true, 0), Drain()[^1]);
    }

    [Fact]
    public void A_busy_frame_of_starts_stops_and_queries_allocates_nothing()
    {
        var clips = Clips(8, length: 0.2);
        // Room for 256 commands up front keeps the list's own growth out of the measurement.
        var commands = new List<SoundCommand>(256);
        void Frame(int f)
        {
            var a = world.Audio.Play(clips[f % 8], 0.5f, loop: false);
            var b = world.Audio.Play(clips[(f + 3) % 8], 0.5f, loop: f % 50 == 0);
            world.Audio.SetVolume(a, 0.3f);
            _ = world.Audio.IsPlaying(b);
            if (f % 3 == 0) world.Audio.Stop(b);
            world.Step();
            commands.Clear();
            world.Audio.Drain(commands);
        }

        // The first 600 frames let buffers reach their size and code get compiled; the next 600
        // are measured. The counter is per thread, so work on other threads does not disturb it.
        for (var f = 0; f < 600; f++) Frame(f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var f = 600; f < 1200; f++) Frame(f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
