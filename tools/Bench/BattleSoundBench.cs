using System.Globalization;
using System.Text;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Audio.Synthesis;
using Tarnhold.Game.State;

namespace Tarnhold.Bench;

/// <summary>
/// The veteran's battle as the speakers hear it (<see cref="SoundMixdown"/>), from the start button to the result.
/// The mix must never pass full scale, must never fall silent for longer than a second once the battle's first
/// second is over (the music runs under everything), at the veteran's own settings and at full volume, and each
/// looping piece of music must pass from its last sample to its first no harder than it steps inside, at the level
/// it has either side. The mix is summed for a mono output, the loudest case: a stereo one carries about 0.6 of a
/// voice on each side. It is written for listening to out/sound/battle.wav, or to the file after <c>--wav</c>, and
/// the mix at full volume beside it (battle-full.wav).
/// </summary>
internal sealed class BattleSoundBench : IBenchmark
{
    private const int Rate = SoundMixdown.Rate;

    /// <summary>−60 dBFS: below this the mix counts as silence.</summary>
    private const double SilenceLevel = 0.001;

    /// <summary>The longest silence the battle may leave, in seconds, after its first.</summary>
    private const double SilenceBudget = 1;

    /// <summary>The seam's step may be as large as the largest steps inside the loop (their 99.9th percentile).</summary>
    private const double SeamPercentile = 0.999;

    /// <summary>Seconds either side of a loop's seam whose levels are compared.</summary>
    private const double SeamWindow = 0.05;

    /// <summary>How far the level may jump across the seam, in decibels, beyond its largest jump across the loop's other bar lines.</summary>
    private const double SeamLevelBudget = 1;

    /// <summary>Where the volley falls differs from seed to seed, and so does the peak: the loudest settings are heard on several.</summary>
    private const int FullVolumeSeeds = 6;

    // A day that has not ended after this long is heard no further.
    private const int MostFrames = 60 * 60 * 10;

    /// <summary>Where the mix at the veteran's settings is written; the one at full volume goes beside it.</summary>
    public static string WavPath { get; set; } = Path.Combine("out", "sound", "battle.wav");

    public string Name => "sound";

    public bool Run()
    {
        Console.WriteLine($"{Name}: the veteran's battle as the device would play it");
        var ok = Hear("at the veteran's settings", 1, null, WavPath);
        for (var seed = 1; seed <= FullVolumeSeeds; seed++)
        {
            ok &= Hear("at full volume, as a new save starts", seed, FullVolume, seed == 1 ? Path.ChangeExtension(WavPath, null) + "-full.wav" : null);
        }

        Console.WriteLine("  music loops: seam step against the steps inside; level either side of the seam against the other bar lines");
        var world = new Engine.Scenes.World();
        Content.Sounds.Install(world);
        foreach (var clip in world.Audio.Clips)
        {
            if (RecipeParser.Parse(clip.Recipe).Music is { } music) ok &= Seam(clip, music);
        }
        Console.WriteLine($"  {(ok ? "ok" : "OUT OF BUDGET")}");
        return ok;
    }

    // The sound settings of a new save (both volumes 50, which the sources play at full volume), set as the settings
    // panel sets them: the music starts again at the new volume.
    private static void FullVolume()
    {
        ClsData.SoundSetting.SoundVolume = 50;
        ClsData.SoundSetting.BgmVolume = 50;
        SoundManager.instance!.StartMusic(1);
    }

    private static bool Hear(string title, int seed, Action? settings, string? wav)
    {
        using var day = VeteranDay.AtMenu(seed);
        // The other benches play deaf; this one is the device that takes every frame's sound commands.
        day.World.Audio.Unheard = false;
        settings?.Invoke();
        day.Start();
        var mixdown = new SoundMixdown(day.World);
        var frames = 0;
        for (; frames < MostFrames && VeteranDay.Playing; frames++) mixdown.Step();
        var kills = ClsData.G_EKillCnt;
        var mix = mixdown.Mix;

        var clipped = 0;
        foreach (var x in mix) clipped += Math.Abs(x) > 1 ? 1 : 0;
        var (silence, silenceAt) = LongestSilence(mix, Rate);
        var seconds = PerSecond(mix);
        var ended = !VeteranDay.Playing;
        var peak = mixdown.Peak;
        var ok = ended && clipped == 0 && silence <= SilenceBudget;
        Console.WriteLine($"  {title}, seed {seed} (effects {ClsData.SoundSetting.SoundVolume}, music {ClsData.SoundSetting.BgmVolume}): " +
            $"{frames / 60.0:F1} s ({(ended ? "ended" : "NOT ENDED")}, {kills} kills), at most {mixdown.MostVoices} voices");
        Console.WriteLine($"    peak {peak:F3} ({Db(peak):F1} dBFS), {clipped} samples past full scale (budget 0), RMS {Db(Rms(mix, 0, mix.Count)):F1} dBFS");
        Console.WriteLine($"    at the peak: {mixdown.PeakVoices}");
        Console.WriteLine($"    RMS a second: least {seconds.Min():F1}, median {seconds.Order().ElementAt(seconds.Length / 2):F1}, most {seconds.Max():F1} dBFS");
        Console.WriteLine(Rows(seconds));
        Console.WriteLine($"    longest run below -60 dBFS after the first second: {silence * 1000:F0} ms at {silenceAt:F1} s (budget {SilenceBudget * 1000:F0} ms)");
        var busiest = day.World.Audio.Clips.Select(c => (c.Name, Starts: mixdown.Starts[c.Id])).Where(c => c.Starts > 0).OrderByDescending(c => c.Starts);
        Console.WriteLine($"    voices started: {string.Join(", ", busiest.Select(c => $"{c.Name} {c.Starts}"))}");
        if (wav is not null)
        {
            mixdown.WriteWav(wav);
            Console.WriteLine($"    mix written to {wav}");
        }
        return ok;
    }

    /// <summary>
    /// The step from a loop's last sample to its first against the largest steps inside it, and the jump in level
    /// across the seam against the jumps across its other bar lines: the seam is a bar line like the others.
    /// </summary>
    private static bool Seam(SoundClip clip, Music music)
    {
        var s = SoundMixdown.Samples(clip);
        var steps = new float[s.Length - 1];
        for (var i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        var high = steps[(int)(steps.Length * SeamPercentile)];
        var seam = Math.Abs(s[0] - s[^1]);

        var window = (int)(SeamWindow * Rate);
        var before = Rms(s, s.Length - window, window);
        var after = Rms(s, 0, window);
        var jump = Math.Abs(Floored(after) - Floored(before));
        var barJump = 0.0;
        for (var bar = 1; bar < music.Bars; bar++)
        {
            var at = (int)Math.Round(bar * (double)s.Length / music.Bars);
            barJump = Math.Max(barJump, Math.Abs(Floored(Rms(s, at, window)) - Floored(Rms(s, at - window, window))));
        }
        var ok = seam <= high && jump <= barJump + SeamLevelBudget;
        Console.WriteLine($"  {clip.Name,-18} step {seam:F4} (inside: median {steps[steps.Length / 2]:F4}, 99.9% {high:F4}); " +
            $"{SeamWindow * 1000:F0} ms either side {Level(before)} | {Level(after)} dBFS, jump {jump:F1} dB (bar lines up to {barJump:F1}){(ok ? "" : "  CLICKS OR GAPS")}");
        return ok;
    }

    /// <summary>The longest run of samples below the silence level after the first second, and where it starts.</summary>
    private static (double Seconds, double At) LongestSilence(List<float> mix, int rate)
    {
        int run = 0, longest = 0, longestEnd = 0;
        for (var i = rate; i < mix.Count; i++)
        {
            run = Math.Abs(mix[i]) < SilenceLevel ? run + 1 : 0;
            if (run <= longest) continue;
            longest = run;
            longestEnd = i;
        }
        return (longest / (double)rate, (longestEnd - longest + 1) / (double)rate);
    }

    private static double[] PerSecond(List<float> mix)
    {
        var n = Math.Max(1, mix.Count / Rate);
        var db = new double[n];
        for (var i = 0; i < n; i++) db[i] = Db(Rms(mix, i * Rate, Math.Min(Rate, mix.Count - i * Rate)));
        return db;
    }

    private static string Rows(double[] seconds)
    {
        var text = new StringBuilder();
        for (var i = 0; i < seconds.Length; i += 20)
        {
            text.Append(CultureInfo.InvariantCulture, $"      {i,3} s:");
            for (var j = i; j < Math.Min(i + 20, seconds.Length); j++) text.Append(CultureInfo.InvariantCulture, $" {seconds[j],5:F1}");
            if (i + 20 < seconds.Length) text.AppendLine();
        }
        return text.ToString();
    }

    private static double Rms(IReadOnlyList<float> samples, int from, int count)
    {
        var sum = 0.0;
        for (var i = from; i < from + count; i++) sum += (double)samples[i] * samples[i];
        return count == 0 ? 0 : Math.Sqrt(sum / count);
    }

    private static double Db(double level) => 20 * Math.Log10(Math.Max(level, 1e-10));

    private static string Level(double level) => level < SilenceLevel ? "silent" : Db(level).ToString("F1", CultureInfo.InvariantCulture);

    // A level in dBFS that counts everything below the silence level as silence, so that a rest compares with a rest.
    private static double Floored(double level) => Db(Math.Max(level, SilenceLevel));
}
